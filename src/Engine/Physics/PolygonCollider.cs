using System.Collections.Immutable;
using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A filled shape, convex or not, with its corners in either winding.</summary>
public sealed class PolygonCollider(params IEnumerable<Vec2> points) : Collider
{
    public ImmutableArray<Vec2> Points { get; set => Reshape(ref field, value); } = [.. points];

    internal override void Trace(Outline into, in Matrix3x2 matrix) => into.Set(Points.AsSpan(), Offset, matrix, closed: true);
}
