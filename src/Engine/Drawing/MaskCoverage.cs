/*
 * Keeps a surface holding the masks drawn so far, and a snapshot of it to hand out. Each call
 * compares stamps: if nothing changed it returns the snapshot, if masks only joined it draws
 * those, otherwise it starts over. Disposing just empties this state, so the object can be used
 * again.
 */
using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>The joint shape of a crowd of masks. A brush switches them on one by one, so usually only the newcomers are drawn.</summary>
internal sealed class MaskCoverage(GRContext? gpu) : IDisposable
{
    private readonly HashSet<Stamp> stamps = [];
    private SKSurface? surface;
    private SKImage? image;
    private SKSizeI size;

    /// <summary>An image in the target's pixels that is opaque wherever a mask lies.</summary>
    public SKImage Of(List<DrawItem> masks, DrawContext context, SKRect viewport)
    {
        // Right and bottom, not width and height, so the image lines up with the target when drawn
        // at 0, 0.
        var wanted = new SKSizeI((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom));
        if (surface is null || size != wanted)
        {
            Dispose();
            var info = new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (surface, size) = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info), wanted);
        }

        var known = 0;
        foreach (var mask in masks)
            known += stamps.Contains(StampOf(mask, context)) ? 1 : 0;
        if (image is not null && known == masks.Count && known >= stamps.Count)
            return image;

        // This ends the image returned last time, so callers mustn't keep it across calls.
        image?.Dispose();
        // A drawn mask can't be erased singly. With 30 stamps, 29 known clears everything; 30
        // known among 31 masks draws one.
        if (known < stamps.Count || stamps.Count == 0)
        {
            stamps.Clear();
            surface.Canvas.Clear();
        }
        DrawNewcomers(masks, context, surface.Canvas);
        return image = surface.Snapshot();
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
        stamps.Clear();
    }

    /// <summary>
    /// The view is part of the matrix, so moving the camera outdates the stamps.
    /// </summary>
    private static Stamp StampOf(in DrawItem mask, DrawContext context) =>
        new(mask.Renderer, ((SpriteMask)mask.Renderer).Sprite, mask.Renderer.Node.WorldMatrix * context.View, mask.Bounds);

    private void DrawNewcomers(List<DrawItem> masks, DrawContext context, SKCanvas canvas)
    {
        var target = context.Canvas;
        context.Canvas = canvas;
        foreach (var mask in masks)
        {
            if (!stamps.Add(StampOf(mask, context)))
                continue;
            context.Enter(mask.Renderer.Node, 1);
            mask.Renderer.Draw(context);
        }
        context.Canvas = target;
    }

    private readonly record struct Stamp(Renderer Mask, Sprite? Sprite, Matrix3x2 Matrix, Rect Bounds);
}
