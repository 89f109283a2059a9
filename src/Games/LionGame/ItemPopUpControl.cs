namespace Brightnook.Games.LionGame;

/// <summary>
/// Pops a picture into view as it is first shown: after <see cref="delayTime"/> it grows from nothing to <see cref="scale"/> of its
/// size, holds there as long again, and then takes its own size. <see cref="EndAnimation"/> swells it and shrinks it away.
/// </summary>
public sealed class ItemPopUpControl : Component
{
    private const float speed = 3;

    private Vec2 initialScale = Vec2.One;

    public float delayTime { get; init; } = 1;

    public float scale { get; init; } = 0.35f;

    public void EndAnimation()
    {
        StopRoutines();
        StartRoutine(PopDownAnimation());
    }

    protected override void Start()
    {
        initialScale = Node.Scale;
        StartRoutine(PopUpAnimation());
    }

    private IEnumerable<Wait> PopUpAnimation()
    {
        Node.Scale = Vec2.Zero;
        yield return Wait.Seconds(delayTime);
        yield return Grow(Vec2.Zero, initialScale * scale);
        yield return Grow(initialScale * scale, initialScale * scale);
        Node.Scale = initialScale;
    }

    private IEnumerable<Wait> PopDownAnimation()
    {
        yield return Grow(Vec2.One, (1.2f, 1.2f));
        yield return Grow((1.2f, 1.2f), Vec2.Zero);
    }

    private Motion Grow(Vec2 from, Vec2 to) => this.Run(speed * Clock.Delta, t => Node.Scale = Vec2.Lerp(from, to, t));
}
