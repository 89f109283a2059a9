/*
 * Cuts a layout's glyphs into runs of one line and one colour, and wraps each run in a sprite
 * whose picture a GlyphRun draws. The constructor fixes the layout and the outline's width, so a
 * change to either needs a new instance. The text's colour and the outline's come only with Draw,
 * which tints the white pictures.
 */
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// A laid-out text as white pictures, one for each stretch of a line in one colour. Drawing, tinting, fading or scaling a text then
/// costs what a few sprites do, where large or outlined glyphs would be traced anew in every frame.
/// </summary>
internal sealed class Lettering
{
    private readonly List<Piece> outlines = [];
    private readonly List<Piece> fills = [];

    public Lettering(TextLayout layout, float outlineWidth)
    {
        (Layout, OutlineWidth) = (layout, outlineWidth);
        var glyphs = layout.Glyphs;
        for (var start = 0; start < glyphs.Length;)
        {
            var first = glyphs[start].Character;
            var (line, color) = (layout.LineOf(first), layout.ColorOf(first));
            var lineEnd = layout.Lines[line].End;
            var end = start;
            // Only the line's end is tested, so glyphs must come in the order of their characters,
            // or one from an earlier line would join the run.
            while (end < glyphs.Length && glyphs[end].Character < lineEnd && layout.ColorOf(glyphs[end].Character) == color)
                end++;
            AddRun(line, glyphs[start..end], color);
            // A glyph at or past its line's end leaves the run empty, and the loop must still step
            // over it.
            start = Math.Max(end, start + 1);
        }
    }

    public TextLayout Layout { get; }
    public float OutlineWidth { get; }

    public void Prepare(DrawContext context)
    {
        foreach (var pieces in (ReadOnlySpan<List<Piece>>)[outlines, fills])
        {
            foreach (var piece in pieces)
            {
                if (piece.IsInView(context))
                    context.Prepare(piece.Sprite, piece.Area);
            }
        }
    }

    public void Draw(DrawContext context, Color color, Color outlineColor)
    {
        // All outlines come first, so that none covers a neighbouring run's letters.
        foreach (var piece in outlines)
            piece.Draw(context, outlineColor.WithAlpha(outlineColor.A * color.A));
        // A tag's colour replaces the text's but still fades with it: alphas of 0.5 and 0.5 give
        // 0.25.
        foreach (var piece in fills)
            piece.Draw(context, piece.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
    }

    private void AddRun(int line, ShapedGlyph[] glyphs, Color? color)
    {
        // This also holds for an empty run, whose ink GlyphRun could not measure.
        if (glyphs.All(glyph => char.IsWhiteSpace(Layout.Plain[glyph.Character])))
            return;

        var ids = Array.ConvertAll(glyphs, glyph => glyph.Id);
        // Negated because GlyphRun takes origins with y pointing down.
        var origins = Array.ConvertAll(glyphs, glyph => new SKPoint(
            Layout.XOf(line, glyph.Character) + glyph.Offset.X * Layout.Size, -Layout.BaselineOf(line) - glyph.Offset.Y * Layout.Size));
        fills.Add(PieceOf(0));
        if (OutlineWidth > 0)
            outlines.Add(PieceOf(OutlineWidth));

        Piece PieceOf(float outlineWidth)
        {
            var run = new GlyphRun(Layout.Shaper.Typeface, Layout.Size, ids, origins, outlineWidth);
            return new Piece(new Sprite("Lettering", run), run.Area, color);
        }
    }

    private readonly record struct Piece(Sprite Sprite, Rect Area, Color? Color)
    {
        public bool IsInView(DrawContext context) => !context.Canvas.QuickReject(Area.ToSkia());

        public void Draw(DrawContext context, Color tint)
        {
            if (IsInView(context))
                context.DrawSprite(Sprite, Area, tint);
        }
    }
}
