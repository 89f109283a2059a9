/*
 * Plays the hippo scene with timed routines for waves, head, ear, bird and wings, while a ShutEye
 * object runs the longer eye sequence. Init starts the blinking and that sequence on the same
 * mask, one after the other. ShutEye reports back through two callbacks: Shut starts the eyebrows
 * and Done unlocks the page, so the unlocking depends on eyeMasks being set. The ear is started by
 * HeadRotate when the head reaches its highest point.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// H: the hippo in the river lifts its head and holds it while its ear wiggles; the bird on its back flaps and hops to and fro; the waves
/// sway; the eye blinks, shuts, opens halfway under raised brows, shuts again and opens, and then the page is unlocked.
/// </summary>
public sealed class AnimH() : LetterAnimation(speeds: 4, clocks: 11, flags: 7, counters: 8)
{
    private const float WaveReach = 100;
    private const float BlinkDepth = 210;

    public Node? head;
    public Node ear = null!;
    public Node? eyeMasks;
    public Node? bird;
    public Node[]? wing;
    public Node[] eyebrows = [];
    public Node[] waves = [];

    private Vec2[] waveInitPosition = [];
    private Vec2 eyeMaskScale;
    private Vec2 birdInitPosition;

    public override void Init()
    {
        (speed[0], speed[1], speed[2]) = (1 / 60f, 1 / 12f, 1 / 15f);
        Begin();
        if (waves.Length > 0)
            WaveMove();
        if (eyeMasks is not null)
        {
            // The first use of Eye creates it and reads eyeMaskScale, so Capture must have run by
            // then. The object is kept for later plays, which is why Base is set anew on each
            // Init.
            Eye.Base = eyeMaskScale;
            Invoke(EyeBlink, Tick);
            // Waits for 1 because the blinks scheduled just above work on the same mask.
            Invoke(Eye.EyeClose, 1);
        }
        if (head is not null)
            Invoke(HeadRotate, 0.5f);
        if (wing is not null)
            Invoke(WingWave, 0.5f);
        if (bird is not null)
            Invoke(BirdMove, 0.5f);
        StartStars();
    }

    /// <summary>The eye's sequence, made once its mask is known.</summary>
    private ShutEye Eye => field ??= new ShutEye(this, eyeMasks!)
    {
        CloseClock = 6,
        HalfClock = 7,
        OpenClock = 8,
        CloseCounter = 5,
        HalfCounter = 6,
        Step = 1,
        Half = 80,
        Hold = 3,
        Opened = (eyeMaskScale.X, 210),
        Shut = () => Invoke(EyebrowsRotate, Tick),
        Done = Unlock,
    };

    protected override void Capture()
    {
        waveInitPosition = [.. waves.Select(one => one.Position)];
        // Feeds both the Base of the eye sequence and the X part of its Opened scale.
        eyeMaskScale = eyeMasks?.Scale ?? default;
        birdInitPosition = bird?.Position ?? default;
    }

    private void WaveMove() =>
        SwayWaves(WaveMove, waves, waveInitPosition, WaveReach, clock: 0, flag: 0, counter: 0, step: speed[0], cycles: 3);

    /// <summary>
    /// Reads Eye.Base on every tick instead of keeping a copy, and goes 210 below its height for
    /// each blink.
    /// </summary>
    private void EyeBlink() => Blink(EyeBlink, eyeMasks!, Eye.Base.Y, Eye.Base.Y - BlinkDepth, clock: 1, flag: 1, speed[1], counter: 1, blinks: 2);

    /// <summary>
    /// Not scheduled by Init: the eye sequence starts it through its Shut callback.
    /// </summary>
    private void EyebrowsRotate()
    {
        CancelInvoke(EyebrowsRotate);
        var t = T(9);
        // The first brow turns to 17 and any other to -17, so a pair moves in mirror image; the
        // order of the array decides which is which.
        foreach (var (i, brow) in eyebrows.Index())
            brow.Rotation = Blend(0, i == 0 ? 17 : -17, t);
        switch (Swing(9, 6, speed[2]))
        {
            case Turn.Top:
                // Keeps the brows raised for 3, the same figure as the eye's Hold, before they
                // come down.
                Invoke(EyebrowsRotate, 3);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(EyebrowsRotate, Tick);
    }

    private void HeadRotate()
    {
        CancelInvoke(HeadRotate);
        head!.Rotation = Blend(0, 40, T(3));
        switch (Swing(3, 3, speed[2]))
        {
            case Turn.Top:
                // Fixes the clock at exactly 1, so the head comes down from its full angle of 40.
                // The ear starts after 1, while the head is still held for 2.5.
                animationCount[3] = 1;
                Invoke(EarRotate, 1);
                Invoke(HeadRotate, 2.5f);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(HeadRotate, Tick);
    }

    private void EarRotate()
    {
        CancelInvoke(EarRotate);
        ear.Rotation = Blend(0, 20, T(2));
        // Counts the returns to rest and stops at the third, so the ear ends upright.
        if (Swing(2, 2, speed[2]) == Turn.Bottom && ++animCount[2] >= 3)
            return;
        Invoke(EarRotate, Tick);
    }

    private void WingWave()
    {
        CancelInvoke(WingWave);
        var t = T(4);
        foreach (var (i, one) in wing!.Index())
            one.Rotation = Blend(0, i == 0 ? 30 : -30, t);
        if (Swing(4, 4, speed[2]) == Turn.Bottom && ++animCount[3] >= 20)
            return;
        Invoke(WingWave, Tick);
    }

    private void BirdMove()
    {
        CancelInvoke(BirdMove);
        SetX(bird!, Maths.Lerp(birdInitPosition.X, birdInitPosition.X + 100, T(5)));
        // Each hop goes 100 to the right and back; the sixth return ends the routine with the bird
        // at its captured place.
        if (Swing(5, 5, speed[2]) == Turn.Bottom && ++animCount[4] >= 6)
            return;
        Invoke(BirdMove, Tick);
    }
}
