using Brightnook.Games.Main;

namespace Brightnook.Driver;

/// <summary>Decides where a finger must land to touch a spot, as the app's own hit test has it.</summary>
internal static class Reach
{
    /// <summary>Places within a box, the middle first.</summary>
    private static readonly Vec2[] Aims = [.. (
        from x in Enumerable.Range(0, 7)
        from y in Enumerable.Range(0, 7)
        select (new Vec2(x, y) + Vec2.Half) / 7).OrderBy(aim => Vec2.Distance(aim, Vec2.Half))];

    /// <param name="point">In stage coordinates.</param>
    /// <param name="obstacle">Why the spot can't be touched, if so.</param>
    public static bool Try(Spot spot, out Vec2 point, out string obstacle)
    {
        if (spot.Point is { } given)
        {
            (point, obstacle) = (given(), "it is off stage");
            return World.Current.Stage.Contains(point);
        }

        (point, obstacle) = (Vec2.Zero, "there is nothing of that name");
        foreach (var node in Nodes(spot))
        {
            if ((Sight.WhyUnseen(node) ?? Aim(node, out point)) is not { } reason)
                return true;
            obstacle = $"it {reason}";
        }
        return false;
    }

    /// <summary>Settles which node is meant, and then tells where its middle is on stage at any time.</summary>
    public static Func<Vec2> Follow(Spot spot)
    {
        if (spot.Point is { } given)
            return given;
        var nodes = Nodes(spot);
        var node = nodes.Find(Sight.IsVisible) ?? nodes.FirstOrDefault() ?? throw new PlayFailure($"There is no '{spot}'.");
        return () => Sight.Area(node).Center;
    }

    private static List<Node> Nodes(Spot spot) => spot.Node is { } node ? [node]
        : NodePath.Match(spot.Path!) is { Count: > 0 } shown ? shown
        : NodePath.Match(spot.Path!, hiddenToo: true);

    /// <summary>Null when some part of the node is free, or else what is wrong with its middle.</summary>
    private static string? Aim(Node node, out Vec2 point)
    {
        var area = Sight.Area(node);
        string? first = null;
        foreach (var aim in Aims)
        {
            point = area.At(aim);
            if (Obstacle(node, point) is not { } obstacle)
                return null;
            first ??= obstacle;
        }
        point = area.Center;
        return first;
    }

    private static string? Obstacle(Node node, Vec2 point)
    {
        var inWorld = Sight.ToWorld(point);
        if (!World.Current.Stage.Contains(point))
            return $"is off stage, at {point}";
        if (node.TryGet<Collider>(out _) && !node.Components.OfType<Collider>().Any(shape => shape.Enabled && shape.Contains(inWorld)))
            return "has no collider that is switched on";
        if (node.TryGet<Control>(out var control) && !control.Interactable)
            return "is switched off";
        if (Sight.Ancestry(node).Any(above => Clips(above, inWorld)))
            return "is clipped away";

        var hit = Pointers.HitTest(point);
        if (hit?.IsWithin(node) == true)
            return null;
        if (node.Components.Any(part => part is IPointerTarget and not Collider))
            return hit is null ? "doesn't take the pointer" : $"is covered by '{Sight.ShortPath(hit)}'";

        // What takes no touch itself gets it from a control around it, or from a surface behind it that moves the probe.
        return hit is null || node.IsWithin(hit) || hit.TryGet<MovementUtils>(out _) || IsBehind(hit, node)
            ? null
            : $"is covered by '{Sight.ShortPath(hit)}'";
    }

    private static bool Clips(Node node, Vec2 worldPoint) =>
        node.GetOrNull<Clipper>() is { Enabled: true } clipper && !node.Covers(worldPoint, clipper.LocalBounds);

    private static bool IsBehind(Node one, Node other) => Depth.Of(one).Rank != Depth.Of(other).Rank
        ? Depth.Of(one).Rank < Depth.Of(other).Rank
        : World.Current.Roots.SelectMany(root => root.Subtree()).First(node => node == one || node == other) == one;
}
