namespace Brightnook.Games.ROVAzirud;

/// <summary>Carries its node to the left for ever: after each stretch it jumps back to where it began, which looks the same.</summary>
public sealed class Drift : Component
{
    private float startX;

    public float Distance { get; init; }

    public float Seconds { get; init; } = 10;

    protected override void Start()
    {
        startX = Node.X;
        this.Run(Clock.Delta / Seconds, t => Node.X = startX - Distance * t, Motion.Forever);
    }
}
