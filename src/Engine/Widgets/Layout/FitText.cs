namespace Brightnook.Engine;

/// <summary>Makes its node as high as the node's <see cref="Text"/> is at full size, as a paragraph in a column needs.</summary>
public sealed class FitText : Layout
{
    protected internal override void Measure() => Node.Size = Node.Size with { Y = Node.Get<Text>().PreferredSize.Y };
}
