/*
 * Flattens trees of nodes into the renderers that one frame shows, with the depth, opacity and
 * clip each inherits. Fill walks each root depth first through Collect, which passes the inherited
 * values down as arguments, so siblings don't affect each other, then sorts the items. Fill only
 * adds, so Clear must come before the next frame's Fill.
 */
using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>A renderer with what it inherits from the tree.</summary>
/// <param name="Clip">Its innermost entry of <see cref="DrawList.Clips"/>, or -1.</param>
internal readonly record struct DrawItem(Renderer Renderer, Depth Depth, int Serial, float Alpha, int Clip, Rect Bounds);

/// <summary>A clipper, and the entry of the one around it or -1.</summary>
internal readonly record struct ClipItem(Clipper Clipper, int Outer);

/// <summary>What one frame shows, back to front.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> masks = [];

    /// <summary>
    /// A view of the list's own storage, to be read only while nothing is added or cleared.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<DrawItem> Masks => CollectionsMarshal.AsSpan(masks);
    public List<ClipItem> Clips { get; } = [];

    public void Fill(ReadOnlySpan<Node> roots, Rect view)
    {
        foreach (var root in roots)
            Collect(root, root.Parent is null ? default : Depth.Of(root.Parent), 1, -1, view);
        // List.Sort isn't stable, so equal ranks fall back on the serial: 3 against 5 gives -2,
        // and the node met first stays behind.
        items.Sort(static (a, b) => a.Depth.Rank != b.Depth.Rank ? a.Depth.Rank.CompareTo(b.Depth.Rank) : a.Serial - b.Serial);
    }

    public void Clear()
    {
        items.Clear();
        masks.Clear();
        Clips.Clear();
    }

    private void Collect(Node node, Depth depth, float alpha, int clip, Rect view)
    {
        if (!node.Active)
            return;
        // Nested groups multiply: 0.5 within 0.5 leaves 0.25, and at 0 the whole branch is
        // skipped.
        if (node.GetOrNull<Group>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        depth = depth.At(node);
        foreach (var component in node.Components)
        {
            if (component is not Renderer { Enabled: true, Color.A: > 0 } renderer)
                continue;
            var bounds = renderer.WorldBounds;
            if (bounds.Width > 0 && bounds.Height > 0 && bounds.Overlaps(view))
                (renderer is SpriteMask ? masks : items).Add(new DrawItem(renderer, depth, items.Count, alpha, clip, bounds));
        }

        // Taken after the node's own renderers, so a clipper cuts only what its children draw.
        if (node.GetOrNull<Clipper>() is { Enabled: true } clipper)
        {
            var window = clipper.LocalBounds.Transformed(node.WorldMatrix);
            if (!window.Overlaps(view))
                return;
            view = view.Intersection(window);
            Clips.Add(new ClipItem(clipper, clip));
            clip = Clips.Count - 1;
        }
        foreach (var child in node.Children)
            Collect(child, depth, alpha, clip, view);
    }
}
