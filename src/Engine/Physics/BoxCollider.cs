using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A rectangle centred on its node; without a size of its own it covers the node's rectangle, or else its picture.</summary>
public sealed class BoxCollider(Vec2 size = default) : Collider
{
    public Vec2 Size { get; set => Reshape(ref field, value); } = size;

    internal override void Trace(Outline into, in Matrix3x2 matrix)
    {
        var box = Size == Vec2.Zero ? NodeArea : Rect.Centered(Vec2.Zero, Size);
        into.Set([box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)], Offset, matrix, closed: true);
    }
}
