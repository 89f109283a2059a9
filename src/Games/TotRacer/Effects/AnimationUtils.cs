namespace Brightnook.Games.TotRacer;

/// <summary>What an <see cref="AnimationUtils"/> does, and what its <c>from</c> and <c>to</c> mean.</summary>
public enum AnimationKind
{
    /// <summary>Steps through pictures, one every <c>speed</c> ticks.</summary>
    ChangeSprite,

    /// <summary>Turns clockwise by <c>speed</c> sixtieths of a turn every <c>speed</c> ticks.</summary>
    RotationLoop,

    /// <summary>Shows the parts one at a time, one every <c>speed</c> ticks.</summary>
    CycleParts,

    /// <summary>Runs from one x to another and jumps back.</summary>
    HorizontalLoop,

    /// <summary>Rocks between two angles.</summary>
    CustomRotateLoop,
    TyreRotationLoop,
    MoveHorizontal,
    MoveVertical,

    /// <summary>Between two scales for ever if it loops, else from one to the other and on to <c>finalScale</c>.</summary>
    EnlargeShrink,

    /// <summary>From one y to another and back.</summary>
    MoveUpDown,
}

/// <summary>A small animation of scenery or of a widget, which halts with the race and can follow its pads.</summary>
/// <param name="speed">Legs per second, unless the kind says otherwise.</param>
public sealed class AnimationUtils(AnimationKind currentAnim, float speed = 1, float from = 0, float to = 0) : RaceListener
{
    /// <summary>Its own node when empty. Only <see cref="AnimationKind.CycleParts"/> uses more than the first.</summary>
    public Node[] movableParts = [];
    public Sprite[] changeSprite = [];
    public bool playOnStart = true, waitForStartGame, useCurrentPosAsInitPos, isLoop;

    /// <summary>Starts (again) that many seconds into the scene, or after a random time up to that.</summary>
    public float? playDelayTime;
    public bool playDelayRandom;
    public float finalScale = 1;

    /// <summary>What the pads add to its rate and take from it.</summary>
    public float speedUp, speedDown;

    private float start;
    private float animationCount;
    private float padRate;
    private int animCount;
    private bool animDirect;
    private bool hasStarted;

    private Node Part => movableParts.Length > 0 ? movableParts[0] : Node;
    private bool HaltsWithRace => currentAnim < AnimationKind.EnlargeShrink;

    public void InitAnim()
    {
        (animDirect, animationCount, animCount, hasStarted) = (true, 0, 0, true);
        start = useCurrentPosAsInitPos ? Part.X : from;
        Step();
    }

    public void RestartAnim()
    {
        if (playDelayTime is { } delay)
            Invoke(InitAnim, playDelayRandom ? Dice.Range(0, delay) : delay);
    }

    public void CancelAnim()
    {
        if (HaltsWithRace)
            CancelInvoke(Step);
    }

    public void ResumeAnim()
    {
        if (HaltsWithRace && hasStarted)
            Step();
    }

    protected override void Subscribe()
    {
        if (waitForStartGame)
            Listen(CarGameEvents.OnStartGame, InitAnim);
        ListenForHalts(CancelAnim, ResumeAnim);
        Listen(CarGameEvents.OnEndGame, CancelAnim);
        Listen(CarGameEvents.OnSpeedUp, () => padRate = speedUp);
        Listen(CarGameEvents.OnSlowDown, () => padRate = -speedDown);
        Listen(CarGameEvents.OnResumeSpeed, () => padRate = 0);
    }

    protected override void Start()
    {
        if (playOnStart)
            InitAnim();
        RestartAnim();
    }

    private void Step()
    {
        CancelInvoke(Step);
        if (Advance(Maths.Clamp01(animationCount)))
            Invoke(Step, currentAnim <= AnimationKind.CycleParts ? speed * Clock.Delta : Clock.Delta);
    }

    /// <summary>Shows the progress and moves it on; false when the animation is over.</summary>
    private bool Advance(float t)
    {
        switch (currentAnim)
        {
            case AnimationKind.ChangeSprite:
                animCount = (animCount + 1) % changeSprite.Length;
                Part.Get<PictureRenderer>().Sprite = changeSprite[animCount];
                return true;
            case AnimationKind.CycleParts:
                for (var i = 0; i < movableParts.Length; i++)
                    movableParts[i].Active = i == animCount;
                animCount = (animCount + 1) % movableParts.Length;
                return true;
            case AnimationKind.RotationLoop or AnimationKind.TyreRotationLoop:
                Part.Rotation = -360 * t;
                return Repeat(currentAnim == AnimationKind.RotationLoop ? speed : speed + padRate);
            case AnimationKind.HorizontalLoop:
                Part.X = Maths.Lerp(start, to, t);
                return Repeat(speed + padRate);
            case AnimationKind.CustomRotateLoop:
                Part.Rotation = Maths.Lerp(from, to, t);
                return Swing(again: true);
            case AnimationKind.MoveHorizontal or AnimationKind.MoveVertical:
                return Slide(t);
            case AnimationKind.EnlargeShrink when isLoop:
                Part.UniformScale = Maths.Lerp(from, to, t);
                return Swing(again: true);
            case AnimationKind.EnlargeShrink:
                return Pop(t);
            case AnimationKind.MoveUpDown:
                Part.Y = Maths.Lerp(from, to, Smooth(t));
                return Swing(again: isLoop);
            default:
                return false;
        }
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private bool Repeat(float rate)
    {
        animationCount += rate * Clock.Delta;
        if (animationCount > 1)
            animationCount = 0;
        return true;
    }

    private bool Swing(bool again)
    {
        animationCount += (animDirect ? speed : -speed) * Clock.Delta;
        if (animationCount is >= 0 and <= 1)
            return true;
        animDirect = animationCount < 0;
        animationCount = Maths.Clamp01(animationCount);
        return again || !animDirect;
    }

    private bool Slide(float t)
    {
        animationCount += speed * Clock.Delta;
        var isOver = animationCount >= 1;
        var place = isOver ? to : Maths.Lerp(from, to, Smooth(t));
        Part.Position = currentAnim == AnimationKind.MoveHorizontal ? new(place, Part.Y) : new(Part.X, place);
        if (isOver)
            animationCount = 0;
        return !isOver;
    }

    private bool Pop(float t)
    {
        var (origin, goal) = animDirect ? (from, to) : (to, finalScale);
        animationCount += speed * Clock.Delta;
        Part.UniformScale = animationCount > 1 ? goal : Maths.Lerp(origin, goal, t);
        if (animationCount <= 1)
            return true;
        (animationCount, animDirect) = (0, !animDirect);
        return !animDirect;
    }
}
