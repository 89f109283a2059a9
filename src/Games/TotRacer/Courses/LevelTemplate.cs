/*
 * Builds a level's node tree from its plan. Build has CourseDesigner lay the course, then hands
 * its stretches, ramps and points to the piece builders, with a group node for each sort. Solid
 * makes the colliders for the road, and Ramps uses it for its planks too.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Turns a level's plan into nodes, in world units.</summary>
public static class LevelTemplate
{
    private const float Grip = 3;

    public static Node Build(int level)
    {
        var course = CourseDesigner.Design(level);
        // Separate from the designer's dice though seeded alike, so draws here leave the plan
        // alone. The roadside and the obstacles share it, so extra draws by one can change the
        // other.
        var dice = new LevelDice(level);
        // A pond's x is the middle of its dip, 2 below the rim, so its height is read 15 to the
        // left, where the dip begins.
        return new Node("Level")
        {
            Roadside.Build(course, Theme.Of(level), dice),
            new Node("Road") { course.Stretches.Select(stretch => Solid($"{stretch.Surface}", course.Line(stretch.From, stretch.To))) },
            new Node("Ramps") { course.Ramps.Select(Ramps.Build) },
            new Node("Beacons") { new BeaconControl(), Each(FeatureKind.Question, TrackPieces.Beacon) },
            new Node("Pads") { Each(FeatureKind.SpeedPad, TrackPieces.SwitchedSpeedPad) },
            new Node("Features")
            {
                new Nearby(),
                Each(FeatureKind.SlowPad, TrackPieces.SlowPad),
                Each(FeatureKind.Pond, at => Pond.Build(at with { Y = course.HeightAt(at.X - RoadBuilder.PondLength / 2) })),
                Each(FeatureKind.Obstacle, at => Obstacle.Build(at, dice)),
            },
            new Node("Points")
            {
                new Nearby(),
                course.Toys.SelectMany((run, index) => run.Select(at => TrackPieces.Toy(at, index + level))),
            },
            new Node("Stars") { new Nearby(), course.Stars.Select(TrackPieces.Star) },
            TrackPieces.Finish(course.PointAt(Course.FinishX)),
        };

        IEnumerable<Node> Each(FeatureKind kind, Func<Vec2, Node> build) =>
            course.Features.Where(feature => feature.Kind == kind).Select(feature => build(course.PointAt(feature.X)));
    }

    public static Node Solid(string tag, IEnumerable<Vec2> line) =>
        new(tag, tag: tag) { new EdgeCollider(line) { IsTrigger = false, Friction = Grip } };
}
