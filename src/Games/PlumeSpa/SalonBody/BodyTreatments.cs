namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A tool that treats targets on her back one after the other: only the current one glows and has its zone on. Entering the state
/// shows the first; after the last the state is over.
/// </summary>
public abstract class BodyTargets : SpaTool
{
    public Node[] wounds = [];

    public int count;
    public int prev;
    protected HintBlinker? hint;

    /// <summary>Whether the zone of the last target goes off once all are done.</summary>
    protected virtual bool ClosesLast => true;

    /// <summary>Shows the current target and starts its glow, or ends the state after the last.</summary>
    public void UpdateMedicine()
    {
        if (count < wounds.Length)
        {
            Zone(prev, false);
            wounds[count].Active = true;
            Zone(count, true);
            hint = wounds[count].Get<HintBlinker>();
            hint.StartHint();
            return;
        }
        if (ClosesLast)
            Zone(prev, false);
        Spa.UpdateState();
    }

    /// <summary>The current target is done: its glow stops, its zone goes off, and the next one comes.</summary>
    protected void TargetDone()
    {
        hint?.StopHint();
        Zone(prev, false);
        prev = count;
        count++;
        UpdateMedicine();
    }

    protected void Zone(int index, bool on)
    {
        if (index < wounds.Length)
            wounds[index].Get<Collider>().Enabled = on;
    }
}

/// <summary>A tool whose rubbing lays a layer over each target, or takes one off, until it is whole or gone.</summary>
public abstract class BodyLayerTargets : BodyTargets
{
    /// <summary>One layer a target.</summary>
    public SpaLayer[] medicineCanvasGroup = [];

    protected BodyLayerTargets() => cleaningSpeed = 20;

    /// <summary>The opacity at which a target is done: 1 for what is laid on, 0 for what is rubbed off.</summary>
    protected abstract float Done { get; }

    public void StartBodyCream() => UpdateMedicine();

    protected override void Rub()
    {
        var layer = medicineCanvasGroup[count];
        if (layer.Opacity == Done)
        {
            Release();
            sfx?.Stop();
            TargetDone();
            return;
        }
        PlaySfx();
        layer.Opacity += Done == 1 ? Step : -Step;
    }
}

/// <summary>The cream on her scrapes, then, while the clock turns, the scraped skin heals and a sparkle follows.</summary>
public sealed class BodyCream : BodyLayerTargets
{
    public SpaLayer bodyRecover = null!;
    public float fadeInDuration = 1;

    protected override float Done => 1;

    /// <summary>The healing: the scrapes fade, then the sparkle, then the next state.</summary>
    public void StartRecover() => StartRoutine(Recover());

    private IEnumerable<Wait> Recover()
    {
        yield return SpaFade.Over(bodyRecover, 1, 0, fadeInDuration);
        StartSparkle();
    }
}

/// <summary>The ointment rubs the bites off one after the other.</summary>
public sealed class BodyOintmentManager : BodyLayerTargets
{
    protected override float Done => 0;
}

/// <summary>One touch of the pimple tool's tip clears the current pimple.</summary>
public sealed class BodyPimplesManager : BodyTargets
{
    protected override bool ClosesLast => false;

    public void StartPimpleHint() => UpdateMedicine();

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || !Spa.CarriesPicture || count >= wounds.Length)
            return;
        wounds[count].Get<BodyPimples>().ClearPimple();
        PlaySfx();
        TargetDone();
    }

    public override void updateStayMove(Vec2 click) { }

    public override void updateEndMove(Vec2 click, bool isDrag) { }
}

/// <summary>The glow on a target of her back.</summary>
public sealed class BodyHintAnim : HintBlinker;

/// <summary>The glow on a scrape.</summary>
public sealed class BodyMedicine : HintBlinker;

/// <summary>A glow that nothing starts; it only keeps its layer clear.</summary>
public sealed class BodyOintment : HintBlinker;

/// <summary>A pimple with its glow; cleared, its picture goes.</summary>
public sealed class BodyPimples : HintBlinker
{
    public Node body_pimple = null!;

    public void ClearPimple() => body_pimple.Active = false;
}

/// <summary>
/// The massage: the oil is poured on, drops falling from the bottle, and then rubbed in by hand until the bruise is gone and her skin
/// glows. Whenever the hand stops, the hint of the hands comes back.
/// </summary>
public sealed class BodyMassage : SpaTool
{
    public SpaLayer oilCanvas = null!;
    public SpaLayer bruiseCanvas = null!;
    public SpaLayer bodyFinish = null!;
    public Node oildropping = null!;
    public AudioSource oilsfx = null!;
    public bool isOil;
    public bool isMassage;

    public BodyMassage() => cleaningSpeed = 60;

    private BodySpaControl Body => (BodySpaControl)Spa;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || !Spa.CarriesPicture)
            return;
        hitCollid = collision;
        if (!isOil && !oildropping.Active)
        {
            oildropping.Active = true;
            oildropping.Get<Particles>().Play();
        }
    }

    protected override void Rub()
    {
        if (!isOil)
        {
            if (oilCanvas.Opacity == 1)
            {
                isOil = true;
                Release();
                Drops(false);
                oilsfx.Stop();
                Spa.UpdateState();
                return;
            }
            if (!oilsfx.IsPlaying)
                oilsfx.Play();
            oildropping.WorldPosition = Spa.playerCollid.Node.WorldPosition;
            oilCanvas.Opacity += Step;
            return;
        }
        if (isMassage)
            return;
        if (bruiseCanvas.Opacity == 0)
        {
            isMassage = true;
            Release();
            sfx?.Stop();
            StartSparkle();
            return;
        }
        PlaySfx();
        oilCanvas.Opacity -= Step;
        bruiseCanvas.Opacity -= Step;
        bodyFinish.Opacity += Step;
        Body.StopHint();
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!IsHeld)
            return;
        oilsfx.Stop();
        sfx?.Stop();
        Release();
        Drops(false);
        if (isOil && !isMassage)
            Body.StartHandHint();
    }

    private void Drops(bool on)
    {
        oildropping.Active = on;
        if (!on)
            oildropping.Get<Particles>().Stop();
    }
}

/// <summary>The hot stones: four, laid one at a time each on its glowing spot; after a while they are lifted and a flower is left.</summary>
public sealed class BodyStone : SpaTool
{
    public const float RestSeconds = 5;

    public Node[] stones = [];
    public Node flower = null!;
    public int count;
    public int prev;
    public bool isStoneFinish;

    private HintBlinker? hint;

    /// <summary>The spot of the next stone glows and opens.</summary>
    public void UpdateStone()
    {
        if (isStoneFinish || count >= stones.Length)
            return;
        stones[count].Active = true;
        stones[count].Get<Collider>().Enabled = true;
        hint = stones[count].Get<HintBlinker>();
        hint.StartHint();
    }

    public void StartBodyStone() => UpdateStone();

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || isStoneFinish || !Spa.CarriesPicture || count >= stones.Length)
            return;
        sfx?.Play();
        hint?.StopHint();
        stones[prev].Get<Collider>().Enabled = false;
        stones[count]["Stone"].Active = true;
        stones[count]["Spot"].Active = false;
        prev = count;
        count++;
        if (count < stones.Length)
            UpdateStone();
        else
        {
            stones[prev].Get<Collider>().Enabled = false;
            isStoneFinish = true;
        }
        Spa.playerSprite.Sprite = null;
        Spa.UpdateState();
    }

    public override void updateStayMove(Vec2 click) { }

    public override void updateEndMove(Vec2 click, bool isDrag) { }

    /// <summary>Five seconds on, the stones are lifted, the flower shows and the sparkle ends the step.</summary>
    public void BodyStoneRemove() => Invoke(BodyFinish, RestSeconds);

    private void BodyFinish()
    {
        foreach (var stone in stones)
            stone.Active = false;
        flower.Active = true;
        flower.PopIn();
        Spa.Sound(Salon.Art + "Sounds/lift");
        StartSparkle();
    }
}
