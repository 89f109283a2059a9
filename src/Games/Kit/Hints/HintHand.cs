namespace Brightnook.Games.Kit;

/// <summary>
/// The hand that shows an idle child what to do. Once restarted it waits, shows the gesture that the game gives it at that moment,
/// and waits again, until it is cancelled.
/// </summary>
/// <param name="idleSeconds">The wait before each showing.</param>
/// <param name="nextGesture">What would help now; null skips a turn.</param>
public sealed class HintHand(float idleSeconds, Func<Gesture?> nextGesture) : Component, IHintControl
{
    private const float TapSeconds = 0.8f;
    private const float FadeSeconds = 0.15f;
    private const float Slant = 24;

    private Gesture? gesture;
    private float shownFor;
    private bool repeats;

    public float IdleSeconds { get; set; } = idleSeconds;

    public bool IsShowing => gesture is not null;

    /// <summary>The node "Hint", hidden at first, with its fingertip at its origin.</summary>
    public static Node Build(float idleSeconds = 3, Func<Gesture?>? nextGesture = null) => new("Hint", layer: Layer.High, active: false)
    {
        new HintHand(idleSeconds, nextGesture ?? (() => null)),
        new Group(),
        Picture("Ripple", "Kit/ripple"),
        Picture("Hand", "Kit/hand").Set(hand => hand.Rotation = Slant),
    };

    /// <summary>Hides the hand and starts the wait afresh.</summary>
    public void restartHint()
    {
        cancelHint();
        Invoke(hintAnimation, IdleSeconds);
    }

    public void cancelHint()
    {
        CancelInvoke();
        gesture = null;
        Node.Active = false;
    }

    /// <summary>Shows the next gesture now, and goes on as after <see cref="restartHint"/>.</summary>
    public void hintAnimation()
    {
        if (nextGesture() is { } next)
            Show(next, thenRestart: true);
        else
            restartHint();
    }

    /// <summary>Shows one gesture now, in place of whatever was showing or due.</summary>
    public void Show(Gesture shown, bool thenRestart = false)
    {
        CancelInvoke();
        (gesture, shownFor, repeats) = (shown, 0, thenRestart);
        Node.Active = true;
        Pose(shown);
    }

    protected override void Update()
    {
        shownFor += Clock.Delta;
        if (gesture is not null && shownFor <= gesture.Seconds)
        {
            Pose(gesture);
            return;
        }

        var done = gesture?.Done;
        if (repeats)
            restartHint();
        else
            cancelHint();
        done?.Invoke();
    }

    private void Pose(Gesture shown)
    {
        Node.WorldPosition = shown.Path(Maths.Clamp01(shownFor / shown.Seconds));
        Node.Get<Group>().Alpha = Math.Min(shownFor, shown.Seconds - shownFor) / FadeSeconds;

        var sinceTap = shownFor % TapSeconds / TapSeconds;
        var lift = shown.IsTapping ? Maths.Sin(180 * sinceTap) : 0;
        var (ripple, hand) = (Node[0], Node[1]);
        hand.Position = new Vec2(24, -54) * lift;
        hand.UniformScale = 0.8f + 0.1f * lift;
        ripple.UniformScale = shown.IsTapping ? 0.3f + sinceTap : 0.5f;
        ripple.Get<Image>().Alpha = shown.IsTapping ? 1 - sinceTap : 0.7f;
    }
}
