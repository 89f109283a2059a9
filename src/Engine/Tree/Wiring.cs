namespace Brightnook.Engine;

/// <summary>Lets a scene keep hold of its parts, and adjust ready-made ones, without leaving its nested initialiser.</summary>
public static class Wiring
{
    /// <summary>Stores the node in a variable or field on the way: <c>new Node("Lid").As(out game.lid)</c>.</summary>
    public static Node As(this Node node, out Node reference) => reference = node;

    /// <summary>Stores the node's component of that type on the way.</summary>
    public static Node As<T>(this Node node, out T component) where T : Component
    {
        component = node.Get<T>();
        return node;
    }

    public static T As<T>(this T component, out T reference) where T : Component => reference = component;

    /// <summary>Adds components and children to a node that something else has built.</summary>
    public static Node With(this Node node, params ReadOnlySpan<Part> parts)
    {
        foreach (var part in parts)
            part.AddTo(node);
        return node;
    }

    /// <summary>Changes a node that something else has built: <c>Card().Set(card => card.Order = 5)</c>.</summary>
    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    public static Node Hidden(this Node node) => node.Set(hidden => hidden.Active = false);
}
