namespace Brightnook.Games.Occupation;

/// <summary>
/// What every job shares: the frame's finger, which shows a carried tool on its probe, a source for the job's sounds, and the one
/// call that tells the frame that the job is done. A job hears the finger only through the frame, and only while it lets it through.
/// </summary>
public abstract class JobControl : Component, IControlCollidUtils, IControlMoveUtils
{
    private bool isDone;

    /// <summary>The finger's probe "Canvas/Player" of the frame.</summary>
    public Collider playerCollid => Node.Root["Canvas/Player"].Get<Collider>();

    /// <summary>The picture that the finger carries.</summary>
    public SpriteRenderer playerSprite => playerCollid.Node.Get<SpriteRenderer>();

    /// <summary>The job's own effects.</summary>
    public AudioSource Effects { get; } = new();

    /// <summary>The tool held, if any.</summary>
    public Collider? hitCollid { get; set; }

    /// <summary>The targets under the held tool, in the order in which it met them.</summary>
    public List<Collider> placeCollid { get; set; } = [];

    /// <summary>The job's animation runs, and the finger is ignored.</summary>
    public bool animationLock { get; set; }

    /// <summary>The frame's hint hand, for the jobs that show one.</summary>
    protected HintHand HintHand => Node.Parent!["Hint"].Get<HintHand>();

    public virtual void updateHitCollider(Collider collision, bool isEnter) { }

    public virtual void updateActiveCollider(Collider collision, bool isEnter) { }

    public virtual void updateStartMove(Vec2 click) { }

    public virtual void updateStayMove(Vec2 click) { }

    public virtual void updateEndMove(Vec2 click, bool isDrag) { }

    /// <summary>Plays an effect by its short name.</summary>
    public void Sound(string name) => Effects.PlayOneShot(Assets.Clip(name));

    protected override void OnAdded() => Node.Add(Effects);

    /// <summary>Tells the frame, once, that the job is done; it takes the finger from then on.</summary>
    protected void Done()
    {
        if (isDone)
            return;
        isDone = true;
        Node.Root.Get<OccupationControl>().endAnimation();
    }

    /// <summary>Shows a picture on the finger, its longest side <paramref name="size"/> canvas units.</summary>
    protected void Carry(Sprite? sprite, float size)
    {
        playerSprite.Sprite = sprite;
        var side = sprite is null ? 1 : Math.Max(sprite.Size.X, sprite.Size.Y);
        playerSprite.Node.UniformScale = Sprite.PixelsPerUnit * size / side;
    }

    /// <summary>Lets go: the finger shows nothing, holds nothing, and is over no target.</summary>
    protected void LetGo()
    {
        playerSprite.Sprite = null;
        playerSprite.Node.UniformScale = Sprite.PixelsPerUnit;
        hitCollid = null;
        placeCollid = [];
    }

    /// <summary>Keeps or drops a target of the held tool, as the probe enters or leaves it.</summary>
    protected void Track(Collider collision, bool isEnter)
    {
        if (!isEnter)
            placeCollid.Remove(collision);
        else if (hitCollid is not null)
            placeCollid.Add(collision);
    }
}
