using System.Numerics;

namespace Brightnook.Engine;

/// <summary>
/// A circle centred on its node; without a radius of its own it spans the longer side of the node's rectangle or picture.
/// On a stretched node it stays round and takes the larger scale.
/// </summary>
public sealed class CircleCollider(float radius = 0) : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    internal override void Trace(Outline into, in Matrix3x2 matrix)
    {
        var local = Radius > 0 ? Radius : MathF.Max(NodeArea.Width, NodeArea.Height) / 2;
        var scale = MathF.Max(new Vec2(matrix.M11, matrix.M12).Length, new Vec2(matrix.M21, matrix.M22).Length);
        into.SetCircle(Offset.Transformed(matrix), local * scale);
    }
}
