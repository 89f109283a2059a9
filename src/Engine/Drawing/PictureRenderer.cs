using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Shows one sprite, or nothing while it has none.</summary>
public abstract class PictureRenderer(Sprite? sprite) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect LocalBounds => Sprite is null ? default : Area(Sprite).Transformed(Mirror);

    /// <summary>How many of the node's units a pixel of the sprite's border takes.</summary>
    protected abstract float BorderScale { get; }

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override Appearance? Appearance => Sprite is null ? new(null, null, default, default, default, default) : new(
        Sprite, null, Color, default, Area(Sprite),
        new(BorderScale, (FlipX ? 1 : 0) + (FlipY ? 2 : 0) + 4 * (int)Masking, Filled, Sprite.Texture?.Version ?? 0));

    /// <summary>How much of the sprite shows, and how it grows, in one number.</summary>
    private protected virtual float Filled => 1;

    /// <summary>Where the sprite goes in the node's space, before any flip.</summary>
    protected abstract Rect Area(Sprite sprite);

    protected internal override void Prepare(DrawContext context)
    {
        if (Sprite is not null)
            context.Prepare(Sprite, Area(Sprite), BorderScale);
    }

    internal override bool Hides(DrawContext context, SKRect part) =>
        Sprite is not null && !FlipX && !FlipY && Filled >= 1 && Masking == Masking.None
        && context.Hides(Sprite, Area(Sprite), Color, BorderScale, part);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            context.Transform(Mirror);
        context.DrawSprite(Sprite, Area(Sprite), Color, BorderScale);
    }
}
