namespace Brightnook.Engine;

/// <summary>Lines the children up from left to right. Fitting sets the node's width, and raises its height if that is too low.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    protected override Vec2 ContentSize
    {
        get
        {
            var (width, height) = (-Spacing, 0f);
            foreach (var child in Node.Children)
            {
                if (child.Active)
                    (width, height) = (width + Spacing + child.Size.X, MathF.Max(height, child.Size.Y));
            }
            return (MathF.Max(width, 0), height);
        }
    }

    protected override Vec2 Fitted(Vec2 needed) => (needed.X, MathF.Max(needed.Y, Node.Size.Y));

    protected override void Fill(Rect block)
    {
        var left = block.Left;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            Place(child, block with { X = left, Width = child.Size.X }, Align);
            left += child.Size.X + Spacing;
        }
    }
}
