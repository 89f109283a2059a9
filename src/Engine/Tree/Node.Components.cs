using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Brightnook.Engine;

public sealed partial class Node
{
    public ImmutableArray<Component> Components { get; private set; } = [];

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to '{component.Node.Path}'.");
        Adopt(component);
        component.OnAdded();
        if (World is not null)
        {
            component.Call(static attached => attached.OnAttached());
            component.Refresh();
        }
        return component;
    }

    /// <summary>The first component of a class or interface, which must exist.</summary>
    public T Get<T>() where T : class => GetOrNull<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetOrNull<T>()) is not null;

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => GetOrNull<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, hidden or not, in the order of the tree.</summary>
    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var node in Subtree())
        {
            foreach (var component in node.Components)
            {
                if (component is T wanted)
                    yield return wanted;
            }
        }
    }

    internal void Adopt(Component component)
    {
        component.Node = this;
        Components = Components.Add(component);
    }

    internal void Remove(Component component) => Components = Components.Remove(component);
}
