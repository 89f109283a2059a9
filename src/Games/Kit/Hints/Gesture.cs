namespace Brightnook.Games.Kit;

/// <summary>What the hint hand shows. It follows the nodes that it names, even as they move.</summary>
/// <param name="Path">Where the fingertip is in the world, for a progress from 0 to 1.</param>
/// <param name="Seconds">How long it takes; <see cref="UntilCancelled"/> for a hand that stays.</param>
/// <param name="IsTapping">The finger goes up and down instead of staying pressed.</param>
public sealed record Gesture(Func<float, Vec2> Path, float Seconds = 2, bool IsTapping = false)
{
    public const float UntilCancelled = float.PositiveInfinity;

    /// <summary>Runs when a showing has gone its whole way, and not when it is cut short.</summary>
    public Action? Done { get; init; }

    public static Gesture Tap(Node target, float seconds = 2) => new(_ => target.WorldPosition, seconds, IsTapping: true);

    public static Gesture Drag(Node from, Node to, float seconds = 2) =>
        new(t => Vec2.Lerp(from.WorldPosition, to.WorldPosition, t), seconds);

    /// <summary>Through the nodes in order, taking the same time from each to the next.</summary>
    public static Gesture Through(IReadOnlyList<Node> stops, float seconds) => new(t =>
    {
        var along = t * (stops.Count - 1);
        var last = (int)along;
        return Vec2.Lerp(stops[last].WorldPosition, stops[Math.Min(last + 1, stops.Count - 1)].WorldPosition, along - last);
    }, seconds);

    /// <summary>To and fro over a node, as far as <paramref name="reach"/> in the node's own units.</summary>
    public static Gesture Rub(Node target, Vec2 reach, float seconds = 2) => new(t => target.ToWorld(reach * Maths.Sin(720 * t)), seconds);

    /// <summary>Twice round a node, clockwise.</summary>
    public static Gesture Stir(Node target, float radius, float seconds = 2) =>
        new(t => target.ToWorld(Vec2.FromAngle(-720 * t, radius)), seconds);
}
