using System.Collections;
using System.Collections.Immutable;

namespace Brightnook.Engine;

/// <summary>
/// A named object in the tree. Write one as a nested initialiser of components and children; it comes to life when it is added
/// below a node that is in a world.
/// </summary>
public sealed partial class Node : IEnumerable<Node>
{
    private bool active;

    public Node(string name, Vec2 at = default, float scale = 1, float rotation = 0, Vec2 size = default, string tag = "",
        int? order = null, Layer? layer = null, bool active = true)
    {
        (Name, Tag, Size, Order, Layer) = (name, tag, size, order, layer);
        (position, this.scale, this.rotation, this.active) = (at, new Vec2(scale, scale), rotation, active);
    }

    public string Name { get; set; }
    public string Tag { get; set; }

    /// <summary>The drawing layer of this node and of those below it that have none of their own.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The drawing order within the layer, handed down like <see cref="Layer"/>; higher is in front.</summary>
    public int? Order { get; set; }

    public World? World { get; private set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;

    /// <summary>A snapshot, so that a loop over it may add, move and destroy children.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];
    public int ChildCount => Children.Length;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; off hides it and everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a world, with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Its place among its parent's children; later siblings draw in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set => Parent?.Children = Parent.Children.Remove(this).Insert(Math.Clamp(value, 0, Parent.ChildCount - 1), this);
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node this[int index] => Children[index];

    /// <summary>The node at a path that must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"'{Path}' has no '{path}'.");

    /// <summary>Makes a node the last child, keeping its local position, rotation and scale.</summary>
    public Node Add(Node child)
    {
        child.MoveUnder(this);
        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Moves the node below another, or to the top of the scene; by default it stays where it is on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (keepWorldPose)
            ExpressPoseIn(parent);
        MoveUnder(parent);
    }

    /// <summary>Draws it last among its siblings, above them all.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The node at a path of names such as "Canvas/Jars/3", hidden or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, hidden or not, parents first.</summary>
    /// <remarks>Walked with a stack of its own: nested iterators would cost an allocation for every node at every level.</remarks>
    public IEnumerable<Node> Subtree()
    {
        yield return this;
        var below = new Stack<(ImmutableArray<Node> Nodes, int Next)>();
        below.Push((Children, 0));
        while (below.TryPop(out var top))
        {
            if (top.Next >= top.Nodes.Length)
                continue;
            below.Push((top.Nodes, top.Next + 1));
            var node = top.Nodes[top.Next];
            yield return node;
            if (node.Children.Length > 0)
                below.Push((node.Children, 0));
        }
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A deep copy named with "(Clone)", whose inner references point into the copy; added to a parent if one is given.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = new Cloner().Copy(this);
        copy.Name += "(Clone)";
        parent?.Add(copy);
        return copy;
    }

    /// <summary>Removes the node and all below it at once, with their timed calls, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        foreach (var component in Components)
            component.End();
        Unlink();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Path;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => Children.AsEnumerable().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    /// <summary>Brings a tree that was built aside to life.</summary>
    internal void Enter(World world)
    {
        var entering = Subtree().ToList();
        foreach (var node in entering)
            node.World = world;
        foreach (var component in entering.SelectMany(node => node.Components).ToList())
            component.Call(static attached => attached.OnAttached());
        RefreshActivity();
    }

    private void MoveUnder(Node? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' can't be put below itself.");
        if (IsDestroyed)
            return;

        Unlink();
        Parent = parent;
        if (parent is null)
            World?.Roots = World.Roots.Add(this);
        else
            parent.Children = parent.Children.Add(this);
        MarkMoved();

        if (parent is { IsDestroyed: true })
            Destroy();
        else if (World is null && parent?.World is { } world)
            Enter(world);
        else
            RefreshActivity();
    }

    private void Unlink()
    {
        if (Parent is null)
            World?.Roots = World.Roots.Remove(this);
        else
            Parent.Children = Parent.Children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
            return;

        // All flags settle before any callback runs, so that a callback never sees a half-shown tree.
        SettleActivity();
        NotifyActivity();
    }

    private bool ShouldBeActive => active && !IsDestroyed && World is not null && (Parent?.ActiveInTree ?? true);

    private void SettleActivity()
    {
        ActiveInTree = ShouldBeActive;
        foreach (var child in Children)
            child.SettleActivity();
    }

    private void NotifyActivity()
    {
        foreach (var component in Components)
            component.Refresh();
        foreach (var child in Children)
            child.NotifyActivity();
    }
}
