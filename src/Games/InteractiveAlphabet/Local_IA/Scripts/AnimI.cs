namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// I: three polar bears pop out of the igloo a second apart, each bobbing its nose and blinking while it is out, under a sky of stars
/// that makes one whole turn. The page is unlocked when the third bear is back inside.
/// </summary>
public sealed class AnimI() : LetterAnimation(speeds: 4, clocks: 7, flags: 5, counters: 3)
{
    private const float FirstRise = 570;
    private const float NoseBob = 0.3f;
    /// <summary>
    /// These are positions to arrive at, whereas FirstRise is a distance added to the first bear's
    /// captured height.
    /// </summary>
    private static readonly Vec2 SecondOut = (671, 54);
    private static readonly Vec2 ThirdOut = (-531, -87);

    public Node? bg;
    public Node[] bear = [];
    public Node[] nose = [];
    public Node[] eyeMask = [];

    private Vec2[] bearInitPosition = [Vec2.One];
    private Vec2[] noseInitPosition = [Vec2.One];
    private Vec2[] eyeMasktInitScale = [Vec2.Zero];
    private int noseCount;
    private int eyeCount;

    public override void Init()
    {
        (noseCount, eyeCount) = (0, 0);
        (speed[1], speed[2], speed[3]) = (0.25f, 0.05f, 1 / 600f);
        Begin();
        // Any non-empty array must hold three bears, with a nose and an eye mask for each, since
        // the later steps index up to 2.
        if (bear.Length > 0)
        {
            Bear1Up();
            Invoke(Bear2Up, 1);
            Invoke(Bear3Up, 2);
        }
        if (bg is not null)
            Invoke(BgRotate, Tick);
        StartStars();
    }

    protected override void Capture()
    {
        if (bear.Length > 0)
            bearInitPosition = [.. bear.Select(one => one.Position)];
        if (nose.Length > 0)
            noseInitPosition = [.. nose.Select(one => one.Position)];
        if (eyeMask.Length > 0)
            eyeMasktInitScale = [.. eyeMask.Select(one => one.Scale)];
    }

    private void Bear1Up()
    {
        CancelInvoke(Bear1Up);
        var start = bearInitPosition[0];
        SetY(bear[0], Maths.Lerp(start.Y, start.Y + FirstRise, T(1)));
        switch (Swing(1, 0, speed[2]))
        {
            case Turn.Top:
                Out(Bear1Up, stay: 3);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(Bear1Up, Tick);
    }

    /// <summary>
    /// The start delays of 0, 1 and 2 seconds and the stays of 3, 2 and 1 each add up to 3, and the
    /// bears share speed[2], so they turn back at about the same time.
    /// </summary>
    private void Bear2Up() => PopOut(Bear2Up, 1, SecondOut, clock: 2, flag: 1, stay: 2, last: false);

    private void Bear3Up() => PopOut(Bear3Up, 2, ThirdOut, clock: 3, flag: 2, stay: 1, last: true);

    private void PopOut(Action self, int which, Vec2 to, int clock, int flag, float stay, bool last)
    {
        CancelInvoke(self);
        bear[which].Position = Vec2.Lerp(bearInitPosition[which], to, T(clock));
        switch (Swing(clock, flag, speed[2]))
        {
            case Turn.Top:
                // The blink counts on animCount[1], so the count left by the previous bear must be
                // cleared. The indexes go to 1 for the second bear and 2 for the third; the first
                // uses the 0 set in Init.
                animCount[1] = 0;
                (noseCount, eyeCount) = (noseCount + 1, eyeCount + 1);
                Out(self, stay);
                return;
            case Turn.Bottom:
                if (last)
                    Unlock();
                return;
        }
        Invoke(self, Tick);
    }

    /// <summary>A bear is out: it bobs its nose, blinks, and stays a while.</summary>
    private void Out(Action self, float stay)
    {
        Invoke(NoseUpDown, Tick);
        Invoke(EyeBlink, 0.5f);
        Invoke(self, stay);
    }

    private void NoseUpDown()
    {
        CancelInvoke(NoseUpDown);
        var start = noseInitPosition[noseCount];
        SetY(nose[noseCount], Maths.Lerp(start.Y, start.Y + NoseBob, T(4)));
        if (Swing(4, 3, speed[2]) != Turn.Bottom)
            Invoke(NoseUpDown, Tick);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask[eyeCount], eyeMasktInitScale[eyeCount].Y, 0, clock: 5, flag: 4, speed[1], counter: 1, blinks: 2);

    private void BgRotate()
    {
        CancelInvoke(BgRotate);
        // The angle follows the clock directly: 0.25 gives -90 degrees, and 1 completes the turn.
        bg!.Rotation = -360 * animationCount[6];
        if (Run(6, speed[3]))
        {
            animCount[2]++;
            return;
        }
        Invoke(BgRotate, Tick);
    }
}
