namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// Keeps something afloat or alive: it sinks a little in a second and rises again, forever. At the low point a face blinks, a float
/// squashes a little as it sinks, and a head may tilt.
/// </summary>
public sealed class Bob : Component
{
    private const float Speed = 1;
    private const float BlinkSeconds = 0.1f;

    private Vec2 rest;
    private Vec2 restScale;

    /// <summary>How far it sinks.</summary>
    public float Depth { get; init; } = 18;

    /// <summary>How much narrower it gets at the low point, as a share of its width.</summary>
    public float Squeeze { get; init; }

    /// <summary>Degrees that it turns at the low point.</summary>
    public float Tilt { get; init; }

    /// <summary>The longest wait before it starts, drawn anew for each, so that neighbours bob out of step.</summary>
    public float MaxDelay { get; init; }

    /// <summary>The closed eyes, shown for a moment at each low point; none for a thing.</summary>
    public string? ClosedEyes { get; init; }

    protected override void Start()
    {
        (rest, restScale) = (Node.Position, Node.Scale);
        Invoke(() => this.Swing(Clock.Delta * Speed, Sink, Motion.Forever).AtFarEnd(Blink), Dice.Range(0, MaxDelay));
    }

    private void Sink(float progress)
    {
        Node.Position = rest - (0, Depth * progress);
        Node.Scale = restScale * (1 - Squeeze * progress, 1);
        Node.Rotation = Tilt * progress;
    }

    private void Blink()
    {
        if (ClosedEyes is null || Node.Find(ClosedEyes) is not { } eyes)
            return;
        eyes.Active = true;
        Invoke(() => eyes.Active = false, BlinkSeconds);
    }
}
