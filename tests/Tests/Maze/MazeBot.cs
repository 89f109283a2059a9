namespace Brightnook.Tests.Maze;

/// <summary>Plays a maze as a child would: a finger on the character, then along the drawn way, waiting for it at every corner.</summary>
internal static class MazeBot
{
    /// <summary>Canvas units a second: slower than any character runs.</summary>
    public const float Speed = 700;

    /// <summary>Walks a character along a marked way of the level's picture, from its place to the way's end.</summary>
    public static void Walk(Child child, string character, IReadOnlyList<Vec2> corners)
    {
        var walker = child.Find($"Canvas/{character}");
        child.Press(walker);
        foreach (var corner in corners)
        {
            child.MoveTo(Spot.OnStage(corner), Speed);
            // It stops as soon as the finger is on it, which is about its own width away.
            child.WaitUntil($"{character} has caught up", () => walker.Tag != "HitZone" || (Vec2.Distance(walker.Position, corner) < 150 && walker.Get<Body>().Velocity == Vec2.Zero), seconds: 5);
        }
        child.Release();
    }

    /// <summary>Drags the character straight to where its way ends, through the walls if they would let it.</summary>
    public static void Straight(Child child, string character, IReadOnlyList<Vec2> way) =>
        child.Drag([child.Find($"Canvas/{character}"), Spot.OnStage(way[^1])], Speed);

    /// <summary>The corners of a marked way.</summary>
    public static Vec2[] Way(string picture, string mark) => [.. Assets.Artwork(picture).Path(mark).Points];
}
