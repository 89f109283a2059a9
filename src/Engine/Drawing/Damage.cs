using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>What decides how a renderer looks, besides where its node is, what clips it and how opaque its groups are.</summary>
internal readonly record struct Appearance(object? Picture, object? Extra, Color Tint, Color Other, Rect Area, Vector4 Numbers);

/// <summary>
/// The parts of a target that keeps its pixels from one frame to the next which have to be drawn again: where something appeared,
/// went, moved or changed. Without a graphics card every pixel drawn costs time, and most of a scene stands still most of the time.
/// A renderer that can't tell how it looks counts as changed in every frame.
/// </summary>
internal sealed class Damage
{
    /// <summary>
    /// Beyond this many areas, the two that waste least by being joined become one. With four, a menu's drifting clouds and its
    /// heading were joined into a band of two fifths of the frame.
    /// </summary>
    private const int MostAreas = 16;

    /// <summary>
    /// From this share of the viewport on, the whole frame is drawn straight into the window: drawing the parts into a kept frame
    /// and copying that costs as much, and software GL skips by itself what opaque scenery hides in a frame drawn whole.
    /// </summary>
    private const float MostlyChanged = 0.4f;

    /// <summary>Smoothed edges and pictures laid on whole pixels may reach a little beyond a renderer's bounds.</summary>
    public const float Fringe = 2;

    private readonly List<SKRect> areas = [];
    private readonly HashSet<IPictureSource> resharpened = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, Seen> seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, Seen> now = new(ReferenceEqualityComparer.Instance);
    private (Matrix3x2 View, Color Background, SKRect Viewport)? last;

    /// <summary>Where the last frame that <see cref="Find"/> looked at differs from the one before, in the target's pixels.</summary>
    public ReadOnlySpan<SKRect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The last frame differs almost everywhere, or the view has changed, or a picture has become sharp.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Compares a frame with the last one that it was given.</summary>
    /// <param name="sharpened">
    /// Pictures shown soft until now: each is drawn again where a picture of the list shows it, and one that none shows so, as in a
    /// mask or a text, may lie anywhere, under anything, so that the whole frame is drawn again.
    /// </param>
    public void Find(DrawList list, Matrix3x2 view, Color background, SKRect viewport, IReadOnlySet<IPictureSource> sharpened)
    {
        areas.Clear();
        resharpened.Clear();
        var whole = last != (view, background, viewport);
        last = (view, background, viewport);

        ReadOnlySpan<DrawItem> items = list.Items, masks = list.Masks;
        var clips = list.Clips;
        foreach (var clip in clips)
        {
            var clipper = clip.Clipper;
            Note(clipper, new Seen(-1, clipper.Node.WorldMatrix, 1, null, clipper.Appearance, Pixels(WindowOf(clip), view)), reordered: false);
        }
        foreach (var mask in masks)
        {
            var next = SeenOf(mask, -1, clips, view);
            Note(mask.Renderer, next, reordered: false);
            whole |= sharpened.Count > 0 && next.Appearance?.Picture is Sprite { Source: { } source } && sharpened.Contains(source);
        }

        // Of two that have swapped places in the order, the second is seen to be out of order.
        var latest = -1;
        for (var index = 0; index < items.Length; index++)
        {
            var renderer = items[index].Renderer;
            var reordered = false;
            if (seen.TryGetValue(renderer, out var before))
                (reordered, latest) = (before.Rank < latest, Math.Max(latest, before.Rank));
            var next = SeenOf(items[index], index, clips, view);
            Note(renderer, next, reordered, view);
            if (sharpened.Count > 0 && next.Appearance?.Picture is Sprite { Source: { } source } && sharpened.Contains(source))
            {
                Add(next.Bounds);
                resharpened.Add(source);
            }
        }
        whole |= resharpened.Count < sharpened.Count;
        foreach (var (_, gone) in seen)
            Add(gone.Bounds);
        (seen, now) = (now, seen);
        now.Clear();

        var changed = 0f;
        foreach (var area in areas)
            changed += Area(SKRect.Intersect(area, viewport));
        IsWhole = whole || changed >= MostlyChanged * Area(viewport);
    }

    private static Rect WindowOf(in ClipItem clip) => clip.Clipper.LocalBounds.Transformed(clip.Clipper.Node.WorldMatrix);

    /// <summary>On whole pixels, so that clearing and drawing again agree on the edges.</summary>
    private static SKRect Pixels(Rect world, Matrix3x2 view)
    {
        var area = world.Transformed(view).Inflated(Fringe).ToSkia();
        return new SKRect(MathF.Floor(area.Left), MathF.Floor(area.Top), MathF.Ceiling(area.Right), MathF.Ceiling(area.Bottom));
    }

    private static Seen SeenOf(in DrawItem item, int rank, List<ClipItem> clips, Matrix3x2 view) => new(
        rank, item.Renderer.Node.WorldMatrix, item.Alpha, item.Clip < 0 ? null : clips[item.Clip].Clipper, item.Renderer.Appearance,
        Pixels(item.Bounds, view));

    /// <summary>
    /// Compares what is seen now with the last frame, and marks both places if they differ; a texture of which only a part has changed
    /// marks only that part.
    /// </summary>
    /// <param name="view">Given for what is drawn, and not for masks and clips, which are always marked whole.</param>
    private void Note(object drawn, Seen next, bool reordered, Matrix3x2? view = null)
    {
        if (seen.Remove(drawn, out var before))
        {
            if (!reordered && view is { } drawing && ChangedPart(before, next, drawing) is { } part)
            {
                Add(part);
            }
            else if (reordered || !next.LooksLike(before))
            {
                Add(before.Bounds);
                Add(next.Bounds);
            }
        }
        else
        {
            Add(next.Bounds);
        }
        now[drawn] = next;
    }

    /// <summary>
    /// Where a plain picture of a texture, in the same place and look as before but for the texture's version, has changed; null for
    /// anything else, and for a texture that has changed too often to tell.
    /// </summary>
    private static SKRect? ChangedPart(in Seen before, in Seen next, Matrix3x2 view)
    {
        if (before.Appearance is not { Picture: Sprite { Texture: { } texture, Border: var border } } was || next.Appearance is not { } now
            || border != default || was.Numbers.Y != 0 || was.Numbers.Z != 1 || was.Numbers.W == now.Numbers.W
            || was with { Numbers = now.Numbers } != now || next.Matrix != before.Matrix || next.Alpha != before.Alpha
            || !ReferenceEquals(next.Clip, before.Clip) || next.Bounds != before.Bounds
            || texture.ChangedSince((int)was.Numbers.W) is not { } changed || (int)now.Numbers.W != texture.Version)
        {
            return null;
        }
        if (changed.IsEmpty)
            return SKRect.Empty;

        // A smoothed texel reaches halfway into its neighbours.
        changed = SKRectI.Intersect(new SKRectI(changed.Left - 1, changed.Top - 1, changed.Right + 1, changed.Bottom + 1),
            SKRectI.Create(texture.Width, texture.Height));
        var (area, size) = (was.Area, texture.Size);
        var part = new Rect(area.X + changed.Left * area.Width / size.X, area.Top - changed.Bottom * area.Height / size.Y,
            changed.Width * area.Width / size.X, changed.Height * area.Height / size.Y);
        return Pixels(part.Transformed(next.Matrix), view);
    }

    private void Add(SKRect area)
    {
        if (area.IsEmpty)
            return;
        for (var index = 0; index < areas.Count; index++)
        {
            // Two that overlap are drawn as one where that draws no more than both, and else each by itself, the overlap twice.
            if (areas[index].IntersectsWith(area) && Area(SKRect.Union(areas[index], area)) <= Area(areas[index]) + Area(area))
            {
                area = SKRect.Union(areas[index], area);
                areas.RemoveAt(index);
                index = -1;
            }
        }
        areas.Add(area);
        while (areas.Count > MostAreas)
            JoinCheapest();
    }

    private void JoinCheapest()
    {
        var (best, cost) = ((0, 1), float.MaxValue);
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
            {
                var waste = Area(SKRect.Union(areas[a], areas[b])) - Area(areas[a]) - Area(areas[b]);
                if (waste < cost)
                    (best, cost) = ((a, b), waste);
            }
        }
        var joined = SKRect.Union(areas[best.Item1], areas[best.Item2]);
        areas.RemoveAt(best.Item2);
        areas.RemoveAt(best.Item1);
        Add(joined);
    }

    private static float Area(SKRect rect) => rect.Width * rect.Height;

    /// <param name="Rank">Where it was drawn in its frame, or -1 for masks and clips.</param>
    private readonly record struct Seen(
        int Rank, Matrix3x2 Matrix, float Alpha, Clipper? Clip, Appearance? Appearance, SKRect Bounds)
    {
        public bool LooksLike(in Seen other) => Matrix == other.Matrix && Alpha == other.Alpha && ReferenceEquals(Clip, other.Clip)
            && Appearance is { } appearance && other.Appearance == appearance;
    }
}
