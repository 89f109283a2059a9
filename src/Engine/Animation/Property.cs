/*
 * Reads and writes one value of a node as a Vector4, so that tweens and clips blend positions,
 * angles and colours with the same arithmetic. Each Of method joins a getter and a setter to a
 * pair of functions that pack and unpack the value; Read packs what the getter returns, and Write
 * unpacks before it sets. A tween finds its rival by comparing Property references, so keep and
 * reuse one instance: a second Of call with the same accessors counts as a different property.
 */
using System.Numerics;

namespace Brightnook.Engine;

/// <summary>Something about a node that tweens and clips can change. Up to four numbers, so that all of them blend alike.</summary>
public abstract class Property
{
    public static Property<Vec2> Position { get; } = Of(node => node.Position, (node, value) => node.Position = value);
    /// <summary>
    /// A separate instance from Position, so a tween of X doesn't end one of Position on the same
    /// node, and both go on writing.
    /// </summary>
    public static Property<float> X { get; } = Of(node => node.X, (node, value) => node.X = value);
    public static Property<float> Y { get; } = Of(node => node.Y, (node, value) => node.Y = value);
    public static Property<float> Rotation { get; } = Of(node => node.Rotation, (node, value) => node.Rotation = value);

    /// <summary>The turn about the vertical axis, <see cref="Node.TurnY"/>.</summary>
    public static Property<float> TurnY { get; } = Of(node => node.TurnY, (node, value) => node.TurnY = value);
    public static Property<Vec2> Scale { get; } = Of(node => node.Scale, (node, value) => node.Scale = value);
    public static Property<Vec2> Size { get; } = Of(node => node.Size, (node, value) => node.Size = value);
    public static Property<Color> Tint { get; } = Of(node => node.Get<Renderer>().Color, (node, value) => node.Get<Renderer>().Color = value);
    public static Property<float> FillAmount { get; } = Of<Image>(image => image.FillAmount, (image, value) => image.FillAmount = value);

    /// <summary>That of the node's group, else of its own renderer; a node with neither is given a group.</summary>
    public static Property<float> Alpha { get; } = Of(GetAlpha, SetAlpha);

    /// <summary>
    /// The number fills all four components, but only X is read back.
    /// </summary>
    public static Property<float> Of(Func<Node, float> get, Action<Node, float> set) =>
        new(get, set, value => new Vector4(value), packed => packed.X);

    public static Property<Vec2> Of(Func<Node, Vec2> get, Action<Node, Vec2> set) =>
        new(get, set, value => new Vector4(value, 0, 0), packed => new Vec2(packed.X, packed.Y));

    public static Property<Color> Of(Func<Node, Color> get, Action<Node, Color> set) =>
        new(get, set, value => new Vector4(value.R, value.G, value.B, value.A), packed => new Color(packed.X, packed.Y, packed.Z, packed.W));

    /// <summary>A number of one of the node's components.</summary>
    public static Property<float> Of<TComponent>(Func<TComponent, float> get, Action<TComponent, float> set) where TComponent : Component =>
        Of(node => get(node.Get<TComponent>()), (node, value) => set(node.Get<TComponent>(), value));

    internal abstract Vector4 Read(Node node);

    internal abstract void Write(Node node, Vector4 value);

    /// <summary>
    /// Reading adds no group: a node with neither counts as 1, and gets its group at the first
    /// write.
    /// </summary>
    private static float GetAlpha(Node node) => node.GetOrNull<Group>()?.Alpha ?? node.GetOrNull<Renderer>()?.Alpha ?? 1;

    /// <summary>
    /// Looks in the same order as GetAlpha, so that a fade writes to the value that it started
    /// from.
    /// </summary>
    private static void SetAlpha(Node node, float alpha)
    {
        if (node.TryGet<Group>(out var group))
            group.Alpha = alpha;
        else if (node.TryGet<Renderer>(out var renderer))
            renderer.Alpha = alpha;
        else
            node.Add(new Group(alpha));
    }
}

/// <inheritdoc/>
public sealed class Property<T> : Property
{
    private readonly Func<Node, T> get;
    private readonly Action<Node, T> set;
    private readonly Func<Vector4, T> unpack;

    internal Property(Func<Node, T> get, Action<Node, T> set, Func<T, Vector4> pack, Func<Vector4, T> unpack) =>
        (this.get, this.set, Pack, this.unpack) = (get, set, pack, unpack);

    /// <summary>
    /// Lets a tween pack its typed target once, then blend only vectors on each tick.
    /// </summary>
    internal Func<T, Vector4> Pack { get; }

    internal override Vector4 Read(Node node) => Pack(get(node));

    internal override void Write(Node node, Vector4 value) => set(node, unpack(value));
}
