namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The controller of the foot and the body spa: it walks numbered states, each a treatment done by one spa tool. The tool panel
/// shows the state's icon; the finger picks it up and carries its picture onto the customer, and the controller hands the zone
/// contacts and the drags to the state's tool, which calls <see cref="UpdateState"/> when its step is over. After the last state the
/// scene asks for its star, waits for the reward bar, closes its curtain and goes on along the visit's chain.
/// </summary>
public abstract class SpaControl : GameControl
{
    private const float FirstDelay = 0.5f;
    private const float LoadDelay = 0.5f;
    private const float IconGrowth = 1.2f;
    private const float IconShrink = 0.8f;
    private const float IconSeconds = 2;

    public int currentState;

    /// <summary>One object a state, holding its tool and, where the tool has one, its zone.</summary>
    public Node[] gameControl = [];

    public Node panel = null!;

    /// <summary>One icon a state; where a state has no tool the entry is an empty node.</summary>
    public Node[] panelItem = [];

    public AlarmClock clock = null!;
    public SalonCurtain curtain = null!;
    public AudioSource bgmAudioSource = null!;
    public Particles sparkling = null!;
    public AudioSource sparklingSfx = null!;

    /// <summary>The box to which the probe is held in the state that clamps it.</summary>
    public float minX = -5, maxX = 5, minY = -5, maxY = 5;

    protected IControlCollidUtils?[] gameControlIControl = [];
    protected IControlMoveUtils?[] gameControlIMoveUtils = [];
    protected Collider?[] gameBoxCollder = [];

    /// <summary>The icon that the finger holds.</summary>
    protected Collider? hitCollid;

    protected int previousState;
    protected bool rewarded;

    /// <summary>While it is set, no touch picks anything up and no tool hears the finger.</summary>
    public bool animationLock { get; protected set; } = true;

    /// <summary>Whether the finger carries a tool's picture.</summary>
    public bool CarriesPicture => playerSprite.Sprite is not null;

    /// <summary>The last state of the walk; the one after it finishes the scene.</summary>
    protected abstract int LastState { get; }

    /// <summary>The state in which the probe can't leave the box from <see cref="minX"/> to <see cref="maxX"/>.</summary>
    protected abstract int ClampState { get; }

    protected abstract string LevelName { get; }

    /// <summary>Where the visit goes once the last state is done.</summary>
    protected abstract string NextScene { get; }

    public bool IsFinished => currentState > LastState;

    /// <summary>What a state does as it begins.</summary>
    protected abstract void EnterState(int state);

    /// <summary>Whether the icon stays on the finger from the state before into this one.</summary>
    protected virtual bool KeepsIcon(int state) => false;

    /// <summary>A tool's step, or a phase of it, is over: the scene goes on to the next state.</summary>
    public void UpdateState()
    {
        if (IsFinished)
            return;
        ShowHeldIcon();
        playerSprite.Sprite = null;
        animationLock = true;
        currentState++;
        if (!KeepsIcon(currentState))
            hitCollid = null;
        if (IsFinished)
            Finish();
        else
            EnterState(currentState);
    }

    public void backButton()
    {
        // Once the last state is done the scene is on its way to the next; until then back always leaves for the lobby.
        if (IsFinished || IsLeaving || curtain.IsMoving)
            return;
        animationLock = true;
        CancelInvoke(OpenCurtain);
        curtain.Close().Then(() => Invoke(delayLoadScene, LoadDelay));
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || IsFinished)
            return;
        if (collision.Node.GetOrNull<Image>() is not { Sprite: { } picture } image)
            return;
        hitCollid = collision;
        playerSprite.Sprite = picture;
        playerSprite.Size = collision.Node.Size * MathF.Abs(collision.Node.WorldScale.X / playerCollid.Node.WorldScale.X);
        image.Enabled = false;
        previousState = currentState;
        OnPicked(collision.Node);
    }

    /// <summary>What picking up an icon does besides.</summary>
    protected virtual void OnPicked(Node icon) { }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock && !IsFinished)
            ToolOf(currentState)?.updateHitCollider(playerCollid, isEnter);
    }

    public override void updateStartMove(Vec2 click) => playerCollid.Enabled = true;

    public override void updateStayMove(Vec2 click)
    {
        Clamp();
        if (!animationLock && hitCollid is not null && !IsFinished)
            MoverOf(currentState)?.updateStayMove(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        var held = hitCollid is not null;
        ShowHeldIcon();
        if (!KeepsIcon(currentState))
        {
            hitCollid = null;
            playerSprite.Sprite = null;
        }
        if (!animationLock && held && !IsFinished)
            MoverOf(currentState)?.updateEndMove(click, isDrag: true);
        playerCollid.Enabled = true;
        playerCollid.Offset = default;
    }

    protected override void Start()
    {
        gameControlIControl = [.. gameControl.Select(entry => entry.Components.OfType<IControlCollidUtils>().FirstOrDefault())];
        gameControlIMoveUtils = [.. gameControl.Select(entry => entry.Components.OfType<IControlMoveUtils>().FirstOrDefault())];
        gameBoxCollder = [.. gameControl.Select(entry => entry.GetOrNull<Collider>())];
        foreach (var (index, zone) in gameBoxCollder.Index())
        {
            if (zone is not null)
                zone.Enabled = index == 0;
        }
        Analytics.GameStarted(LevelName);
        curtain.Shut();
        Invoke(OpenCurtain, FirstDelay);
        PanelUpdate();
        animationLock = true;
    }

    protected override void Update()
    {
        if (hitCollid is not null)
            Clamp();
    }

    protected IControlCollidUtils? ToolOf(int state) => state < gameControlIControl.Length ? gameControlIControl[state] : null;

    protected IControlMoveUtils? MoverOf(int state) => state < gameControlIMoveUtils.Length ? gameControlIMoveUtils[state] : null;

    protected T Tool<T>(int state) where T : Component => gameControl[state].Get<T>();

    /// <summary>The icon of the state before shrinks away, and that of this state grows in its place; the finger is free again.</summary>
    protected void PanelUpdate()
    {
        var before = panelItem[previousState];
        before.StopTweens();
        before.UniformScale = IconShrink;
        before.Active = false;
        animationLock = false;
        var icon = panelItem[currentState];
        icon.Active = true;
        icon.StopTweens();
        icon.UniformScale = 1;
        icon.ScaleTo(IconGrowth, IconSeconds, Ease.OutBounce);
    }

    /// <summary>The zone of the state last picked goes off, and that of this state on.</summary>
    protected void ZoneSwitch()
    {
        if (previousState < gameBoxCollder.Length && gameBoxCollder[previousState] is { } before)
            before.Enabled = false;
        if (currentState < gameBoxCollder.Length && gameBoxCollder[currentState] is { } zone)
            zone.Enabled = true;
    }

    /// <summary>The dry clock turns once in five seconds, then rings until a state quiets it.</summary>
    protected void DryClock(Node icon)
    {
        icon.Active = true;
        clock.Run().Then(() => clock.Ring(() => { }));
    }

    protected void ShowHeldIcon()
    {
        if (hitCollid?.Node.GetOrNull<Image>() is { } image)
            image.Enabled = true;
    }

    private void Clamp()
    {
        if (currentState != ClampState || hitCollid is null)
            return;
        var at = playerCollid.Node.WorldPosition;
        playerCollid.Node.WorldPosition = (Math.Clamp(at.X, minX, maxX), Math.Clamp(at.Y, minY, maxY));
    }

    private void OpenCurtain() => curtain.Open().Then(() =>
    {
        bgmAudioSource.Play();
        completeAnimation();
    });

    /// <summary>The last state is done: the scene's own end, then the star.</summary>
    protected virtual void Finish() => completeAnimation();

    /// <summary>Before the finish it only frees the finger; after it, asks for the star once and closes the curtain.</summary>
    protected void completeAnimation()
    {
        if (IsFinished)
        {
            hitCollid = null;
            StartRoutine(Reward());
        }
        animationLock = false;
    }

    private IEnumerable<Wait> Reward()
    {
        if (!rewarded)
        {
            rewarded = true;
            yield return RewardWait.Star();
        }
        yield return curtain.Close();
        bgmAudioSource.Stop();
        yield return Wait.Seconds(LoadDelay);
        delayLoadScene();
    }

    private void delayLoadScene()
    {
        bgmAudioSource.Stop();
        LeaveFor(IsFinished ? Salon.Existing(NextScene) : Salon.Lobby, endedLevel: LevelName);
    }
}
