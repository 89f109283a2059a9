namespace Brightnook.Engine;

/// <summary>Finds the target at a world point that is drawn in front of all the others there.</summary>
/// <param name="passed">A tree that the pointer passes through, as if it weren't there.</param>
internal struct HitTest(Vec2 point, Node? passed = null)
{
    private long rank = long.MinValue;

    public Node? Topmost { get; private set; }

    public void Visit(Node node, Depth depth = default)
    {
        if (!node.Active || node == passed || node.GetOrNull<Group>() is { Enabled: true, TakesPointer: false })
            return;

        depth = depth.At(node);
        foreach (var component in node.Components)
        {
            if (depth.Rank >= rank && component is IPointerTarget target && component.Enabled && target.IsHit(point))
                (Topmost, rank) = (node, depth.Rank);
        }

        if (node.GetOrNull<Clipper>() is { Enabled: true } clipper && !node.Covers(point, clipper.LocalBounds))
            return;
        foreach (var child in node.Children)
            Visit(child, depth);
    }
}
