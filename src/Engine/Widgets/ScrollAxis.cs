namespace Brightnook.Engine;

/// <summary>What a scroll view does when its content reaches an end.</summary>
public enum ScrollEnds
{
    /// <summary>It gives a little and springs back.</summary>
    Elastic,

    /// <summary>It stops dead.</summary>
    Clamped,

    /// <summary>There are no ends, as in a ring of cards that a script wraps around.</summary>
    Free,
}

/// <summary>How content moves along one axis of a scroll view, given the positions at which it meets the ends.</summary>
internal readonly record struct ScrollAxis(float Min, float Max, float ViewLength, ScrollEnds Ends)
{
    /// <summary>The share of its speed that a glide still has after a second.</summary>
    private const float SpeedLeftPerSecond = 0.135f;

    /// <summary>How much of the finger's motion the content follows just past an end.</summary>
    private const float Give = 0.55f;

    /// <summary>The angular frequency of the critically damped spring that brings the content back.</summary>
    private const float Stiffness = 16;

    /// <summary>Speeds and distances too small to see, as shares of the view's length, so that they hold at any scale.</summary>
    private const float RestSpeed = 0.004f;
    private const float RestDistance = 0.0002f;

    /// <summary>
    /// The axis of a view from <paramref name="start"/>; content that is shorter has one position, which its pivot chooses.
    /// </summary>
    public static ScrollAxis For(float start, float viewLength, float contentLength, float pivot, ScrollEnds ends)
    {
        var length = MathF.Max(contentLength, viewLength);
        var max = start + length * pivot;
        return new ScrollAxis(max - (length - viewLength), max, viewLength, ends);
    }

    public float Confine(float position) => Ends == ScrollEnds.Free ? position : Math.Clamp(position, Min, Max);

    /// <summary>Where the content goes when a finger on it moves by a distance.</summary>
    public float Pull(float position, float distance) =>
        Ends == ScrollEnds.Elastic ? Resist(PullFor(position) + distance) : Confine(position + distance);

    /// <summary>One step of motion with no finger on the content.</summary>
    public (float Position, float Velocity) Glide(float position, float velocity, float seconds)
    {
        var excess = Excess(position);
        if (excess != 0 && Ends == ScrollEnds.Elastic)
            return SpringBack(Confine(position), excess, velocity, seconds);

        velocity *= MathF.Pow(SpeedLeftPerSecond, seconds);
        if (MathF.Abs(velocity) < RestSpeed * ViewLength)
            velocity = 0;
        position += velocity * seconds;
        return Ends == ScrollEnds.Clamped && Excess(position) != 0 ? (Confine(position), 0) : (position, velocity);
    }

    private (float Position, float Velocity) SpringBack(float end, float excess, float velocity, float seconds)
    {
        var decay = MathF.Exp(-Stiffness * seconds);
        var drift = (velocity + Stiffness * excess) * seconds;
        var left = (excess + drift) * decay;
        return MathF.Abs(left) < RestDistance * ViewLength ? (end, 0) : (end + left, (velocity - Stiffness * drift) * decay);
    }

    /// <summary>Past an end the content falls ever farther behind the finger.</summary>
    private float Resist(float pulledTo)
    {
        var excess = Excess(pulledTo);
        return excess == 0 ? pulledTo : Confine(pulledTo) + excess * Give * ViewLength / (MathF.Abs(excess) * Give + ViewLength);
    }

    /// <summary>The inverse of <see cref="Resist"/>.</summary>
    private float PullFor(float position)
    {
        var excess = Excess(position);
        var slack = ViewLength - MathF.Abs(excess);
        return slack <= 0 ? position : Confine(position) + excess * ViewLength / (Give * slack);
    }

    private float Excess(float position) => position - Confine(position);
}
