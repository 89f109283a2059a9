namespace Brightnook.Driver;

/// <summary>Where things are on screen, in stage coordinates.</summary>
public static class Sight
{
    private const int MostNamesListed = 60;

    public static Vec2 ToStage(Vec2 worldPoint) => Camera.Main?.WorldToStage(worldPoint) ?? worldPoint;

    public static Vec2 ToWorld(Vec2 stagePoint) => Camera.Main?.StageToWorld(stagePoint) ?? stagePoint;

    /// <summary>The box of a node's collider, or else of its rectangle, or else of all that it draws.</summary>
    public static Rect Area(Node node)
    {
        var box = node.GetOrNull<Collider>()?.Bounds
            ?? (node.Size != Vec2.Zero ? node.Rect.Transformed(node.WorldMatrix) : Drawn(node))
            ?? Rect.Centered(node.WorldPosition, Vec2.Zero);
        return Rect.FromCorners(ToStage(box.Min), ToStage(box.Max));
    }

    /// <summary>The box, in the world, around all that a tree draws; null when it draws nothing.</summary>
    public static Rect? Drawn(Node tree) => tree.GetAll<Renderer>()
        .Where(renderer => renderer is { IsLive: true, LocalBounds.Width: > 0 })
        .Aggregate((Rect?)null, (box, renderer) => box?.Union(renderer.WorldBounds) ?? renderer.WorldBounds);

    public static bool IsVisible(Node node) => WhyUnseen(node) is null;

    /// <summary>The scene's nodes and the kept ones that are shown and that something could be done to: controls and colliders.</summary>
    public static List<Node> Touchables()
    {
        var found = new List<Node>();
        NodePath.Visit(node => node.Components.Any(part => part is IPointerTarget or Collider && part.Enabled) && IsVisible(node), found);
        return found;
    }

    /// <summary>Completes "it …", or is null for a node that is in sight.</summary>
    internal static string? WhyUnseen(Node node)
    {
        if (node.IsDestroyed)
            return "is destroyed";
        if (!node.ActiveInTree)
            return $"is hidden with '{ShortPath(Ancestry(node).LastOrDefault(above => !above.Active, node))}'";
        if (node.WorldMatrix.GetDeterminant() == 0)
            return "is scaled to nothing";
        if (Ancestry(node).Any(above => above.GetOrNull<Group>() is { Enabled: true, Alpha: 0 }))
            return "is faded out";
        return Area(node).Overlaps(World.Current.Stage) ? null : $"is off stage, at {Area(node).Center}";
    }

    internal static string ShortPath(Node node) => string.Join('/', Ancestry(node).Take(2).Reverse().Select(above => above.Name));

    /// <summary>The scene, what can be touched in it and what can be read, for a failure's message.</summary>
    internal static string Describe()
    {
        var texts = World.Current.Roots.SelectMany(root => root.GetAll<Text>())
            .Where(text => text.IsLive && text.Value != "" && IsVisible(text.Node));
        return $"""
            Scene: {World.Current.Scene?.Key ?? "none"}, at {Clock.Time:0.00} s
            Touchable: {List(Touchables().Select(ShortPath))}
            Texts: {List(texts.Select(text => $"\"{text.Value}\""))}
            """;
    }

    internal static IEnumerable<Node> Ancestry(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            yield return above;
    }

    private static string List(IEnumerable<string> names) => string.Join(", ", names.CountBy(name => name).Take(MostNamesListed)
        .Select(count => count.Value > 1 ? $"{count.Key} x{count.Value}" : count.Key));
}
