namespace Brightnook.Games.PlumeSpa;

/// <summary>The shower rinses the foam off her back and leaves it wet.</summary>
public sealed class BodyShower : SpaShower
{
    /// <summary>[1] the foam and [2] its bubbles go.</summary>
    protected override void Rinse()
    {
        canvasGroups[1].Opacity -= Step;
        canvasGroups[2].Opacity -= Step;
    }
}

/// <summary>The soap: the dirt goes as foam rises, and the bubbles in it wobble from the first touch on.</summary>
public sealed class BodyWash : SpaTool
{
    /// <summary>[0] the dirt, the lead; [1] the foam; [2] the bubbles, whose pictures wobble.</summary>
    public SpaLayer[] canvasGroups = [];

    public Particles particleObject = null!;
    public bool isFinish;

    private readonly BubbleWobble wobble;

    public BodyWash() => wobble = new BubbleWobble(this);

    protected override void OnHold()
    {
        bubbleAnimation();
        particleObject.Play();
        sfx?.Play();
    }

    protected override void Rub()
    {
        if (isFinish)
        {
            wobble.Stop();
            particleObject.Stop();
            sfx?.Stop();
            Release();
            Spa.UpdateState();
            return;
        }
        if (canvasGroups[0].Opacity <= 0.12f)
        {
            canvasGroups[0].Opacity = 0;
            isFinish = true;
            return;
        }
        Keep(particleObject);
        PlaySfx();
        canvasGroups[0].Opacity -= Step;
        canvasGroups[1].Opacity += Step;
        canvasGroups[2].Opacity += Step;
    }

    protected override void OnLetGo()
    {
        wobble.Stop();
        particleObject.Stop();
    }

    /// <summary>The bubbles wobble while the soap is rubbed (see <see cref="BubbleWobble"/>).</summary>
    public void bubbleAnimation() => wobble.Start();

    protected override void Start() => wobble.Collect(canvasGroups.Skip(2));
}

/// <summary>The towel dries her back; a sparkle ends its step.</summary>
public sealed class BodyTowel : SpaTool
{
    public SpaLayer[] canvasGroups = [];
    public bool isFinish;

    protected override void OnHold() => sfx?.Play();

    protected override void Rub()
    {
        if (isFinish)
        {
            Release();
            sfx?.Stop();
            StartSparkle();
            return;
        }
        if (canvasGroups[0].Opacity <= 0.1f)
        {
            canvasGroups[0].Opacity = 0;
            isFinish = true;
            return;
        }
        PlaySfx();
        canvasGroups[0].Opacity -= Step;
    }
}

/// <summary>
/// The scrub, over three states: the paste goes on and the redness off, water rinses the paste off, and the towel dries the water
/// off before a sparkle. Each phase needs its own tool from the panel.
/// </summary>
public sealed class BodyScrub : SpaTool
{
    public SpaLayer scrubCanvas = null!;
    public SpaLayer waterCanvas = null!;
    public SpaLayer rednessCanvas = null!;
    public bool isScrubed;
    public bool isWatery;

    public BodyScrub() => cleaningSpeed = 60;

    protected override void Rub()
    {
        if (!isScrubed)
        {
            if (scrubCanvas.Opacity == 1)
            {
                isScrubed = true;
                Phase();
                return;
            }
            PlaySfx();
            scrubCanvas.Opacity += Step;
            rednessCanvas.Opacity -= Step;
        }
        else if (!isWatery)
        {
            if (waterCanvas.Opacity == 1)
            {
                isWatery = true;
                Phase();
                return;
            }
            PlaySfx();
            waterCanvas.Opacity += Step;
            scrubCanvas.Opacity -= Step;
        }
        else if (waterCanvas.Opacity == 0)
        {
            Release();
            sfx?.Stop();
            StartSparkle();
        }
        else
        {
            PlaySfx();
            waterCanvas.Opacity -= Step;
        }
    }

    private void Phase()
    {
        Release();
        sfx?.Stop();
        Spa.UpdateState();
    }
}

/// <summary>A part of the scene that the finished look once had a use for; it does nothing.</summary>
public sealed class BodyFinish : Component
{
    public void BodyFinishAnim() { }
}
