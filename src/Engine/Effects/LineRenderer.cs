using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Draws a line with round ends and corners through a list of points, which scripts change as they please.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vec2> Points { get; set; } = [];

    /// <summary>In the same space as the points.</summary>
    public float Width { get; set; } = 10;

    /// <summary>The points are in the world's space instead of the node's.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            if (Points.Count < 2 || Width <= 0)
                return default;
            var (min, max) = (Points[0], Points[0]);
            foreach (var point in Points)
                (min, max) = (Vec2.Min(min, point), Vec2.Max(max, point));
            var bounds = Rect.FromCorners(min, max).Inflated(Width / 2);
            return WorldSpace ? bounds.Transformed(Node.LocalFromWorld()) : bounds;
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (WorldSpace)
            context.UseWorldSpace();
        var paint = context.Brush(Color);

        // Bars and discs are far cheaper than a path across the screen, but their overlaps would show in a see-through line.
        if (paint.Color.Alpha == byte.MaxValue)
            DrawPieces(context.Canvas, paint);
        else
            DrawPath(context.Canvas, paint);
    }

    private void DrawPieces(SKCanvas canvas, SKPaint paint)
    {
        foreach (var point in Points)
            canvas.DrawCircle(point.X, point.Y, Width / 2, paint);
        for (var i = Closed ? 0 : 1; i < Points.Count; i++)
        {
            var way = Points[Maths.Wrap(i - 1, Points.Count)] - Points[i];
            canvas.Save();
            canvas.Translate(Points[i].ToSkia());
            canvas.RotateDegrees(way.Angle);
            canvas.DrawRect(0, -Width / 2, way.Length, Width, paint);
            canvas.Restore();
        }
    }

    private void DrawPath(SKCanvas canvas, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].ToSkia());
        for (var i = 1; i < Points.Count; i++)
            builder.LineTo(Points[i].ToSkia());
        if (Closed)
            builder.Close();
        using var path = builder.Detach();
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, Width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
