namespace Brightnook.Engine;

/// <summary>Shows a sprite at 100 pixels a unit, held by its own pivot. On a canvas it belongs under a node of scale 100.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : PictureRenderer(sprite)
{
    /// <summary>A size in the node's units to stretch or slice the sprite to, in place of its own.</summary>
    public Vec2? Size { get; set; }

    /// <summary>Set to 1, it shows the sprite in canvas units, as the parts of a figure do.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    protected override float BorderScale => 1 / PixelsPerUnit;

    protected override Rect Area(Sprite sprite) => Rect.FromPivot(Size ?? sprite.Size / PixelsPerUnit, sprite.Pivot);
}
