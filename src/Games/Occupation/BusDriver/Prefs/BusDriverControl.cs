namespace Brightnook.Games.Occupation;

/// <summary>
/// The bus driver's job. The bus drives down the street; at each stop a seat lights up on the board and the child opens the door for
/// whoever waits, who walks in and shows a ticket. After the third passenger the job is done. The wipers and the gear stick, which
/// doubles the speed, work along the way.
/// </summary>
public sealed class BusDriverControl : JobControl
{
    private const int Passengers = 3;
    private const float FastStick = -500;
    private const float NormalStick = -715;

    /// <summary>0 the engine starting, 1 the fast drive, 2 the normal drive.</summary>
    public AudioClip[] busAudio = [];

    /// <summary>0 the left wiper, 1 the right; 2 the seat board, seat i for passenger i; 3 the ticket; 4 the passenger walking in.</summary>
    public Node[] storeTrans = [];

    /// <summary>0 the door button, whose parent is "Door".</summary>
    public Collider[] storeCollid = [];

    public BusDriverBuilding controlAnimation = null!;

    /// <summary>0 the door's hint, 1 the gear stick's.</summary>
    public Node[] hints = [];

    /// <summary>0 the engine, 1 the last praise.</summary>
    public AudioSource[] audioSource = [];

    private Node? currentObject;
    private int syncCount;
    private bool isStopping;
    private bool isWiping;
    private bool busSpeeding;
    private Motion? hintPulse;
    private readonly Dictionary<Renderer, Color> buttonColours = [];

    /// <summary>Passengers on board.</summary>
    public int Boarded => syncCount;

    /// <summary>The bus stands at a stop and waits for the door.</summary>
    public bool IsWaitingAtStop { get; private set; }

    public bool IsFast => busSpeeding;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
            return;
        var touched = collision.Node;
        if (!isWiping && touched.Parent?.Name == "Wiper")
            StartRoutine(Wipe(touched));
        else if (!isStopping && touched.Name == "Stick")
            ChangeGear(touched);
        else if (!isStopping && touched.Parent?.Name == "Door" && IsWaitingAtStop)
            OpenDoor(touched);
    }

    public override void updateStayMove(Vec2 click) => playerCollid.Enabled = false;

    /// <summary>The bus has reached a stop: its engine stops, a bell rings and the passenger's seat lights up.</summary>
    public void getPassenger(Node waiting)
    {
        currentObject = waiting;
        audioSource[0].Enabled = false;
        storeTrans[2].Get<AudioSource>().Play(storeTrans[2].Get<AudioSource>().Clip);
        storeCollid[0].Enabled = true;
        isStopping = true;
        StartRoutine(ShowSeat());
    }

    protected override void Start()
    {
        StartRoutine(StartEngine());
        Invoke(EnableKnobHint, audioSource[0].Clip?.Length ?? 0);
    }

    private IEnumerable<Wait> StartEngine()
    {
        yield return Wait.Seconds(audioSource[0].Play(busAudio[0]));
        MoveBus();
    }

    private void MoveBus()
    {
        var engine = audioSource[0];
        engine.Enabled = true;
        (engine.Clip, engine.Loop) = (busSpeeding ? busAudio[1] : busAudio[2], true);
        engine.Play();
        controlAnimation.startAnimation();
    }

    private IEnumerable<Wait> ShowSeat()
    {
        var seat = storeTrans[2][syncCount];
        yield return this.Run(1 / 60f, t => seat.Scale = (1, t));
        isStopping = false;
        IsWaitingAtStop = true;
        EnableDoorHint();
    }

    private void OpenDoor(Node button)
    {
        IsWaitingAtStop = false;
        button.Active = false;
        button.Get<AudioSource>().Play(button.Get<AudioSource>().Clip);
        currentObject!.Active = false;
        isStopping = true;
        hints[0].Active = false;
        hintPulse?.Stop();
        Tint(1);
        StartRoutine(Board());
    }

    private IEnumerable<Wait> Board()
    {
        var (walker, ticket) = (storeTrans[4], storeTrans[3]);
        walker.Active = ticket.Active = true;
        yield return this.Run(1 / 60f, t =>
        {
            walker.Position = Vec2.Lerp((2800, -100), (1600, -100), t);
            ticket.Position = Vec2.Lerp((1250, 600), (0, 600), t);
        });
        walker.Active = false;
        var stamp = ticket.Get<AudioSource>();
        stamp.PlayDelayed(0.1f);
        yield return this.Run(1 / 30f, t => ticket.Position = Vec2.Lerp((0, 600), Vec2.Zero, t));

        storeTrans[2][syncCount][0].Active = false;
        ticket.Active = false;
        ticket.Position = (1250, 600);
        isStopping = false;
        if (++syncCount == Passengers)
        {
            isStopping = true;
            yield return Wait.Seconds(audioSource[1].Play(CommonUsed.feedbackClip("Positive")) + 0.5f);
            Done();
            yield break;
        }

        var engine = audioSource[0];
        engine.Enabled = true;
        engine.Loop = false;
        var starting = engine.Play(busAudio[0]);
        storeCollid[0].Node.Active = true;
        storeCollid[0].Enabled = false;
        yield return Wait.Seconds(starting);
        MoveBus();
    }

    private void ChangeGear(Node stick)
    {
        CancelInvoke(EnableKnobHint);
        hints[1].Active = false;
        busSpeeding = stick.Y != FastStick;
        stick.Y = busSpeeding ? FastStick : NormalStick;
        controlAnimation.speedAnimation(busSpeeding);
        var engine = audioSource[0];
        (engine.Clip, engine.Loop) = (busSpeeding ? busAudio[1] : busAudio[2], true);
        if (engine.Enabled)
            engine.Play();
        Sound("Occupation/BusDriver/Audio/Gear");
    }

    private IEnumerable<Wait> Wipe(Node button)
    {
        isWiping = true;
        button.Active = false;
        var (left, right) = (storeTrans[0], storeTrans[1]);
        Sound("Occupation/BusDriver/Audio/Wipe");
        yield return this.Swing(1 / 30f, t => (left.Rotation, right.Rotation) = (-90 * t, 90 * t));
        left.Rotation = right.Rotation = 0;
        button.Active = true;
        isWiping = false;
    }

    /// <summary>The stick's hint rises and falls twice.</summary>
    private void EnableKnobHint()
    {
        var hint = hints[1];
        hint.Active = true;
        hintPulse?.Stop();
        hintPulse = this.Swing(1 / 30f, t => hint.Y = 200 * t, cycles: 2).Then(() => hint.Active = false);
    }

    /// <summary>The door's button throbs three times under its ring.</summary>
    private void EnableDoorHint()
    {
        var hint = hints[0];
        hint.Active = true;
        hintPulse?.Stop();
        hintPulse = this.Swing(1 / 30f, t =>
        {
            var a = Maths.Lerp(1, 0.8f, t);
            Tint(a);
            hint.UniformScale = a;
        }, cycles: 3).Then(() =>
        {
            Tint(1);
            hint.Active = false;
        });
    }

    private void Tint(float shade)
    {
        if (buttonColours.Count == 0)
        {
            foreach (var picture in storeCollid[0].Node.GetAll<Renderer>())
                buttonColours[picture] = picture.Color;
        }
        foreach (var (picture, colour) in buttonColours)
            picture.Color = colour * new Color(shade, shade, shade);
    }
}
