namespace Brightnook.Games.HappyFarm;

/// <summary>
/// A farm's scene: it shows its stages one after another, hands the finger to the one on show, and between two stages lets the
/// night give way to a rising sun. After the last stage it shows the ending, which replays the farm or goes back to the farmyard.
/// </summary>
public abstract class FarmControl : GameControl
{
    /// <summary>The effect, the sun's ride and the hold that follow a stage's end, in seconds.</summary>
    public const float CelebrationSeconds = 2;
    public const float TransitionStep = 1 / 240f;
    public const float HoldSeconds = 1;

    /// <summary>Through which the stages play their sounds, one at a time, and the ending its praise.</summary>
    public readonly AudioSource sourceAudio = new();

    /// <summary>Element 0 bursts when a stage is done.</summary>
    public Particles[] particleEffects = [];

    /// <summary>The transition: two night overlays that fade, and the sun that the wheel carries.</summary>
    public Renderer[] storeSprite = [];

    public Node? currentObject;
    public IControlCollidUtils? currentControl;
    public bool animationLock;
    public int currentState;
    public float animationCount;

    /// <summary>The stage objects under the controller's node, in the order in which they are shown.</summary>
    protected abstract IReadOnlyList<string> Stages { get; }

    /// <summary>This farm's scene, which a replay loads again.</summary>
    protected abstract string SceneKey { get; }

    private Node TransitionObject => storeSprite[0].Node.Parent!;

    private Node Wheel => storeSprite[2].Node.Parent!;

    public int StageCount => Stages.Count;

    /// <summary>The stage on show, or null before the first.</summary>
    public T? Stage<T>() where T : class => currentControl as T;

    /// <summary>Shows the next stage, whose own set-up starts it.</summary>
    public void changeScene()
    {
        animationLock = false;
        currentObject?.Active = false;
        var n = currentState++;
        if (n >= Stages.Count)
            return;
        currentObject = Node[Stages[n]];
        currentControl = currentObject.Components.OfType<IControlCollidUtils>().First();
        currentObject.Active = true;
    }

    /// <summary>A stage is done: the effect bursts, and after it the night passes.</summary>
    public void completeTasks()
    {
        animationLock = true;
        particleEffects[0].Node.Active = true;
        particleEffects[0].Play();
        Invoke(startAnimation, CelebrationSeconds);
    }

    /// <summary>The last stage is done: praise, and the ending.</summary>
    public void lastTasks()
    {
        animationLock = true;
        sourceAudio.Clip = Praise;
        sourceAudio.Play();
        Node["Canvas/EndingScene"].Active = true;
        Node["Canvas/Back"].Get<Button>().Interactable = false;
    }

    /// <summary>Stops what the source plays and plays <paramref name="clip"/> instead; no clip only silences it.</summary>
    public void playAudio(AudioClip? clip, bool loop)
    {
        sourceAudio.Stop();
        sourceAudio.Clip = clip;
        sourceAudio.Loop = loop;
        if (clip is not null)
            sourceAudio.Play();
    }

    public void resetGame() => LeaveFor(SceneKey);

    public void backMain() => LeaveFor(HappyFarmFamily.Lobby);

    public override void updateStartMove(Vec2 click) => Move()?.updateStartMove(click);

    public override void updateStayMove(Vec2 click) => Move()?.updateStayMove(click);

    public override void updateEndMove(Vec2 click, bool isDrag) => Move()?.updateEndMove(click, isDrag);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            currentControl?.updateHitCollider(collision, isEnter);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            currentControl?.updateActiveCollider(collision, isEnter);
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.Add(sourceAudio);
    }

    protected override void Start()
    {
        currentState = 0;
        changeScene();
        Central.InitLoading(false);
    }

    private IControlMoveUtils? Move() => animationLock ? null : currentControl as IControlMoveUtils;

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        particleEffects[0].Node.Active = false;
        TransitionObject.Active = true;
        var t = Math.Clamp(animationCount, 0, 1);
        Pose(t);
        animationCount += TransitionStep;
        if (animationCount <= 1)
        {
            Invoke(startAnimation, 1 / 60f);
            return;
        }
        animationCount = 0;
        Pose(1);
        Invoke(completeAnimation, HoldSeconds);
    }

    private void Pose(float t)
    {
        storeSprite[0].Color = Color.White.WithAlpha(1 - t);
        storeSprite[1].Color = Color.White.WithAlpha(1 - t);
        Wheel.Rotation = -90 * t;
        storeSprite[2].Node.Rotation = 90 * t;
    }

    private void completeAnimation()
    {
        TransitionObject.Active = false;
        changeScene();
    }
}
