/*
 * Turns a ramp's points into posts, planks and an edge collider that two switches share. The
 * collider starts off; a car from the left trips On before the foot and finds it solid, and Off
 * lets go of it past the end. Both switches must keep the same parent, since each looks there for
 * its twin.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Builds a kicker or a bridge: planks on trestles, solid between a switch before it and a switch behind it.</summary>
public static class Ramps
{
    /// <summary>
    /// A car's length and 2 more, so that its tail is off a bridge's planks when its nose reaches
    /// the Off wire.
    /// </summary>
    private const float Clearance = CarBuild.Length + 2;
    private const float PlankDepth = 1.1f;
    private const int PostSpacing = 5;

    private static readonly Color Timber = Color.Hex(0xB9794F);

    public static Node Build(Ramp ramp)
    {
        // The points run from left to right. For a kicker 7 high, the Off box is 6 high and spans
        // 0.5 to 6.5 above the foot.
        var (foot, end) = (ramp.Points[0], ramp.Points[^1]);
        var height = end.Y - foot.Y;
        var surface = LevelTemplate.Solid(RaceTags.Rock, ramp.Points).As(out EdgeCollider edge);

        // A kicker's switch lies under its tip, where a car that turns back or just topples off must pass.
        var off = ramp.EndsInAir
            ? new Node("Off", (end.X + 2.5f, foot.Y + height / 2)) { new BoxCollider((3, height - 1)) }
            : new Node("Off", end + (Clearance, 0)) { TrackPieces.Tripwire() };
        return new Node(ramp.EndsInAir ? "Kicker" : "Bridge")
        {
            new Node("Trestles", order: Roadside.RoadOrder - 1) { Trestles(ramp.Points) },
            new Node("Planks", order: Roadside.RoadOrder + 1) { new RoadStrip(Art.Sprite("Track/planks"), ramp.Points, PlankDepth) },
            surface,
            new Node("On", foot - (Clearance, 0)) { TrackPieces.Tripwire(), new RampColliderDetection(edge, isOn: true) },
            off.With(new RampColliderDetection(edge, isOn: false)),
        };
    }

    private static IEnumerable<Node> Trestles(Vec2[] points)
    {
        var ground = points[0].Y;
        // Takes every fifth point and drops the low ones: a kicker has 4, 9, 14 and 19 to choose
        // from and keeps the last three.
        var tops = points.Where((point, index) => index % PostSpacing == PostSpacing - 1 && point.Y > ground + 1.5f).ToList();
        // A brace needs two neighbouring posts, so a single post gets none.
        foreach (var (left, right) in tops.Zip(tops.Skip(1)))
            yield return Beam((left.X, ground + 0.5f), right - (0, 0.8f), 0.32f, Timber.Darker(0.12f));
        foreach (var top in tops)
            yield return Beam((top.X, ground), top, 0.6f, Timber);
    }

    private static Node Beam(Vec2 from, Vec2 to, float width, Color color) =>
        new("Beam", (from + to) / 2, rotation: (to - from).Angle, size: (Vec2.Distance(from, to), width)) { new Box(color) };
}
