/*
 * Plays a relay in which each mouse's step method, once finished, shows the next mouse and
 * schedules its method. The order is Mouse1UpDown, Mouse2Right, Mouse3Left, Mouse4Down and
 * Mouse5Up, the last of which unlocks the page; Peep does the work for the two sideways mice.
 * CheeseWave and EyeBlink are short side movements started again at the changes, each with a
 * single clock for all its runs. The relay indexes five mice, and eyeIndex advances through four
 * eye masks, as the waving mouse does not blink.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// M: the mice take turns round their cheese: one pops up, raises its hands and squeaks, one peeks out on the right, one on the left,
/// one waves and goes down its hole, and the last pops up and stays. The cheese wobbles at each change, and the eyes blink. The page is
/// unlocked when the last mouse is up.
/// </summary>
public sealed class AnimM() : LetterAnimation(speeds: 2, clocks: 10, flags: 6, counters: 2)
{
    private const float Pop = 300;
    private const float Peek = 200;
    private const float Hole = 100;

    public Node[] eyeMasks = [];
    public Node[] mouse = [];
    public Node hand = null!;
    public Node hand2 = null!;
    public Node mouth = null!;
    public Node cheese = null!;

    private Node[] mouthState = [];
    private Vec2[] mouseInitPosition = [];
    private Vec2[] eyeMasktInitScale = [default];
    private Vec2[] eyeMaskScale = [default];
    private int mouthIndex;
    private int eyeIndex;

    public override void Init()
    {
        speed[1] = 1 / 12f;
        (mouthIndex, eyeIndex) = (0, 0);
        Begin();
        mouthState = Frames(mouth);
        if (eyeMasks.Length > 0)
        {
            // Capture leaves eyeMaskScale at zero, and blinking between zero and zero would keep
            // the eyes shut, so the open scales are copied in before the first blink.
            eyeMaskScale = [.. eyeMasktInitScale];
            Invoke(EyeBlink, Tick);
        }
        if (mouse.Length > 0)
        {
            // A finished run leaves the fifth mouse showing, so the first has to be brought back
            // here.
            ShowOnly(0);
            Invoke(Mouse1UpDown, Tick);
            Invoke(CheeseWave, Tick);
        }
        StartStars();
    }

    protected override void Capture()
    {
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
        eyeMaskScale = new Vec2[eyeMasks.Length];
        mouseInitPosition = [.. mouse.Select(one => one.Position)];
        if (mouse.Length > 0)
            ShowOnly(0);
        mouthState = Frames(mouth, mouthIndex);
    }

    private void ShowOnly(int shown)
    {
        foreach (var (i, one) in mouse.Index())
            one.Active = i == shown;
    }

    /// <summary>
    /// Rises by Pop, waits a second at the top while the hands, eyes and mouth act, then sinks and
    /// hands over to the second mouse.
    /// </summary>
    private void Mouse1UpDown()
    {
        CancelInvoke(Mouse1UpDown);
        SetY(mouse[0], Maths.Lerp(mouseInitPosition[0].Y, mouseInitPosition[0].Y + Pop, T(2)));
        switch (Swing(2, 1, speed[1]))
        {
            case Turn.Top:
                Invoke(HandUp, Tick);
                Invoke(EyeBlink, Tick);
                NextFrame(mouthState, ref mouthIndex);
                Invoke(Mouse1UpDown, 1);
                return;
            case Turn.Bottom:
                ShowOnly(1);
                Invoke(Mouse2Right, Tick);
                Invoke(CheeseWave, Tick);
                return;
        }
        Invoke(Mouse1UpDown, Tick);
    }

    private void HandUp()
    {
        CancelInvoke(HandUp);
        var t = T(3);
        // The first hand starts at 90 degrees and any other at -90, and both come to 0.
        foreach (var (i, one) in hand.Children.Index())
            one.Rotation = Blend(i == 0 ? 90 : -90, 0, t);
        if (!Run(3, speed[1]))
            Invoke(HandUp, Tick);
    }

    private void Mouse2Right() => Peep(Mouse2Right, 1, Peek, clock: 4, flag: 2, then: () =>
    {
        ShowOnly(2);
        Invoke(Mouse3Left, Tick);
        Invoke(CheeseWave, Tick);
    });

    private void Mouse3Left() => Peep(Mouse3Left, 2, -Peek, clock: 5, flag: 3, then: () =>
    {
        ShowOnly(3);
        Invoke(HandWave, Tick);
        Invoke(CheeseWave, Tick);
        // The one-second delay leaves time for the wave before the mouse goes down.
        Invoke(Mouse4Down, 1);
    });

    /// <summary>A mouse peeks out sideways, blinks, holds a second and goes back; then the next mouse comes.</summary>
    private void Peep(Action self, int which, float by, int clock, int flag, Action then)
    {
        CancelInvoke(self);
        // The sign of by gives the direction: 200 for the second mouse and -200 for the third.
        SetX(mouse[which], Maths.Lerp(mouseInitPosition[which].X, mouseInitPosition[which].X + by, T(clock)));
        switch (Swing(clock, flag, speed[1]))
        {
            case Turn.Top:
                // Moves on to this mouse's eyes before the blink is scheduled: index 1 for the
                // second mouse, 2 for the third.
                eyeIndex++;
                Invoke(EyeBlink, Tick);
                Invoke(self, 1);
                return;
            case Turn.Bottom:
                // The callback runs only once the mouse is back in place, so hiding it there does
                // not cut its movement short.
                then();
                return;
        }
        Invoke(self, Tick);
    }

    private void HandWave()
    {
        CancelInvoke(HandWave);
        hand2.Rotation = Blend(0, 10, T(6));
        if (Swing(6, 4, speed[1]) != Turn.Bottom)
            Invoke(HandWave, Tick);
    }

    private void Mouse4Down()
    {
        CancelInvoke(Mouse4Down);
        SetY(mouse[3], Maths.Lerp(mouseInitPosition[3].Y, mouseInitPosition[3].Y - Hole, T(7)));
        if (!Run(7, speed[1]))
        {
            Invoke(Mouse4Down, Tick);
            return;
        }
        // Hidden first and then put back up by Hole, so the return is not seen and the next run
        // finds it in place.
        mouse[3].Active = false;
        mouse[3].Position = mouseInitPosition[3];
        Invoke(Mouse5Up, 0.5f);
        Invoke(CheeseWave, 0.5f);
    }

    private void Mouse5Up()
    {
        CancelInvoke(Mouse5Up);
        // True only on the first step, so the last mouse appears just as it starts to rise. Clock
        // 8 must be at zero by then, or this step would leave it hidden.
        if (animationCount[8] == 0)
            mouse[4].Active = true;
        SetY(mouse[4], Maths.Lerp(mouseInitPosition[4].Y, mouseInitPosition[4].Y + Pop, T(8)));
        if (!Run(8, speed[1]))
        {
            Invoke(Mouse5Up, Tick);
            return;
        }
        // The waving mouse took no eye index, so the fifth mouse uses mask 3.
        eyeIndex++;
        Invoke(EyeBlink, Tick);
        Unlock();
    }

    private void CheeseWave()
    {
        CancelInvoke(CheeseWave);
        cheese.Rotation = Blend(0, 2, T(9));
        if (Swing(9, 5, speed[1]) != Turn.Bottom)
            Invoke(CheeseWave, Tick);
    }

    /// <summary>Blinks the eyes of the mouse that is out: twice on the first run, once on each later one.</summary>
    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        SetScaleY(eyeMasks[eyeIndex], Maths.Lerp(eyeMaskScale[eyeIndex].Y, 0, T(1)));
        // The count is not cleared between mice: the first run stops when it reaches 2, and later
        // runs find it already there and stop at their first return.
        if (Swing(1, 0, speed[1]) == Turn.Bottom && ++animCount[1] > 1)
            return;
        Invoke(EyeBlink, Tick);
    }
}
