using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// An SVG file: as a sprite, as a figure of parts, and as geometry. Only its first tag is read until more is asked for. All points are
/// in the picture's units with y up and the origin at its pivot, so they lie on the sprite when both hang below one node.
/// </summary>
public sealed partial class Artwork
{
    private readonly ConcurrentDictionary<string, Sprite> cuts = [];
    private readonly Lazy<SvgShapes> shapes;
    private readonly Lazy<FigurePart> figure;
    private readonly SKRect viewBox;
    private readonly SKPoint pivot;

    /// <param name="path">The file.</param>
    /// <param name="findPicture">Gives the file of a picture that this one places, by short name; called on any thread.</param>
    public Artwork(string path, Func<string, string?> findPicture)
    {
        var root = ReadRootTag(path);
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        viewBox = root.ViewBox();
        pivot = root.Numbers("data-pivot") is [var x, var y] ? new SKPoint(x, y) : new SKPoint(viewBox.MidX, viewBox.MidY);
        var border = root.Numbers("data-border") switch
        {
            [var all] => new Border(all, all, all, all),
            [var left, var top, var right, var bottom] => new Border(Left: left, Bottom: bottom, Right: right, Top: top),
            _ => default,
        };

        XElement Compose() => new SvgComposer(findPicture).Read(path);
        shapes = new Lazy<SvgShapes>(() => new SvgShapes(Compose()));
        figure = new Lazy<FigurePart>(() => FigurePart.Of(this, shapes.Value, viewBox, pivot));
        Sprite = new Sprite(Name, new SvgPicture(this, viewBox, () => SvgShapes.WithoutHidden(Compose())))
        {
            Pivot = Share(pivot, viewBox),
            Border = border,
        };
    }

    public string Name { get; }

    public Sprite Sprite { get; }

    /// <summary>A new tree with a node for each named group, each at its pivot, that together look like the whole picture.</summary>
    /// <param name="pixelsPerUnit">1 for canvas units; 100 below a node of scale 100.</param>
    public Node Figure(float pixelsPerUnit = 1) => figure.Value.Build(pixelsPerUnit);

    /// <summary>One element alone, cropped to what it paints. Its pivot is the picture's, so it lies in place at (0, 0).</summary>
    public Sprite Cut(string id) => cuts.GetOrAdd(id, _ =>
        Cut(id, [Element(id)], pivot) ?? throw new InvalidDataException($"\"{id}\" of the picture {Name} paints nothing."));

    internal Sprite? Cut(string name, IReadOnlyCollection<XElement> elements, SKPoint origin)
    {
        if (shapes.Value.Bounds(elements) is not { } painted)
            return null;
        var crop = CropAround(painted);
        return new Sprite(name, new SvgPicture(this, crop, () => SvgShapes.WithoutHidden(shapes.Value.Excerpt(elements))))
        {
            Pivot = Share(origin, crop),
        };
    }

    /// <summary>Where a point lies in a box of the picture, as a fraction of its size from the bottom left.</summary>
    internal static Vec2 Share(SKPoint point, SKRect box) => new((point.X - box.Left) / box.Width, (box.Bottom - point.Y) / box.Height);

    /// <summary>Whole units with one to spare, so that soft edges aren't cut off.</summary>
    internal static SKRect CropAround(SKRect painted) => SKRect.Inflate(SKRectI.Ceiling(painted, outwards: true), 1, 1);

    private XElement Element(string? id) => id is null
        ? shapes.Value.Root
        : shapes.Value.Find(id) ?? throw new KeyNotFoundException($"The picture {Name} has no \"{id}\".");

    private static XElement ReadRootTag(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var root = new XElement("svg");
        foreach (var name in (string[])["viewBox", "data-pivot", "data-border"])
            root.SetAttributeValue(name, reader.GetAttribute(name));
        return root;
    }
}
