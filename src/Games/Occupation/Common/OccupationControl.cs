namespace Brightnook.Games.Occupation;

/// <summary>
/// The scene in which every job plays: it places the chosen job's dressing-up, then the job itself, passes the finger on to whichever
/// is in place, and when the job is done praises the child and shows the helper waving beside the end panel.
/// </summary>
public sealed class OccupationControl : GameControl
{
    private const float EndingScale = 0.75f;
    private const float AfterPraise = 0.5f;

    /// <summary>"Canvas/Play": the dressing-up and the job are placed here, and it speaks the ending's praise.</summary>
    public Node parentTrans = null!;

    /// <summary>The end panel "Canvas/Mask".</summary>
    public Node mask = null!;

    /// <summary>The dressing-up's animator, kept for the ending's wave.</summary>
    public PersonAnimator? introAnim;

    /// <summary>Whatever is in place takes the finger; nothing does at first.</summary>
    public IControlCollidUtils currentControl = Nobody.Instance;

    /// <summary>What was placed last.</summary>
    public Node? currentRef;

    public OccupationIntro? occupationIntro;

    /// <summary>While set, the finger reaches nothing.</summary>
    public bool animationLock;

    private bool isEnded;

    private AudioSource audioSource => parentTrans.Get<AudioSource>();

    /// <summary>The job that the town square chose, or the first one if none has been.</summary>
    public static Job Chosen => Jobs.Named(OccupationMain.selectedName);

    /// <summary>The dressing-up is over: brings in the job, while the helper still stands there.</summary>
    public void endIntro()
    {
        animationLock = true;
        if (currentRef is not null && occupationIntro is not null)
            occupationIntro.clearAudioClip();
        Place(Chosen.AnimationKey);
    }

    /// <summary>The job is done: praise, then the helper waves beside the end panel. Only the first call counts.</summary>
    public void endAnimation()
    {
        if (isEnded)
            return;
        (isEnded, animationLock) = (true, true);
        Invoke(postAnimation, audioSource.Play(Praise) + AfterPraise);
    }

    public void postAnimation()
    {
        if (introAnim is { } animator)
        {
            var intro = animator.Node;
            intro.UniformScale = EndingScale;
            intro.BringToFront();
            intro.Active = true;
            animator.Enabled = true;
            animator.EndingWave = true;
        }
        mask.Active = true;
    }

    /// <summary>Plays the same job again, from its dressing-up.</summary>
    public void resetGame() => LeaveFor(OccupationFamily.Frame);

    /// <summary>Back to the town square, whose music starts again there.</summary>
    public void backMain()
    {
        if (IsLeaving)
            return;
        occupationIntro?.clearAudioClip();
        Music.changeSceneClip();
        LeaveFor(OccupationFamily.Lobby);
    }

    public void OnInitializeComplete(Handle<Template> load)
    {
        if (!load.Succeeded || IsLeaving)
            return;

        if (currentRef is { } previous && previous.TryGet<OccupationIntro>(out _))
        {
            introAnim = previous.Get<PersonAnimator>();
            previous["Background"].Active = false;
            previous["Person/Shadow"].Active = false;
            previous.Active = false;
        }

        currentRef = load.Result.Instantiate(parentTrans);
        occupationIntro = currentRef.GetOrNull<OccupationIntro>();
        currentControl = currentRef.Components.OfType<IControlCollidUtils>().FirstOrDefault() ?? Nobody.Instance;
        animationLock = false;
        Central.InitLoading(false);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            currentControl.updateHitCollider(collision, isEnter);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            currentControl.updateActiveCollider(collision, isEnter);
    }

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock && currentControl is IControlMoveUtils mover)
            mover.updateStartMove(click);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && currentControl is IControlMoveUtils mover)
            mover.updateStayMove(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && currentControl is IControlMoveUtils mover)
            mover.updateEndMove(click, isDrag: true);
    }

    protected override void Start()
    {
        Music.insertClip(null);
        animationLock = true;
        Place(Chosen.IntroKey);
    }

    private void Place(string key) => Assets.Load<Template>(key).Then(this, OnInitializeComplete);

    /// <summary>Takes the finger while nothing is in place.</summary>
    private sealed class Nobody : IControlCollidUtils
    {
        public static readonly Nobody Instance = new();

        public void updateHitCollider(Collider collision, bool isEnter) { }

        public void updateActiveCollider(Collider collision, bool isEnter) { }
    }
}
