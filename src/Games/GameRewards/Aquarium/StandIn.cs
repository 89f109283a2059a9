namespace Brightnook.Games.GameRewards;

/// <summary>Hides its node's picture while another node is shown in its place, as the shaker does while it pours.</summary>
public sealed class StandIn(Node replacement) : Component
{
    private Image picture = null!;

    protected override void Start() => picture = Node.Get<Image>();

    protected override void LateUpdate() => picture.Enabled = !replacement.ActiveInTree;
}
