using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>What a <see cref="Renderer"/> draws with. The canvas is in its node's space, y up, and is reset for the next one.</summary>
public sealed class DrawContext : IDisposable
{
    private const int MaxCachedTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint brush = new();
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly RasterCache rasters;
    private readonly TextureCache textures;
    private Matrix3x2 matrix;

    internal DrawContext(RasterCache rasters, TextureCache textures) => (this.rasters, this.textures) = (rasters, textures);

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The opacity of the groups above the renderer; <see cref="Brush"/> and <see cref="DrawSprite"/> apply it.</summary>
    public float Alpha { get; private set; }

    /// <summary>How many pixels of the target one unit of the current space covers, along each of its axes.</summary>
    public Vec2 PixelScale => new(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);

    /// <summary>Whether straight edges of the current space run aslant on the target.</summary>
    public bool IsTurned => matrix.M12 != 0 && matrix.M11 != 0;

    /// <summary>From the world's space to the target's pixels.</summary>
    internal Matrix3x2 View { get; set; }
    internal SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    /// <summary>Goes on in the world's space, for what leaves marks behind as its node moves.</summary>
    public void UseWorldSpace() => SetMatrix(View);

    /// <summary>Goes on in a space within the current one.</summary>
    public void Transform(in Matrix3x2 inner) => SetMatrix(inner * matrix);

    /// <summary>A plain anti-aliased fill of that colour, to be adjusted and used before the next call.</summary>
    public SKPaint Brush(Color color)
    {
        brush.Reset();
        brush.IsAntialias = true;
        brush.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return brush;
    }

    /// <summary>Says that the sprite is about to be drawn at that size.</summary>
    public void Prepare(Sprite sprite, Rect area, float borderScale = 1)
    {
        if (sprite.Source is { } source)
            rasters.Request(source, Detail(sprite, area, borderScale));
    }

    /// <summary>The sprite's pixels, sharp enough for an area of that size; valid for this frame.</summary>
    public SKImage ImageOf(Sprite sprite, Rect area, float borderScale = 1) => PixelsOf(sprite, area, borderScale).Image;

    /// <summary>Stretches a sprite over an area, keeping its border at <paramref name="borderScale"/> units a pixel.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, float borderScale = 1)
    {
        var (image, patches) = PixelsOf(sprite, area, borderScale);
        imagePaint.Color = SKColors.White.WithAlpha(Color.ToByte(tint.A * Alpha));
        imagePaint.ColorFilter = TintFilter(tint.WithAlpha(1).ToSkia());
        imagePaint.BlendMode = Blend;

        // Smoothing upright edges would show as seams between pictures that tile.
        imagePaint.IsAntialias = IsTurned && sprite.Border == default;

        Canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * matrix).ToSkia());
        var target = new SKRect(area.Left, -area.Top, area.Right, -area.Bottom);
        if (sprite.Border != default)
            DrawSlices(image, sprite, target, borderScale * Squeeze(sprite.Border, area, borderScale));
        else if (patches is not null && IsPixelForPixel(image, area))
            DrawPatches(image, patches, new Vec2(area.Left, area.Top).Transformed(matrix));
        else
            Canvas.DrawImage(image, target, Smooth, imagePaint);
        Canvas.SetMatrix(matrix.ToSkia());
    }

    /// <summary>
    /// Whether <see cref="DrawSprite"/> would copy only opaque pixels of the sprite, unblended, over all of a part of the canvas:
    /// so it does for the solid tiles of scenery shown at the size at which it was made.
    /// </summary>
    internal bool Hides(Sprite sprite, Rect area, Color tint, float borderScale, SKRect part)
    {
        if (sprite.Source is null || sprite.Border != default || Blend != SKBlendMode.SrcOver || Color.ToByte(tint.A * Alpha) != byte.MaxValue)
            return false;
        var (image, patches) = PixelsOf(sprite, area, borderScale);
        if (patches is null || !IsPixelForPixel(image, area))
            return false;
        var topLeft = Snapped(new Vec2(area.Left, area.Top).Transformed(matrix));
        var inPicture = SKRectI.Ceiling(part, outwards: true);
        inPicture.Offset(-(int)topLeft.X, -(int)topLeft.Y);
        return Patch.Covers(patches, inPicture);
    }

    /// <summary>
    /// Whether a flat colour filled over this area of the current space, upright and unblended, its corners rounded by
    /// <paramref name="radius"/>, covers all of a part of the canvas with opaque pixels. Its edges may fall between pixels, so the
    /// part must lie a pixel within them, and clear of the corners.
    /// </summary>
    internal bool Fills(Rect area, Color color, float radius, SKRect part)
    {
        if (Blend != SKBlendMode.SrcOver || Color.ToByte(color.A * Alpha) != byte.MaxValue || matrix.M12 != 0 || matrix.M21 != 0)
            return false;
        var (corner, other) = (new Vec2(area.Left, area.Top).Transformed(matrix), new Vec2(area.Right, area.Bottom).Transformed(matrix));
        var filled = new SKRect(MathF.Min(corner.X, other.X), MathF.Min(corner.Y, other.Y), MathF.Max(corner.X, other.X), MathF.Max(corner.Y, other.Y));
        var rounded = radius * PixelScale;
        var across = SKRect.Inflate(filled, -MathF.Ceiling(rounded.X) - 1, -1);
        var down = SKRect.Inflate(filled, -1, -MathF.Ceiling(rounded.Y) - 1);
        return across.Contains(part) || down.Contains(part);
    }

    public void Dispose()
    {
        brush.Dispose();
        imagePaint.Dispose();
        ForgetTints();
    }

    internal void Enter(Node node, float alpha)
    {
        Alpha = alpha;
        SetMatrix(node.WorldMatrix * View);
    }

    /// <summary>Below 1 when the area is too small for the borders, which then shrink together and keep their shape.</summary>
    private static float Squeeze(Border border, Rect area, float borderScale) => MathF.Min(1, MathF.Min(
        area.Width / ((border.Left + border.Right) * borderScale), area.Height / ((border.Top + border.Bottom) * borderScale)));

    private void SetMatrix(in Matrix3x2 value)
    {
        matrix = value;
        Canvas.SetMatrix(matrix.ToSkia());
    }

    /// <summary>Target pixels for each pixel of the sprite's source.</summary>
    private float Detail(Sprite sprite, Rect area, float borderScale)
    {
        var stretch = sprite.Border == default ? area.Size : sprite.Size * borderScale * Squeeze(sprite.Border, area, borderScale);
        var detail = PixelScale * stretch / sprite.Source!.Size;
        return MathF.Max(MathF.Abs(detail.X), MathF.Abs(detail.Y));
    }

    private (SKImage Image, Patch[]? Patches) PixelsOf(Sprite sprite, Rect area, float borderScale) =>
        sprite.Source is { } source ? rasters.Get(source, Detail(sprite, area, borderScale)) : (textures.Get(sprite.Texture!), null);

    /// <summary>Upright, not mirrored, and shown at the very size at which it was made.</summary>
    private bool IsPixelForPixel(SKImage image, Rect area) => matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 }
        && Rasteriser.Pixels(area.Width * matrix.M11) == image.Width && Rasteriser.Pixels(area.Height * -matrix.M22) == image.Height;

    /// <summary>Copies scenery onto whole pixels, which needs no filtering, and blends only where it must.</summary>
    private void DrawPatches(SKImage image, Patch[] patches, Vec2 topLeft)
    {
        var hidesWhatIsBehind = Blend == SKBlendMode.SrcOver && imagePaint.Color.Alpha == byte.MaxValue;
        topLeft = Snapped(topLeft);
        Canvas.SetMatrix(SKMatrix.CreateTranslation(topLeft.X, topLeft.Y));
        foreach (var (area, isOpaque) in patches)
        {
            imagePaint.BlendMode = isOpaque && hidesWhatIsBehind ? SKBlendMode.Src : Blend;
            Canvas.DrawImage(image, area, area, SKSamplingOptions.Default, imagePaint);
        }
    }

    private static Vec2 Snapped(Vec2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    private void DrawSlices(SKImage image, Sprite sprite, SKRect target, float scale)
    {
        var (border, density) = (sprite.Border, new Vec2(image.Width, image.Height) / sprite.Size);
        ReadOnlySpan<float> fromX = [0, border.Left * density.X, image.Width - border.Right * density.X, image.Width];
        ReadOnlySpan<float> fromY = [0, border.Top * density.Y, image.Height - border.Bottom * density.Y, image.Height];
        ReadOnlySpan<float> toX = [target.Left, target.Left + border.Left * scale, target.Right - border.Right * scale, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + border.Top * scale, target.Bottom - border.Bottom * scale, target.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);

                // Borders that meet leave nothing between them to stretch; their meeting line stands in.
                from.Inflate(from.Width < 0.5f ? 0.25f : 0, from.Height < 0.5f ? 0.25f : 0);
                if (to.Width > 0 && to.Height > 0)
                    Canvas.DrawImage(image, from, to, Smooth, imagePaint);
            }
        }
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MaxCachedTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
