/*
 * Plays the sight word game as a child would and checks both what is on the stage and what is
 * saved. The first class enters from the menu, takes six frogs over every lane, then goes back to
 * the lobby to look at the ticks. The second starts the game scene directly with a stored word
 * that it cannot voice. Both wait for the game to unlock before each tap, because its progress
 * counters move only as the animations run.
 */
using Brightnook.Games.ROVAzirud;
using Brightnook.Platform;

namespace Brightnook.Tests.ROVAzirud;

public class SightWordTests
{
    /// <summary>
    /// The stored word is "see" but the child picks "can", so the test also shows that the pick
    /// replaces the stored choice: only "can" may end up completed and ticked.
    /// </summary>
    [Fact]
    public void Six_frogs_across_win_the_word_and_a_wrong_word_only_shakes() =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.SightWord, "see")).FromMenu("LetterForest", child =>
        {
            child.Enter("SightWords");
            child.Enter("can");
            child.WaitForScene(ROVAzirudFamily.SightWordsGame);
            var game = child.Find<SightWordControl>();
            var shown = new List<string>();
            for (var frog = 0; frog < 6; frog++)
            {
                for (var lane = 0; lane < SightWordControl.Lanes; lane++)
                {
                    // All four conditions are needed: the lock and the start flag show that taps
                    // are accepted, while the star count and lane index show that the previous
                    // jump has been counted.
                    child.WaitUntil("the lane listens", () => !game.animationLock && !game.startgame && game.starProgress == frog && game.currentFrogLocatedIndex == lane);
                    // Each lane owns two neighbouring entries, right word first: lane 2 uses
                    // indexes 4 and 5.
                    var (right, wrong) = (game.clickableObjects[2 * lane]!, game.clickableObjects[2 * lane + 1]!);
                    if (lane > 0)
                    {
                        // The frog waits on the thing that it jumped to, in sight, and leaves the next word readable.
                        var (sitter, seat) = (game.frogs[game.currentFrogIndex].Node, game.clickableObjects[2 * (lane - 1)]!);
                        Assert.True(Sight.IsVisible(sitter), "the frog is out of sight");
                        // The limit is half the seat's diagonal in world units, so the check
                        // scales with the size of the thing.
                        Assert.True(Vec2.Distance(sitter.WorldPosition, seat.WorldPosition) < Vec2.Distance(seat.ToWorld(Vec2.Zero), seat.ToWorld(seat.Size / 2)));
                        var word = right["Text"];
                        Assert.True(Sight.Drawn(sitter)!.Value.Top < word.ToWorld((0, -word.Size.Y / 4)).Y, "the frog hides the next word");
                    }
                    Assert.NotSame(right.Parent, wrong.Parent);
                    Assert.Equal("can", right["Text"].Get<Text>().Value);
                    shown.Add(wrong["Text"].Get<Text>().Value);
                    // One wrong tap is enough; it must leave the lane index at 0 and the word
                    // white again after the shake.
                    if (frog == 0 && lane == 0)
                    {
                        child.Tap(wrong);
                        Assert.Equal(0, game.currentFrogLocatedIndex);
                        child.WaitUntil("the shake is over", () => !game.animationLock);
                        Assert.Equal(Color.White, wrong["Text"].Get<Text>().Color);
                    }
                    child.Tap(right);
                }
                child.WaitUntil("the frog is across", () => game.starProgress == frog + 1);
                if (frog == 2)
                    child.Snapshot("the first board");
            }
            child.WaitFor("WinScene/Panel");
            child.Wait(0.6f);
            child.Snapshot("the win");
            child.WaitForReward();

            // Wrong words are collected over all frogs and lanes, and 18 different ones must have
            // appeared.
            Assert.Equal(18, shown.Distinct().Count());
            Assert.DoesNotContain("can", shown);
            Assert.Equal(["can"], child.SavedProfile.sightwordsListCompleted);
            Assert.Equal(2, child.SavedProfile.giftProgress);
            child.Enter("Lobby");
            child.WaitForScene(ROVAzirudFamily.SightWordsLobby);
            child.Wait(0.5f);
            Assert.True(child.Find("Buttons/can/Tick").Active);
            Assert.False(child.Find("Buttons/see/Tick").Active);
        });
}

public class SightWordFaultTests
{
    /// <summary>
    /// With "zebra" stored, every lane must offer "a" as its right word, and leaving must still
    /// work after a frog has crossed.
    /// </summary>
    [Fact]
    public void A_word_without_a_voice_plays_on_in_silence_as_the_first_word() =>
        Play.With(before: () => Prefs.Plain.SetString(ChoiceKeys.SightWord, "zebra")).Scene(ROVAzirudFamily.SightWordsGame, child =>
        {
            var game = child.Find<SightWordControl>();
            for (var lane = 0; lane < SightWordControl.Lanes; lane++)
            {
                child.WaitUntil("the lane listens", () => !game.animationLock && !game.startgame && game.currentFrogLocatedIndex == lane);
                Assert.Equal("a", game.clickableObjects[2 * lane]!["Text"].Get<Text>().Value);
                child.Tap(game.clickableObjects[2 * lane]!);
            }
            child.WaitUntil("the frog is across", () => game.starProgress == 1);
            Assert.False(child.Heard("zebra"));
            child.GoBack();
            child.WaitForScene(ROVAzirudFamily.SightWordsLobby);
        });
}
