/*
 * Moves one firefly: by itself while no finger holds it, with the finger otherwise. Start sets its
 * bounds and speed, and Update calls Fly on the ticks when finger is null. A press claims one
 * pointer, and drags or releases by another are ignored. The trigger callbacks keep touchedJars
 * current, and OnRelease reads it to choose between Enter and a return to the open.
 */
namespace Brightnook.Games.Counting;

/// <summary>A firefly that wanders about its parent's rectangle until a finger carries it into a jar.</summary>
public sealed class CountingZeroFireFly : Component, IPressHandler, IDragHandler, IReleaseHandler, ITriggerHandler
{
    private const float BlinkSeconds = 0.5f;
    private const int BlinksPerTurn = 4;
    private const float SizeAtJars = 0.6f;
    private const float SlowdownInJar = 12;

    private static readonly Vec2 RoomInJar = (30, 30);

    /// <summary>The jars that it touches, in the order in which it met them.</summary>
    private readonly List<FireflyJar> touchedJars = [];

    private CountingZeroControl gameControl = null!;
    private Pointer? finger;
    private Rect boundary;
    private Vec2 initPos;
    private int blinks;
    private bool isJar;

    /// <summary>Its flight in one tick.</summary>
    private Vec2 offSet;

    public void OnPress(Pointer pointer)
    {
        if (finger is not null)
            return;
        (finger, initPos) = (pointer, Node.Position);
        Node.Get<AudioSource>().Play();
        gameControl.hint.cancelHint();
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer == finger)
            Node.WorldPosition = pointer.WorldPosition;
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != finger)
            return;
        finger = null;
        // Only the jar met first counts: if it is full, the firefly goes back, even when a second
        // one that it touches has room.
        if (touchedJars is [{ HasRoom: true } jar, ..])
            Enter(jar);
        else
            Node.Position = Node.Y < boundary.Bottom ? initPos : boundary.Clamp(Node.Position);
        gameControl.hint.restartHint();
    }

    /// <summary>
    /// It turns only if its step leads towards the other: a step of (2, 1) and a neighbour at (100,
    /// 0) give 200, so it becomes (-2, -1).
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.TryGet<FireflyJar>(out var jar))
            touchedJars.Add(jar);
        else if (other.Node.Name is "FireFly" or "BsckMask" && Vec2.Dot(offSet, Node.PositionOf(other.Node) - Node.Position) > 0)
            offSet = -offSet;
    }

    public void OnTriggerExit(Collider other) => touchedJars.RemoveAll(jar => jar.Node == other.Node);

    protected override void Start()
    {
        gameControl = Node.Root.Get<CountingZeroControl>();
        boundary = Node.Parent!.Rect;
        offSet = (Dice.Range(1.6f, 2.6f), Dice.Range(0.8f, 1.6f));
        blinks = Dice.Range(0, BlinksPerTurn);
        TurnAnywhere();
        resetMovement();
    }

    protected override void Update()
    {
        if (finger is null)
            Fly();

        // It is drawn looking left.
        var size = isJar || (finger is not null && Node.Y < boundary.Bottom) ? SizeAtJars : 1;
        Node.Scale = (offSet.X > 0 ? -size : size, size);
    }

    private void Fly()
    {
        Node.Position += isJar ? offSet / SlowdownInJar : offSet;
        var wayBack = boundary.Clamp(Node.Position) - Node.Position;
        // Outside the bounds the step keeps its size and points back in: 3 past the right edge,
        // the way back is -3 and a step of 2 becomes -2.
        offSet = (Towards(offSet.X, wayBack.X), Towards(offSet.Y, wayBack.Y));

        static float Towards(float step, float direction) => direction == 0 ? step : MathF.CopySign(step, direction);
    }

    private void resetMovement()
    {
        Node["Figure/Glow"].ScaleTo(++blinks % 2 == 0 ? 1.35f : 0.85f, BlinkSeconds);
        if (blinks % BlinksPerTurn == 0)
            TurnAnywhere();
        Invoke(resetMovement, BlinkSeconds);
    }

    private void TurnAnywhere() => offSet *= (Dice.Sign(), Dice.Sign());

    private void Enter(FireflyJar jar)
    {
        isJar = true;
        Node.Get<Collider>().Enabled = false;
        Node.Get<HitArea>().Enabled = false;
        // Take puts the node under the jar's holder, so its position and new bounds are measured
        // there. It must precede dropCover, which counts this firefly too.
        var spot = jar.Take(Node);
        boundary = Rect.Centered(spot, RoomInJar);
        Node.MoveTo(spot, 0.4f);
        gameControl.dropCover(jar);
    }
}
