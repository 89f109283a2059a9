/*
 * Plays the car scene as a set of timed routines that Init schedules and that then keep themselves
 * going. A typical routine cancels its own pending call, poses its node from a clock, advances
 * that clock and invokes itself again until its swing or count is done. Capture stores the resting
 * poses from which the routines measure their offsets, so it has to run before Init. BodyUpdown
 * hands over to RepeatUpdown, whose count unlocks the page, and WholeBodyMove starts the eye
 * routines a second time between its two crossings.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// C: the car rocks and bobs with its engine running, its flag sways and its wheels turn; it drives off to the right, and after a pause
/// comes back in from the left while the town scrolls by, then blinks and moves its brows. The page is unlocked after the 8th bob.
/// </summary>
public sealed class AnimC() : LetterAnimation(speeds: 5, clocks: 10, flags: 8, counters: 6)
{
    private const float BackgroundTravel = 4480;

    public Node? background;
    public Node? top;
    public Node body = null!;
    public Node? wholeBody;
    public Node? spins;
    public Node? eyeMask;
    public Node? eyeBrows;

    /// <summary>The width of the canvas, which the car crosses.</summary>
    public float rt = StageSize.Width;

    private Vec2 bodyInitPosition;
    private Vec2 wholebodyPosition;
    /// <summary>
    /// The start of the crossing now under way; WholeBodyMove shifts it, while wholebodyPosition
    /// keeps the captured place.
    /// </summary>
    private Vec2 wholebodyInitPosition;
    private Vec2 bgInitPosition;
    private Vec2 eyeMasktInitScale;
    private Vec2 eyebrowsInitPosition;

    public override void Init()
    {
        // Undoes the shift that WholeBodyMove leaves behind; without it a second Init would start
        // the car one canvas width too far left.
        wholebodyInitPosition = wholebodyPosition;

        // One float step above 0.005.
        (speed[0], speed[1], speed[2], speed[3], speed[4]) = (0.0050000004f, 1 / 30f, 1 / 60f, 1 / 120f, 2 / 15f);
        Begin();
        // Optional nodes are tested only here. Their routines dereference them with "!", so none
        // of them may be scheduled without this check.
        if (background is not null)
            Invoke(BackgroundMove, 2);
        Invoke(BodyRotate, 0.5f);
        Invoke(BodyUpdown, 0.5f);
        if (top is not null)
            Invoke(TopRepeatRotate, 1.5f);
        if (wholeBody is not null)
            Invoke(WholeBodyMove, 2);
        if (spins is not null)
            Invoke(SpinRotate, 1.5f);
        if (eyeMask is not null)
            Invoke(EyeBlink, 1);
        if (eyeBrows is not null)
            Invoke(EyebrowUpDown, 1);
        StartStars();
    }

    protected override void Capture()
    {
        bodyInitPosition = body.Position;
        wholebodyPosition = wholeBody?.Position ?? default;
        bgInitPosition = background?.Position ?? default;
        eyeMasktInitScale = eyeMask?.Scale ?? default;
        eyebrowsInitPosition = eyeBrows?.Position ?? default;
    }

    private void BackgroundMove()
    {
        CancelInvoke(BackgroundMove);
        SetX(background!, Maths.Lerp(bgInitPosition.X, bgInitPosition.X - BackgroundTravel, T(0)));
        if (!Run(0, speed[0]))
            Invoke(BackgroundMove, Tick);
    }

    private void BodyRotate()
    {
        CancelInvoke(BodyRotate);
        body.Rotation = Blend(0, 1, T(1));
        // Makes one swing from 0 to 1 and back for each time it is scheduled, which lets
        // RepeatUpdown call for another one later.
        if (Swing(1, 1, speed[1]) != Turn.Bottom)
            Invoke(BodyRotate, Tick);
    }

    private void BodyUpdown()
    {
        CancelInvoke(BodyUpdown);
        SetY(body, Maths.Lerp(bodyInitPosition.Y, bodyInitPosition.Y + 15, T(2)));
        // The first bob moves the body by 15; once it is back, RepeatUpdown takes over with bobs
        // of 10 on a clock and flag of its own.
        if (Swing(2, 2, speed[1]) == Turn.Bottom)
        {
            Invoke(RepeatUpdown, Tick);
            return;
        }
        Invoke(BodyUpdown, Tick);
    }

    private void RepeatUpdown()
    {
        CancelInvoke(RepeatUpdown);
        SetY(body, Maths.Lerp(bodyInitPosition.Y, bodyInitPosition.Y + 10, T(3)));
        if (Swing(3, 3, speed[1]) == Turn.Bottom)
        {
            animCount[0]++;
            // Tested for equality, so the extra rock and the unlocking happen once, at the 8th
            // bob; the bobbing itself goes on to the 10th.
            if (animCount[0] == 8)
            {
                Invoke(BodyRotate, Tick);
                Unlock();
            }
            if (animCount[0] >= 10)
                return;
        }
        Invoke(RepeatUpdown, Tick);
    }

    private void TopRepeatRotate()
    {
        CancelInvoke(TopRepeatRotate);
        top!.Rotation = Blend(-5, 5, T(4));
        // The counter rises only when a swing is back at the bottom, because && skips the
        // increment otherwise; the fourth return ends the routine.
        if (Swing(4, 4, speed[2]) == Turn.Bottom && ++animCount[1] >= 4)
            return;
        Invoke(TopRepeatRotate, Tick);
    }

    private void SpinRotate()
    {
        CancelInvoke(SpinRotate);
        // The wheels share one angle and make a single full turn, at the same step as the
        // background's scroll.
        var angle = Maths.Lerp(0, -360, T(5));
        foreach (var wheel in spins!.Children)
            wheel.Rotation = angle;
        if (Run(5, speed[0]))
        {
            animCount[2]++;
            return;
        }
        Invoke(SpinRotate, Tick);
    }

    private void WholeBodyMove()
    {
        CancelInvoke(WholeBodyMove);
        // With a start of 100 and a width of 1000, the first pass runs from 100 to 1100 and the
        // second from -900 to 100, so the car ends where it was captured.
        var x0 = wholebodyInitPosition.X;
        SetX(wholeBody!, Maths.Lerp(x0, x0 + rt, T(7)));
        if (!Run(7, speed[3]))
        {
            Invoke(WholeBodyMove, Tick);
            return;
        }
        if (++animCount[3] >= 2)
            return;
        wholebodyInitPosition = (x0 - rt, wholebodyInitPosition.Y);
        // The blink and brow counters have reached their limits by their first run, so they are
        // cleared before both are scheduled again. Their delay of 4 outlasts the pause of 2 before
        // the second crossing begins.
        Invoke(WholeBodyMove, 2);
        (animCount[4], animCount[5]) = (0, 0);
        Invoke(EyeBlink, 4);
        Invoke(EyebrowUpDown, 4);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask!, eyeMasktInitScale.Y, 1, clock: 8, flag: 5, speed[4], counter: 4, blinks: 2);

    private void EyebrowUpDown()
    {
        CancelInvoke(EyebrowUpDown);
        SetY(eyeBrows!, Maths.Lerp(eyebrowsInitPosition.Y, eyebrowsInitPosition.Y - 1, T(9)));
        if (Swing(9, 6, speed[4]) == Turn.Bottom && ++animCount[5] >= 2)
            return;
        Invoke(EyebrowUpDown, Tick);
    }
}
