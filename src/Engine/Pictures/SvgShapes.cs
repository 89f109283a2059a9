using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>One drawn shape: its element, its path as written, and the matrix that puts it into the picture.</summary>
internal readonly record struct SvgShape(XElement Element, SKPath Path, SKMatrix ToPicture)
{
    public SKPath InPicture()
    {
        var (placed, matrix) = (new SKPath(Path), ToPicture);
        placed.Transform(in matrix);
        return placed;
    }
}

/// <summary>Finds the shapes of a composed SVG document, and how far they reach, without drawing it.</summary>
internal sealed class SvgShapes
{
    private static readonly string[] Undrawn =
        ["defs", "clipPath", "mask", "pattern", "symbol", "marker", "linearGradient", "radialGradient", "style", "title", "desc"];

    private readonly Dictionary<string, XElement> byId = [];

    public SvgShapes(XElement root)
    {
        Root = root;
        foreach (var element in root.Descendants())
        {
            if (element.Id() is { } id)
                byId.TryAdd(id, element);
        }
    }

    public XElement Root { get; }

    public static bool IsDrawn(XElement element) => !Undrawn.Contains(element.Name.LocalName);

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>The shapes in and below an element, in paint order.</summary>
    public IEnumerable<SvgShape> Within(XElement element) => Within(element, element.ToPicture(), 0).Select(found => found.Shape);

    /// <summary>The box around everything that the elements paint, strokes included; null when they paint nothing.</summary>
    public SKRect? Bounds(IEnumerable<XElement> elements)
    {
        SKRect? all = null;
        foreach (var element in elements)
        {
            foreach (var (shape, reach) in Within(element, element.ToPicture(), StrokeReach(element)))
            {
                var box = Painted(shape, reach);
                all = all is { } others ? SKRect.Union(others, box) : box;
            }
        }
        return all;
    }

    /// <summary>A document with only these elements, the groups around them and the definitions that they use.</summary>
    public XElement Excerpt(IReadOnlyCollection<XElement> elements)
    {
        var around = elements.SelectMany(element => element.Ancestors()).ToHashSet();
        // What is asked for by name is shown even where the picture as a whole hides it.
        XElement Copy(XElement element) => new(
            element.Name,
            element.Attributes().Where(attribute => attribute.Name != "display"),
            around.Contains(element)
                ? element.Elements().Where(child => around.Contains(child) || elements.Contains(child)).Select(Copy)
                : element.Elements());

        var excerpt = Copy(Root);
        var definitions = new XElement(SvgSyntax.Namespace + "defs", Root.Descendants(SvgSyntax.Namespace + "style"));
        excerpt.AddFirst(definitions);
        KeepDefinitionsUsed(excerpt, definitions, Find);
        return excerpt;
    }

    /// <summary>
    /// Takes out of a whole document the parts that it hides, which would only be read to be skipped: frames of a sequence, or
    /// poses shown one at a time, are most of some figures. What a hidden part defines for a shown one, such as a gradient, stays.
    /// A document with a style sheet or animation is left whole, as either may show what its attributes hide.
    /// </summary>
    /// <returns>The same document.</returns>
    public static XElement WithoutHidden(XElement root)
    {
        var all = root.DescendantsAndSelf().ToList();
        if (all.Exists(element => element.Name.LocalName is "style" or "set" or "animate"))
            return root;
        var hidden = all.Where(element => element != root && element.Property("display") == "none" && element.Parent?.Name.LocalName
            is not ("defs" or "clipPath" or "mask" or "pattern" or "symbol" or "marker")).ToList();
        if (hidden.Count == 0)
            return root;

        var byId = new Dictionary<string, XElement>();
        foreach (var element in all)
        {
            if (element.Id() is { } id)
                byId.TryAdd(id, element);
        }
        var hiddenParts = hidden.ToHashSet();
        foreach (var part in hidden.Where(part => !part.Ancestors().Any(hiddenParts.Contains)))
            part.Remove();
        var definitions = new XElement(SvgSyntax.Namespace + "defs");
        KeepDefinitionsUsed(root, definitions, byId.GetValueOrDefault);
        if (definitions.HasElements)
            root.AddFirst(definitions);
        return root;
    }

    /// <summary>Copies into the definitions whatever the document points at and no longer holds, and what those point at.</summary>
    private static void KeepDefinitionsUsed(XElement document, XElement definitions, Func<string, XElement?> find)
    {
        var present = document.Descendants().Select(element => element.Id()).ToHashSet();
        var unread = new Queue<XElement>([document]);
        while (unread.TryDequeue(out var next))
        {
            foreach (var id in next.DescendantsAndSelf().Attributes().SelectMany(SvgSyntax.References).ToList())
            {
                if (!present.Add(id) || find(id) is not { } used)
                    continue;
                definitions.Add(new XElement(used));
                unread.Enqueue(used);
            }
        }
    }

    private IEnumerable<(SvgShape Shape, float Reach)> Within(XElement element, SKMatrix matrix, float usersReach)
    {
        if (PathOf(element) is { } path)
            return path.IsEmpty ? [] : [(new SvgShape(element, path, matrix), Math.Max(usersReach, StrokeReach(element)))];

        var children = element.Elements().Where(IsDrawn);
        if (element.Is("use") && element.Href()?.References().FirstOrDefault() is { } id && Find(id) is { } used)
        {
            children = [used];
            usersReach = Math.Max(usersReach, StrokeReach(element));
            matrix = matrix.PreConcat(used.Is("symbol") ? Fit(used, element) : Offset(element));
        }
        else if (element.Is("svg") && element != Root)
        {
            matrix = matrix.PreConcat(Fit(element, element));
        }
        return children.SelectMany(child => Within(child, matrix.PreConcat(child.Transform()), usersReach));
    }

    private static SKMatrix Offset(XElement element) => SKMatrix.CreateTranslation(element.Number("x"), element.Number("y"));

    /// <summary>Maps the content's viewBox into the viewport's rectangle.</summary>
    private static SKMatrix Fit(XElement content, XElement viewport)
    {
        if (content.Attribute("viewBox") is null)
            return Offset(viewport);
        var box = content.ViewBox();
        var size = new SKSize(viewport.Number("width", box.Width), viewport.Number("height", box.Height));
        var (x, y) = (size.Width / box.Width, size.Height / box.Height);
        var rule = (string?)content.Attribute("preserveAspectRatio") ?? "";
        if (rule != "none")
            x = y = rule.EndsWith("slice") ? Math.Max(x, y) : Math.Min(x, y);
        var alongX = rule.Contains("xMin") ? 0 : rule.Contains("xMax") ? 1 : 0.5f;
        var alongY = rule.Contains("YMin") ? 0 : rule.Contains("YMax") ? 1 : 0.5f;
        var left = (size.Width - box.Width * x) * alongX - box.Left * x;
        var top = (size.Height - box.Height * y) * alongY - box.Top * y;
        return Offset(viewport).PreConcat(SKMatrix.CreateScaleTranslation(x, y, left, top));
    }

    /// <summary>How far the element's stroke may reach beyond its path.</summary>
    private static float StrokeReach(XElement element)
    {
        if (element.Inherited("stroke") is null or "none")
            return 0;
        var width = SvgSyntax.Numbers(element.Inherited("stroke-width")) is [var given] ? given : 1;
        var sharp = element.Inherited("stroke-linejoin") is null or "miter" && !element.Is("circle") && !element.Is("ellipse");
        return sharp || element.Inherited("stroke-linecap") == "square" ? width * 2 : width / 2;
    }

    private static SKRect Painted(SvgShape shape, float reach)
    {
        var matrix = shape.ToPicture;
        using var placed = shape.InPicture();
        var box = placed.TightBounds;
        box.Inflate(reach * float.Hypot(matrix.ScaleX, matrix.SkewX), reach * float.Hypot(matrix.SkewY, matrix.ScaleY));
        return box;
    }

    private static SKPath? PathOf(XElement element)
    {
        if (element.Is("path"))
            return SKPath.ParseSvgPathData(((string?)element.Attribute("d") ?? "").Trim()) ?? throw Unreadable(element);

        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
                var roundX = element.Number("rx", element.Number("ry"));
                path.AddRoundRect(box, Math.Min(roundX, box.Width / 2), Math.Min(element.Number("ry", roundX), box.Height / 2));
                break;
            case "circle" or "ellipse":
                var (x, y) = (element.Number("cx"), element.Number("cy"));
                var (radiusX, radiusY) = (element.Number("rx", element.Number("r")), element.Number("ry", element.Number("r")));
                path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
                break;
            case "line":
                path.MoveTo(element.Number("x1"), element.Number("y1"));
                path.LineTo(element.Number("x2"), element.Number("y2"));
                break;
            case "polygon" or "polyline":
                SKPoint[] corners = [.. element.Numbers("points").Chunk(2).Select(pair => new SKPoint(pair[0], pair[^1]))];
                path.AddPoly(corners, close: element.Is("polygon"));
                break;
            default:
                return null;
        }
        return path.Detach();
    }

    private static InvalidDataException Unreadable(XElement path) => new($"\"{path.Attribute("d")?.Value}\" is not path data.");
}
