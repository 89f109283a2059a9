namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// Y: the yeti dances in the snow and then talks, a butterfly flutters past, one banner rolls up and, later, another unrolls to show
/// a yeti's footprint; the yeti shuts its eye, glances aside half open, shuts it again and opens it wide. The page is unlocked as the
/// second banner reaches its last frame.
/// </summary>
public sealed class AnimY() : LetterAnimation(speeds: 3, clocks: 4, flags: 0, counters: 6)
{
    private const float EyeEnd = 1.5f;

    public Node? posterOpen;
    public Node? posterClose;
    public Node? butterfly;
    public Node? yeti;
    public Node? mouth;
    public Node eye = null!;
    public Node? eyeMask;
    public Sprite? eyeLeftSprite;

    private Node[] posterOpenState = [];
    private Node[] posterCloseState = [];
    private Node[] butterflyState = [];
    private Node[] yetiState = [];
    private Node[] mouthState = [];
    private int posterOpenIndex;
    private int posterCloseIndex;
    private int butterflyIndex;
    private int yetiIndex;
    private int mouthIndex;
    private Sprite? eyeSprite;
    private Vec2 eyeMasktInitScale = Vec2.One;
    private bool isLeft;

    public override void Init()
    {
        Array.Clear(animCount);
        speed[1] = 0.1f;
        (posterOpenIndex, posterCloseIndex, butterflyIndex, yetiIndex, mouthIndex, isLeft) = (0, 0, 0, 0, 0, false);
        if (audioSource.Length > 0)
            PlaySFX();
        posterOpenState = Frames(posterOpen);
        if (posterOpen is not null)
            Invoke(ChangePosterOpenState, 5);
        posterCloseState = Frames(posterClose);
        if (posterClose is not null)
            Invoke(ChangePosterCloseState, 1 / 30f);
        butterflyState = Frames(butterfly);
        if (butterfly is not null)
            Invoke(ChangeButterFlyState, 1);
        yetiState = Frames(yeti);
        if (yeti is not null)
            Invoke(ChangeYetiState, 1);
        mouthState = Frames(mouth);
        if (eyeMask is not null)
            Invoke(EyeClose, 1);
        StartStars();
    }

    protected override void Capture()
    {
        posterOpenState = Frames(posterOpen, posterOpenIndex);
        posterCloseState = Frames(posterClose, posterCloseIndex);
        butterflyState = Frames(butterfly, butterflyIndex);
        yetiState = Frames(yeti, yetiIndex);
        mouthState = Frames(mouth, mouthIndex);
        eyeSprite = LetterPage.Look(eye).Sprite;
        eyeMasktInitScale = eyeMask?.Scale ?? eyeMasktInitScale;
    }

    private void ChangePosterOpenState()
    {
        CancelInvoke(ChangePosterOpenState);
        var step = ++animCount[1];
        if (step >= posterOpenState.Length)
            return;
        if (step == posterOpenState.Length - 1)
            Unlock();
        NextFrame(posterOpenState, ref posterOpenIndex);
        Invoke(ChangePosterOpenState, 1 / 30f);
    }

    private void ChangePosterCloseState() => FrameStep(ChangePosterCloseState, posterCloseState, ref posterCloseIndex, counter: 3, every: 1 / 30f);

    private void ChangeButterFlyState() => FrameStep(ChangeButterFlyState, butterflyState, ref butterflyIndex, counter: 2, every: 1 / 12f);

    private void ChangeYetiState()
    {
        CancelInvoke(ChangeYetiState);
        var step = ++animCount[4];
        if (step >= yetiState.Length)
            return;
        if (step == yetiState.Length - 1)
            Invoke(ChangeMouthState, Tick);
        NextFrame(yetiState, ref yetiIndex);
        Invoke(ChangeYetiState, 1 / 12f);
    }

    private void ChangeMouthState() => FrameStep(ChangeMouthState, mouthState, ref mouthIndex, counter: 5, every: 1);

    /// <summary>Shuts the eye; the first time it looks aside as it opens halfway, the second it looks ahead and opens wide.</summary>
    private void EyeClose()
    {
        CancelInvoke(EyeClose);
        if (!EyeStep(1, 0))
        {
            Invoke(EyeClose, Tick);
            return;
        }
        LetterPage.Look(eye).Sprite = isLeft ? eyeSprite : eyeLeftSprite;
        Invoke(isLeft ? EyeOpen : EyeOpenHalf, Tick);
    }

    private void EyeOpenHalf()
    {
        CancelInvoke(EyeOpenHalf);
        if (!EyeStep(2, 0.8f))
        {
            Invoke(EyeOpenHalf, Tick);
            return;
        }
        isLeft = true;
        Invoke(EyeClose, 1);
    }

    private void EyeOpen()
    {
        CancelInvoke(EyeOpen);
        if (!EyeStep(3, 2))
            Invoke(EyeOpen, Tick);
    }

    /// <summary>One of 15 steps towards a height, the last five holding it.</summary>
    /// <returns>Whether the phase is over.</returns>
    private bool EyeStep(int clock, float to)
    {
        SetScaleY(eyeMask!, Maths.Lerp(eyeMasktInitScale.Y, to, T(clock)));
        if ((animationCount[clock] += speed[1]) <= EyeEnd)
            return false;
        animationCount[clock] = 0;
        return true;
    }
}
