/*
 * Checks the phonics word table in two steps: the reader's rules on a small fixture, then the
 * content of the game's real table. The fixture test runs isolated because Read fills static
 * state, while the second lets the scene load the table and reads it from the same static place.
 */
using Brightnook.Games.ROVAzirud;

namespace Brightnook.Tests.ROVAzirud;

public class PhonicsTableTests
{
    /// <summary>
    /// Holds the awkward cases: a word listed twice, a word without vowel or ending, and sounds
    /// given for some entries only.
    /// </summary>
    private const string Fixture = """
        {"items": [
          {"name": "cat", "shortVowel": "a", "beginning": "c", "ending": "t"},
          {"name": "key", "beginning": "k"},
          {"name": "cat", "shortVowel": "a", "beginning": "c", "ending": "t", "beginningSound": "later"},
          {"name": "bed", "shortVowel": "e", "beginning": "b", "ending": "d", "shortVowelSound": "e"}
        ]}
        """;

    [Fact]
    public void Lists_split_the_table_by_exact_values_and_a_sound_is_the_last_of_its_name() => Isolated.Run(() =>
    {
        using var world = new World();
        PhonicsItemsReader.Read(Fixture);
        Assert.Equal(["cat", "cat"], PhonicsItemsReader.getShortVowelInclusiveList("a"));
        // A word with no short vowel counts as not having "a", so "key" is in this list.
        Assert.Equal(["key", "bed"], PhonicsItemsReader.getShortVowelExclusiveList("a"));
        Assert.Equal(["cat", "key", "cat", "bed"], PhonicsItemsReader.getShortVowelExclusiveList("o"));
        // Case matters: "C" matches no beginning, so the excluding list below holds all four
        // entries, the repeated one included.
        Assert.Empty(PhonicsItemsReader.getBeginningIncluNameList("C"));
        Assert.Equal(4, PhonicsItemsReader.getBeginningExcluNameList("C").Count);
        // A missing ending equals the empty string, which drops "key" alone.
        Assert.Equal(["cat", "cat", "bed"], PhonicsItemsReader.getEndingExcluNameList(""));
        Assert.Equal("later", PhonicsItemsReader.getBeginningSound("cat"));
        // A known word without the field gives an empty string; an unknown word, below, gives
        // null.
        Assert.Equal("", PhonicsItemsReader.getEndingSound("key"));
        Assert.Null(PhonicsItemsReader.getShortVowelSound("dog"));
    });

    [Fact]
    public void Every_word_of_the_table_is_true_phonics_and_pictured_and_spoken() => Play.Scene(ROVAzirudFamily.PhonicsGame, child =>
    {
        var items = PhonicsItemsReader.itemInJson.items;
        Assert.InRange(items.Length, 140, 200);
        // A sound is looked up by name and the last entry wins, so a repeated name would hide the
        // earlier entry's sounds.
        Assert.Equal(items.Length, items.DistinctBy(item => item.name).Count());
        Assert.All(items, item =>
        {
            // An empty part means that the word isn't used for that sound, so it passes; the word
            // is given as the message to name the culprit.
            Assert.True(item.beginning == "" || item.name.StartsWith(item.beginning, StringComparison.Ordinal), item.name);
            Assert.True(item.ending == "" || item.name.EndsWith(item.ending, StringComparison.Ordinal), item.name);
            Assert.True(item.shortVowel == "" || item.name.Contains(item.shortVowel, StringComparison.Ordinal), item.name);
            Assert.Equal((item.shortVowel, item.beginning, item.ending), (item.shortVowelSound, item.beginningSound, item.endingSound));
            Assert.Contains(item.name, WordLibrary.Words);
            Assert.True(Assets.Exists(WordLibrary.Voice(item.name)), item.name);
            Assert.InRange(item.name.Length, 1, PhonicsGame1Control.SlotCount);
        });

        // Words whose last sound is a taught consonant that the spelling hides would be false distractors.
        Assert.DoesNotContain(items, item => item.name is "cake" or "kite" or "knot" or "thumb" or "vase" or "nine" or "axe" or "king");
        Assert.Contains(items, item => item is { name: "car", shortVowel: "", ending: "r" });
    });
}
