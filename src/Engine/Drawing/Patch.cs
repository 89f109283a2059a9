using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// A part of a large picture that has something in it. Without a graphics card every pixel that is drawn costs time, and one that is
/// blended costs more; a layer of scenery is mostly either empty or solid.
/// </summary>
internal readonly record struct Patch(SKRectI Area, bool IsOpaque)
{
    private const int Tile = 64;

    private enum Cover
    {
        Empty,
        Mixed,
        Solid,
    }

    /// <summary>Runs of like tiles that together hold all that shows of a premultiplied RGBA picture.</summary>
    public static Patch[] Of(SKBitmap bitmap)
    {
        var patches = new List<Patch>();
        for (var top = 0; top < bitmap.Height; top += Tile)
        {
            for (var left = 0; left < bitmap.Width; left += Tile)
            {
                var tile = new SKRectI(left, top, Math.Min(left + Tile, bitmap.Width), Math.Min(top + Tile, bitmap.Height));
                if (CoverOf(bitmap, tile) is var cover and not Cover.Empty)
                    Append(patches, new Patch(tile, cover == Cover.Solid));
            }
        }

        // Patches don't overlap, so their order is free; those that are drawn alike go to the display together.
        return [.. patches.OrderBy(patch => patch.IsOpaque)];
    }

    /// <summary>Whether the solid patches cover all of an area of the picture, which lies within it.</summary>
    public static bool Covers(ReadOnlySpan<Patch> patches, SKRectI area)
    {
        var left = (long)area.Width * area.Height;
        foreach (var (patch, isOpaque) in patches)
        {
            if (isOpaque && SKRectI.Intersect(patch, area) is { IsEmpty: false } covered)
                left -= (long)covered.Width * covered.Height;
        }
        return !area.IsEmpty && left == 0;
    }

    private static void Append(List<Patch> patches, Patch next)
    {
        if (patches is [.., var last] && (last.IsOpaque, last.Area.Top, last.Area.Right) == (next.IsOpaque, next.Area.Top, next.Area.Left))
            patches[^1] = last with { Area = SKRectI.Union(last.Area, next.Area) };
        else
            patches.Add(next);
    }

    private static Cover CoverOf(SKBitmap bitmap, SKRectI tile)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (stride, empty, solid) = (bitmap.RowBytes / sizeof(uint), true, true);
        for (var y = tile.Top; y < tile.Bottom && (empty || solid); y++)
        {
            var row = pixels.Slice(y * stride + tile.Left, tile.Width);
            empty = empty && !row.ContainsAnyExcept(0u);
            solid = solid && !row.ContainsAnyInRange(0u, Rasteriser.LastTranslucent);
        }
        return empty ? Cover.Empty : solid ? Cover.Solid : Cover.Mixed;
    }
}
