namespace Brightnook.Games.HappyFarm;

/// <summary>
/// One stage of a farm, on its own object under "Canvas/Farming". It sets itself up when its object is first shown, hears the finger
/// from the farm's controller only, and calls <see cref="FarmControl.completeTasks"/> or <see cref="FarmControl.lastTasks"/> once
/// when its work is done. Its animations step once a tick; positions are in the farm's units, a hundred canvas units each.
/// </summary>
public abstract class FarmStage : Component, IControlMoveUtils, IControlCollidUtils
{
    public const float Tick = 1 / 60f;

    /// <summary>The probe's size while it shows nothing: that of its node in every stage.</summary>
    public const float ProbeScale = 100;

    public FarmControl gameControl = null!;

    /// <summary>What the finger carries is shown here.</summary>
    public SpriteRenderer playerSprite = null!;

    public Collider playerCollid = null!;

    /// <summary>The zone that the finger touched to take what it holds; something is held exactly while this is set.</summary>
    public Collider? hitCollid;

    protected static float ResolutionScale => CommonUsed.ResolutionScale;

    protected Node Probe => playerCollid.Node;

    public virtual void updateStartMove(Vec2 click) { }

    /// <summary>Nothing is picked up by sliding: while nothing is held, a move switches the probe off until the next touch.</summary>
    public virtual void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public virtual void updateEndMove(Vec2 click, bool isDrag) { }

    public virtual void updateHitCollider(Collider collision, bool isEnter) { }

    public virtual void updateActiveCollider(Collider collision, bool isEnter) { }

    protected sealed override void Start()
    {
        gameControl = Node.Root.Get<FarmControl>();
        playerCollid = gameControl.playerCollid;
        playerSprite = gameControl.playerSprite;
        Begin();
    }

    /// <summary>The stage's own set-up, which starts it.</summary>
    protected abstract void Begin();

    /// <summary>Shows <paramref name="picture"/> on the finger at <paramref name="scale"/> times the probe's node.</summary>
    protected void Carry(Sprite? picture, float scale = 150, float rotation = 0)
    {
        playerSprite.Sprite = picture;
        Probe.UniformScale = scale;
        Probe.Rotation = rotation;
    }

    /// <summary>The finger shows nothing any more.</summary>
    protected void ClearCarried()
    {
        playerSprite.Sprite = null;
        Probe.UniformScale = ProbeScale;
        Probe.Rotation = 0;
    }

    protected void playAudio(AudioClip? clip, bool loop = false) => gameControl.playAudio(clip, loop);

    /// <summary>A picture of this family by its short name below "HappyFarm/".</summary>
    protected static Sprite Art(string name) => Assets.Sprite("HappyFarm/" + name);

    protected static float Clamp01(float t) => Math.Clamp(t, 0, 1);

    protected static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * Clamp01(t);

    protected static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Advances every running flight of several things by a step, in list order, and then drops those that have ended, from the last
    /// down. Two parallel lists hold the flights: which thing, and its phase.
    /// </summary>
    /// <param name="step">Takes a thing and its phase, and gives its phase after the step, or -1 once it has ended.</param>
    protected static void StepAll(List<int> selected, List<int> phases, Func<int, int, int> step)
    {
        for (var i = 0; i < selected.Count; i++)
            phases[i] = phases[i] < 0 ? -1 : step(selected[i], phases[i]);
        for (var i = selected.Count - 1; i >= 0; i--)
        {
            if (phases[i] >= 0)
                continue;
            selected.RemoveAt(i);
            phases.RemoveAt(i);
        }
    }
}
