using Brightnook.Games.DragDrop;
using Brightnook.Platform;

namespace Brightnook.Tests.DragDrop;

/// <summary>Plays a picture scene by the pointer: the thing on offer from the panel onto its place, until all are placed.</summary>
internal static class DragDropBot
{
    public static DragControl WaitForOffer(Child child)
    {
        child.WaitForScene(DragDropFamily.Game);
        DragControl game = null!;
        child.WaitUntil("a thing is on offer", () => (game = child.Find<DragControl>()).IsOffering && game.transition.IsOpen && child.CanTouch("Tray"));
        return game;
    }

    /// <summary>The place of the thing on offer.</summary>
    public static Node PlaceOf(Child child, DragControl game) =>
        child.Find("GamePlay").Children[0].Children.First(place => place.Name == game.Offered!.Name);

    /// <summary>Places every thing of the scene; the first goes onto a wrong place first, and waits for the hint if asked.</summary>
    public static void Solve(Child child, bool wrongFirst = false, bool waitForHint = false)
    {
        var game = WaitForOffer(child);
        Assert.Equal(0, game.Placed);
        while (game.Placed < game.ThingCount)
        {
            game = WaitForOffer(child);
            var offered = game.Offered!;
            var place = PlaceOf(child, game);
            var placed = game.Placed;
            if (waitForHint)
            {
                child.WaitUntil("the hint sparkles on the thing's place", () => game.IsHinting, seconds: 20);
                Assert.True((place.WorldPosition - game.glowEffect.WorldPosition).Length < 0.01f, "the hint is off its place");
                child.Wait(0.5f);
                child.Snapshot("the hint sparkles");
                waitForHint = false;
            }
            if (wrongFirst)
            {
                var wrong = place.Parent!.Children.First(other => other != place && other.Get<Collider>().Enabled);
                child.Forget();
                child.Drag("Tray", wrong.WorldPosition);
                child.WaitUntil("the wrong drop is heard", () => child.Heard("wrong"));
                Assert.Equal(placed, game.Placed);
                Assert.Same(offered, game.Offered);
                Assert.False(wrong.Get<SpriteRenderer>().Enabled);
                wrongFirst = false;
                child.WaitUntil("the panel is back", () => child.CanTouch("Tray"));
            }
            child.Drag("Tray", place.WorldPosition);
            child.WaitUntil($"the {offered.Name} lands", () => game.Placed == placed + 1);
        }
    }

    /// <summary>How many of the family's analytics events of a kind have been written.</summary>
    public static int Events(Child child, string name) =>
        (child.Device.Private.ReadText(AnalyticsLog.File) ?? "").Split('\n').Count(line => line.Contains(name) && line.Contains(DragDropFamily.Level));

    /// <summary>Waits for the next scene of the cycle, with nothing placed yet.</summary>
    public static DragControl WaitForNext(Child child, string scene)
    {
        child.WaitUntil($"the {scene} opens", () =>
            child.IsIn(DragDropFamily.Game) && child.Find<DragControl>() is { IsComplete: false, Playing: var playing } && playing == scene,
            seconds: 40);
        return WaitForOffer(child);
    }
}
