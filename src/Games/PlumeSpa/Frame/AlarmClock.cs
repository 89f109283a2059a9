namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The alarm clock that times a mask or a towel: its hand goes once round in five seconds while it ticks, then it rings, its bells
/// rocking, six times in about 0.6 s.
/// </summary>
public sealed class AlarmClock : Component
{
    private const float TurnSeconds = 5;
    private const float RingSpeed = 20;
    private const int Rings = 6;

    private Motion? turn;
    private Motion? ring;

    private Node Hand => Node["Hand"];

    /// <summary>The clock, with its ticking on the hand and its ringing on itself, hidden until it is wanted.</summary>
    public static Node Build(Vec2 at, float scale = 1) => new Node("Clock", at, scale: scale)
    {
        new AlarmClock(),
        new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/ring") },
        CustomerRig.Layer("BellLeft", Salon.Art + "Frame/clock-bell", (-120, 175)),
        CustomerRig.Layer("BellRight", Salon.Art + "Frame/clock-bell", (130, 185)).Set(bell => bell.Scale = (-1, 1)),
        CustomerRig.Layer("LegLeft", Salon.Art + "Frame/clock-leg", (-120, -170)),
        CustomerRig.Layer("LegRight", Salon.Art + "Frame/clock-leg", (120, -170)).Set(leg => leg.Scale = (-1, 1)),
        CustomerRig.Layer("Body", Salon.Art + "Frame/clock-face", default),
        CustomerRig.Layer("Hand", Salon.Art + "Frame/clock-hand", default)
            .Set(hand => hand.Pivot = (0.5f, 0.12f))
            .With(new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/tick"), Loop = true }),
    }.Hidden();

    /// <summary>The parts that move: the hand, the two legs that rock, and the two bells that shake while it rings.</summary>
    public Node[] Parts => [Hand, Node["LegLeft"], Node["LegRight"], Node["BellLeft"], Node["BellRight"]];

    /// <summary>Shows the clock and turns its hand once; <paramref name="turning"/> hears each step's progress.</summary>
    public Motion Run(Action<float>? turning = null)
    {
        Node.Active = true;
        Hand.Get<AudioSource>().Play();
        return turn = this.Run(Clock.Delta / TurnSeconds, t =>
        {
            Hand.Rotation = -360 * t;
            turning?.Invoke(t);
        }).Then(() =>
        {
            Hand.Rotation = 0;
            Hand.Get<AudioSource>().Stop();
            Node.Get<AudioSource>().Play();
        });
    }

    /// <summary>Stops turning and ringing, and hides.</summary>
    public void Quiet()
    {
        turn?.Stop();
        ring?.Stop();
        Hand.Get<AudioSource>().Stop();
        Node.Get<AudioSource>().Stop();
        Node.Active = false;
    }

    /// <summary>Rings until it is hidden; <paramref name="rung"/> comes at the sixth return of the bells.</summary>
    public void Ring(Action rung)
    {
        var returns = 0;
        var parts = Parts;
        ring = this.Swing(RingSpeed * Clock.Delta, t =>
        {
            parts[1].Rotation = 20 * t - 10;
            parts[2].Rotation = 20 - 40 * t;
            parts[3].Position = (-120 - 10 * t, 175 + 10 * t);
            parts[4].Position = (130 - 10 * t, 185 - 10 * t);
        }, Motion.Forever).EachCycle(() =>
        {
            if (++returns == Rings)
                rung();
        });
    }
}
