namespace Brightnook.Engine;

/// <summary>
/// Places the shown children of its node by their sizes, whatever their scales. It does so again only when those children or the
/// group change, so that a child can be dragged or made to hop meanwhile.
/// </summary>
public abstract class LayoutGroup : Layout
{
    private int? arrangedFor;

    public Margins Padding { get; set; }

    /// <summary>Where the children gather when they don't fill the node.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Sizes the node to hold its children, as the content of a scroll view needs.</summary>
    public bool FitContent { get; set; }

    /// <summary>The size of the children together, without the padding.</summary>
    protected abstract Vec2 ContentSize { get; }

    protected internal override void Measure()
    {
        if (FitContent)
            Node.Size = Fitted(ContentSize + Padding.Total);
    }

    protected internal override void Arrange()
    {
        var (room, size) = (Padding.Inside(Node.Rect), ContentSize);
        var corner = room.Min + (room.Size - size) * Align.Fraction();
        var block = Rect.FromCorners(corner, corner + size);

        var state = new HashCode();
        state.Add((block, Align));
        foreach (var child in Node.Children)
        {
            if (child.Active)
                state.Add((child, child.Size, child.Pivot));
        }
        if (arrangedFor == state.ToHashCode())
            return;
        arrangedFor = state.ToHashCode();
        Fill(block);
    }

    /// <summary>The size that the node takes when it needs <paramref name="needed"/>.</summary>
    protected virtual Vec2 Fitted(Vec2 needed) => needed;

    /// <summary>Places the children in a rectangle of <see cref="ContentSize"/>.</summary>
    protected abstract void Fill(Rect block);

    /// <summary>Lays a place of the child's rectangle on the same place of the slot.</summary>
    protected static void Place(Node child, Rect slot, Align place) =>
        child.Position = slot.At(place.Fraction()) - child.Rect.At(place.Fraction());
}
