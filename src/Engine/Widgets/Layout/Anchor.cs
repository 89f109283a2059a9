namespace Brightnook.Engine;

/// <summary>
/// Ties its node to the parent's rectangle. The corners are fractions of that rectangle: on an axis where they agree the node is
/// pinned, and where they differ it is stretched between them. The position that the node was built with becomes its
/// <see cref="Offset"/>, and scripts and tweens may go on moving it.
/// </summary>
public sealed class Anchor(Vec2 min, Vec2 max) : Layout
{
    private Vec2 firstOffset;
    private Vec2 origin;

    public Vec2 Min { get; set; } = min;
    public Vec2 Max { get; set; } = max;

    /// <summary>The room left free on a stretched axis.</summary>
    public Margins Margins { get; set; }

    /// <summary>How far the node's pivot lies from where the anchor alone would put it.</summary>
    public Vec2 Offset
    {
        get => Node.Position - origin;
        set => Node.Position = origin + value;
    }

    /// <summary>Pins the node's pivot to a corner, the middle of a side or the centre of its parent.</summary>
    public static Anchor At(Align place, Vec2 offset = default) => new(place.Fraction(), place.Fraction()) { firstOffset = offset };

    /// <summary>Makes the node fill its parent.</summary>
    public static Anchor Stretch(Margins margins = default) => new(Vec2.Zero, Vec2.One) { Margins = margins };

    protected internal override void OnAdded() => Node.Position += firstOffset;

    protected internal override void OnAttached() => Arrange();

    protected internal override void Arrange()
    {
        if (Node.Parent is not { } parent)
            return;

        var corners = Rect.FromCorners(parent.Rect.At(Min), parent.Rect.At(Max));
        var inner = Margins.Inside(corners);
        var pivot = inner.At(Node.Pivot);
        var (x, width) = Min.X == Max.X ? (corners.X, Node.Size.X) : (pivot.X, inner.Width);
        var (y, height) = Min.Y == Max.Y ? (corners.Y, Node.Size.Y) : (pivot.Y, inner.Height);
        Node.Size = Vec2.Max((width, height), Vec2.Zero);
        Node.Position += (x, y) - origin;
        origin = (x, y);
    }
}
