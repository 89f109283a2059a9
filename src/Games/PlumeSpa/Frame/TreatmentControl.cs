namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A treatment scene that runs its steps one after another on the customer: it opens its curtain, hands the finger to the running
/// step, cheers each finished step with emoji, asks for a star once the last is done, waits for the reward bar, closes its curtain
/// and goes on along the visit's chain.
/// </summary>
public abstract class TreatmentControl : GameControl
{
    private const float FirstDelay = 0.5f;
    private const float CelebrationSeconds = 2;
    private const float LoadDelay = 0.5f;
    private const float EmojiDistance = 2;
    private const float EyeReach = 30;
    private static readonly Vec2 EyeRest = (0, 25);

    /// <summary>The scene's steps, by template, in the order in which they run.</summary>
    public IReadOnlyList<string> prefs = [];

    public List<Node> emoji = [];

    /// <summary>The completion objects: the eyes of both kinds, the two mouths, the sparkles and the step holder.</summary>
    public Node[] completeObj = [];

    public Node[] eyeBalls = [];
    public Node face = null!;
    public SalonCurtain curtain = null!;

    private IControlCollidUtils? gameControl;
    private bool eyesFollow;

    /// <summary>While it is set no input reaches the step, and a step's end is not heard.</summary>
    public bool animationLock { get; private set; }

    /// <summary>The number of steps begun so far.</summary>
    public int currentState { get; private set; }

    /// <summary>The last step has ended, so the scene is on its way out: back does nothing any more.</summary>
    public bool IsFinishing { get; private set; }

    /// <summary>A step has ended and the next has yet to begin.</summary>
    public bool IsBetweenSteps { get; private set; }

    public virtual Node StepHolder => completeObj[7];

    /// <summary>The running step, if any.</summary>
    public Node? Step => StepHolder.ChildCount > 0 ? StepHolder[0] : null;

    protected abstract string LevelName { get; }

    /// <summary>Where the visit goes once every step is done.</summary>
    protected abstract string NextScene { get; }

    /// <summary>Shows the customer's own pictures, and what earlier scenes stored of her.</summary>
    protected abstract void ShowCustomer();

    /// <summary>Whether the last step stays on screen while the scene is rewarded and leaves.</summary>
    protected virtual bool KeepsLastStep => false;

    /// <summary>Stores what the scene changed of the customer, as the scene ends.</summary>
    protected abstract void SaveLook();

    /// <summary>Shows what the cheer shows, or hides it again: her eyes open, her smile and the sparkles.</summary>
    protected virtual void ShowCheer(bool shown)
    {
        if (shown)
        {
            foreach (var eyeball in eyeBalls)
                eyeball.Position = EyeRest;
            foreach (var index in (int[])[0, 1, 5, 6])
                completeObj[index].Active = true;
            foreach (var index in (int[])[2, 3, 4])
                completeObj[index].Active = false;
            return;
        }
        completeObj[6].Active = false;
        completeObj[4].Active = true;
        completeObj[5].Active = false;
    }

    /// <summary>The last step is done and the scene goes on along the chain.</summary>
    protected virtual void Finished() { }

    /// <summary>A step reports that it is done: the customer is cheered, and the next step follows.</summary>
    public void updateScene()
    {
        if (animationLock)
            return;
        animationLock = true;
        IsBetweenSteps = true;
        ShowCheer(true);
        Sound(Salon.Art + "Sounds/cheer");
        BurstEmoji();
        Invoke(completeAnimation, CelebrationSeconds);
    }

    /// <summary>Begins the next step at once, or finishes the scene after the last.</summary>
    public void completeAnimation()
    {
        ShowCheer(false);
        foreach (var one in emoji)
            one.Active = false;
        if (currentState < prefs.Count || !KeepsLastStep)
            StepHolder.DestroyChildren();
        if (currentState < prefs.Count)
        {
            var step = Assets.Template(prefs[currentState]).Instantiate(StepHolder);
            currentState++;
            gameControl = step.Components.OfType<IControlCollidUtils>().FirstOrDefault();
            IsBetweenSteps = false;
        }
        else
        {
            gameControl = null;
            IsFinishing = true;
            SaveLook();
            StartRoutine(Finish());
        }
        animationLock = false;
    }

    /// <summary>In the first step, leaves for the lobby; later, begins the step before again.</summary>
    public void backButton()
    {
        // From a step's end to the next one's start the press would be lost or undo the finish; on the way out it would reopen it.
        if (animationLock || IsFinishing || IsBetweenSteps || IsLeaving)
            return;
        animationLock = true;
        if (currentState > 1)
        {
            currentState -= 2;
            completeAnimation();
            return;
        }

        IsFinishing = true;
        gameControl = null;
        CancelInvoke(OpenCurtain);
        curtain.Close().Then(() => Invoke(delayLoadScene, LoadDelay));
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            gameControl?.updateHitCollider(collision, isEnter);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            gameControl?.updateActiveCollider(collision, isEnter);
    }

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            (gameControl as IControlMoveUtils)?.updateStartMove(click);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock)
            (gameControl as IControlMoveUtils)?.updateStayMove(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock)
        {
            foreach (var eyeball in eyeBalls)
                eyeball.Position = EyeRest;

            // A tap reaches the step as the end of a drag.
            (gameControl as IControlMoveUtils)?.updateEndMove(click, isDrag: true);
        }
        playerSprite.Sprite = null;
    }

    protected override void Start()
    {
        Analytics.GameStarted(LevelName);
        ShowCustomer();
        curtain.Shut();
        Invoke(OpenCurtain, FirstDelay);
    }

    protected override void Update()
    {
        if (!eyesFollow || animationLock || !playerCollid.Enabled || eyeBalls.Length < 2)
            return;
        var toProbe = playerCollid.Node.WorldPosition - face.WorldPosition;
        var theta = MathF.Atan2(toProbe.X, toProbe.Y);
        var (across, up) = (EyeReach * MathF.Sin(theta), EyeReach * MathF.Cos(theta));
        eyeBalls[0].Position = (-across, up);
        eyeBalls[1].Position = (across, up);
    }

    private void OpenCurtain() => curtain.Open().Then(() =>
    {
        StepHolder.Get<AudioSource>().Play();
        completeAnimation();
        eyesFollow = true;
    });

    private void BurstEmoji()
    {
        var candidates = Enumerable.Range(0, emoji.Count).ToList();
        for (var i = 0; i < 3; i++)
        {
            var pick = candidates[Dice.Range(0, candidates.Count)];
            candidates.Remove(pick);
            var theta = Dice.Range(120 * i + 15f, 120 * i + 105f);
            emoji[pick].Position = (EmojiDistance * Maths.Sin(theta), EmojiDistance * Maths.Cos(theta));
            emoji[pick].Active = true;
            emoji[pick].PopIn();
        }
    }

    private IEnumerable<Wait> Finish()
    {
        yield return RewardWait.Star();
        yield return curtain.Close();
        StepHolder.Get<AudioSource>().Stop();
        yield return Wait.Seconds(LoadDelay);
        delayLoadScene();
    }

    private void delayLoadScene()
    {
        StepHolder.Get<AudioSource>().Stop();
        var finished = currentState >= prefs.Count;
        if (finished)
            Finished();
        LeaveFor(finished ? Salon.Existing(NextScene) : Salon.Lobby, endedLevel: LevelName);
    }
}
