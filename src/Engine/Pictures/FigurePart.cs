/*
 * Splits an SVG group into a tree of parts and builds scene nodes from it. Read gathers shapes
 * into runs, cuts each run into a sprite as it ends, and recurses into named groups. Build makes
 * new nodes at every call, while their renderers share the sprites. Pivots and boxes stay in
 * picture units with y down until Build flips and scales them.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// A named group of a figure, worked out once and built into nodes many times. What the group paints before its first named group is
/// its own sprite; each later run of shapes becomes a child, which keeps the order of painting.
/// </summary>
internal sealed record FigurePart(string Name, SKPoint Pivot, SKRect? Box, bool Shown, Sprite? Sprite, List<FigurePart> Children)
{
    private const string RunName = "Paint";

    public static FigurePart Of(Artwork artwork, SvgShapes shapes, SKRect viewBox, SKPoint pivot) =>
        Read(artwork, shapes, shapes.Root, artwork.Name, pivot, viewBox);

    public Node Build(float pixelsPerUnit) => Build(pixelsPerUnit, Pivot);

    private Node Build(float pixelsPerUnit, SKPoint parentPivot)
    {
        // A pivot at (30, 20) under a parent's at (10, 50) gives (20, 30), or (0.2, 0.3) at 100
        // pixels per unit.
        var node = new Node(Name, at: new Vec2(Pivot.X - parentPivot.X, parentPivot.Y - Pivot.Y) / pixelsPerUnit, active: Shown);
        // An empty box is passed over, as Share divides by its size.
        if (Box is { Width: > 0, Height: > 0 } box)
            (node.Size, node.Pivot) = (new Vec2(box.Width, box.Height) / pixelsPerUnit, Artwork.Share(Pivot, box));
        if (Sprite is not null)
            node.Add(new SpriteRenderer(Sprite) { PixelsPerUnit = pixelsPerUnit });
        foreach (var child in Children)
            node.Add(child.Build(pixelsPerUnit, Pivot));
        return node;
    }

    private static FigurePart Read(Artwork artwork, SvgShapes shapes, XElement group, string name, SKPoint pivot, SKRect? box)
    {
        var part = new FigurePart(name, pivot, box, IsShown(group), Sprite: null, Children: []);
        var run = new List<XElement>();
        void EndRun()
        {
            var sprite = artwork.Cut(name, run, pivot);
            if (part.Children.Count == 0)
                part = part with { Sprite = sprite };
            else if (sprite is not null)
                part.Children.Add(new FigurePart(RunName, pivot, Box: null, Shown: true, sprite, Children: []));
            // This must be a new list, not a cleared one: the sprite's picture still reads the old
            // list when it is composed later.
            run = [];
        }

        foreach (var element in Content(group))
        {
            if (!IsPart(element))
            {
                run.Add(element);
                continue;
            }
            // The run ends before the child is added, or shapes written earlier would come after
            // it in the order of painting.
            EndRun();
            var bounds = shapes.Bounds([element]);
            part.Children.Add(Read(artwork, shapes, element, element.Id()!, PivotOf(element, bounds), bounds));
        }
        EndRun();
        return part;
    }

    /// <summary>What a group shows, in order, with those unnamed groups opened that have parts in them.</summary>
    private static IEnumerable<XElement> Content(XElement group) => group.Elements()
        .Where(element => SvgShapes.IsDrawn(element) && (IsPart(element) || IsShown(element)))
        .SelectMany(element => !IsPart(element) && HasParts(element) ? Content(element) : [element]);

    private static bool IsPart(XElement element) => element.Is("g") && element.Id() is not null;

    private static bool HasParts(XElement element) => element.Is("g") && element.Elements().Any(child => IsPart(child) || HasParts(child));

    /// <summary>
    /// Content drops hidden elements but keeps a hidden named group, which becomes an inactive
    /// node.
    /// </summary>
    private static bool IsShown(XElement element) => (string?)element.Attribute("display") != "none";

    /// <summary>
    /// A data-pivot wins and is mapped from the group's space. Otherwise the centre of the box
    /// serves, already in picture units, and without a box the group's mapped origin.
    /// </summary>
    private static SKPoint PivotOf(XElement group, SKRect? bounds) => (group.Numbers("data-pivot"), bounds) switch
    {
        ([var x, var y], _) => group.ToPicture().MapPoint(x, y),
        (_, { } box) => new SKPoint(box.MidX, box.MidY),
        _ => group.ToPicture().MapPoint(0, 0),
    };
}
