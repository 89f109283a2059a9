namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The body spa: eighteen states on her back. Soap, shower and towel; cream on her scrapes, which heal while the clock turns; the
/// pimples; ointment on the bites; the scrub, rinsed and dried; oil poured on and rubbed in by hand; four hot stones, lifted after a
/// while to leave a flower.
/// </summary>
public sealed class BodySpaControl : SpaControl
{
    public const int Massage = 11;

    public Node completeButton = null!;
    public Sprite handSprite = null!;
    public SpaLayer[] handHints = [];
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public float pauseDuration = 1;

    /// <summary>The tips of the pimple tool and of the ointment, from the finger, in units of the world.</summary>
    public static readonly Vec2 offset_pimpleTool = (0, 0.8f);

    public static readonly Vec2 offset_ointment = (-0.5f, 0.5f);

    private Routine? handHint;

    protected override int LastState => 17;

    protected override int ClampState => 1;

    protected override string LevelName => "PlumeSpaBody";

    protected override string NextScene => Salon.Dress;

    protected override bool KeepsIcon(int state) => state == Massage;

    protected override void Start()
    {
        completeButton.Active = false;
        foreach (var hint in handHints)
            hint.Opacity = 0;
        base.Start();
    }

    protected override void OnPicked(Node icon)
    {
        var tip = icon.Name switch { "Pimple_Tool" => offset_pimpleTool, "Ointment" => offset_ointment, _ => default };
        playerCollid.Offset = tip / MathF.Abs(playerCollid.Node.WorldScale.X);
    }

    /// <summary>The two hands on her back fade in and out, again and again, until she is rubbed.</summary>
    public void StartHandHint()
    {
        handHint?.Stop();
        handHint = StartRoutine(HandHint());
    }

    public void StopHint()
    {
        handHint?.Stop();
        handHint = null;
        foreach (var hint in handHints)
            hint.Opacity = 0;
    }

    private IEnumerable<Wait> HandHint()
    {
        while (true)
        {
            yield return Motion.Over(fadeInDuration, t => Each(t));
            yield return Wait.Seconds(pauseDuration);
            yield return Motion.Over(fadeOutDuration, t => Each(1 - t));
        }
    }

    private void Each(float opacity)
    {
        foreach (var hint in handHints)
            hint.Opacity = opacity;
    }

    protected override void EnterState(int state)
    {
        switch (state)
        {
            case 3:
                if (gameBoxCollder[previousState] is { } before)
                    before.Enabled = false;
                PanelUpdate();
                Tool<BodyCream>(3).StartBodyCream();
                break;
            case 4:
                DryClock(panelItem[4]);
                Tool<BodyCream>(4).StartRecover();
                break;
            case 5:
                clock.Quiet();
                PanelUpdate();
                Tool<BodyPimplesManager>(5).StartPimpleHint();
                break;
            case 6:
                PanelUpdate();
                Tool<BodyOintmentManager>(6).StartBodyCream();
                break;
            case Massage:
                panel.Active = false;
                playerSprite.Sprite = handSprite;
                playerSprite.Size = handSprite.Size / Sprite.PixelsPerUnit;
                animationLock = false;
                StartHandHint();
                break;
            case 12:
                ZoneSwitch();
                panel.Active = true;
                Tool<BodyStone>(12).UpdateStone();
                PanelUpdate();
                break;
            case 16:
                DryClock(panelItem[16]);
                Tool<BodyStone>(16).BodyStoneRemove();
                break;
            case 17:
                clock.Quiet();
                panel.Active = false;
                UpdateState();
                break;
            default:
                ZoneSwitch();
                PanelUpdate();
                break;
        }
    }

    protected override void Finish()
    {
        completeButton.Active = false;
        base.Finish();
    }
}
