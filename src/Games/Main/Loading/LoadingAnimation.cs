namespace Brightnook.Games.Main;

/// <summary>The overlay that covers a slow scene change: the sun turns while a row of dots hops. It takes every touch.</summary>
public sealed class LoadingAnimation : Component
{
    public const string Template = "Main/MainPrefs/LoadingScene";

    private const float CycleSeconds = 1.2f;
    private const float LeaveSeconds = 0.7f;
    private const float FadeSeconds = 0.2f;
    private const int DotCount = 5;
    private const float DotSpacing = 190;
    private const float HopHeight = 110;

    private bool isOneFullAnimationCompleted;

    public static Node Build() => new("LoadingScene", size: (StageSize.Width, StageSize.Height), layer: Layer.Overlay)
    {
        new LoadingAnimation(),
        new HitArea(),
        new Group(),
        new Image(Assets.Sprite("Main/Splash/dawn")),
        Logo.Sun(at: (0, 190), scale: 1.7f),
        new Node("Dots", at: (0, -420)) { Enumerable.Range(0, DotCount).Select(Dot) },
    };

    public bool IsOneFullAnimationCompleted() => isOneFullAnimationCompleted;

    public void SetOneFullAnimationCompletedFlag() => isOneFullAnimationCompleted = true;

    /// <summary>Removes the overlay 0.7 s after the first call.</summary>
    public void preDestroy()
    {
        if (IsInvoking(Node.Destroy))
            return;

        Invoke(Node.Destroy, LeaveSeconds);
        StartRoutine([Wait.Seconds(LeaveSeconds - FadeSeconds), Motion.Over(FadeSeconds, t => Node.Get<Group>().Alpha = 1 - t)]);
    }

    protected override void Start() => StartRoutine(Play());

    private static Node Dot(int index) => new($"{index}", at: ((index - DotCount / 2) * DotSpacing, 0), size: (130, 130))
    {
        new Box(Color.White, cornerRadius: 65),
        new Node("Colour", size: (100, 100)) { new Box(Palette.Bright(index), cornerRadius: 50) },
    };

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Motion.Over(CycleSeconds, ShowFrame);
            SetOneFullAnimationCompletedFlag();
        }
    }

    private void ShowFrame(float t)
    {
        Node["Sun/Rays"].Rotation = -90 * t;

        // A hop lasts as long as it takes the wave to pass two dots.
        foreach (var dot in Node["Dots"].Children)
            dot.Y = HopHeight * Maths.Sin(180 * Maths.Clamp01((t * (DotCount + 1) - dot.SiblingIndex) / 2));
    }
}
