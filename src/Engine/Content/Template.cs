namespace Brightnook.Engine;

/// <summary>A recipe for a tree of nodes, loaded by key and made as often as wanted.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>A new tree, named like any copy after the template with "(Clone)", and added to a parent if one is given.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var root = build();
        root.Name = Name + "(Clone)";
        parent?.Add(root);
        return root;
    }

    public override string ToString() => Name;
}
