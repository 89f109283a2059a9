namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A tool of the foot or body spa, on its step's zone: the controller hands it the probe's contacts and the finger's drags while its
/// state is current. It takes the probe when the finger, carrying the tool's picture, enters the zone, and from then on every drag
/// frame rubs its layers a step of 1/<see cref="cleaningSpeed"/> further until its lead layer is through; then it ends its step,
/// goes on to its next target, or sparkles for four seconds first.
/// </summary>
public abstract class SpaTool : Component, IControlCollidUtils, IControlMoveUtils
{
    public const float SparkleSeconds = 4;

    /// <summary>Rubbing frames for a whole change of a layer.</summary>
    public int cleaningSpeed = 10;

    /// <summary>The probe while the tool holds it.</summary>
    public Collider? hitCollid;

    public AudioSource? sfx;
    public Particles? sparkling;
    public AudioSource? sparklingSfx;

    private Routine? sparkle;

    protected SpaControl Spa => Node.Root.Get<SpaControl>();

    /// <summary>The change of a layer in one rubbing frame.</summary>
    protected float Step => 1f / cleaningSpeed;

    protected bool IsHeld => hitCollid is not null;

    public bool HasSparkled => sparkle is not null;

    /// <summary>An entry with the tool's picture on the finger takes the probe; leaving a zone never lets it go.</summary>
    public virtual void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || !Spa.CarriesPicture || hitCollid is not null)
            return;
        hitCollid = collision;
        OnHold();
    }

    public virtual void updateActiveCollider(Collider collision, bool isEnter) { }

    public virtual void updateStartMove(Vec2 click) { }

    public virtual void updateStayMove(Vec2 click)
    {
        if (IsHeld)
            Rub();
    }

    public virtual void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!IsHeld)
            return;
        sfx?.Stop();
        OnLetGo();
        Release();
    }

    /// <summary>What the tool starts as it takes the probe.</summary>
    protected virtual void OnHold() { }

    /// <summary>One rubbing frame with the probe held.</summary>
    protected virtual void Rub() { }

    /// <summary>What stops as the finger lifts.</summary>
    protected virtual void OnLetGo() { }

    protected void Release() => hitCollid = null;

    protected void PlaySfx()
    {
        if (sfx is { IsPlaying: false })
            sfx.Play();
    }

    /// <summary>The end sparkle, once: four seconds of it, then the step is over.</summary>
    protected void StartSparkle()
    {
        if (sparkle is not null)
            return;
        sparkle = StartRoutine(Sparkle());
    }

    private IEnumerable<Wait> Sparkle()
    {
        Release();
        var (particles, sound) = (sparkling ?? Spa.sparkling, sparklingSfx ?? Spa.sparklingSfx);
        particles.Play();
        sound.Play();
        yield return Wait.Seconds(SparkleSeconds);
        Release();
        particles.Stop();
        sound.Stop();
        Spa.UpdateState();
    }

    /// <summary>A particle effect that runs while the tool works, started again whenever it has stopped.</summary>
    protected static void Keep(Particles? particles)
    {
        if (particles is { IsEmitting: false })
            particles.Play();
    }
}
