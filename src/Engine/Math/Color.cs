using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;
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
    /// <summary>
    /// A colour as the web writes it: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a CSS name ("tomato", "grey", "transparent"), in any
    /// case; null for anything else.
    /// </summary>
    public static Color? Parse(string text)
    {
        text = text.Trim();
        if (!text.StartsWith('#'))
            return Named.TryGetValue(text, out var named) ? named : null;

        var digits = text.AsSpan(1);
        if (digits.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        var length = digits.Length;
        if (length <= 4)
            (value, length) = (Doubled(value, length), 2 * length);
        return length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
    }

    public static Color Gray(float level) => new(level, level, level);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => ToSkia().ToString();

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>Each hexadecimal digit written twice: 0xF80 becomes 0xFF8800.</summary>
    private static uint Doubled(uint value, int digits)
    {
        uint doubled = 0;
        for (var i = digits - 1; i >= 0; i--)
            doubled = doubled << 8 | (value >> 4 * i & 15) * 17;
        return doubled;
    }

    /// <summary>The CSS names, which Skia's named colours all are, with their "grey" spellings.</summary>
    private static readonly FrozenDictionary<string, Color> Named = typeof(SKColors)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(SKColor) && field.Name != nameof(SKColors.Empty))
        .Select(field => (Name: field.Name, Value: (SKColor)field.GetValue(null)!))
        .Append((Name: "RebeccaPurple", Value: new SKColor(0x66, 0x33, 0x99)))
        .SelectMany(named => named.Name.Contains("Gray") ? [named, named with { Name = named.Name.Replace("Gray", "Grey") }] : new[] { named })
        .ToFrozenDictionary(named => named.Name, named => FromSkia(named.Value), StringComparer.OrdinalIgnoreCase);

    private static Color FromSkia(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
}
