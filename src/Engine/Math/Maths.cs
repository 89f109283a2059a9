namespace Brightnook.Engine;

/// <summary>The small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction <paramref name="t"/> of the way, with the fraction clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>How far <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value brought into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length = 1) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>
    /// From one angle towards another the shorter way round, counting on from <paramref name="from"/>; unclamped, for an easing that
    /// overshoots.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * t;

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));
    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
