using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Cuts what has been drawn in a layer to the masks that reach it, or cuts the masks out of it.</summary>
internal sealed class MaskPass(GRContext? gpu) : IDisposable
{
    /// <summary>From this many masks on, their joint shape is kept from frame to frame instead of being drawn anew.</summary>
    private const int Crowd = 24;

    private readonly List<DrawItem> masks = [];
    private readonly MaskCoverage coverage = new(gpu);
    private readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint keepOutside = new() { BlendMode = SKBlendMode.DstOut };

    /// <summary>Finds the masks that reach an item; false when none does.</summary>
    public bool Select(in DrawItem item, ReadOnlySpan<DrawItem> candidates)
    {
        masks.Clear();
        foreach (var mask in candidates)
        {
            if (Reaches(mask, item))
                masks.Add(mask);
        }
        return masks.Count > 0;
    }

    /// <summary>Whether two items are masked alike, so that they can share a layer.</summary>
    public static bool Alike(in DrawItem a, in DrawItem b, ReadOnlySpan<DrawItem> candidates)
    {
        if (a.Renderer.Masking != b.Renderer.Masking || a.Clip != b.Clip)
            return false;
        foreach (var mask in candidates)
        {
            if (Reaches(mask, a) != Reaches(mask, b))
                return false;
        }
        return true;
    }

    /// <summary>The part of <paramref name="bounds"/> in which anything can remain.</summary>
    public Rect Remaining(Rect bounds, Masking masking)
    {
        if (masking == Masking.VisibleOutside)
            return bounds;
        var covered = masks[0].Bounds;
        foreach (var mask in masks)
            covered = covered.Union(mask.Bounds);
        return bounds.Intersection(covered);
    }

    /// <summary>Applies the selected masks to the canvas's current layer.</summary>
    public void Apply(DrawContext context, Masking masking, SKRect viewport)
    {
        var (canvas, inside) = (context.Canvas, masking == Masking.VisibleInside);
        canvas.ResetMatrix();
        if (masks.Count >= Crowd)
        {
            canvas.DrawImage(coverage.Of(masks, context, viewport), 0, 0, SKSamplingOptions.Default, inside ? keepInside : keepOutside);
            return;
        }

        if (inside)
            canvas.SaveLayer(keepInside);
        context.Blend = inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
        foreach (var mask in masks)
        {
            context.Enter(mask.Renderer.Node, 1);
            mask.Renderer.Draw(context);
        }
        context.Blend = SKBlendMode.SrcOver;
        if (inside)
            canvas.Restore();
    }

    public void EndFrame(bool newScene)
    {
        masks.Clear();
        if (newScene)
            coverage.Dispose();
    }

    public void Dispose()
    {
        coverage.Dispose();
        keepInside.Dispose();
        keepOutside.Dispose();
    }

    private static bool Reaches(in DrawItem mask, in DrawItem item) => ((SpriteMask)mask.Renderer).Reaches(item.Renderer, item.Depth);
}
