namespace Brightnook.Games.GameRewards;

/// <summary>Keeps the submarine in view, without looking past the sky, the sand or the ends of the sea.</summary>
public sealed class SeaCamera : Component
{
    public const float SeaLeft = -36, SeaRight = 36, SeaBottom = -14.5f, SkyTop = 13.5f;

    public Node submarine = null!;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var half = Node.Get<Camera>().View.Size / 2;
        var at = submarine.WorldPosition;
        Node.Position = (Math.Clamp(at.X, SeaLeft + half.X, SeaRight - half.X), Math.Clamp(at.Y, SeaBottom + half.Y, SkyTop - half.Y));
    }
}
