namespace Brightnook.Games.Campervan;

/// <summary>
/// A level's road, read from its picture: the polyline "Road" runs from the van's parking place to the campsite's gate, in straight
/// stretches, each upright or level. The route is its waypoints: each stretch begins with a direction waypoint named by its heading
/// and is cut into "path" waypoints about <see cref="Spacing"/> apart; a bridge marked just after a turn is a "skip" waypoint, and the
/// road's end is the goal.
/// </summary>
public sealed class RoadLevel
{
    /// <summary>How far apart, about, the van stops along a stretch, in canvas units.</summary>
    public const float Spacing = 250;

    /// <summary>The goal's name, which is never compared.</summary>
    public const string Goal = "end";

    private static readonly PerWorld<Dictionary<int, RoadLevel>> read = new(() => []);

    private RoadLevel(int number)
    {
        Number = number;
        var art = Assets.Artwork(Picture);
        var corners = Corners([.. art.Path("Road").Points.Select(point => new Vec2(MathF.Round(point.X), MathF.Round(point.Y)))]);
        var skips = Enumerable.Range(1, 9).Select(n => $"Skip{n}").Where(art.Has).Select(mark => art.Bounds(mark).Center).ToList();
        var waypoints = new List<(string, Vec2)>();
        for (var i = 0; i + 1 < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            var pieces = Math.Max(1, (int)MathF.Round(Vec2.Distance(from, to) / Spacing));
            waypoints.Add((Heading(to - from), from));
            for (var piece = 1; piece < pieces; piece++)
            {
                var at = Vec2.Lerp(from, to, (float)piece / pieces);
                waypoints.Add((skips.Any(skip => Vec2.Distance(skip, at) < 40) ? "skip" : "path", at));
            }
        }
        waypoints.Add((Goal, corners[^1]));
        Waypoints = waypoints;
        Camp = art.Bounds("Camp").Center;
    }

    public int Number { get; }

    public string Picture => $"Campervan/New/Levels/level-{Number:00}";

    /// <summary>The route, in order: its name and where it lies on the stage.</summary>
    public IReadOnlyList<(string Name, Vec2 At)> Waypoints { get; }

    /// <summary>Where the campsite stands.</summary>
    public Vec2 Camp { get; }

    /// <summary>The cards that drive this road: the start card, then the arrow of every direction waypoint in turn.</summary>
    public IEnumerable<string> Cards => Waypoints.Select(point => point.Name).Where(IsDirection).Prepend("start");

    public int Turns => Cards.Count() - 2;

    public static RoadLevel Of(int number)
    {
        var levels = read.Current;
        if (!levels.TryGetValue(number, out var level))
            levels[number] = level = new RoadLevel(number);
        return level;
    }

    public static bool IsDirection(string name) => name is "up" or "down" or "left" or "right";

    /// <summary>The level's template: its place, its route with a hidden marker on each turn, and the campsite.</summary>
    public Node Build() => new($"Level {Number:00}")
    {
        Backdrop(Picture),
        new Node("Paths") { Waypoints.Select(Waypoint) },
        Campsite.Build(Camp),
    };

    private static Node Waypoint((string Name, Vec2 At) point) => new Node(point.Name, point.At)
        .With(IsDirection(point.Name) ? Picture("Marker", "Campervan/Cards/tick", size: (110, 110)).Hidden() : null);

    private static string Heading(Vec2 step) => MathF.Abs(step.X) > MathF.Abs(step.Y)
        ? step.X > 0 ? "right" : "left"
        : step.Y > 0 ? "up" : "down";

    /// <summary>The road's corners: the points where its heading changes, with its two ends.</summary>
    private static List<Vec2> Corners(IReadOnlyList<Vec2> points)
    {
        var corners = new List<Vec2> { points[0] };
        for (var i = 1; i + 1 < points.Count; i++)
        {
            if (Heading(points[i] - corners[^1]) != Heading(points[i + 1] - points[i]) && Vec2.Distance(points[i], corners[^1]) > 1)
                corners.Add(points[i]);
        }
        corners.Add(points[^1]);
        return corners;
    }
}
