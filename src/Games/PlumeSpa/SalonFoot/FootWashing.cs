namespace Brightnook.Games.PlumeSpa;

/// <summary>The shower washes mud and sand off both feet at once and wets them.</summary>
public sealed class FootShowering : SpaShower
{
    /// <summary>[0] is the left foot's wet look, [5] the right one's; [1] to [4], mud and sand, go.</summary>
    protected override void Rinse()
    {
        canvasGroups[5].Opacity += Step;
        for (var i = 1; i <= 4; i++)
            canvasGroups[i].Opacity -= Step;
    }
}

/// <summary>
/// A washing tool that treats the two feet one after the other, in any order: the finger's side of the middle chooses the foot.
/// Its step ends on the first rubbing frame after both feet are done.
/// </summary>
public abstract class FootTwoSided : SpaTool
{
    /// <summary>[0] the left foot's lead layer, [1] the right one's, and for some tools more.</summary>
    public SpaLayer[] canvasGroups = [];

    public Particles? particleObject;
    public bool isLeftFinish;
    public bool isRightFinish;

    /// <summary>The lead layer's value at which a foot is done.</summary>
    protected virtual float Threshold => 0.12f;

    /// <summary>Whether a foot is done once its lead layer is at most the threshold (else exactly 0), and is then cleared.</summary>
    protected virtual bool Snaps => true;

    protected override void OnHold()
    {
        Keep(particleObject);
        sfx?.Play();
    }

    protected override void Rub()
    {
        if (isLeftFinish && isRightFinish)
        {
            End();
            return;
        }

        var left = Spa.playerCollid.Node.WorldPosition.X < 0;
        var lead = canvasGroups[left ? 0 : 1];
        if (Snaps ? lead.Opacity <= Threshold : lead.Opacity == 0)
        {
            if (Snaps)
                lead.Opacity = 0;
            if (left)
                isLeftFinish = true;
            else
                isRightFinish = true;
            return;
        }
        Keep(particleObject);
        PlaySfx();
        Wash(left);
    }

    /// <summary>One frame of washing a foot.</summary>
    protected virtual void Wash(bool left) => canvasGroups[left ? 0 : 1].Opacity -= Step;

    protected virtual void End()
    {
        particleObject?.Stop();
        sfx?.Stop();
        Release();
        Spa.UpdateState();
    }

    protected override void OnLetGo() => particleObject?.Stop();
}

/// <summary>The bubble wash in the pail: the grime goes as foam and bubbles rise; the bubbles wobble from the first touch on.</summary>
public sealed class FootBubbleWash : FootTwoSided
{
    private readonly BubbleWobble wobble;

    public FootBubbleWash() => wobble = new BubbleWobble(this);

    protected override void OnHold()
    {
        bubbleAnimation();
        base.OnHold();
    }

    protected override void OnLetGo()
    {
        wobble.Stop();
        base.OnLetGo();
    }

    protected override void End()
    {
        wobble.Stop();
        base.End();
    }

    /// <summary>Left: [0] down, [4] and [5] up; right: [1] down, [2] and [3] up.</summary>
    protected override void Wash(bool left)
    {
        canvasGroups[left ? 0 : 1].Opacity -= Step;
        foreach (var up in left ? (int[])[4, 5] : [2, 3])
            canvasGroups[up].Opacity += Step;
    }

    /// <summary>The bubbles wobble while the wash is rubbed, one on either foot in each frame (see <see cref="BubbleWobble"/>).</summary>
    public void bubbleAnimation() => wobble.Start();

    protected override void Start() => wobble.Collect(canvasGroups.Skip(2));
}

/// <summary>The sponge wipes the foam off each foot, bubbles and all.</summary>
public sealed class FootSponge : FootTwoSided;

/// <summary>The soft brush sweeps the dust off each foot.</summary>
public sealed class FootCleanDust : FootTwoSided;

/// <summary>The heel file smooths the cracks away; a foot is done only when they are wholly gone.</summary>
public sealed class FootCracks : FootTwoSided
{
    protected override bool Snaps => false;
}

/// <summary>The towel dries each foot, and a sparkle ends its step.</summary>
public sealed class FootTowel : FootTwoSided
{
    protected override float Threshold => 0.1f;

    protected override void OnHold() => sfx?.Play();

    protected override void End()
    {
        Release();
        sfx?.Stop();
        StartSparkle();
    }
}
