/*
 * Works out plane geometry on immutable pairs of floats: an operation returns a new vector, so
 * nothing is shared and calls need no order. Distance, Normalized and MoveTowards rest on Length,
 * and FromAngle on Rotated. The implicit conversions let tuples and System.Numerics vectors mix
 * with these, which Transformed relies on in both directions.
 */
using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A point, a direction or a size; y points up. Any <c>(x, y)</c> tuple converts to it.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Half => new(0.5f, 0.5f);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Right => new(1, 0);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length is > 0 and var length ? this / length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis, in -180..180.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees, float length = 1) => new Vec2(length, 0).Rotated(degrees);
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies counter-clockwise from a, negative when clockwise, 0 when they are
    /// parallel: Right with Up gives 1 * 1 - 0 * 0 = 1.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>The point a fraction <paramref name="t"/> of the way, with the fraction clamped to 0..1.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));
    public static Vec2 LerpUnclamped(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// The distance test keeps a step from passing the target: from (0, 0) to (3, 4) is 5, so a
    /// step of 2 gives (0.6, 0.8) * 2 = (1.2, 1.6), and one of 5 or more gives the target itself.
    /// </summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxDistance) =>
        Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    /// <summary>
    /// The matrix's translation is added as well, so a direction or a size comes out shifted, not
    /// just turned and scaled.
    /// </summary>
    public Vec2 Transformed(in Matrix3x2 matrix) => Vector2.Transform(this, matrix);

    public override string ToString() => $"({X:0.###}, {Y:0.###})";

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    /// <summary>
    /// Divides part by part; a zero part in the divisor gives infinity or NaN and doesn't throw.
    /// </summary>
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Vec2(Vector2 vector) => new(vector.X, vector.Y);
    public static implicit operator Vector2(Vec2 vector) => new(vector.X, vector.Y);
}
