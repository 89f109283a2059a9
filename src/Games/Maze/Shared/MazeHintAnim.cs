namespace Brightnook.Games.Maze;

/// <summary>
/// An arrow that shows the way: it pulses (kind 1) or nudges 30 units along x (kind 0) or y (kind 2) and back, a step a tick while
/// it is switched on. An arrow that is a hint only waits hidden until it is called, nudges three times and hides again.
/// </summary>
public sealed class MazeHintAnim : Component
{
    private const float Step = 1f / 60;
    private const float Nudge = 30;
    private const int Nudges = 3;

    public int currentAnim;

    /// <summary>What moves; its first child is the arrow's picture.</summary>
    public Node movableParts = null!;

    /// <summary>The picture shows only while called, and the nudge ends after three.</summary>
    public bool isHint;

    public float animationCount;
    public bool animationDirec = true;
    public int syncCount;

    private Vec2 start;
    private bool isNudging;

    /// <summary>Shows the arrow and plays its nudge.</summary>
    public void enabledHint()
    {
        if (isHint)
            movableParts[0].Active = true;
        PlayHint();
    }

    public void disableHint() => movableParts[0].Active = false;

    /// <summary>
    /// Starts the nudge. Mended: the sideways nudge moved one step per call and never hid its arrow; it goes out and back three
    /// times along x as the upward one does along y.
    /// </summary>
    public void PlayHint()
    {
        if (currentAnim == 1)
            return;
        (isNudging, syncCount) = (true, 0);
    }

    protected override void Start()
    {
        start = movableParts.Position;
        if (isHint)
            disableHint();
    }

    protected override void Update()
    {
        if (currentAnim == 1)
            repeatAnim();
        else if (!isHint || isNudging)
            Nudging();
    }

    /// <summary>The pulse.</summary>
    private void repeatAnim()
    {
        movableParts.Scale = Vec2.One * (1 + 0.2f * Progress());
        Advance();
    }

    private void Nudging()
    {
        var t = Progress();
        movableParts.Position = start + (currentAnim == 0 ? (Nudge * t, 0) : (0, Nudge * t));
        if (!Advance() || !isHint || ++syncCount < Nudges)
            return;
        (isNudging, syncCount) = (false, 0);
        disableHint();
    }

    private float Progress() => Math.Clamp(animationCount, 0, 1);

    /// <summary>Up to 1 and down to 0 without end.</summary>
    /// <returns>Whether it has just come back to 0.</returns>
    private bool Advance()
    {
        animationCount += animationDirec ? Step : -Step;
        if (animationCount > 1)
            animationDirec = false;
        else if (animationCount < 0)
        {
            (animationCount, animationDirec) = (0, true);
            return true;
        }
        return false;
    }
}
