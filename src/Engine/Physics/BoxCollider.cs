using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A rectangle centred on its node; without a size of its own it is the node's <see cref="Node.Rect"/>.</summary>
public sealed class BoxCollider(Vec2 size = default) : Collider
{
    public Vec2 Size { get; set => Reshape(ref field, value); } = size;

    internal override void Trace(Outline into, in Matrix3x2 matrix)
    {
        var box = Size == Vec2.Zero ? Node.Rect : Rect.Centered(Vec2.Zero, Size);
        into.Set([box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)], Offset, matrix, closed: true);
    }
}
