using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>The engine's geometry as Skia's and back, number for number: nothing is flipped.</summary>
public static class SkiaConversions
{
    public static SKPoint ToSkia(this Vec2 point) => new(point.X, point.Y);
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    public static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);
}
