using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Cuts off whatever is drawn or touched below its node outside a shape.</summary>
public abstract class Clipper : Component
{
    /// <summary>The rectangle around the shape, in the node's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>What decides its shape besides its node's place, or null when that can't be told.</summary>
    internal virtual Appearance? Appearance => null;

    protected internal abstract void Clip(SKCanvas canvas);
}

/// <summary>Clips to its node's rectangle.</summary>
public sealed class ClipRect(float cornerRadius = 0) : Clipper
{
    [ThreadStatic]
    private static SKRoundRect? shape;

    public float CornerRadius { get; set; } = cornerRadius;

    public override Rect LocalBounds => Node.Rect;

    internal override Appearance? Appearance => new(null, null, default, default, Node.Rect, new(CornerRadius, 0, 0, 0));

    protected internal override void Clip(SKCanvas canvas)
    {
        shape ??= new SKRoundRect();
        shape.SetRect(Node.Rect.ToSkia(), CornerRadius, CornerRadius);
        canvas.ClipRoundRect(shape, antialias: CornerRadius > 0);
    }
}

/// <summary>Clips to a closed outline in its node's space.</summary>
public sealed class ClipPolygon : Clipper
{
    private readonly SKPath path;

    public ClipPolygon(IEnumerable<Vec2> outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        path = builder.Detach();
        LocalBounds = path.Bounds.ToRect();
    }

    public override Rect LocalBounds { get; }

    internal override Appearance? Appearance => new(path, null, default, default, LocalBounds, default);

    protected internal override void Clip(SKCanvas canvas) => canvas.ClipPath(path, antialias: true);
}
