/*
 * Plays the game of spelling a whole word with picture cards: winning, hints, retrying and
 * leaving. Progress lives in Prefs.Plain, so tests that need a given word or count write the keys
 * in a before step, ahead of the scene's start. A new SpellingControl is the sign of a newly dealt
 * word, and the scripts compare it with the one they held.
 */
using Brightnook.Games.SpellingGame;
using Brightnook.Platform;

namespace Brightnook.Tests.SpellingGame;

public class SpellTheWordTests
{
    [Fact]
    public void Three_words_spelt_earn_a_star_and_the_way_back_leads_to_the_menu() => Play.FromMenu("SpellingGame", child =>
    {
        child.Tap("Spell");
        var first = child.WaitForWord();
        child.Snapshot("a word to spell");
        Assert.Equal(first.is3Words, child.CanSee("Row3/Slots"));
        Assert.NotEqual(0, first.randomGameIndex);

        child.Spell();
        child.Spell();
        Assert.Equal(2, Prefs.Plain.GetInt("SpellingWinCount"));
        var third = child.WaitForWord();
        // Dragged here rather than through Spell, which would wait on until the next word, while
        // the checks below need the time in between. The list is taken before the first drag
        // because CardsAndSlots looks at visible cards only.
        foreach (var (card, slot) in child.CardsAndSlots().ToList())
            child.Drag(card, to: slot);
        // While the win plays, the lock must keep Hint and Back from working: a second later the
        // same control is there and no hint shows.
        Assert.True(RewardControl.SceneLock);
        child.Tap("Hint");
        child.Tap("Back");
        child.Wait(1);
        Assert.Same(third, child.Find<SpellingControl>());
        Assert.False(third.isShowHint);
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.WaitToHear(third.selectedWord);
        child.Snapshot("the word is spelt out");
        child.WaitUntil("the next word", () => child.Find<SpellingControl>() != third);
        Assert.Equal(3, Prefs.Plain.GetInt("SpellingWinCount"));

        child.GoBack();
        child.WaitForScene(SpellingGameFamily.Lobby);
        child.GoBack();
        child.WaitForMenu();
    });

    [Theory]
    [InlineData("egg")]
    [InlineData("book")]
    public void A_repeated_letter_fits_only_the_slot_whose_picture_it_wears(string word) => Replaying(word, child =>
    {
        var game = child.WaitForWord();
        Assert.Equal(word, game.selectedWord);
        // Picks a card whose letter occurs twice, g in "egg" or o in "book"; the twin is the slot
        // of the other card with that letter.
        var (card, slot) = child.CardsAndSlots().First(pair => word.Count(letter => $"{letter}" == pair.Card[0].Get<Text>().Value) == 2);
        var twin = child.CardsAndSlots().Single(pair => pair.Card != card && pair.Card[0].Get<Text>().Value == card[0].Get<Text>().Value).Slot;

        // The letter would be right in this slot, but the picture is not, so the card has to come
        // back.
        child.Drag(card, to: twin);
        Assert.True(SpellingPlay.Shows(card), "the card is back in its place");
        Assert.False(Sight.IsVisible(twin["Picture"]));
        child.Drag(card, to: slot);
        Assert.True(Sight.IsVisible(slot["Picture"]));
        Assert.False(game.isWin);
    });

    [Fact]
    public void Retry_keeps_the_word_and_the_hint_writes_the_letters() => Replaying("kite", child =>
    {
        child.WaitForWord();
        child.Tap("Hint");
        child.Snapshot("the letters written in");
        Assert.Equal(["k", "i", "t", "e"], child.Sees("Row4/Slots/Slot*").Select(slot => slot["HintText"].Get<Text>().Value));
        child.Tap("Hint");
        Assert.All(child.Sees("Row4/Slots/Slot*"), slot => Assert.Equal("", slot["HintText"].Get<Text>().Value));

        // Held before the tap, because the word stays the same and only a new control shows that
        // it was dealt again.
        var before = child.Find<SpellingControl>();
        child.Tap("Retry");
        child.WaitUntil("the word again", () => child.Find<SpellingControl>() != before);
        var again = child.WaitForWord();
        Assert.Equal("kite", again.selectedWord);
        child.Tap("Next");
        child.WaitUntil("another word", () => child.Find<SpellingControl>() != again);
        Assert.NotEqual("kite", child.WaitForWord().selectedWord);
    });

    [Fact]
    public void Leaving_an_unsolved_word_keeps_the_count() =>
        Play.With(before: () => Prefs.Plain.SetInt("SpellingWinCount", 4)).Scene(SpellingGameFamily.Spell, child =>
        {
            child.Spell();
            child.WaitForWord();
            child.GoBack();
            child.WaitForScene(SpellingGameFamily.Lobby);
            // The solved word takes the count from 4 to 5; leaving the next one must neither add
            // to it nor reset it.
            Assert.Equal(5, Prefs.Plain.GetInt("SpellingWinCount"));
            Assert.Equal(0, Prefs.Plain.GetInt("SpellingGameRetry"));
        });

    [Fact]
    public void A_stored_index_beyond_the_list_draws_another_word() => Play.With(before: () =>
    {
        // The flag makes the game look up the stored index, which lies past the list's end. A word
        // is then drawn instead, and its index replaces the stored one.
        Prefs.Plain.SetInt("SpellingGameRetry", 1);
        Prefs.Plain.SetInt(SpellingControl.Is3WordsKey, 1);
        Prefs.Plain.SetInt("SpellingGameLevel", 64);
    }).Scene(SpellingGameFamily.Spell, child =>
    {
        var game = child.WaitForWord();
        Assert.Contains(game.selectedWord, SpellingWords.List(game.is3Words));
        Assert.Equal(game.randomGameIndex, Prefs.Plain.GetInt("SpellingGameLevel"));
    });

    /// <summary>
    /// Starting from a count of 2 makes this the third win, the one that earns a star, while no
    /// present is left to give.
    /// </summary>
    [Fact]
    public void With_every_present_owned_the_word_is_spelt_out_to_the_end() =>
        Play.With(profile: player => player.fishList = [.. Presents.All],
            before: () => Prefs.Plain.SetInt("SpellingWinCount", 2)).Scene(SpellingGameFamily.Spell, child =>
        {
            var game = child.WaitForWord();
            foreach (var (card, slot) in child.CardsAndSlots().ToList())
                child.Drag(card, to: slot);
            child.WaitToHear(game.selectedWord);
            // The word must be heard while its own board still stands, before the next one is
            // dealt.
            Assert.Same(game, child.Find<SpellingControl>());
            child.WaitUntil("the next word", () => child.Find<SpellingControl>() != game);
            Assert.True(child.Heard("win"), "the win sequence ended before the next word");
        });

    /// <summary>
    /// Starts the game on a given word by storing its index together with the retry flag. The
    /// length picks the list: "egg" is looked up among the three-letter words, "book" in the other
    /// list. The word has to be in that list, as IndexOf gives -1 otherwise.
    /// </summary>
    private static void Replaying(string word, Action<Child> script)
    {
        var is3Words = word.Length == 3;
        Play.With(before: () =>
        {
            Prefs.Plain.SetInt("SpellingGameRetry", 1);
            Prefs.Plain.SetInt(SpellingControl.Is3WordsKey, is3Words ? 1 : 0);
            Prefs.Plain.SetInt("SpellingGameLevel", SpellingWords.List(is3Words).ToList().IndexOf(word));
        }).Scene(SpellingGameFamily.Spell, script);
    }
}
