/*
 * Checks that the counting speech finds a recorded clip for each thing and count, agrees in gender
 * with the thing, and stays silent when its tables can't be read. The tests go through one chain:
 * getType gives a thing's type, and that type goes into the calls that name the number and closing
 * clips. The clip names are then looked up as voice keys of the language. The indexes passed in
 * are one below the spoken count.
 */
using System.Text.Json;
using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class CountingSpeechTests
{
    [Fact]
    public void Every_thing_and_count_has_its_sentences_and_a_word_that_fits_the_train() => Play.Scene(CountingFamily.Lobby, _ =>
    {
        foreach (var language in Language.All)
        {
            var speech = CountingSpeech.In(language);
            // An ending without clips becomes the clip name "nothing", so it still reaches the
            // existence check instead of dropping out of the list unnoticed.
            var clips =
                from thing in CountedThings.All
                from index in Enumerable.Range(0, 20)
                let type = speech.getType(thing.Name)
                from clip in speech.loadClipList(type, thing.Name).Concat(speech.endClip(index, type, thing.Name).DefaultIfEmpty("nothing"))
                    .Append(speech.getNumberAudioName(index, type))
                select language.VoiceKey("Counting123/" + clip);
            Assert.All(clips.Distinct(), key => Assert.True(Assets.Exists(key), key));

            var words = JsonSerializer.Deserialize<Dictionary<string, string>>(TextTables.Merge(language).Text)!;
            // The train shows one letter per wagon, so a number word must have at least one letter
            // and no more than there are wagons.
            Assert.All(Enumerable.Range(1, 20), count => Assert.InRange(words[$"{count}"].Length, 1, NumberTrain.Wagons));
        }
    });

    [Theory]
    [InlineData("EN", "butterfly", 3, "three | There are three butterflies.")]
    [InlineData("ES", "cow", 1, "una | Hay una vaca.")]
    [InlineData("ES", "dog", 1, "uno | Hay un perro.")]
    [InlineData("DE", "pig", 1, "eins | Das ist ein Schwein.")]
    [InlineData("FR", "car", 1, "une | Il y a une voiture.")]
    public void Number_and_article_agree_with_the_thing(string code, string thing, int count, string expected) =>
        Play.With(code).Scene(CountingFamily.Lobby, _ =>
        {
            var speech = CountingSpeech.In(Language.Current);
            var type = speech.getType(thing);
            var closing = string.Join(' ', speech.endClip(count - 1, type, thing).Select(Words));
            // For the Spanish cow, count 1 goes in as index 0 and gives "una | Hay una vaca."; the
            // dog gives "uno" from the same index, so only the type can make the difference.
            Assert.Equal(expected, $"{Words(speech.getNumberAudioName(count - 1, type))} | {closing}");

            static string? Words(string clip) => Assets.Clip(Language.Current.VoiceKey("Counting123/" + clip)).Words;
        });

    [Fact]
    public void Unreadable_tables_say_nothing()
    {
        // The reader returns broken JSON for whatever table is asked for, so each call below has
        // to manage without data.
        var speech = new CountingSpeech(_ => "{ broken");

        Assert.Equal("m", speech.getType("cow"));
        Assert.Empty(speech.loadClipList("m", "cow"));
        Assert.Empty(speech.getNumberAudioName(0, "m"));
        Assert.Empty(speech.endClip(0, "m", "cow"));
    }
}
