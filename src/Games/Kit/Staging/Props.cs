namespace Brightnook.Games.Kit;

/// <summary>The kit's words for writing scenes. Like those of <see cref="Ui"/>, every game file sees them without a prefix.</summary>
public static partial class Props
{
    /// <inheritdoc cref="MovementUtils.ProbeRadius"/>
    public const float ProbeRadius = MovementUtils.ProbeRadius;

    /// <inheritdoc cref="MovementUtils.Stage"/>
    public static Node Stage(Component controller, params ReadOnlySpan<Part> content) => MovementUtils.Stage(controller, content);

    /// <summary>Has the probe report the node to <c>updateHitCollider</c>: its rectangle, and a margin for unsteady fingers.</summary>
    public static Node HitZone(this Node node, float margin = 20) => node.Zone(Tags.HitZone, margin);

    /// <summary>Has the probe report the node to <c>updateActiveCollider</c>.</summary>
    public static Node ActiveZone(this Node node, float margin = 20) => node.Zone(Tags.ActiveZone, margin);

    /// <summary>The soft shadow under something that stands on the ground.</summary>
    public static Node GroundShadow(Vec2 at, float width) => Picture("Shadow", "Kit/shadow", at, (width, width / 5));

    /// <summary>The bear who keeps the child company, standing on <paramref name="at"/>.</summary>
    public static Node Bear(Vec2 at, float scale = 1) => Figure("Bear", "Kit/bear", at, scale).With(new Host());

    /// <summary>Grows the node from nothing to the size that it has.</summary>
    public static Tween PopIn(this Node node, float delay = 0)
    {
        var scale = node.Scale;
        node.Scale = Vec2.Zero;
        return node.ScaleTo(scale, 0.35f, Ease.OutBack).After(delay);
    }

    private static Node Zone(this Node node, string tag, float margin)
    {
        node.Tag = tag;
        return node.With(new BoxCollider(node.Rect.Inflated(margin).Size) { Offset = node.Rect.Center });
    }
}
