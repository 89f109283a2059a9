using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>A white picture of some glyphs, or of the outline around them.</summary>
internal sealed class GlyphRun : IPictureSource
{
    /// <summary>Clear room for the soft edges, in ems.</summary>
    private const float Margin = 0.06f;

    /// <summary>How many pixels an outline reaches in under its letters, so that no seam shows between the two.</summary>
    private const float Underlap = 1;

    /// <summary>Glyphs are measured in whole units, so this is done at a size where that is fine enough, and scaled.</summary>
    private const float MeasuringSize = 256;

    private readonly SKTypeface typeface;
    private readonly float fontSize;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] origins;
    private readonly float outlineWidth;

    /// <param name="origins">In the text's space, but with y pointing down.</param>
    public GlyphRun(SKTypeface typeface, float fontSize, ushort[] glyphs, SKPoint[] origins, float outlineWidth)
    {
        (this.typeface, this.fontSize, this.glyphs, this.origins, this.outlineWidth) = (typeface, fontSize, glyphs, origins, outlineWidth);
        Area = Ink().Inflated(outlineWidth + Margin * fontSize);
    }

    /// <summary>Where the picture belongs in the text's space.</summary>
    public Rect Area { get; }
    public Vec2 Size => Area.Size;

    public void Draw(SKCanvas canvas)
    {
        using var font = FontAt(fontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, origins);
        using var blob = builder.Build();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outlineWidth == 0)
        {
            Pass(SKBlendMode.SrcOver, 0);
            return;
        }

        // The letters are cut out of the outline, which would otherwise show through them as they fade.
        Pass(SKBlendMode.SrcOver, outlineWidth);
        Pass(SKBlendMode.DstOut, 0);
        Pass(SKBlendMode.SrcOver, MathF.Min(outlineWidth, Underlap / canvas.TotalMatrix.ScaleX));

        void Pass(SKBlendMode blend, float reach)
        {
            (paint.BlendMode, paint.IsStroke, paint.StrokeWidth) = (blend, reach > 0, 2 * reach);
            canvas.DrawText(blob, -Area.Left, Area.Top, paint);
        }
    }

    private Rect Ink()
    {
        using var font = FontAt(MeasuringSize);
        font.GetGlyphWidths(glyphs, out var boxes);
        var scale = fontSize / MeasuringSize;
        return boxes.Zip(origins, (box, origin) => Rect.FromCorners(
                (origin.X + box.Left * scale, -origin.Y - box.Bottom * scale), (origin.X + box.Right * scale, -origin.Y - box.Top * scale)))
            .Aggregate(static (all, next) => all.Union(next));
    }

    private SKFont FontAt(float size) => new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, BaselineSnap = false };
}
