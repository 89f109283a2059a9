namespace Brightnook.Engine;

/// <summary>A component, a child or an array or list of children: whatever a builder method may be handed for its node.</summary>
public readonly struct Part
{
    private readonly object? content;

    private Part(object? content) => this.content = content;

    public static implicit operator Part(Component? component) => new(component);
    public static implicit operator Part(Node? child) => new(child);
    public static implicit operator Part(Node[] children) => new(children);
    public static implicit operator Part(List<Node> children) => new(children);

    internal void AddTo(Node node)
    {
        switch (content)
        {
            case Component component:
                node.Add(component);
                break;
            case Node child:
                node.Add(child);
                break;
            case IEnumerable<Node> children:
                node.Add(children);
                break;
        }
    }
}
