/*
 * Shows one time as a possible answer and reports a tap on itself to the callback given to Build.
 * The game calls updateClock for each question, then displayWrong on a wrong tap, or
 * successAnimation on the right clock and FadeOut on the others. All of these leave marks on the
 * node that the next updateClock has to clear.
 */
namespace Brightnook.Games.Time;

/// <summary>One of the clocks to choose from.</summary>
public sealed class TimeQuizClock : Component
{
    private const float RestingScale = 0.8f;
    private const float WinningScale = 1.5f;
    private const float FaceScale = 0.72f;
    private const float FadeSeconds = 0.12f;
    private const float FadeInDelay = 0.1f;
    private const float GlideStep = 1 / 120f;

    private AnalogClock face = null!;
    private Node wrongIcon = null!;
    private Node correctIcon = null!;
    private Vec2 initPosition;

    public ClockTime Time => face.Time;

    public static Node Build(string name, Action<TimeQuizClock> tapped)
    {
        // Made before its node, so that the button's callback and the out-arguments below can
        // refer to it.
        var clock = new TimeQuizClock();
        return new Node(name, scale: RestingScale, size: (1000, 1000))
        {
            clock,
            new Group(0),
            new Button(() => tapped(clock)),
            AnalogClock.Build(TimeUI.Selected, scale: FaceScale).As(out clock.face),
            Badge("Wrong", Glyph.Close, at: (340, -340), size: 300).Hidden().As(out clock.wrongIcon),
            Badge("Right", Glyph.Yes, at: (360, -340), size: 260).Hidden().As(out clock.correctIcon),
        };
    }

    /// <summary>Fades in at its place, showing a new time.</summary>
    public void updateClock(ClockTime time)
    {
        // The clock may have been the last winner, so its place, size, order and badges are all
        // put back before it fades in.
        face.Time = time;
        (Node.Position, Node.UniformScale, Node.Order) = (initPosition, RestingScale, null);
        wrongIcon.Active = correctIcon.Active = false;
        Node.FadeTo(1, FadeSeconds).After(FadeInDelay);
    }

    public void displayWrong()
    {
        wrongIcon.Active = true;
        wrongIcon.Punch();
    }

    /// <summary>Makes way for the right clock.</summary>
    public void FadeOut() => Node.FadeTo(0, FadeSeconds);

    /// <summary>Glides to the middle and grows, and after two seconds is gone.</summary>
    public Motion successAnimation()
    {
        (correctIcon.Active, Node.Order) = (true, 1);
        return this.Run(GlideStep, t =>
        {
            // Eases from wherever the node is now; updateClock can bring it back only because
            // initPosition was taken in Awake.
            Node.Position = Vec2.Lerp(Node.Position, Vec2.Zero, t);
            Node.UniformScale = Maths.Lerp(Node.UniformScale, WinningScale, t);
        }).Then(() => Node.Get<Group>().Alpha = 0);
    }

    protected override void Awake() => initPosition = Node.Position;
}
