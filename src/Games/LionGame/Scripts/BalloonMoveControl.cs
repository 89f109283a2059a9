namespace Brightnook.Games.LionGame;

/// <summary>
/// Moves one bubble. A rising bubble (modes 0 and 1) goes up and to the right on its route, faster and faster, then drifts off the
/// right edge and is gone. A floating bubble (mode 2) flies to its place and bobs there.
/// </summary>
public sealed class BalloonMoveControl : Component
{
    /// <summary>Where the drifting bubble leaves the stage, to the right of its parent.</summary>
    public const float OffStage = 4500;

    private Vec2 nextPos;
    private float speed = 1;
    private float animationCount;
    private bool animDirect = true;

    /// <summary>The mode-2 place, in the parent's units.</summary>
    public Vec2 balloonPosition { get; private set; }

    public int balloonMode { get; private set; }

    /// <summary>1 rises a little before it drifts, 0 a lot.</summary>
    public int randomRoute { get; private set; } = 1;

    public void SetItemsBalloonPos(Node marker) => balloonPosition = Node.Parent!.ToLocal(marker.WorldPosition);

    public void SelectBalloonMove(int mode) => balloonMode = mode;

    public void SetBalloonRow(int route) => randomRoute = route;

    protected override void Start()
    {
        animDirect = true;
        if (balloonMode == 2)
        {
            (nextPos, speed) = (balloonPosition, 8);
            StartRoutine(Float(Dice.Range(20f, 30f)));
        }
        else
        {
            var rise = randomRoute == 1 ? Dice.Range(180f, 250f) : Dice.Range(950f, 1000f);
            (nextPos, speed) = (Node.Position + new Vec2(800, rise), 15);
            StartRoutine(Rise());
        }
    }

    private IEnumerable<Wait> Rise()
    {
        yield return BlowUp();
        while (Step() > 1)
            yield return Wait.NextTick;
        (nextPos, animationCount, speed, animDirect) = (new Vec2(OffStage, Node.Y), 2, 2, false);
        while (Step() > 1)
            yield return Wait.NextTick;
        Node.Destroy();
    }

    private IEnumerable<Wait> Float(float span)
    {
        yield return BlowUp();
        while (Step() > 1)
            yield return Wait.NextTick;
        speed = 1.5f;
        yield return Wait.Seconds(0.2f);

        // Bobs over the span, one way in about two thirds of a second.
        var (low, at) = (Node.Position - new Vec2(0, span / 2), 0.5f);
        while (true)
        {
            at += (animDirect ? speed : -speed) * Clock.Delta;
            if (at is > 1 or < 0)
                (at, animDirect) = (Maths.Clamp01(at), !animDirect);
            Node.Position = low + new Vec2(0, span * Ease.InOutSine.At(at));
            yield return Wait.NextTick;
        }
    }

    /// <summary>Swells from the wand's ring to its size before it sets off.</summary>
    private Motion BlowUp()
    {
        var size = Node.Scale;
        return this.Run(2 * Clock.Delta, t => Node.Scale = size * Maths.Lerp(0.15f, 1, Ease.OutBack.At(t)));
    }

    /// <summary>Moves towards the target by the step, which grows; lands on it when nearer.</summary>
    /// <returns>The distance that is left.</returns>
    private float Step()
    {
        var toGo = nextPos - Node.Position;
        Node.Position = toGo.Length <= animationCount ? nextPos : Node.Position + toGo.Normalized * animationCount;
        animationCount += speed * Clock.Delta;
        return Vec2.Distance(Node.Position, nextPos);
    }
}
