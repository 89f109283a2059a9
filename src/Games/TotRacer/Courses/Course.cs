namespace Brightnook.Games.TotRacer;

/// <summary>What the wheels run on. The names are the tags of the road's colliders.</summary>
public enum Surface
{
    Ground,
    Cave,
    Rock,
}

public enum FeatureKind
{
    Question,
    SpeedPad,
    SlowPad,
    Pond,
    Obstacle,
}

/// <summary>A stretch of road from one whole x to another.</summary>
public readonly record struct Stretch(Surface Surface, int From, int To);

/// <summary>Something that stands on the road, by the x of its middle.</summary>
public readonly record struct Feature(FeatureKind Kind, float X);

/// <summary>A plank road above the ground, which carries only a car that comes from the left.</summary>
public sealed record Ramp(Vec2[] Points, bool EndsInAir);

/// <summary>The plan of one level in world units: the same for a level index on every run. See <see cref="CourseDesigner"/>.</summary>
public sealed class Course
{
    public const int Count = 25;
    public const int Left = -80;
    public const int Right = 2840;
    public const float StartX = -18.34f;
    public const int FinishX = 2732;

    /// <summary>The road's height at every whole x from <see cref="Left"/> to <see cref="Right"/>.</summary>
    public List<float> Heights { get; } = [0];
    public List<Stretch> Stretches { get; } = [];
    public List<Feature> Features { get; } = [];
    public List<Ramp> Ramps { get; } = [];

    /// <summary>A list for each run or cluster of toys.</summary>
    public List<Vec2[]> Toys { get; } = [];
    public List<Vec2> Stars { get; } = [];

    /// <summary>The toys that fill the progress bar; nine tenths of them open the finish.</summary>
    public static int Difficulty(int level) => 150 + 2 * level;

    public float HeightAt(float x)
    {
        var place = Math.Clamp(x - Left, 0, Heights.Count - 1);
        var before = (int)place;
        return Maths.Lerp(Heights[before], Heights[Math.Min(before + 1, Heights.Count - 1)], place - before);
    }

    public Vec2 PointAt(float x, float above = 0) => new(x, HeightAt(x) + above);

    /// <summary>The road's angle in degrees.</summary>
    public float SlopeAt(float x) => (PointAt(x + 2) - PointAt(x - 2)).Angle;

    public IEnumerable<Vec2> Line(int from, int to) => Enumerable.Range(from, to - from + 1).Select(x => PointAt(x));
}
