/*
 * Plays a full round of sixteen questions from the menu, once for each of the two modes. Each pass
 * waits for its question, tries the wrong picture in the first rounds, then drags the right one to
 * its slot and waits for the answer to land. The two wait helpers keep the child from touching the
 * buttons while the game is still animating.
 */
using Brightnook.Games.VAD;

namespace Brightnook.Tests.VAD;

public sealed class QuizTests
{
    [Theory, InlineData("Home", "Animal"), InlineData("Food", "Food")]
    public void A_round_of_sixteen_questions_with_taps_and_wrong_drops_earns_a_star_every_third_and_a_present(string button, string mode) =>
        Play.FromMenu("VAD", button, child =>
        {
            var game = child.Find<VADControl>();
            Assert.Equal(mode, game.currentSpriteList);
            var asked = new List<string>();
            for (var question = 1; question <= 16; question++)
            {
                WaitForQuestion(child, game, question);
                // The slot serves as the drop target, and its name goes into the list that later
                // proves all sixteen questions had different slots.
                var slot = game.answerTrans!.Parent!;
                asked.Add(slot.Name);
                // currentQA holds the question number at 0 and the index of the right picture at
                // 1. That index is 0 or 1, so 1 - right is the other button.
                var right = game.currentQA[1];
                Assert.InRange(right, 0, 1);
                var wrong = 1 - right;
                Assert.NotEqual(game.currentList[right], game.currentList[wrong]);
                Assert.NotEqual(game.currentList[right], game.currentList[2]);

                if (question == 1)
                {
                    // A tap names the picture and leaves it on its button.
                    child.Forget();
                    child.Tap($"Buttons/{wrong}");
                    child.WaitToHear(game.currentList[wrong].Name);
                    Assert.True(child.CanSee($"Buttons/{wrong}/Sprite"));
                    Assert.DoesNotContain(child.Clips, clip => clip.Name.EndsWith("_reject", StringComparison.Ordinal));
                    WaitForPanel(child, game);
                }
                if (question <= 2)
                {
                    // A wrong picture dropped in the home goes back, with the soft sound, as the panel slides in again.
                    child.Forget();
                    child.Drag($"Buttons/{wrong}", to: slot);
                    Assert.Contains(child.Clips, clip => clip.Name.EndsWith("_reject", StringComparison.Ordinal));
                    WaitForPanel(child, game);
                    Assert.True(child.CanSee($"Buttons/{wrong}/Sprite"));
                    // A wrong drop must not move the round on: the question number stays the same.
                    Assert.Equal(question, game.currentQA[0]);
                }

                child.Forget();
                child.Drag($"Buttons/{right}", to: slot);
                Assert.Contains(child.Clips, clip => clip.Name.EndsWith("_accept", StringComparison.Ordinal));
                if (mode == "Food")
                    Assert.True(child.CanSee($"{slot.Name}/AnimalAnimation"));
                if (question == 1)
                {
                    child.Wait(1.2f);
                    child.Snapshot("the answer in place");
                }
                // The sprite is cleared when the flight ends, so the animal in its slot can only
                // be checked after this.
                child.WaitUntil("the answer has flown into place", () => game.playerSprite.Sprite is null, 10);
                if (mode == "Animal")
                    Assert.True(child.CanSee($"{slot.Name}/Animal"));
                if (question % 3 == 0)
                    child.WaitForReward();
                // Questions 3, 6, 9 and 12 have each brought a reward, which makes four. The fifth
                // comes at question 15, and the finished round has exactly one present in
                // fishList.
                if (question == 12)
                    Assert.Equal(4, child.SavedProfile.giftProgress);
            }
            Assert.Equal(16, asked.Distinct().Count());
            Assert.Single(child.SavedProfile.fishList);
            child.GoBack();
            child.WaitForScene(VADFamily.Lobby);
            Assert.False(child.Heard("MainVoiceover_18"));
        });

    private static void WaitForQuestion(Child child, VADControl game, int question)
    {
        // The number alone is not enough, as it may change while the transition still covers the
        // scene.
        child.WaitUntil($"question {question} is asked", () => game.currentQA[0] == question && game.transition.IsOpen, 30);
        WaitForPanel(child, game);
    }

    /// <summary>
    /// Input is meant to arrive only when all three hold; a drag begun earlier could meet a sliding
    /// panel or a locked game.
    /// </summary>
    private static void WaitForPanel(Child child, VADControl game) =>
        child.WaitUntil("the panel is in and nothing is held", () => game.controlPanel.IsIn && !game.animationLock && game.hitCollid is null, 10);
}
