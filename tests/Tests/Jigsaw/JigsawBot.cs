/*
 * Lets the jigsaw tests choose a category and solve a picture through the same taps and drags a
 * child makes. OpenCategory works in the lobby; Solve works in the game, waits through
 * WaitUntilPlayable and then empties the tray piece by piece until the game counts them all as
 * placed.
 */
using Brightnook.Games.Jigsaw;

namespace Brightnook.Tests.Jigsaw;

/// <summary>Plays a picture by the pointer: each piece from the tray onto the cell it was cut from, after one wrong drop.</summary>
internal static class JigsawBot
{
    public static JigsawControl WaitUntilPlayable(Child child)
    {
        child.WaitForScene(JigsawFamily.Game);
        JigsawControl game = null!;
        // The control is looked up afresh on each try, so the one returned is the one found
        // playable.
        child.WaitUntil("the pieces are in the tray", () => (game = child.Find<JigsawControl>()).IsPlayable);
        return game;
    }

    /// <summary>Chooses a category on the lobby's first panel and waits for its pictures.</summary>
    public static void OpenCategory(Child child, string label)
    {
        child.WaitUntil("the lobby takes taps", () => child.Find<JigsawMain>().IsReady && child.CanTouch($"Cards/{label}"));
        child.Tap($"Cards/{label}");
        child.WaitUntil("its pictures are shown", () => child.CanTouch("Pictures/0") && child.Find<JigsawMain>().IsReady);
    }

    /// <summary>
    /// Counts the cells whose picture is showing: all of them while the hint is on, none after it
    /// is tapped away.
    /// </summary>
    private static int Shown(Child child) =>
        child.Find("Play/Board").Children.Count(cell => cell.ActiveInTree && cell["SpritePuzzle"].Get<SpriteRenderer>().Enabled);

    public static void Solve(Child child, bool wrongFirst = true, bool hint = false)
    {
        var game = WaitUntilPlayable(child);
        if (hint)
        {
            child.Tap("Hint");
            child.WaitUntil("the whole picture shows", () => Shown(child) == game.PieceCount);
            child.Tap("Hint");
            child.WaitUntil("it hides again", () => Shown(child) == 0);
        }
        // Limits the search to as many cells as the picture has pieces.
        var cells = child.Find("Play/Board").Children.Take(game.PieceCount).ToList();
        while (game.Placed < game.PieceCount)
        {
            var slot = child.Sees("Tray/*").First();
            var sprite = slot["Piece"].Get<SpriteRenderer>().Sprite;
            // A piece and its own cell share the same sprite, which is how the bot knows where to
            // drop it.
            var cell = cells.First(c => c["SpritePuzzle"].Get<SpriteRenderer>().Sprite == sprite);
            var placed = game.Placed;
            // Runs for one piece per call, as the flag is cleared at the end.
            if (wrongFirst && cells.FirstOrDefault(c => c != cell) is { } wrong)
            {
                // Clears what was heard before, so that the sound waited for belongs to this drop.
                child.Forget();
                child.Drag(slot, wrong.WorldPosition);
                child.WaitUntil("the wrong drop is heard", () => child.Heard("wrong"));
                Assert.Equal(placed, game.Placed);
                child.WaitUntil("the piece is back", () => slot.ActiveInTree);
                wrongFirst = false;
            }
            child.Drag(slot, cell.WorldPosition);
            child.WaitUntil($"piece {cell.Name} lands", () => game.Placed == placed + 1);
        }
    }
}
