/*
 * Drives a walk, a flight and a landing as a chain, with the legs, wings and eyes running beside
 * it on their own clocks and counters. BodyMove leads to BodyUp and that to BodyDown, each
 * scheduling itself until its run ends and then starting the next; BodyDown unlocks the page. The
 * body steps pass on their position through wholebodytPosition, while wholebodyInitPosition keeps
 * the place to land. Flying swaps the back and mouth frames at take-off and landing. The eyes are
 * split between EyeBlink and a ShutEye helper that Init starts a second later.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// L: the ladybird walks to the right on its six legs, opens its shell and flies up and to the left with buzzing wings, hovers, and
/// glides back to its place; its eye blinks, shuts, half opens, shuts and opens. The page is unlocked when it has landed.
/// </summary>
public sealed class AnimL() : LetterAnimation(speeds: 4, clocks: 11, flags: 4, counters: 7)
{
    private static readonly Vec2 Walk = (200, 0);
    private static readonly Vec2 Jump = (-200, 200);

    public Node? legs;
    public Node backs = null!;
    public Node mouth = null!;
    public Node? wholeBody;
    public Node? eyeMasks;
    public Node[] wings = [];

    /// <summary>The frames shown at rest; the frame after each is the one shown in flight.</summary>
    public int backIndex;

    public int mouthIndex;

    private Node[] backState = [];
    private Node[] mouthState = [];
    private Vec2[] legsInitPosition = [];
    private Vec2 eyeMasktInitScale;
    private Vec2 wholebodyInitPosition = Vec2.One;
    private Vec2 wholebodytPosition = Vec2.One;

    public override void Init()
    {
        (speed[1], speed[2], speed[3]) = (1 / 6f, 0.02f, 1 / 60f);
        Begin();
        if (legs is not null)
            LegMove();
        if (wholeBody is not null)
        {
            // The walk and the climb move this start point, so it is set back to the captured
            // place for each run.
            wholebodytPosition = wholebodyInitPosition;
            BodyMove();
        }
        backState = Frames(backs, backIndex);
        mouthState = Frames(mouth, mouthIndex);
        if (eyeMasks is not null)
        {
            Eye.Base = eyeMasktInitScale;
            Invoke(EyeBlink, Tick);
            Invoke(Eye.EyeClose, 1);
        }
        StartStars();
    }

    /// <summary>
    /// Built on first use and then kept, so eyeMasktInitScale must be captured before anything
    /// reads this property, and eyeMasks must be set. The clocks and counters named here belong to
    /// the helper and must not be used by other steps.
    /// </summary>
    private ShutEye Eye => field ??= new ShutEye(this, eyeMasks!)
    {
        CloseClock = 8,
        HalfClock = 9,
        OpenClock = 10,
        CloseCounter = 5,
        HalfCounter = 6,
        Step = 1,
        Half = 0.8f,
        Hold = 3,
        Opened = eyeMasktInitScale,
    };

    protected override void Capture()
    {
        legsInitPosition = [.. legs?.Children.Select(leg => leg.Position) ?? []];
        if (wholeBody is not null)
            wholebodyInitPosition = wholeBody.Position;
        backState = Frames(backs, backIndex);
        mouthState = Frames(mouth, mouthIndex);
        eyeMasktInitScale = eyeMasks?.Scale ?? default;
    }

    /// <summary>The even legs lift while the odd ones come down, and the other way round.</summary>
    private void LegMove()
    {
        CancelInvoke(LegMove);
        var (even, odd) = (T(1), T(2));
        // Positions are matched to children by index, so the legs must keep the number and order
        // they had in Capture.
        foreach (var (k, leg) in legs!.Children.Index())
            SetY(leg, Maths.Lerp(legsInitPosition[k].Y, legsInitPosition[k].Y + 0.4f, k % 2 == 0 ? even : odd));
        if (animationDirec[0])
        {
            animationCount[1] += speed[1];
            animationCount[2] -= speed[1];
            // Zeroing the odd legs' clock here drops whatever the subtraction left, so their next
            // lift starts from the ground.
            if (animationCount[1] > 1)
                (animationDirec[0], animationCount[2]) = (false, 0);
        }
        else
        {
            animationCount[1] -= speed[1];
            // The odd legs lift only during the first three descents of the even ones. In the
            // fourth, animCount[1] is already 3, so they stay down and the walk ends with the legs
            // at rest.
            if (animCount[1] <= 2)
                animationCount[2] += speed[1];
            if (animationCount[1] < 0)
            {
                (animationCount[1], animationDirec[0]) = (0, true);
                if (++animCount[1] >= 4)
                    return;
            }
        }
        Invoke(LegMove, Tick);
    }

    private void BodyMove()
    {
        CancelInvoke(BodyMove);
        wholeBody!.Position = Vec2.Lerp(wholebodytPosition, wholebodytPosition + Walk, T(3));
        if (!Run(3, speed[3]))
        {
            Invoke(BodyMove, Tick);
            return;
        }
        // Taking the position actually reached, not the computed target, lets the climb begin
        // without a jump.
        wholebodytPosition = wholeBody.Position;
        Flying(true);
        Invoke(WingWave, Tick);
        Invoke(BodyUp, Tick);
    }

    private void BodyUp()
    {
        CancelInvoke(BodyUp);
        // Walk and Jump add up to (0, 200), so the hover is straight above the starting place.
        wholeBody!.Position = Vec2.Lerp(wholebodytPosition, wholebodytPosition + Jump, T(4));
        if (!Run(4, speed[2]))
        {
            Invoke(BodyUp, Tick);
            return;
        }
        wholebodytPosition = wholeBody.Position;
        Invoke(BodyDown, 1);
    }

    private void BodyDown()
    {
        CancelInvoke(BodyDown);
        wholeBody!.Position = Vec2.Lerp(wholebodytPosition, wholebodyInitPosition, T(5));
        if (!Run(5, speed[2]))
        {
            Invoke(BodyDown, Tick);
            return;
        }
        Flying(false);
        Unlock();
    }

    /// <summary>Shows the open shell and mouth of its flight, or those of rest.</summary>
    private void Flying(bool isFlying)
    {
        backState[backIndex].Active = mouthState[mouthIndex].Active = !isFlying;
        // Both indexes need a frame after them, because the flight frame is found by adding 1.
        backState[backIndex + 1].Active = mouthState[mouthIndex + 1].Active = isFlying;
    }

    private void WingWave()
    {
        CancelInvoke(WingWave);
        var t = T(6);
        foreach (var (i, wing) in wings.Index())
        {
            // The sign of the scale mirrors the swing: a first wing with scale 1 goes from 10 to
            // -10, and another with scale -1 goes from -2 to 2.
            var reach = (i == 0 ? 10 : 2) * wing.Scale.X;
            wing.Rotation = Blend(reach, -reach, t);
        }
        // The wings stop after forty full beats by their own count; the landing does not stop
        // them.
        if (Swing(6, 1, speed[1]) == Turn.Bottom && ++animCount[3] >= 40)
            return;
        Invoke(WingWave, Tick);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMasks!, Eye.Base.Y, 0, clock: 7, flag: 2, speed[1], counter: 4, blinks: 2);
}
