namespace Brightnook.Games.Cooking;

/// <summary>
/// Walks the child through one dish, a <see cref="RecipeStep"/> at a time. It hands the finger and the animator's reports to the
/// current step, and holds what all steps share: the lock, the side panel, the hint and the way out.
/// </summary>
public abstract class RecipeControl : GameControl, IControlSyncUtils
{
    private const float UnlockDelay = 0.1f;
    private const float BackDelay = 0.5f;

    public CookingScrollable controlScroll = null!;
    public ConfirmButton confirm = null!;
    public HintHand hand = null!;
    public Host chef = null!;
    public Animator gameAnim = null!;

    /// <summary>What the animations play, so that a step which stops <see cref="GameControl.Effects"/> doesn't cut them short.</summary>
    public AudioSource gameAudio = null!;

    private IEnumerator<RecipeStep> steps = null!;

    /// <summary>The number of the step; -1 until the first has begun.</summary>
    public int currentState { get; private set; } = -1;

    /// <summary>While it is set, no input reaches the step.</summary>
    public bool animationLock { get; set; } = true;

    public RecipeStep? Step { get; private set; }

    public Finger Finger => field ??= new Finger(playerCollid, playerSprite);

    /// <summary>The labels and keys of the clips that are loaded before the first step begins.</summary>
    protected abstract IEnumerable<string> FirstClips { get; }

    /// <summary>Seconds from a release to the next hint.</summary>
    protected virtual float HintDelay => 10;

    /// <summary>Whether lifting the finger empties it even while the recipe is locked.</summary>
    protected virtual bool DropsWhileLocked => false;

    private RecipeStep? Listener => animationLock ? null : Step;

    /// <summary>A node below the canvas.</summary>
    public Node this[string path] => Node["Canvas"][path];

    /// <summary>Says one of the family's lines, such as "Toppings", in place of whatever is being said.</summary>
    public float Announce(string line) => Voice.Play(Assets.Clip(Pantry.VoiceKey(line)));

    /// <summary>Leaves the current step and begins the next.</summary>
    public void changeScene()
    {
        hand.cancelHint();
        Finger.Drop();
        Step?.Exit();
        Step?.Destroy();
        Step = steps.MoveNext() ? Node.Add(steps.Current) : null;
        currentState++;
        Reinvoke(unlockAnimation, UnlockDelay);
        if (Step is null)
            return;

        hand.IdleSeconds = Step.HintRest;
        Step.Enter();
        if (Step.FirstHint is { } seconds)
            HintIn(seconds);
    }

    public void unlockAnimation() => animationLock = false;

    public void delayScrollable() => controlScroll.scrollAnimation(false);

    public void confirmSelection() => Listener?.Confirm();

    /// <summary>The current step's hint, which every recipe shows the same way: its line, if it has one, ends each showing.</summary>
    public Gesture? ShowingHintAnim()
    {
        if (!Finger.IsEmpty || Listener is not { } step || step.Hint() is not { } shown)
            return null;
        return step.HintLine is { } line ? shown with { Done = () => Announce(line) } : shown;
    }

    public void HintIn(float seconds)
    {
        hand.cancelHint();
        hand.Invoke(hand.hintAnimation, seconds);
    }

    public void backMain() => Invoke(BackCookingMain, BackDelay);

    public void backHome() => LeaveForMenu();

    public override void updateStartMove(Vec2 click)
    {
        Finger.dragDetect = false;
        Listener?.Press(click);
    }

    public override void updateStayMove(Vec2 click)
    {
        Finger.dragDetect = true;
        if (Listener is not { } step)
            return;

        hand.cancelHint();
        Finger.KeepOffset();
        step.Move(click);

        // Only what lies under the finger where it comes down can be taken.
        if (Finger.IsEmpty)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (Listener is { } step)
        {
            HintIn(HintDelay);
            step.Release(click, isDrag);
            Finger.Drop();
        }
        else if (DropsWhileLocked)
        {
            Finger.Drop();
        }
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (Listener is not { } step)
            return;

        if (!isEnter)
        {
            step.Leave(collision);
            return;
        }

        hand.cancelHint();
        if (Finger.IsEmpty)
            step.Take(collision);
        else
            step.Meet(collision);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            Finger.placeCollid.Remove(collision);
        }
        else if (Listener is { } step)
        {
            Finger.placeCollid.Add(collision);
            step.Reach(collision);
        }
    }

    public void updateStartSync(string animatorState) => Step?.ClipStarted(animatorState);

    public void updateEndSync(string animatorState) => Step?.ClipEnded(animatorState);

    /// <summary>The steps in order. Each is made only when the one before has ended, so it can build on what the child chose.</summary>
    protected abstract IEnumerable<RecipeStep> Steps();

    protected override void Start()
    {
        steps = Steps().GetEnumerator();
        Central.InitLoading(false);

        // A clip that fails to load is silence, and no reason to keep the child waiting.
        Assets.LoadAll<AudioClip>(FirstClips).Then(this, _ => changeScene());
    }

    private void BackCookingMain()
    {
        if (IsLeaving)
            return;
        Music.changeSceneClip();
        LeaveFor(CookingFamily.Lobby);
    }
}
