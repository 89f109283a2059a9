using System.Numerics;

namespace Brightnook.Engine;

/// <summary>
/// A collider's shape in the world: a run of points, closed or open, swollen by a radius. A circle is one point with a radius.
/// Tests are exact at any size and for concave shapes, which the solver's convex shapes with their fixed skin are not.
/// </summary>
internal sealed class Outline
{
    private Vector2[] points = [];
    private int count;

    public float Radius { get; private set; }
    public bool IsClosed { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, count);

    private int SegmentCount => IsClosed || count == 1 ? count : count - 1;

    public void SetCircle(Vector2 centre, float radius) => Set([centre], default, Matrix3x2.Identity, false, radius);

    public void Set(ReadOnlySpan<Vec2> local, Vec2 offset, in Matrix3x2 matrix, bool closed, float radius = 0)
    {
        if (points.Length < local.Length)
            points = new Vector2[local.Length];

        (count, IsClosed, Radius) = (local.Length, closed, radius);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            points[i] = Vector2.Transform(local[i] + offset, matrix);
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }

        Min = min - new Vector2(radius);
        Max = max + new Vector2(radius);
    }

    public bool Contains(Vector2 point) =>
        Near(point, point) && (Encloses(point) || (Radius > 0 && Vector2.Distance(point, Nearest(point)) <= Radius));

    public bool Overlaps(Outline other)
    {
        if (!Near(other.Min, other.Max))
            return false;
        if (Encloses(other.points[0]) || other.Encloses(points[0]))
            return true;

        var reach = Radius + other.Radius;
        for (var i = 0; i < SegmentCount; i++)
        {
            var (a, b) = Segment(i);
            if (!other.Near(Vector2.Min(a, b) - new Vector2(Radius), Vector2.Max(a, b) + new Vector2(Radius)))
                continue;

            for (var j = 0; j < other.SegmentCount; j++)
            {
                var (c, d) = other.Segment(j);
                if (GapSquared(a, b, c, d) <= reach * reach)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether the bounding box meets the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public bool Near(Vector2 min, Vector2 max) => min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    private (Vector2, Vector2) Segment(int index) => (points[index], points[index + 1 == count ? 0 : index + 1]);

    private Vector2 Nearest(Vector2 point)
    {
        var best = points[0];
        for (var i = 0; i < SegmentCount; i++)
        {
            var (a, b) = Segment(i);
            var candidate = NearestOnSegment(point, a, b);
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, best))
                best = candidate;
        }

        return best;
    }

    /// <summary>The even-odd rule, which holds for either winding and so for mirrored shapes.</summary>
    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; IsClosed && i < count; i++)
        {
            var (a, b) = Segment(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    private static float GapSquared(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Straddles(a, b, c, d) && Straddles(c, d, a, b))
            return 0;

        return MathF.Min(
            MathF.Min(GapSquared(a, c, d), GapSquared(b, c, d)),
            MathF.Min(GapSquared(c, a, b), GapSquared(d, a, b)));
    }

    private static float GapSquared(Vector2 point, Vector2 a, Vector2 b) => Vector2.DistanceSquared(point, NearestOnSegment(point, a, b));

    /// <summary>Whether c and d lie on opposite sides of the line through a and b.</summary>
    private static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Cross(b - a, c - a) * Vector2.Cross(b - a, d - a) < 0;

    private static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? a : a + along * Math.Clamp(Vector2.Dot(point - a, along) / lengthSquared, 0, 1);
    }
}
