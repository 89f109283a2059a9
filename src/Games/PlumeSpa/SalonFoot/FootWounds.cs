namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A tool that treats a foot's wounds one after the other: only the current one glows and can be touched, and each takes its layer
/// up to full. A recover fade then heals the foot.
/// </summary>
public abstract class FootWoundManager : SpaTool
{
    /// <summary>The wounds in the order of treatment, each with its zone and its glow.</summary>
    public Node[] wounds = [];

    /// <summary>One layer a wound, in the same order: what the tool puts on it.</summary>
    public SpaLayer[] medicineCanvasGroup = [];

    /// <summary>The foot's hurt skin, which fades away as it heals.</summary>
    public SpaLayer footRecover = null!;

    public float fadeInDuration = 1;

    protected int prev;
    protected int count;
    protected HintBlinker? hint;

    public int Treated => count;

    protected FootWoundManager() => cleaningSpeed = 20;

    /// <summary>Shows the current wound, switches its zone on and starts its glow.</summary>
    public void UpdateMedicine()
    {
        if (count >= wounds.Length)
            return;
        Zone(prev, false);
        wounds[count].Active = true;
        Zone(count, true);
        hint = wounds[count].Get<HintBlinker>();
        hint.StartHint();
    }

    protected override void Rub()
    {
        var layer = medicineCanvasGroup[count];
        if (layer.Opacity != 1)
        {
            PlaySfx();
            layer.Opacity += Step;
            return;
        }

        Release();
        hint?.StopHint();
        Zone(prev, false);
        prev = count;
        count++;
        if (count < wounds.Length)
            UpdateMedicine();
        else
        {
            Zone(count - 1, false);
            Spa.UpdateState();
        }
        sfx?.Stop();
    }

    /// <summary>The foot heals: its hurt skin fades away.</summary>
    public IEnumerable<Wait> Recovering()
    {
        yield return SpaFade.Over(footRecover, 1, 0, fadeInDuration);
        Healed();
    }

    public void StartRecover() => StartRoutine(Recovering());

    protected virtual void Healed() { }

    private void Zone(int index, bool on)
    {
        if (index < wounds.Length)
            wounds[index].Get<Collider>().Enabled = on;
    }
}

/// <summary>The plasters on her scratches; the foot heals on while the spa goes on.</summary>
public sealed class FootMedicineManager : FootWoundManager
{
    public void StartFootMedicine() => UpdateMedicine();
}

/// <summary>The cream on her dry patches; once the skin has healed a sparkle ends the step.</summary>
public sealed class FootCream : FootWoundManager
{
    public void StartFootCream() => UpdateMedicine();

    protected override void Healed() => StartSparkle();
}

/// <summary>The glow on a wound; nothing reaches it but its start and its stop.</summary>
public sealed class FootMedicine : HintBlinker;

/// <summary>The glow on a toe.</summary>
public sealed class ToeNailTrim : HintBlinker;

/// <summary>The clipper trims her toenails one toe after the other; each nail's overgrowth fades as it is rubbed.</summary>
public sealed class FootNailTrim : SpaTool
{
    public Node[] toes = [];

    /// <summary>One layer a toe: the nail as it has grown.</summary>
    public SpaLayer[] badNails = [];

    public Particles particleObject = null!;

    private int prev;
    private int count;
    private HintBlinker? hint;

    public FootNailTrim() => cleaningSpeed = 100;

    public int Trimmed => count;

    /// <summary>Shows the next toe to trim, or ends the trim after the last.</summary>
    public void TrimHint()
    {
        if (count >= toes.Length)
        {
            Spa.UpdateState();
            return;
        }
        toes[prev].Get<Collider>().Enabled = false;
        toes[count].Active = true;
        toes[count].Get<Collider>().Enabled = true;
        hint = toes[count].Get<HintBlinker>();
        particleObject.Node.WorldPosition = toes[count].WorldPosition;
        hint.StartHint();
    }

    public void StartFootTrim() => TrimHint();

    protected override void OnHold()
    {
        Keep(particleObject);
        sfx?.Play();
    }

    protected override void Rub()
    {
        var nail = badNails[count];
        if (nail.Opacity != 0)
        {
            Keep(particleObject);
            PlaySfx();
            nail.Opacity -= Step;
            return;
        }

        Release();
        hint?.StopHint();
        toes[prev].Get<Collider>().Enabled = false;
        prev = count;
        count++;
        TrimHint();
    }

    protected override void OnLetGo() => particleObject.Stop();
}
