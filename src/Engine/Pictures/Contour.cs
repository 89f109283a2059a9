namespace Brightnook.Engine;

/// <summary>A line through points, open or closed: a stroke to trace, a wall, the edge of a shape. It never changes.</summary>
public sealed class Contour
{
    private readonly Vec2[] points;

    public Contour(string name, IEnumerable<Vec2> points, bool closed)
    {
        Name = name;
        IsClosed = closed;
        this.points = [.. points];
        for (var i = 0; i < Segments; i++)
            Length += Vec2.Distance(this.points[i], After(i));
    }

    public string Name { get; }

    /// <summary>Whether the last point joins the first, which is then not repeated.</summary>
    public bool IsClosed { get; }

    public IReadOnlyList<Vec2> Points => points;

    public float Length { get; }

    public Rect Bounds
    {
        get
        {
            var (left, bottom) = (points.Min(point => point.X), points.Min(point => point.Y));
            return new Rect(left, bottom, points.Max(point => point.X) - left, points.Max(point => point.Y) - bottom);
        }
    }

    private int Segments => IsClosed ? points.Length : points.Length - 1;

    /// <summary>The point so far along the line; distances beyond its ends give the ends.</summary>
    public Vec2 At(float distance)
    {
        for (var i = 0; i < Segments; i++)
        {
            var length = Vec2.Distance(points[i], After(i));
            if (distance < length)
                return distance <= 0 ? points[i] : Vec2.Lerp(points[i], After(i), distance / length);
            distance -= length;
        }
        return IsClosed ? points[0] : points[^1];
    }

    /// <summary>So many points at equal distances along the line, from its start to the very end of an open one.</summary>
    public Vec2[] Evenly(int count)
    {
        var gaps = Math.Max(1, IsClosed ? count : count - 1);
        return [.. Enumerable.Range(0, count).Select(i => At(Length * i / gaps))];
    }

    /// <summary>Evenly spaced points as near to this far apart as the length allows.</summary>
    public Vec2[] Every(float spacing) => Evenly(Math.Max(1, (int)MathF.Round(Length / spacing)) + (IsClosed ? 0 : 1));

    /// <summary>
    /// So many dots along the line that joining them shows its shape best: corners get one, and neighbours keep
    /// <paramref name="apart"/> from one another where the line has room for that.
    /// </summary>
    public Vec2[] Dots(int count, float apart = 0) => ContourDots.Choose(this, count, apart);

    /// <summary>The same line through as few of its points as keep it within the tolerance; good for a collider.</summary>
    public Contour Simplified(float tolerance)
    {
        var kept = new List<Vec2> { points[0] };
        void KeepBetween(int first, int last)
        {
            var (worst, furthest) = (-1, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var distance = DistanceToSegment(points[i], points[first], points[last % points.Length]);
                if (distance > furthest)
                    (worst, furthest) = (i, distance);
            }
            if (worst < 0)
                return;
            KeepBetween(first, worst);
            kept.Add(points[worst]);
            KeepBetween(worst, last);
        }

        KeepBetween(0, Segments);
        if (!IsClosed && points.Length > 1)
            kept.Add(points[^1]);
        return new Contour(Name, kept, IsClosed);
    }

    /// <summary>The line with every point multiplied; 0.01 turns picture units into those of a sprite renderer.</summary>
    public Contour Scaled(float factor) => new(Name, points.Select(point => point * factor), IsClosed);

    /// <summary>Whether the point lies inside the line, taken as closed.</summary>
    public bool Contains(Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], After(i));
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;
        }
        return inside;
    }

    internal static float DistanceToSegment(Vec2 point, Vec2 from, Vec2 to)
    {
        var along = to - from;
        var squared = Vec2.Dot(along, along);
        var share = squared > 0 ? Math.Clamp(Vec2.Dot(point - from, along) / squared, 0, 1) : 0;
        return Vec2.Distance(point, from + along * share);
    }

    private Vec2 After(int index) => points[(index + 1) % points.Length];
}
