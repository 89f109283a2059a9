namespace Brightnook.Games.Occupation;

/// <summary>
/// The dentist's job. The view zooms into the patient's mouth, which opens; the child takes the toothbrush and rubs the dirt off the
/// teeth. Each spot under the brush shrinks by a quarter each tick, and the twenty-second such step leaves the teeth clean.
/// </summary>
public sealed class DentistControl : JobControl
{
    private const int CleanSteps = 22;
    private const float Shrink = 0.25f;
    private const float CarriedSize = 420;
    private static readonly Vec2 Reach = (-250, 250);

    /// <summary>0 the lamp's light; 1 the closed mouth; 2 the open mouth; 3 the dirt and the brush; 4 the sparkles of the smile.</summary>
    public Node[] storeTrans = [];

    /// <summary>The patient's own sounds.</summary>
    public AudioSource mouthAudio = null!;

    private int syncCount;

    /// <summary>Steps of cleaning still to come.</summary>
    public int StepsLeft => CleanSteps - syncCount;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node.Name != "Item")
            return;
        hitCollid = collision;
        PlaySfx("Item", taken: true, put: false);
        collision.Node.Active = false;
        Carry(collision.Node.Get<Image>().Sprite, CarriedSize);
        playerCollid.Node.Position += Reach;
        checkRemove();
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        playerCollid.Node.Position += Reach;
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
        {
            placeCollid.Remove(collision);
        }
        else if (hitCollid is not null)
        {
            placeCollid.Add(collision);
            PlaySfx("Cleaning", taken: false, put: false);
        }
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        if (hitCollid is { } tool)
        {
            CancelInvoke(checkRemove);
            tool.Node.Active = true;
            PlaySfx("Item", taken: false, put: false);
        }
        LetGo();
    }

    public void PlaySfx(string name, bool taken, bool put)
    {
        switch (name)
        {
            case "Item":
                Sound(taken && !put ? "Occupation/Dentist/Audio/Take" : "Occupation/Dentist/Audio/Drop");
                break;
            case "Cleaning":
                Effects.Stop();
                Effects.Play(Assets.Clip("Occupation/Dentist/Audio/Cleaning"));
                break;
            case "OpenMouth":
                mouthAudio.Play(Assets.Clip("Occupation/Dentist/Audio/OpenMouth"));
                break;
            case "Smile":
                mouthAudio.Play(Assets.Clip("Occupation/Dentist/Audio/Smile"));
                break;
        }
    }

    protected override void Start()
    {
        animationLock = true;
        StartRoutine(Zoom());
    }

    private IEnumerable<Wait> Zoom()
    {
        yield return this.Run(1 / 30f, t => Node.UniformScale = Maths.Lerp(1, 2, t));
        storeTrans[0].Active = true;

        // The patient says "aah" once the mouth is half open.
        var isOpening = false;
        yield return this.Run(1 / 30f, t =>
        {
            if (t >= 0.5f && !isOpening)
            {
                isOpening = true;
                PlaySfx("OpenMouth", taken: false, put: false);
            }
            Node.UniformScale = Maths.Lerp(2, 3, t);
            storeTrans[1].UniformScale = 1 - t;
            storeTrans[2].UniformScale = 2 * t;
        });
        storeTrans[3].Active = true;
        animationLock = false;
    }

    /// <summary>One step of brushing, each tick while the brush is held: every spot under it shrinks, and a gone one goes.</summary>
    private void checkRemove()
    {
        var gone = new List<Collider>();
        foreach (var dirt in placeCollid)
        {
            // The spot's picture shrinks, and its place keeps its size, so that the brush stays on it.
            var spot = dirt.Node["Spot"];
            if (spot.Scale.X - Shrink < 0)
            {
                spot.Scale = Vec2.Zero;
                gone.Add(dirt);
                continue;
            }
            spot.Scale -= (Shrink, Shrink);
            if (++syncCount == CleanSteps)
            {
                Finish();
                return;
            }
        }
        foreach (var dirt in gone)
        {
            placeCollid.Remove(dirt);
            dirt.Node.Active = false;
        }
        Invoke(checkRemove, 1 / 60f);
    }

    private void Finish()
    {
        storeTrans[0].Active = storeTrans[3].Active = false;
        Effects.Stop();
        PlaySfx("Smile", taken: false, put: false);
        storeTrans[4].Active = true;
        LetGo();
        Done();
    }
}
