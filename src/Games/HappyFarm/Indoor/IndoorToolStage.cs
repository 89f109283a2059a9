namespace Brightnook.Games.HappyFarm;

/// <summary>
/// A stage of the greenhouse in which two tools wait in turn on the tool bar: the child carries each to the pot, where it works by
/// itself. Phases 0 and 1 slide the bar in and out; the rest are the stage's own.
/// </summary>
public abstract class IndoorToolStage : PhasedStage
{
    /// <summary>Where a tool works, above the pot, in the world.</summary>
    protected static readonly Vec2 WorkSpot = (4.3f, 1.5f);

    public Collider currentDrop = null!;
    public Sprite[] chosenPick = [];

    /// <summary>Shows the tool on the bar and, once it has been put down at the pot, the tool at work.</summary>
    public SpriteRenderer itemBar = null!;

    /// <summary>Element 0 is the tool bar.</summary>
    public Node[] storeTrans = [];

    public AudioClip[] clips = [];

    public Vec2 initVec;
    public int currentState;

    protected Node Bar => storeTrans[0];

    protected Node Tool => itemBar.Node;

    /// <summary>The phase that a drop on the pot starts.</summary>
    protected abstract int WorkPhase { get; }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null || animationLock)
            return;
        ClearCarried();
        Tool.Active = true;
        hitCollid = null;
        animationLock = true;
        Tool.Get<AudioSource>().Play();
        Slide(inward: true);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        hitCollid = collision;
        Carry(chosenPick[currentState]);
        Tool.Active = false;
        Bar.Get<AudioSource>().Play();
        playAudio(clips[currentState == 0 ? 0 : 2]);
        Slide(inward: false);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is null || animationLock)
            return;
        Bar.X = ToolBar.Out;
        Tool.WorldPosition = initVec = Probe.WorldPosition;
        ClearCarried();
        Tool.Active = true;
        hitCollid = null;
        animationLock = true;
        animationCount = 0;
        Go(WorkPhase);
    }

    protected override void Begin()
    {
        currentState = 0;
        itemBar.Sprite = chosenPick[0];
        currentDrop.Enabled = true;
        Bar.X = ToolBar.Out;
        Slide(inward: true);
    }

    /// <summary>Slides the bar in (phase 0) or out (phase 1) from where it stands, with the tool on it.</summary>
    protected void Slide(bool inward)
    {
        currentAnimation = inward ? 0 : 1;
        animationCount = ToolBar.From(Bar, inward);
        startAnimation();
    }

    /// <summary>One step of the phase; false when the phase has ended and nothing follows.</summary>
    protected abstract bool Work();

    /// <summary>The tool goes to work above the pot, tilted, in 0.5 s; true once it is there.</summary>
    protected bool Tilt()
    {
        animationCount += 1 / 30f;
        var t = Clamp01(animationCount);
        Tool.WorldPosition = Lerp(initVec, WorkSpot, t);
        Tool.UniformScale = 1 + 0.1f * t;
        Tool.Rotation = 60 * t;
        return animationCount >= 1;
    }

    /// <summary>The tool is back on the bar, upright and at its size.</summary>
    protected void Dock()
    {
        Tool.Position = (ToolBar.In, 0);
        Tool.UniformScale = 1;
        Tool.Rotation = 0;
    }

    /// <summary>The second tool comes on the bar.</summary>
    protected void OfferSecondTool()
    {
        itemBar.Sprite = chosenPick[1];
        Tool.Get<AudioSource>().Play();
        Slide(inward: true);
    }

    protected sealed override bool Step() => currentAnimation is 0 or 1 ? SlideStep(currentAnimation == 0) : Work();

    private bool SlideStep(bool inward)
    {
        animationCount += ToolBar.Step;
        Bar.X = ToolBar.At(animationCount, inward);
        if (Tool.Active && Tool.Rotation == 0)
            Tool.X = Bar.X;
        if (animationCount < 1)
            return true;
        Bar.X = inward ? ToolBar.In : ToolBar.Out;
        animationCount = 0;
        animationLock = false;
        return false;
    }
}
