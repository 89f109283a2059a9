using System.Numerics;

namespace Brightnook.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(Right, Top);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => At(Vec2.Half);

    public static Rect FromCorners(Vec2 min, Vec2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    public static Rect Centered(Vec2 center, Vec2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>The rectangle that has the origin at <paramref name="pivot"/>, a fraction of its size.</summary>
    public static Rect FromPivot(Vec2 size, Vec2 pivot) => new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);

    /// <summary>The point at a fraction of the size: (0, 0) is bottom left and (1, 1) top right.</summary>
    public Vec2 At(Vec2 fraction) => Min + Size * fraction;
    public Vec2 Clamp(Vec2 point) => Vec2.Min(Vec2.Max(point, Min), Max);
    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    public Rect Union(Rect other) => FromCorners(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));
    public Rect Intersection(Rect other) => FromCorners(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));
    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one once it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Centered(Center.Transformed(matrix), new(
        MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
        MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));

    public override string ToString() => $"{Min} to {Max}";
}
