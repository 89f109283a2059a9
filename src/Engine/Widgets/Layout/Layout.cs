namespace Brightnook.Engine;

/// <summary>A rule that sizes or places nodes. It is applied when its node is first shown and at the end of every tick.</summary>
public abstract class Layout : Component
{
    /// <summary>
    /// Applies every rule in a tree now, for a script that has changed the tree and needs its measures within the same tick.
    /// </summary>
    public static void Apply(Node root)
    {
        Visit(root, static layout => layout.Arrange(), childrenFirst: false);
        Visit(root, static layout => layout.Measure(), childrenFirst: true);
        Visit(root, static layout => layout.Arrange(), childrenFirst: false);
    }

    /// <summary>Sizes the node by what it holds. Runs from the leaves up.</summary>
    protected internal virtual void Measure() { }

    /// <summary>Places the node or its children. Runs from the root down.</summary>
    protected internal virtual void Arrange() { }

    protected override void OnEnable()
    {
        Node.World!.Service<Layouts>().Add(this);
        Apply(Node);
    }

    protected override void OnDisable() => Node.World!.Service<Layouts>().Remove(this);

    private static void Visit(Node node, Action<Layout> step, bool childrenFirst)
    {
        if (!childrenFirst)
            Run(node, step);
        foreach (var child in node.Children)
            Visit(child, step, childrenFirst);
        if (childrenFirst)
            Run(node, step);
    }

    private static void Run(Node node, Action<Layout> step)
    {
        foreach (var component in node.Components)
        {
            if (component is Layout { Enabled: true } layout)
                step(layout);
        }
    }
}
