namespace Brightnook.Driver;

/// <summary>Where a finger goes: a path such as "Jars/3", a node, a component's node, or a point of the world.</summary>
public sealed class Spot
{
    private Spot() { }

    internal string? Path { get; private init; }
    internal Node? Node { get; private init; }

    /// <summary>In stage coordinates; asked anew each time, as the camera may move.</summary>
    internal Func<Vec2>? Point { get; private init; }

    public static implicit operator Spot(string path) => new() { Path = path };
    public static implicit operator Spot(Node node) => new() { Node = node };
    public static implicit operator Spot(Component component) => component.Node;
    public static implicit operator Spot(Vec2 worldPoint) => new() { Point = () => Sight.ToStage(worldPoint) };

    /// <summary>A point of the screen in canvas units, from its centre with y up.</summary>
    public static Spot OnStage(float x, float y) => OnStage(new Vec2(x, y));

    /// <inheritdoc cref="OnStage(float, float)"/>
    public static Spot OnStage(Vec2 point) => new() { Point = () => point };

    public override string ToString() => Path ?? (Node is null ? $"({Point!().X:0}, {Point().Y:0})" : Sight.ShortPath(Node));
}
