/*
 * Builds the road as two segments that leapfrog each other, sharing one RoadGenerator that hands
 * the next piece to whichever wraps round. Both start with roadside props only; then come the six
 * happenings in shuffled order, and the finish. Leaving the pads' effect aside, the finish is met
 * after about 410 units, or 29 seconds at 14 a second.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The two scrolling segments of a runner's road, and the pieces that pass over them.</summary>
public static class RunnerRoad
{
    /// <summary>
    /// Six happenings with four toys each. RunnerScene passes this to the counter, so it has to
    /// follow the number of events.
    /// </summary>
    public const int Toys = 24;

    /// <summary>
    /// The strip from -24 to 24 is scaled to about 25.01 each way, so segments 50 apart overlap by
    /// 0.02.
    /// </summary>
    private const int Half = roadScript.Length / 2;
    private const float Low = 3.6f, High = 11.5f;

    private static readonly float[] PropPlaces = [-19, -9, 0];

    public static Node Build(Theme theme, int level, out roadScript first)
    {
        var dice = new LevelDice(level);
        Func<Node>[] events =
        [
            () => Obstacle.Build((14, 0), dice),
            () => Pond.Build((14, 0.9f), scale: 0.5f),
            () => TrackPieces.SpeedPad((16, 0)),
            () => TrackPieces.Star((14, High)),
            () => TrackPieces.SlowPad((16, 0)),
            () => Obstacle.Build((14, 0), dice),
        ];
        var generator = new RoadGenerator(
        [
            .. dice.Shuffled(events).Select((happening, i) => (Func<Node>)(() => Piece(theme, dice).With(ToyRun(i), happening()))),
            () => TrackPieces.Finish(Vec2.Zero),
        ]);
        // The ground belongs to the road and not to a segment, so it stays under the vehicle while
        // the segments scroll.
        return new Node("Road")
        {
            generator,
            LevelTemplate.Solid(RaceTags.Ground, [(-200, 0), (200, 0)]),
            Segment(0, Piece(theme, dice)).As(out first),
            Segment(roadScript.Length, Piece(theme, dice)),
        };

        // A cross-section is 16 units long, so three of them are stretched a little to make a segment that repeats.
        Node Segment(float x, Node piece) => new("Segment", (x, 0))
        {
            new roadScript(generator),
            new Node("Strip", order: Roadside.RoadOrder) { new RoadStrip(theme.Road(Surface.Ground), [(-24, 0), (24, 0)], depth: 8) }
                .Set(strip => strip.Scale = (Half / 23.99f, 1)),
            new Node("Holder") { piece },
        };
    }

    private static Node Piece(Theme theme, LevelDice dice) => new("Piece")
    {
        new Node("Props", order: Roadside.PropOrder) { PropPlaces.Select(x => Roadside.Prop(theme, dice, (x, Roadside.Verge))) },
    };

    /// <summary>Every second run takes a jump.</summary>
    private static Node ToyRun(int index) => new("Points")
    {
        Enumerable.Range(0, 4).Select(toy => TrackPieces.Toy((3.2f * toy - 14, index % 2 == 0 ? Low : High), index)),
    };
}
