using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>How the <see cref="SpriteMask"/>s that reach a renderer act on it.</summary>
public enum Masking
{
    None,
    VisibleInside,
    VisibleOutside,
}

/// <summary>Something that draws. Its place in the picture comes from its node's layer, order and place in the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>The tint, clamped to 0..1 as it is set.</summary>
    public Color Color
    {
        get;
        set => field = value.Clamped;
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Masking Masking { get; set; }

    /// <summary>All that it draws, in its node's space; it is skipped when that is empty or out of view.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Names the sprites that <see cref="Draw"/> is about to use, so that a frame's new pictures are made side by side.</summary>
    protected internal virtual void Prepare(DrawContext context) { }

    /// <summary>
    /// Everything besides its node's place, its clip and its groups' opacity that decides how it looks, or null when that can't
    /// be told, as for what changes by itself; then it is drawn again in every frame.
    /// </summary>
    internal virtual Appearance? Appearance => null;

    protected internal abstract void Draw(DrawContext context);

    /// <summary>
    /// Whether, drawn now, it alone would fill this part of the canvas (in its pixels) with opaque pixels, so that nothing drawn
    /// before it shows there. The context has entered its node.
    /// </summary>
    internal virtual bool Hides(DrawContext context, SKRect part) => false;
}
