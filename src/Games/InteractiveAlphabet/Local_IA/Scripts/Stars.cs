namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A star of a letter's picture that grows to half as big again, three times on its first twinkle and once on each later one.</summary>
public sealed class Stars : Component
{
    private const int FirstRuns = 3;

    private static readonly Vec2 Grown = (1.5f, 1.5f);

    /// <summary>The star that grows.</summary>
    public Node stars = null!;

    private Vec2 startInitScale;
    private float speed;
    private SwingClock growth;
    private float animCount;

    public void StarBlink()
    {
        CancelInvoke(StarBlink);
        stars.Scale = startInitScale + (Grown - startInitScale) * growth.Value;
        if (growth.Run(speed))
        {
            animCount++;
            startInitScale = Vec2.Zero;
            if (animCount >= FirstRuns)
                return;
        }
        Invoke(StarBlink, LetterAnimation.Tick);
    }

    protected override void Start()
    {
        // One float step above 0.01, so that the upper bound can be drawn too.
        speed = Dice.Range(1 / 300f, 0.010000001f);
        startInitScale = stars.Scale;
    }
}
