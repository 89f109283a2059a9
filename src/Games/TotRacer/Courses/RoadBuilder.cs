/*
 * Lays the road as one height for each whole x, and notes the features, ramps, stars and toy
 * places that go with it. Each section method reads X and Y as its own start, marks what stands on
 * it and calls Pave, directly or through Flat, which moves X on. Toys come last: sections only
 * store how to arrange them, and LayToys runs those rules once the number of places is known. So
 * LayToys must follow the last section.
 */
namespace Brightnook.Games.TotRacer;

public enum ToyPlace
{
    /// <summary>
    /// Includes the decks of the bridges.
    /// </summary>
    Road,
    Air,
    UnderBridge,
}

/// <summary>Lays a course from left to right. Every section begins and ends level, so that any may follow any other.</summary>
public sealed class RoadBuilder
{
    public const int JumpLength = 96;
    public const int BridgeLength = 140;
    public const int CaveLength = 130;
    public const int PondLength = 30;

    /// <summary>The middle of the car above the road, where it can't miss a toy.</summary>
    private const float Reach = 3.9f;
    private const float ToyGap = 2.8f;
    private const int KickerLength = 20;
    private const float KickerHeight = 7;
    private const float KickerCurve = 1.6f;
    private const int BridgeApproach = 36;
    private const int BridgeDeck = 40;
    private const float BridgeHeight = 10;

    /// <summary>How the car leaves a kicker at full throttle, and off a speed pad.</summary>
    private static readonly Vec2 Leap = new(24.5f, 13.3f);
    private static readonly Vec2 BoostedLeap = new(36, 17.5f);

    /// <summary>
    /// Rules rather than toys: each takes its share of the count later, but keeps the position it
    /// was given when its section was laid.
    /// </summary>
    private readonly List<(ToyPlace Place, Func<int, IEnumerable<Vec2>> Arrange)> toySpots = [];

    public Course Course { get; } = new();
    /// <summary>
    /// The list starts with the height at Left, so one entry means -80, and 100 more bring X to 20.
    /// </summary>
    public int X => Course.Left + Course.Heights.Count - 1;
    public float Y => Course.Heights[^1];

    public void Flat(int length) => Pave(length, _ => 0);

    /// <summary>A negative height makes valleys.</summary>
    public void Hills(int length, int count, float height)
    {
        // The toys sit 35% along each hill, on the way up to its crest at 50%.
        for (var hill = 0; hill < count; hill++)
            ToysAlong(X + length * (hill + 0.35f) / count);
        // Two hills take Ease from 0 to 4, with crests at 1 and 3, and end at the starting height.
        Pave(length, t => height * Ease(2 * count * t));
    }

    public void Slope(int length, float rise)
    {
        ToysAlong(X + length * (rise > 0 ? 0.45f : 0.8f));
        Pave(length, t => rise * Ease(t));
        // Must follow Pave: X is now the far end of the slope, and the road there has its height.
        Course.Stars.Add(Course.PointAt(X, Reach));
    }

    public void Rocks(int length, float height)
    {
        const float BumpLength = 8;
        const float BumpHeight = 0.45f;
        ToysAlong(X + length / 2);
        // A length of 80 holds ten bumps of 8. Other lengths must be multiples of 8 too, or the
        // section ends partway through a bump, off its starting height.
        Pave(length, t => height * Ease(2 * t) + BumpHeight * Ease(2 * t * length / BumpLength), Surface.Rock);
    }

    public void Cave(int length)
    {
        const int Porch = 15;
        ToysAlong(X + length / 2);
        // Measured before Flat moves X: each star hangs 15 inside its mouth of the cave.
        Course.Stars.AddRange([new(X + 2 * Porch, Y + Reach), new(X + length - 2 * Porch, Y + Reach)]);
        Flat(Porch);
        Pave(length - 2 * Porch, _ => 0, Surface.Cave);
        Flat(Porch);
    }

    public void Pond(int length)
    {
        const float Depth = 2;
        Mark(FeatureKind.Pond, length / 2);
        Course.Stars.Add(new(X + length / 2, Y + Reach));
        // A length of 60 gives 15 flat, 30 of dip and 15 flat. An odd length would come out one
        // short, as the halves round down.
        Flat((length - PondLength) / 2);
        Pave(PondLength, t => -Depth * Ease(2 * t));
        Flat((length - PondLength) / 2);
    }

    public void Obstacles(int length, int count)
    {
        // Spaced evenly with the ends left free: two in a length of 60 stand at 20 and 40.
        for (var i = 0; i < count; i++)
            Mark(FeatureKind.Obstacle, length * (i + 1f) / (count + 1));
        Flat(length);
    }

    public void Mud(int length)
    {
        Mark(FeatureKind.SlowPad, length / 2);
        Flat(length);
    }

    public void Question(int length)
    {
        Mark(FeatureKind.Question, length / 2);
        Flat(length);
    }

    /// <summary>A speed pad, and room for the three seconds that it lasts.</summary>
    public void Boost(int length, bool overJump)
    {
        const int Lead = 50;
        Mark(FeatureKind.SpeedPad, Lead / 2);
        Flat(Lead);
        if (!overJump)
        {
            Hills(length - Lead, count: 2, height: 2.5f);
            return;
        }

        // Kicker adds only the planks and leaves X alone, so the Flat at the end lays the ground
        // beneath them.
        var takeOff = Kicker();
        Course.Stars.AddRange(Enumerable.Range(1, 5).Select(star => Flight(takeOff, BoostedLeap, 10 * star)));
        ToysAlong(X + length - Lead - 20);
        Flat(length - Lead);
    }

    public void Jump(int length)
    {
        const int RunUp = 32;
        const float FirstToy = 6;
        Flat(RunUp);
        var takeOff = Kicker();
        // Each toy's column sets how far along the leap it hangs, and its row shifts it up or down
        // from there, so the block bends along the car's path.
        toySpots.Add((ToyPlace.Air, count =>
            Block(count, rows: count > 16 ? 3 : 2).Select(cell => Flight(takeOff, Leap, FirstToy + cell.X) + new Vec2(0, cell.Y))));
        Flat(length - RunUp);
    }

    public void Bridge(int length)
    {
        const int Span = 2 * BridgeApproach + BridgeDeck;
        var foot = new Vec2(X + (length - Span) / 2, Y);
        var middle = foot + new Vec2(Span / 2, Reach);
        // Rises over 36, stays at 10 for 40 and falls over 36. The distance to the nearer end
        // drives both slopes: at x 18 or 94 it is 18, half the approach, which gives a height of
        // 5.
        Course.Ramps.Add(new Ramp([.. Enumerable.Range(0, Span + 1).Select(x =>
            foot + new Vec2(x, BridgeHeight * Ease(Maths.Clamp01((float)Math.Min(x, Span - x) / BridgeApproach))))], EndsInAir: false));
        toySpots.Add((ToyPlace.Road, count => Centered(count, rows: 1).Select(cell => middle + cell + new Vec2(0, BridgeHeight))));
        toySpots.Add((ToyPlace.UnderBridge, count => Centered(count, rows: 2).Select(cell => middle + cell)));
        Flat(length);
    }

    /// <summary>Shares that many toys evenly among the sections that have such a place.</summary>
    public void LayToys(ToyPlace place, int count)
    {
        var spots = toySpots.FindAll(spot => spot.Place == place);
        // The difference of two rounded-down shares loses no toy: 10 among 3 places gives 3, 3 and
        // 4.
        for (var i = 0; i < spots.Count; i++)
            Course.Toys.Add([.. spots[i].Arrange(count * (i + 1) / spots.Count - count * i / spots.Count)]);
    }

    /// <summary>From 0 to 1 as t goes to 1, and back as it goes to 2, level at each turn.</summary>
    private static float Ease(float t) => (1 - Maths.Cos(180 * t)) / 2;

    /// <summary>
    /// The distance is measured along x, at constant speed: 24.5 along a Leap takes one second.
    /// </summary>
    private static Vec2 Flight(Vec2 takeOff, Vec2 velocity, float distance)
    {
        var time = distance / velocity.X;
        return takeOff + velocity * time + Physics.Gravity * (CarBuild.GravityScale * time * time / 2);
    }

    /// <summary>Places in columns that run to the right from the origin.</summary>
    private static IEnumerable<Vec2> Block(int count, int rows) =>
        Enumerable.Range(0, count).Select(i => new Vec2(i / rows, i % rows - (rows - 1) / 2f) * ToyGap);

    /// <summary>
    /// Whole division gives the last column's number: 5 toys in 2 rows fill columns 0 to 2, so they
    /// move left by one gap.
    /// </summary>
    private static IEnumerable<Vec2> Centered(int count, int rows) =>
        Block(count, rows).Select(cell => cell - new Vec2((count - 1) / rows * ToyGap / 2, 0));

    /// <summary>
    /// The height is read when the toys are arranged, so this may be called before the stretch is
    /// paved.
    /// </summary>
    private void ToysAlong(float x) =>
        toySpots.Add((ToyPlace.Road, count => Centered(count, rows: 1).Select(cell => Course.PointAt(x + 1.3f * cell.X, Reach))));

    private void Mark(FeatureKind kind, float ahead) => Course.Features.Add(new Feature(kind, X + ahead));

    /// <summary>Stands a kicker on the road ahead and returns where the middle of the car leaves it.</summary>
    private Vec2 Kicker()
    {
        // The curve steepens towards the tip: halfway along, it has climbed only 2.3 of its 7.
        Vec2[] points = [.. Enumerable.Range(0, KickerLength + 1)
            .Select(x => new Vec2(X + x, Y + KickerHeight * MathF.Pow((float)x / KickerLength, KickerCurve)))];
        Course.Ramps.Add(new Ramp(points, EndsInAir: true));
        return points[^1] + new Vec2(0, Reach);
    }

    private void Pave(int length, Func<float, float> rise, Surface surface = Surface.Ground)
    {
        // Taken before the loop, because each added height changes X and Y while every rise counts
        // from the start.
        var (from, level) = (X, Y);
        for (var step = 1; step <= length; step++)
            Course.Heights.Add(level + rise((float)step / length));

        // A stretch of the same surface grows instead of splitting. A new one starts at the x
        // where the last ended, so the two lines meet.
        if (Course.Stretches is [.., var last] && last.Surface == surface)
            Course.Stretches[^1] = last with { To = X };
        else
            Course.Stretches.Add(new Stretch(surface, from, X));
    }
}
