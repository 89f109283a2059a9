namespace Brightnook.Engine;

/// <summary>
/// A shape, never seen itself, that shows or hides the renderers which ask for <see cref="Masking"/>. It has a sprite's size in a
/// <see cref="SpriteRenderer"/>, or fills its node's rectangle if that has a size.
/// </summary>
public sealed class SpriteMask(Sprite? sprite = null) : PictureRenderer(sprite)
{
    /// <summary>The back end of the sorting range that it acts on, inclusive.</summary>
    public Depth From { get; set; } = Depth.Rearmost;
    public Depth To { get; set; } = Depth.Foremost;

    /// <summary>When set, it acts only on this node and those below it.</summary>
    public Node? Within { get; set; }

    protected override float BorderScale => 1;

    internal override Appearance? Appearance => base.Appearance is { } look
        ? look with { Extra = Within, Other = new Color((int)From.Layer, From.Order, (int)To.Layer, To.Order) }
        : null;

    internal bool Reaches(Renderer renderer, Depth depth) =>
        From.Rank <= depth.Rank && depth.Rank <= To.Rank && (Within is null || renderer.Node.IsWithin(Within));

    protected override Rect Area(Sprite sprite) =>
        Node.Size == Vec2.Zero ? Rect.FromPivot(sprite.Size / Sprite.PixelsPerUnit, sprite.Pivot) : Node.Rect;
}
