using SkiaSharp;

namespace Brightnook.Engine;

public sealed partial class Artwork
{
    /// <summary>How far a derived line may stray from the drawn curve, in picture units.</summary>
    private const float Tolerance = 0.5f;

    public bool Has(string id) => shapes.Value.Find(id) is not null;

    /// <summary>The box around the element's lines; its centre serves as a marked place.</summary>
    public Rect Bounds(string id) => Paths(id).Select(path => path.Bounds).Aggregate((all, next) => all.Union(next));

    /// <summary>The line of a shape as it is written, from its first point on, whether it is painted or not.</summary>
    public Contour Path(string id) => Paths(id)[0];

    /// <summary>The lines of all shapes in a group, or in the whole picture, in the order written and named by their ids.</summary>
    public IReadOnlyList<Contour> Paths(string? id = null) => [.. shapes.Value.Within(Element(id)).SelectMany(Lines)];

    /// <summary>The outer edge of the largest opaque piece of an element, or of the whole picture, clockwise from its top.</summary>
    public Contour Outline(string? id = null)
    {
        var sprite = id is null ? Sprite : Cut(id);
        var box = sprite.Rect;
        return new Contour(id ?? Name, Silhouette.Trace(sprite.Source!).Select(at => new Vec2(box.Left + at.X, box.Top - at.Y)), true);
    }

    /// <summary>The closed shapes of a group, or of the whole picture, in paint order: the last one that holds a point is on top.</summary>
    public IReadOnlyList<FillRegion> Regions(string? id = null)
    {
        var regions = new List<FillRegion>();
        foreach (var shape in shapes.Value.Within(Element(id)))
        {
            if (Lines(shape).FindAll(line => line.IsClosed) is not [var first, ..] edges)
                continue;
            var area = shape.InPicture();
            area.FillType = SKPathFillType.EvenOdd;
            var crop = CropAround(area.TightBounds);
            regions.Add(new FillRegion(first.Name, edges, new Sprite(first.Name, new Area(area, crop)) { Pivot = Share(pivot, crop) }));
        }
        return regions;
    }

    private List<Contour> Lines(SvgShape shape)
    {
        using var path = shape.InPicture();
        using var measure = new SKPathMeasure(path);
        var lines = new List<Contour>();
        do
        {
            if (measure.Length == 0)
                continue;
            var steps = (int)MathF.Ceiling(measure.Length / Tolerance);
            var points = Enumerable.Range(0, measure.IsClosed ? steps : steps + 1)
                .Select(step => measure.GetPosition(measure.Length * step / steps))
                .Select(point => new Vec2(point.X - pivot.X, pivot.Y - point.Y));
            lines.Add(new Contour(shape.Element.Id() ?? "", points, measure.IsClosed).Simplified(Tolerance));
        }
        while (measure.NextContour());
        return lines;
    }

    private sealed class Area(SKPath path, SKRect crop) : IPictureSource
    {
        public Vec2 Size => new(crop.Width, crop.Height);

        public void Draw(SKCanvas canvas)
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-crop.Left, -crop.Top);
            canvas.DrawPath(path, white);
        }
    }
}
