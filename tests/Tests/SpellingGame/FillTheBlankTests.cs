/*
 * Plays the spelling game in which one letter of a word is missing. The first test fills in three
 * words and checks the cards, the win count and the star; the second replays one word with a
 * double letter. Each word dealt brings a new SpellingControl, even when the word is the same, so
 * the scripts wait until the control they find differs from the one they hold.
 */
using Brightnook.Games.SpellingGame;
using Brightnook.Platform;

namespace Brightnook.Tests.SpellingGame;

public class FillTheBlankTests
{
    [Fact]
    public void Only_the_missing_letter_fits_and_three_words_earn_a_star() => Play.FromMenu("SpellingGame", child =>
    {
        child.Tap("FillTheBlank");
        for (var word = 1; word <= 3; word++)
        {
            var game = (SpellingFillInBlankControl)child.WaitForWord();
            var blank = child.Find($"Row{game.selectedWord.Length}/Slots/Slot{game.blankGameIndex}");
            var cards = child.CardsAndSlots().ToList();
            // The card wearing the blank slot's picture must carry the missing letter; Single also
            // fails if two cards wear that picture.
            Assert.Equal(game.selectedWord[game.blankGameIndex], cards.Single(pair => pair.Slot == blank).Card[0].Get<Text>().Value.Single());
            Assert.Single(cards, pair => pair.Card[0].Get<Text>().Value == $"{game.selectedWord[game.blankGameIndex]}");
            if (word == 1)
                child.Snapshot("one letter is missing");

            var wrong = cards.First(pair => pair.Slot != blank).Card;
            child.Drag(wrong, to: blank);
            Assert.True(SpellingPlay.Shows(wrong), "a wrong card comes back");
            child.Drag(cards.Single(pair => pair.Slot == blank).Card, to: blank);
            Assert.False(SpellingPlay.Shows(cards[0].Card), "the cards go at once");
            // Only the third word earns the star, so only here is there a reward to wait for.
            if (word == 3)
            {
                child.Tap("Hint");
                Assert.Equal($"{game.selectedWord[game.blankGameIndex]}", blank["HintText"].Get<Text>().Value);
                child.WaitForReward();
            }
            child.WaitUntil("the next word", () => child.Find<SpellingControl>() != game);
        }
        // This game counts its wins under a key of its own, and the count for whole words stays at
        // 0.
        Assert.Equal(3, Prefs.Plain.GetInt("SpellingFillWinCount"));
        Assert.Equal(0, Prefs.Plain.GetInt("SpellingWinCount"));
        Assert.Equal(1, child.SavedProfile.giftProgress);
    });

    [Fact]
    public void A_missing_letter_that_stands_twice_is_on_one_card_only() => Play.With(before: () =>
    {
        // With the retry flag set, the game takes the word at the stored index instead of drawing
        // one.
        Prefs.Plain.SetInt("SpellingFillTheBlankRetry", 1);
        Prefs.Plain.SetInt(SpellingControl.Is3WordsKey, 1);
        Prefs.Plain.SetInt("SpellingFillTheBlankLevel", SpellingWords.Three.ToList().IndexOf("egg"));
    }).Scene(SpellingGameFamily.FillTheBlank, child =>
    {
        for (var round = 0; round < 6; round++)
        {
            var game = (SpellingFillInBlankControl)child.WaitForWord();
            Assert.Equal("egg", game.selectedWord);
            var letters = child.Sees("Row3/Cards/Card*").Select(card => card[0].Get<Text>().Value).ToList();
            // With the blank at index 1 or 2 of "egg" the letter is g, which may stand on one card
            // only, though the word has it twice.
            Assert.Single(letters, letter => letter == $"{game.selectedWord[game.blankGameIndex]}");
            Assert.Equal(3, letters.Distinct().Count());
            child.Tap("Retry");
            child.WaitUntil("the word again", () => child.Find<SpellingControl>() != game);
        }
    });
}
