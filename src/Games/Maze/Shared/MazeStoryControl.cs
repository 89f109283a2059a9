namespace Brightnook.Games.Maze;

/// <summary>
/// What the preschool and fairy-tale mazes share beyond every maze: one character with its own collider for the level's triggers,
/// arrows at the start and the exit, eyes that watch it, a star for every level won and the positive voice, and a count of the
/// steps done that the exit waits for.
/// </summary>
public abstract class MazeStoryControl : MazeLevelControl
{
    /// <summary>The steps (things picked up, story steps) to do before the exit counts.</summary>
    public int numberOfCollections;

    /// <summary>Its first child is the start's arrow, its last the exit's.</summary>
    public Node? arrowHints;

    public MazeEyes? eyes;

    /// <summary>Those that walk after the character; entry 0 is not moved.</summary>
    public List<Node> followers = [];

    public AudioSource voice = new();
    public AudioClip? walkingClip;
    public AudioClip? winClip;

    public float animationCoun;
    public bool rewarded;

    protected MazeHintAnim? startHint, endHint;

    /// <summary>The level after which the strip comes back is the family's last.</summary>
    protected abstract float BackToStripDelay { get; }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            allowMove = true;
            return;
        }
        if (hitCollid is not null || lockAnimation)
        {
            allowMove = false;
            playerRb.Velocity = Vec2.Zero;
            return;
        }
        hitCollid = collision;
        playerRb = collision.Node.Get<Body>();
        Grabbed();
        playerInitScale = playerRb.Node.Scale;
        if (startHint is not null)
            startHint.Enabled = false;
        if (endHint is not null)
            endHint.Enabled = true;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null || !allowMove || lockAnimation)
            return;
        if (walkingClip is not null && !walking.IsPlaying)
        {
            walking.Clip = walkingClip;
            walking.Play();
        }
        eyes?.Moved();
        Dragging();
    }

    public void showWinScene()
    {
        CancelInvoke(showWinScene);
        Music.volumeDown(0.1f);
        winScene.Active = true;
        playerRb.Node.Punch(0.4f);
        winning.Clip = winClip;
        winning.Play();
        Invoke(PositiveVoice, 0.5f);
        updateUnlockLevel();
        WonLevel();
        if (rewarded)
            return;
        rewarded = true;
        this.GiveStar(then: () => Invoke(LoadNextOrBack, 4));
    }

    public void PositiveVoice() => voice.Play(Praise);

    public override void Reset()
    {
        base.Reset();
        (animationCoun, rewarded) = (0, false);
        if (startHint is not null)
            startHint.Enabled = true;
        if (endHint is not null)
            endHint.Enabled = false;
    }

    /// <summary>The exit, with every step done: the character stops for good and the win follows.</summary>
    public void Finished(float afterSeconds)
    {
        playerRb.Node.Tag = "Untagged";
        playerRb.Velocity = Vec2.Zero;
        allowMove = false;
        DisableAllBttn();
        Invoke(showWinScene, afterSeconds);
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.With(voice);
    }

    protected override void Start()
    {
        base.Start();
        if (arrowHints is { ChildCount: > 0 })
        {
            startHint = arrowHints[0].Get<MazeHintAnim>();
            endHint = arrowHints[arrowHints.ChildCount - 1].Get<MazeHintAnim>();
        }
        var character = Node["Canvas/PlayerA"];
        playerRb = character.Get<Body>();
        playerInitScale = character.Scale;
        eyes?.Watch(() => playerRb.Node.WorldPosition, () => IsHolding);
    }

    protected override void Lift()
    {
        if (hitCollid is not null)
            playerRb.Velocity = Vec2.Zero;
        walking.Stop();
    }

    /// <summary>A finger has taken the character.</summary>
    protected abstract void Grabbed();

    /// <summary>A drag move while the character may go.</summary>
    protected abstract void Dragging();

    /// <summary>What more a family does at the win.</summary>
    protected virtual void WonLevel()
    {
    }

    private void LoadNextOrBack()
    {
        if (currIndex == 0)
            Invoke(LoadNextScene, BackToStripDelay);
        else
            LoadNextScene();
    }
}
