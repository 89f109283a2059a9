using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>A colour with straight alpha. Channels may leave 0..1 in a calculation; a renderer clamps what it is given.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Color Clamped => new(Maths.Clamp01(R), Maths.Clamp01(G), Maths.Clamp01(B), Maths.Clamp01(A));

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);
    public static Color Gray(float level) => new(level, level, level);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => ToSkia().ToString();

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
