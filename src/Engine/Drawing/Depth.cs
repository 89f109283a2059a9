namespace Brightnook.Engine;

/// <summary>A place in the drawing order.</summary>
public readonly record struct Depth(Layer Layer, int Order)
{
    public static Depth Rearmost => new(Layer.Back, int.MinValue);
    public static Depth Foremost => new(Layer.Overlay, int.MaxValue);

    /// <summary>Higher is in front.</summary>
    public long Rank => ((long)Layer << 32) + Order;

    /// <summary>Where a node draws, with what it inherits.</summary>
    public static Depth Of(Node node) => (node.Parent is null ? default : Of(node.Parent)).At(node);

    internal Depth At(Node child) => new(child.Layer ?? Layer, child.Order ?? Order);
}
