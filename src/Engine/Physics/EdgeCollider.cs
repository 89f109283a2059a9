using System.Collections.Immutable;
using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A line through its points with no inside, such as a road or a wall. Repeat the first point to close it.</summary>
public sealed class EdgeCollider(params IEnumerable<Vec2> points) : Collider
{
    public ImmutableArray<Vec2> Points { get; set => Reshape(ref field, value); } = [.. points];

    internal override void Trace(Outline into, in Matrix3x2 matrix) => into.Set(Points.AsSpan(), Offset, matrix, closed: false);
}
