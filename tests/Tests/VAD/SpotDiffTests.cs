/*
 * Plays 23 spot-the-difference pictures in a row, enough to pass stage 20 and wrap around. Each
 * pass waits for the picture to open, tries a hint or a sliding touch on some of them, finds the
 * differences on alternating copies, and notes the stage, the picture and the friend who collects.
 * The notes are checked together after the loop, against the order of stages, the number of
 * differences and the turns of the two friends.
 */
using Brightnook.Games.VAD;

namespace Brightnook.Tests.VAD;

public sealed class SpotDiffTests
{
    [Fact]
    public void Pictures_from_stage_0_past_stage_20_back_to_1_are_found_with_hints_and_both_friends_collect() =>
        Play.FromMenu("VAD", "SpotDifference", child =>
        {
            var game = child.Find<VADSpotDiffControl>();
            var stages = new List<(int Stage, string Picture, int Differences)>();
            var collectors = new List<string>();
            for (var picture = 0; picture < 23; picture++)
            {
                // Waits for all of these because the picture exists before it can be played: the
                // lock, the hint button and the transition open up in their own time.
                child.WaitUntil($"picture {picture} is open", () => game.currentGameObj is not null && !game.animationLock
                    && game.hintButton.Interactable && game.transition.IsOpen, 20);
                var stage = game.numOfGameStage;
                Assert.Equal(1, game.gameParent.ChildCount);
                // Both copies of the picture carry one hint for each difference, so 3 differences
                // make 6 hints.
                Assert.Equal(2 * game.numOfDifference, child.Find(game.currentGameObj!.Name).Subtree().Count(node => node.Name == "Hint(Clone)"));
                Assert.DoesNotContain(child.Find(game.currentGameObj!.Name).Subtree(), node => node.Name == "Found(Clone)");
                stages.Add((stage, game.currentGameObj!.Name.Replace("(Clone)", ""), game.numOfDifference));
                // correctObjIndex lists the differences still to be found; each find takes one
                // out, and the loop below ends when it is empty.
                Assert.Equal(game.numOfDifference, game.correctObjIndex.Count);

                if (picture % 4 == 1)
                {
                    // The hint blinks one remaining difference and keeps finds out while it does.
                    child.Tap("Hint");
                    // Two steps: hintCount picks an entry of correctObjIndex, and that entry is
                    // the child index of the same difference in both leftTrans and rightTrans.
                    var hinted = game.correctObjIndex[game.hintCount];
                    child.WaitUntil("the hint shows", () => game.leftTrans![hinted]["Hint(Clone)"].Active);
                    var other = game.correctObjIndex.First(i => i != hinted);
                    // Taps a difference other than the hinted one while the hint still blinks,
                    // which must not count.
                    child.Tap(game.rightTrans![other].WorldPosition);
                    Assert.Equal(0, game.numOfItemFound);
                    child.WaitUntil("the hint is over", () => !game.animationLock, 5);
                    Assert.False(game.leftTrans![hinted]["Hint(Clone)"].Active);
                }
                if (picture == 0)
                {
                    // A touch that begins on empty picture and slides onto a difference finds nothing.
                    var item = game.rightTrans![game.correctObjIndex[0]];
                    // Starts 330 away from the item in the picture's own coordinates and ends
                    // right on it, so only the starting point can make the touch fail.
                    child.Drag(game.rightTrans!.ToWorld(item.Position + new Vec2(0, 330)), item.WorldPosition);
                    Assert.Equal(0, game.numOfItemFound);
                }

                var left = true;
                while (game.correctObjIndex.Count > 0)
                {
                    var i = game.correctObjIndex[0];
                    var copy = left ? game.leftTrans! : game.rightTrans!;
                    var found = game.numOfItemFound;
                    child.Tap(copy[i].WorldPosition);
                    // The lock has to open again after a find, except after the last one, when the
                    // game goes straight on to the collecting and may stay locked.
                    child.WaitUntil("the mark is on its mushroom", () => game.numOfItemFound == found + 1 && !game.correctObjIndex.Contains(i)
                        && (!game.animationLock || game.numOfItemFound == game.numOfDifference), 5);
                    // Once found, neither copy reacts again.
                    if (game.numOfItemFound < game.numOfDifference)
                    {
                        child.WaitUntil("finds are open", () => !game.animationLock, 5);
                        // Taps the same difference on the opposite copy; the count must stay at
                        // found + 1.
                        child.Tap((left ? game.rightTrans! : game.leftTrans!)[i].WorldPosition);
                        Assert.Equal(found + 1, game.numOfItemFound);
                    }
                    left = !left;
                }
                if (picture == 2)
                    child.Snapshot("all found");
                child.WaitUntil("a friend sets out", () => game.selectedAnimals is not null && game.blinkEffect.Active, 5);
                collectors.Add(game.selectedAnimals!.Name);
                child.WaitForReward();
                child.WaitUntil("the picture is gone", () => game.currentGameObj is null, 20);
            }

            // After stage 20 the count resumes at 1, so stage 0 is seen just once and pictures 21
            // and 22 are stages 1 and 2.
            Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 1, 2], stages.Select(each => each.Stage));
            foreach (var (stage, picture, differences) in stages)
            {
                Assert.Equal(VADSpotDiffControl.DifferencesAt(stage), differences);
                Assert.Contains(picture, stage < 10 ? SpotDiffPicture.Numbers[..10] : SpotDiffPicture.Numbers[10..]);
            }
            // Looks at the first 21 entries only, one for each stage from 0 to 20; the last two
            // repeat earlier stages.
            Assert.Equal([3, 3, 4, 4, 4, 4, 5, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 8, 8, 8, 8], stages.Take(21).Select(each => each.Differences));
            Assert.Equal(Enumerable.Range(0, 23).Select(i => i % 2 == 0 ? "Bear" : "Monkey"), collectors);
            // One reward per picture and one present per five rewards: 23 / 5 is 4 in whole
            // numbers, with three rewards left over.
            Assert.Equal(23 / 5, child.SavedProfile.fishList.Count);
            child.GoBack();
            child.WaitForScene(VADFamily.Lobby);
        });
}
