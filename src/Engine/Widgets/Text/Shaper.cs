using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>A glyph of a shaped text: the character that it shows, and its offset in ems from where that character begins.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Character, Vec2 Offset);

/// <summary>Turns characters into a typeface's glyphs, with kerning and with accents set on their letters. Thread-safe.</summary>
internal sealed class Shaper
{
    private const float UnitsPerEm = 2048;

    /// <summary>A child who is learning to read must see an f and an i, not one sign for both.</summary>
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private static readonly ConcurrentDictionary<SKTypeface, Shaper> Shapers = new();

    private readonly HarfBuzzSharp.Font font;

    private Shaper(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream();
        using var file = SKData.Create(stream);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        font = new HarfBuzzSharp.Font(face);
        font.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
        font.OpenTypeMetrics.TryGetPosition(OpenTypeMetricsTag.CapHeight, out var capHeight);
        CapHeight = capHeight / UnitsPerEm;
        Typeface = typeface;
    }

    public SKTypeface Typeface { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public static Shaper Of(SKTypeface typeface) => Shapers.GetOrAdd(typeface, static typeface => new Shaper(typeface));

    public bool Covers(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            if (letter.Value > ' ' && !font.TryGetNominalGlyph(letter.Value, out _))
                return false;
        return true;
    }

    /// <summary>
    /// The glyphs in order, and how far into one endless line each character begins, in ems, with a last entry for the end.
    /// </summary>
    public (ShapedGlyph[] Glyphs, float[] Starts) Shape(string text)
    {
        var starts = new float[text.Length + 1];
        if (text.Length == 0)
            return ([], starts);

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(string.Create(text.Length, text, ControlsToSpaces));
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            var offset = new Vec2(starts[character + 1] + positions[i].XOffset / UnitsPerEm, positions[i].YOffset / UnitsPerEm);
            glyphs[i] = new ShapedGlyph((ushort)infos[i].Codepoint, character, offset);
            starts[character + 1] += positions[i].XAdvance / UnitsPerEm;
        }
        for (var i = 1; i < starts.Length; i++)
            starts[i] += starts[i - 1];
        return (glyphs, starts);
    }

    private static void ControlsToSpaces(Span<char> result, string text)
    {
        for (var i = 0; i < text.Length; i++)
            result[i] = char.IsControl(text[i]) ? ' ' : text[i];
    }
}
