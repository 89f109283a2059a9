using System.Numerics;

namespace Brightnook.Engine;

public sealed partial class Node
{
    private Vec2 position;
    private float rotation;
    private float turnY;
    private Vec2 scale;
    private Matrix3x2 worldMatrix;
    private bool moved = true;

    /// <summary>Where its pivot lies, in the parent's space.</summary>
    public Vec2 Position
    {
        get => position;
        set => SetPose(ref position, value);
    }

    public float X
    {
        get => position.X;
        set => Position = position with { X = value };
    }

    public float Y
    {
        get => position.Y;
        set => Position = position with { Y = value };
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => SetPose(ref rotation, value);
    }

    /// <summary>
    /// Degrees about the vertical axis, for a card that flips or a coin that spins. With no depth to draw it is a squash in x by its
    /// cosine, in the node's own space before its <see cref="Rotation"/>: at 90 it is edge on, and past it the node shows mirrored.
    /// </summary>
    public float TurnY
    {
        get => turnY;
        set => SetPose(ref turnY, value);
    }

    public Vec2 Scale
    {
        get => scale;
        set => SetPose(ref scale, value);
    }

    /// <summary>Both scales at once; reads as the y scale, which a mirrored figure keeps positive.</summary>
    public float UniformScale
    {
        get => scale.Y;
        set => Scale = new(value, value);
    }

    /// <summary>The size of its rectangle, which widgets fill and are hit by. It doesn't affect the children.</summary>
    public Vec2 Size { get; set; }

    /// <summary>Where the origin lies in its rectangle, as a fraction of the size.</summary>
    public Vec2 Pivot { get; set; } = Vec2.Half;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => Rect.FromPivot(Size, Pivot);

    /// <summary>From its own space to the world's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (moved)
            {
                var shown = turnY == 0 ? scale : scale with { X = scale.X * Maths.Cos(turnY) };
                var local = Matrix3x2.CreateScale(shown) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
                local.Translation = position;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                moved = false;
            }
            return worldMatrix;
        }
    }

    public Vec2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Parent is null ? rotation : Parent.WorldRotation + Parent.Handedness * rotation;
        set => Rotation = Parent is null ? value : (value - Parent.WorldRotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down to here; only a guide below a node that is both turned and stretched.</summary>
    public Vec2 WorldScale => Parent is null ? scale : scale * Parent.WorldScale;

    /// <summary>-1 where the space is mirrored, so that a turn within it runs the other way on screen.</summary>
    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vec2 ToWorld(Vec2 localPoint) => localPoint.Transformed(WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec2 worldPoint) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? worldPoint.Transformed(inverse) : Vec2.Zero;

    /// <summary>Whether a world point falls in an area of this node's space; never while the node is scaled to nothing.</summary>
    public bool Covers(Vec2 worldPoint, Rect area) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && area.Contains(worldPoint.Transformed(inverse));

    /// <summary>Where another node lies as seen from this one's parent: the <see cref="Position"/> that puts this one on it.</summary>
    public Vec2 PositionOf(Node other) => Parent?.ToLocal(other.WorldPosition) ?? other.WorldPosition;

    private void ExpressPoseIn(Node? parent)
    {
        var (worldPosition, worldRotation, worldScale) = (WorldPosition, WorldRotation, WorldScale);
        var parentScale = parent?.WorldScale ?? Vec2.One;
        Position = parent?.ToLocal(worldPosition) ?? worldPosition;
        Rotation = parent is null ? worldRotation : (worldRotation - parent.WorldRotation) * parent.Handedness;
        if (parentScale.X != 0 && parentScale.Y != 0)
            Scale = worldScale / parentScale;
    }

    private void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A matrix is only ever computed from its parent's, so below a stale node everything is stale already.
        if (moved)
            return;
        moved = true;
        foreach (var child in Children)
            child.MarkMoved();
    }
}
