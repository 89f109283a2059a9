using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>All that decides where a text's glyphs go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextRequest(
    string Value, bool Tags, SKTypeface Typeface, float Size, float MinSize, float LineSpacing, bool Wrap, Align Align, Rect Box);

/// <summary>A text set in its box: its size, its lines and the place of every character. Never changes once made.</summary>
internal sealed class TextLayout
{
    /// <summary>In ems. The typefaces' own line heights differ widely, and would seat the same word differently in the same box.</summary>
    private const float LineEms = 1.2f;

    private const float Tolerance = 0.01f;
    private const int FitSteps = 8;

    private readonly float[] starts;
    private readonly Color?[]? colors;
    private readonly List<TextLine> lines = [];

    public TextLayout(in TextRequest request)
    {
        Request = request;
        (Plain, colors) = request.Tags ? ColorTags.Parse(request.Value) : (request.Value, null);
        Shaper = Shaper.Of(request.Typeface);
        if (!Shaper.Covers(Plain))
            Shaper = Shaper.Of(Fonts.Andika);
        (Glyphs, starts) = Shaper.Shape(Plain);
        Overflows = !SetAt(request.Size) && !ShrinkToFit();
    }

    public TextRequest Request { get; }
    public Shaper Shaper { get; }
    public string Plain { get; }
    public ShapedGlyph[] Glyphs { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public bool Overflows { get; }

    /// <summary>The font size in use, which best fit may have lowered.</summary>
    public float Size { get; private set; }

    /// <summary>The rectangle that the lines take up.</summary>
    public Rect Bounds { get; private set; }

    public float LineHeight => Size * LineEms;

    private float LineStep => LineHeight * Request.LineSpacing;

    public Color? ColorOf(int character) => colors?[character];

    /// <summary>The height of the middle of a line, on which its capitals are centred.</summary>
    public float MiddleOf(int line) => Bounds.Y + Bounds.Height - LineHeight / 2 - line * LineStep;

    public float BaselineOf(int line) => MiddleOf(line) - Shaper.CapHeight * Size / 2;

    /// <summary>The left edge of a character of the line, or the line's right edge for its end.</summary>
    public float XOf(int line, int character) =>
        Bounds.X + (Bounds.Width - WidthOf(lines[line])) * Request.Align.Fraction().X + (starts[character] - starts[lines[line].Start]) * Size;

    public int LineOf(int character)
    {
        var line = lines.Count - 1;
        while (lines[line].Start > character)
            line--;
        return line;
    }

    /// <summary>The middle of a caret that stands before the character.</summary>
    public Vec2 CaretAt(int character)
    {
        var line = LineOf(character);
        return new Vec2(XOf(line, character), MiddleOf(line));
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int CharacterAt(Vec2 point)
    {
        var line = Math.Clamp((int)MathF.Round((MiddleOf(0) - point.Y) / LineStep), 0, lines.Count - 1);
        var character = lines[line].Start;
        while (character < lines[line].End && point.X > (XOf(line, character) + XOf(line, character + 1)) / 2)
            character++;
        return character;
    }

    private float WidthOf(TextLine line) => (starts[line.End] - starts[line.Start]) * Size;

    /// <summary>Sets the lines at a font size, and tells whether they fit with every word whole.</summary>
    private bool SetAt(float size)
    {
        var box = Request.Box;
        var maxWidth = box.Width > 0 ? box.Width + Tolerance : float.PositiveInfinity;
        var maxHeight = box.Height > 0 ? box.Height + Tolerance : float.PositiveInfinity;
        Size = size;
        LineBreaker.Break(Plain, starts, Request.Wrap ? maxWidth / size : float.PositiveInfinity, lines);

        var width = lines.Max(WidthOf);
        var height = LineHeight + (lines.Count - 1) * LineStep;
        var place = Request.Align.Fraction();
        Bounds = new Rect(box.X + (box.Width - width) * place.X, box.Y + (box.Height - height) * place.Y, width, height);
        return Plain.Length == 0 || (width <= maxWidth && height <= maxHeight && !lines.Exists(line => line.SplitsWord));
    }

    private bool ShrinkToFit()
    {
        if (Request.MinSize >= Request.Size || !SetAt(Request.MinSize))
            return false;

        var (fits, tooBig) = (Request.MinSize, Request.Size);
        for (var step = 0; step < FitSteps; step++)
        {
            var size = (fits + tooBig) / 2;
            (fits, tooBig) = SetAt(size) ? (size, tooBig) : (fits, size);
        }
        return SetAt(fits);
    }
}
