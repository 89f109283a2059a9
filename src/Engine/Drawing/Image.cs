using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>The way in which an <see cref="Image"/> grows with its fill amount.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>
/// Shows a sprite in its node's rectangle, sliced when the sprite has a border. A node without a size takes the size and pivot of
/// the first sprite.
/// </summary>
public sealed class Image(Sprite? sprite = null) : PictureRenderer(sprite)
{
    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws a sliced sprite's corners larger or smaller than they were drawn.</summary>
    public float CornerScale { get; set; } = 1;
    public Fill Fill { get; set; }

    /// <summary>The part that shows, 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected override float BorderScale => CornerScale;

    private protected override float Filled => FillAmount >= 1 ? 1 : FillAmount + 2 * (int)Fill;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void OnAdded()
    {
        if (Node.Size == Vec2.Zero && Sprite is not null)
            (Node.Size, Node.Pivot) = (Sprite.Size, Sprite.Pivot);
    }

    protected override Rect Area(Sprite sprite)
    {
        if (Node.Size == Vec2.Zero)
            return sprite.Rect;
        if (!KeepAspect)
            return Node.Rect;
        var fit = Node.Size / sprite.Size;
        return Rect.FromPivot(sprite.Size * MathF.Min(fit.X, fit.Y), Node.Pivot);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (FillAmount >= 1)
        {
            base.Draw(context);
            return;
        }
        context.Canvas.Save();
        ClipToFill(context.Canvas, LocalBounds);
        base.Draw(context);
        context.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (Fill == Fill.Clockwise)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(area.Center.X, area.Center.Y);
            sector.ArcTo(area.Inflated(area.Size.Length).ToSkia(), 90, -360 * FillAmount, false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (from, to) = Fill switch
        {
            Fill.FromLeft => (Vec2.Zero, new Vec2(FillAmount, 1)),
            Fill.FromRight => (new Vec2(1 - FillAmount, 0), Vec2.One),
            Fill.FromBottom => (Vec2.Zero, new Vec2(1, FillAmount)),
            _ => (new Vec2(0, 1 - FillAmount), Vec2.One),
        };
        canvas.ClipRect(Rect.FromCorners(area.At(from), area.At(to)).ToSkia());
    }
}
