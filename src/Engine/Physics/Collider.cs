using System.Numerics;

namespace Brightnook.Engine;

/// <summary>
/// A shape in its node's space, which follows the node however it is moved, turned, stretched or mirrored. It is a trigger unless
/// told otherwise. Two colliders report to an <see cref="ITriggerHandler"/> when one is a trigger and one belongs to a <see cref="Body"/>.
/// </summary>
public abstract class Collider : Component, IPointerTarget
{
    private Outline outline = new();
    private (Matrix3x2 Matrix, Rect Rect, int Revision)? traced;

    /// <summary>False makes it solid: it stops dynamic bodies, or is stopped if it belongs to one.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>Shifts the shape, in the node's space.</summary>
    public Vec2 Offset { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>The body on its node or the nearest above it.</summary>
    public Body? Body => Node.GetInParents<Body>();

    /// <summary>The upright box around it, in the world.</summary>
    public Rect Bounds => Rect.FromCorners(Outline.Min, Outline.Max);

    /// <summary>Its shape in the world as it stands now.</summary>
    internal Outline Outline
    {
        get
        {
            var state = (Node.WorldMatrix, NodeArea, Revision);
            if (traced != state)
            {
                traced = state;
                Trace(outline, state.WorldMatrix);
            }
            return outline;
        }
    }

    /// <summary>What a shape without a size of its own covers.</summary>
    internal Rect NodeArea => Node.Size == Vec2.Zero && Node.TryGet<SpriteRenderer>(out var picture) ? picture.LocalBounds : Node.Rect;

    /// <summary>Counts the changes to its shape and material.</summary>
    internal int Revision { get; private set; }

    /// <summary>Grows with each collider that is enabled in a world, which gives pairs a fixed order.</summary>
    internal long Serial { get; set; }

    /// <summary>Whether its shape covers a point of the world, enabled or not.</summary>
    public bool Contains(Vec2 worldPoint) => Outline.Contains(worldPoint);

    /// <summary>Whether the two shapes meet right now, enabled or not.</summary>
    public bool Overlaps(Collider other) => Outline.Overlaps(other.Outline);

    /// <summary>Only beside a pointer handler, so that the colliders meant for the probe let the pointer through to its surface.</summary>
    bool IPointerTarget.IsHit(Vec2 worldPoint)
    {
        foreach (var component in Node.Components)
        {
            if (component is IPressHandler or IReleaseHandler or IClickHandler or IDragHandler or IHoverHandler && component.Enabled)
                return Contains(worldPoint);
        }
        return false;
    }

    internal abstract void Trace(Outline into, in Matrix3x2 matrix);

    protected override void OnEnable() => Node.World!.Service<Simulation>().Add(this);
    protected override void OnDisable() => Node.World!.Service<Simulation>().Remove(this);
    protected override void OnCloned() => (outline, traced) = (new Outline(), null);

    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Revision++;
    }
}
