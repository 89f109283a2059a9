namespace Brightnook.Engine;

/// <summary>Stacks the children from the top down. Fitting sets the node's height, and raises its width if that is too narrow.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    protected override Vec2 ContentSize
    {
        get
        {
            var (width, height) = (0f, -Spacing);
            foreach (var child in Node.Children)
            {
                if (child.Active)
                    (width, height) = (MathF.Max(width, child.Size.X), height + Spacing + child.Size.Y);
            }
            return (width, MathF.Max(height, 0));
        }
    }

    protected override Vec2 Fitted(Vec2 needed) => (MathF.Max(needed.X, Node.Size.X), needed.Y);

    protected override void Fill(Rect block)
    {
        var top = block.Top;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            Place(child, block with { Y = top - child.Size.Y, Height = child.Size.Y }, Align);
            top -= child.Size.Y + Spacing;
        }
    }
}
