namespace Brightnook.Games.Maze;

/// <summary>
/// A fairy-tale maze: the exit counts only once every step of the story is done; arrows stop the character a moment to tell the
/// story on; up to three followers walk in its footsteps; a boat may carry it over a river. Every level won gives a star.
/// </summary>
public sealed class MazeFairyControl : MazeStoryControl
{
    /// <summary>How many driven steps apart the followers walk.</summary>
    public int offset = 5;

    public bool shrinkThePlayer;

    /// <summary>Walking animations, whose flag "allowMove" follows the drag.</summary>
    public List<Animator> animators = [];

    /// <summary>The walking sound inside the event's area, and outside it; the win's clip with an event.</summary>
    public AudioClip? eventWalkingClip, eventWinClip;

    /// <summary>The newest first: where the character was in the latest steps in which it was driven.</summary>
    private readonly List<Vec2> move = [];

    private MazeFairyHintCollide? eventTrigger;

    public MazeFairyControl()
    {
        (maxDistanceOffset, force) = (90, 8);
    }

    public override MazeKind Kind => MazeKind.Fairy;

    protected override float BackToStripDelay => 0;

    public bool hasEvent => eventTrigger is not null;

    public void BackFiaryMazeMain() => BackToStrip();

    /// <summary>An arrow has been reached: the character stands for three seconds while the story goes on.</summary>
    public void LockForHint()
    {
        playerRb.Velocity = Vec2.Zero;
        lockAnimation = true;
        Invoke(AllowMove, 3);
    }

    public void AllowMove() => lockAnimation = false;

    public override void Reset()
    {
        base.Reset();
        if (arrowHints is not null)
            foreach (var arrow in arrowHints.Children)
                arrow.Active = true;
    }

    protected override void Start()
    {
        base.Start();
        eventTrigger = Node.GetAll<MazeFairyHintCollide>().LastOrDefault(trigger => trigger.Node.Name == "PlayerCollider");
        if (eventTrigger is not null)
            winClip = eventWinClip;
    }

    protected override void Grabbed()
    {
        if (shrinkThePlayer)
            playerRb.Node.Scale = (150, 150);
        Walk(true);
    }

    protected override void Dragging()
    {
        if (eventTrigger is not null)
        {
            var clip = eventTrigger.isEnter ? eventWalkingClip : walkingClip;
            if (walking.Clip != clip)
                (walking.Clip, _) = (clip, walking.Play(clip));
        }
        FaceFinger();
        Walk(true);
    }

    protected override void Move()
    {
        if (!RunTowardFinger())
        {
            playerRb.Velocity = Vec2.Zero;
            return;
        }
        move.Insert(0, playerRb.Node.WorldPosition);
        if (move.Count >= 32)
            move.RemoveAt(31);
        for (var i = 1; i < followers.Count; i++)
        {
            if (move.Count <= 10 * i)
                continue;
            var follower = followers[i];
            follower.WorldPosition = move[offset * i];
            var x = MathF.Abs(follower.Scale.X);
            follower.Scale = (MathF.Sign(playerRb.Node.Scale.X) * x, follower.Scale.Y);
        }
    }

    protected override void Lift()
    {
        base.Lift();
        Walk(false);
    }

    protected override void WonLevel() => Music.changeSceneClip();

    private void Walk(bool isMoving)
    {
        foreach (var animator in animators.Where(animator => animator.Node.Parent?.ActiveInTree != false))
            animator.SetBool("allowMove", isMoving);
    }
}
