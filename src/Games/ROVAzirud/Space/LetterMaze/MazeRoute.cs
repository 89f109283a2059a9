namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The ways through a maze, read from its picture so that the ship keeps to the drawn road: from the fork to each answer, from each
/// answer out of the maze, and from each way out back round to the fork, where the next maze will lie.
/// </summary>
public sealed class MazeRoute
{
    /// <summary>The ship moves one waypoint a tick; this many make a flight neither sluggish nor a jump.</summary>
    public const int FewestWaypoints = 40;

    public const int MostWaypoints = 80;

    private const float Spacing = 28;

    public MazeRoute(string picture)
    {
        var art = Assets.Artwork(picture);
        Fork = art.Bounds("Fork").Center;
        (UpperIn, LowerIn) = (Waypoints(art, "UpperIn"), Waypoints(art, "LowerIn"));
        (UpperOut, LowerOut) = (Waypoints(art, "UpperOut"), Waypoints(art, "LowerOut"));
        (LinkUp, LinkDown) = (Waypoints(art, "LinkUp"), Waypoints(art, "LinkDown"));
        (Upper, Lower) = (art.Bounds("Upper").Center, art.Bounds("Lower").Center);
    }

    public Vec2 Fork { get; }

    /// <summary>Where the answer at the end of each branch stands.</summary>
    public Vec2 Upper { get; }

    public Vec2 Lower { get; }

    public Vec2[] UpperIn { get; }

    public Vec2[] LowerIn { get; }

    public Vec2[] UpperOut { get; }

    public Vec2[] LowerOut { get; }

    public Vec2[] LinkUp { get; }

    public Vec2[] LinkDown { get; }

    public Vec2[] In(bool isUp) => isUp ? UpperIn : LowerIn;

    public Vec2[] Out(bool isUp) => isUp ? UpperOut : LowerOut;

    public Vec2[] Link(bool isUp) => isUp ? LinkUp : LinkDown;

    /// <summary>Even steps along a drawn line, about <see cref="Spacing"/> apart, as many as fit the bounds.</summary>
    public static Vec2[] Waypoints(Artwork art, string id)
    {
        var line = art.Path(id);
        return line.Evenly(Math.Clamp((int)MathF.Round(line.Length / Spacing), FewestWaypoints, MostWaypoints));
    }
}
