namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The foot spa: fourteen states, each a tool on her feet. The footrest goes down and a pail comes up for the washing in water, and
/// goes again; a dry clock times the cream; the view comes close for the toenails; then she gets stickers and polish, each ended by
/// the complete button, and a sparkle before the star.
/// </summary>
public sealed class FootSpaControl : SpaControl
{
    public const int Stickers = 12;
    public const int Colours = 13;

    /// <summary>The footrest, and the back and front of the pail.</summary>
    public Node[] showerObject = [];

    /// <summary>How far the footrest and the pail move, in units of the world.</summary>
    public float moveDistance = 6;

    public Node wholeLeg = null!;
    public Node completeButton = null!;
    public Node stickerPanel = null!;
    public Node nailColorPanel = null!;
    public Collider[] footStickerBoxCollider = [];
    public AudioSource stickerSfx = null!;

    private FootSticker? footSticker;
    private Routine? finishSparkle;

    protected override int LastState => Colours;

    protected override int ClampState => 2;

    protected override string LevelName => "PlumeSpaFoot";

    protected override string NextScene => Salon.Body;

    protected override void Start()
    {
        completeButton.Active = stickerPanel.Active = nailColorPanel.Active = false;
        base.Start();
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock && currentState < Stickers && currentState < gameControl.Length)
        {
            ToolOf(currentState)?.updateHitCollider(playerCollid, isEnter);
            return;
        }

        // Leaving some other zone, such as the last toe's, keeps the sticker area that the finger is still over.
        if (isEnter && collision.Node.GetOrNull<FootSticker>() is { } area)
            footSticker = area;
        else if (!isEnter && (footSticker is null || collision.Node == footSticker.Node))
            footSticker = null;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (currentState < Stickers)
            base.updateStayMove(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is not null && currentState < Stickers)
        {
            base.updateEndMove(click, isDrag);
            return;
        }

        if (footSticker is { } area && hitCollid is { } held && !animationLock)
        {
            if (held.Node.Name != "item")
                area.SpawnObject(playerCollid);
            else
            {
                held.Node.WorldPosition = playerCollid.Node.WorldPosition;
                held.Node.SetParent(area.Node, keepWorldPose: true);
            }
            stickerSfx.Play();
        }
        ShowHeldIcon();
        hitCollid = null;
        footSticker = null;
        playerSprite.Sprite = null;
        playerCollid.Enabled = true;
    }

    protected override void EnterState(int state)
    {
        if (state < Stickers)
            ZoneSwitch();
        switch (state)
        {
            case 2:
                Lower(showerObject[0]);
                Invoke(MovePailUp, 2);
                break;
            case 4:
                Lower(showerObject[1]);
                Lower(showerObject[2]);
                Invoke(MoveChairUp, 2);
                break;
            case 5:
                Tool<FootMedicineManager>(5).UpdateMedicine();
                PanelUpdate();
                break;
            case 6:
                var medicine = Tool<FootMedicineManager>(6);
                medicine.StartRoutine(medicine.Recovering());
                PanelUpdate();
                UpdateState();
                break;
            case 7:
                PanelUpdate();
                UpdateState();
                break;
            case 8:
                PanelUpdate();
                playerCollid.Node.Order = 0;
                break;
            case 9:
                PanelUpdate();
                playerCollid.Node.Order = 4;
                Tool<FootCream>(9).UpdateMedicine();
                break;
            case 10:
                DryClock(panelItem[10]);
                var cream = Tool<FootCream>(10);
                cream.StartRoutine(cream.Recovering());
                break;
            case 11:
                clock.Quiet();
                ZoomLegs(closer: true);
                PanelUpdate();
                Tool<FootNailTrim>(11).TrimHint();
                break;
            case Stickers:
                ZoomLegs(closer: false);
                panel.Active = false;
                stickerPanel.Active = completeButton.Active = true;
                foreach (var area in footStickerBoxCollider)
                    area.Enabled = true;
                break;
            case Colours:
                stickerPanel.Active = false;
                nailColorPanel.Active = true;
                break;
            default:
                PanelUpdate();
                break;
        }
    }

    protected override void Finish()
    {
        completeButton.Active = nailColorPanel.Active = false;
        finishSparkle ??= StartRoutine(FinishSparkle());
    }

    private IEnumerable<Wait> FinishSparkle()
    {
        hitCollid = null;
        sparkling.Play();
        sparklingSfx.Play();
        yield return Wait.Seconds(SpaTool.SparkleSeconds);
        hitCollid = null;
        sparkling.Stop();
        sparklingSfx.Stop();
        completeAnimation();
    }

    /// <summary>The pail rises around her feet; the panel shows the next tool at once.</summary>
    public void MovePailUp()
    {
        Raise(showerObject[1]);
        Raise(showerObject[2]);
    }

    public void MoveChairUp() => Raise(showerObject[0]);

    private float Distance => moveDistance * Salon.UnitsPerWorld;

    private void Lower(Node thing) => thing.MoveTo(thing.Position - new Vec2(0, Distance), 2, Ease.InQuad);

    private void Raise(Node thing)
    {
        thing.MoveTo(thing.Position + new Vec2(0, Distance), 1, Ease.OutQuad);
        PanelUpdate();
    }

    /// <summary>The view comes close to her toes for the trim, and goes back for the stickers.</summary>
    private void ZoomLegs(bool closer)
    {
        var rise = 3 * Salon.UnitsPerWorld;
        showerObject[0].ScaleTo(closer ? 2.5f : 2, 2);
        wholeLeg.ScaleTo(closer ? 1.5f : 1, 2);
        wholeLeg.MoveTo(wholeLeg.Position + new Vec2(0, closer ? rise : -rise), 2);
        if (!closer)
            animationLock = false;
    }
}
