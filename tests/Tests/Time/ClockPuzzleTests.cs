/*
 * Builds clocks from loose pieces in the time puzzle. The first test chooses nine puzzles in turn,
 * places their pieces and follows the stars; the second drags a piece across its place and expects
 * it back. The control's Slot tells the script where the offered piece belongs, and is null while
 * none is offered.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

public class ClockPuzzleTests
{
    [Fact]
    public void All_nine_clocks_can_be_built_and_every_third_earns_a_star() => Play.FromMenu("TimeGame", TimePuzzleControl.Label, child =>
    {
        // Pieces to place on c1 to c9, in order; too high a number would leave the loop waiting
        // for another piece.
        int[] loosePieces = [14, 14, 14, 14, 6, 6, 6, 2, 14];
        foreach (var (index, pieces) in loosePieces.Index())
        {
            Choose(child, $"c{index + 1}");
            var game = child.Find<TimePuzzleControl>();
            var placed = new List<string>();
            while (placed.Count < pieces)
            {
                child.WaitUntil("a piece is offered", () => game.Slot is not null);
                var slot = game.Slot!;
                child.Forget();
                child.Drag("puzzle", to: slot.WorldPosition, speed: 3 * Child.DragSpeed);
                Assert.True(child.Heard("puzzle_" + slot.Name));
                Assert.DoesNotContain(slot.Name, placed);
                placed.Add(slot.Name);
            }

            Assert.Equal(["minutehand", "hourhand"], placed[^2..]);
            child.WaitToHear("youMadeAClock");
            child.Snapshot($"clock {index + 1}");
            child.WaitForScene(TimeFamily.PuzzleChooser);
            // Whole-number division: 0 after two clocks, 1 after the third, 3 after the ninth.
            Assert.Equal((index + 1) / 3, child.SavedProfile.giftProgress);
        }
        child.GoBack();
        child.WaitForScene(TimeFamily.Lobby);
    });

    [Fact]
    public void A_piece_that_only_passes_its_place_goes_back() => Play.Scene(TimeFamily.Puzzle, child =>
    {
        var game = child.Find<TimePuzzleControl>();
        child.WaitFor("Hint/Hand");
        var slot = game.Slot!;
        // One unbroken drag through the slot to the clock's middle, so the finger lifts away from
        // the slot.
        child.Drag(["puzzle", slot.WorldPosition, game.clock.Node.WorldPosition]);
        Assert.Same(slot, game.Slot);
        Assert.True(child.CanSee("puzzle"));
    });

    private static void Choose(Child child, string puzzle)
    {
        var strip = child.Find<PuzzleStrip>();
        child.WaitUntil("the strip rests", () => !strip.animationLock);
        child.Repeat($"{puzzle} is in the middle", () => strip.Middle.Name == puzzle && !strip.animationLock, () =>
        {
            // While the strip still moves, this step does nothing and the condition is checked
            // again.
            if (!strip.animationLock)
                child.Drag(Spot.OnStage(600, -100), to: Spot.OnStage(-600, -100));
        });
        child.Enter(puzzle);
    }
}
