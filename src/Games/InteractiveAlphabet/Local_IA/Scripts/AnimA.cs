/*
 * Runs the alligator's movements side by side, each as a method that draws one step from its clock
 * and invokes itself again until Swing or Run reports the end. Init starts them at staggered
 * times; BodyUpDown then sets off the head, the second blink run, the drop and the splash, and the
 * splash unlocks the page. Movements that overlap must not share a clock, a flag or a counter, so
 * a new one needs free slots and perhaps larger counts in the constructor. The CancelInvoke that
 * opens a step drops any pending call of it, so that one chain runs and not two.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// A: the alligator sinks until only its eyes peek out, holds, and rises; a drop falls from its snout and splashes. Meanwhile the waves
/// sway, the eyes blink, roll and look back, rise and hold, and the brows tilt. The page is unlocked after the splash's last frame.
/// </summary>
public sealed class AnimA() : LetterAnimation(speeds: 6, clocks: 11, flags: 11, counters: 5)
{
    private const float WaveReach = 100;
    private const float Dip = 450;
    private const float DropFall = 400;
    private const float BlinkDepth = 210;
    private const float EyeLift = 100;
    private const float FarEndHold = 3;

    public Node? wholeBody;
    public Node? head;
    public Node? waterDrop;
    public Node? bigWaterDrop;
    public Node? eyeBrows;
    public Node[] eyes = [];
    public Node[] eyeMasks = [];
    public Node[] waves = [];

    private Vec2 bodyInitPosition;
    private Vec2 waterdropInitPosition;
    private Vec2[] waveInitPosition = [];
    private Vec2[] eyeMasktInitScale = [];
    private Vec2[] eyeMasktInitPosition = [];
    private Node[] waterDropState = [];
    private int waterDropIndex;

    public override void Init()
    {
        Begin();
        waterDropIndex = 0;
        (speed[0], speed[2], speed[3], speed[4]) = (1 / 60f, 0.020000001f, 1 / 12f, 0.03f);
        // This branch starts the only chain that leads to Unlock. With a body set, head and
        // waterDrop have to be set too, because BodyUpDown and what it starts use them without a
        // check.
        if (wholeBody is not null)
        {
            // The first blink run makes one blink.
            animCount[2] = 1;
            Invoke(EyeBlink, Tick);
            Invoke(BodyUpDown, 1 / 6f);
        }
        if (eyeBrows is not null)
            Invoke(EyeBrowRotate, 2);
        if (waterDrop is not null)
            waterDrop.Active = false;
        if (bigWaterDrop is not null)
            waterDropState = Frames(bigWaterDrop);
        if (waves.Length > 0)
            WaveMove();
        // Either no eyes or at least two: EyeRoll turns eyes[0] and EyeRoll2 turns eyes[1].
        if (eyes.Length > 0)
        {
            Invoke(EyeRoll, 0.5f);
            Invoke(EyeRoll2, 0.5f);
        }
        if (eyeMasks.Length > 0)
            Invoke(EyeMoveUp, 0.2f);
        StartStars();
    }

    /// <summary>
    /// Records the places and scales that the movements start from, so it has to run while the
    /// pieces are at rest. Steps are worked out from these values and not from the current ones, so
    /// no error builds up. The arrays run parallel to waves and eyeMasks.
    /// </summary>
    protected override void Capture()
    {
        if (wholeBody is not null)
            bodyInitPosition = wholeBody.Position;
        if (waterDrop is not null)
            waterdropInitPosition = waterDrop.Position;
        waveInitPosition = [.. waves.Select(wave => wave.Position)];
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
        eyeMasktInitPosition = [.. eyeMasks.Select(mask => mask.Position)];
        waterDropState = Frames(bigWaterDrop, waterDropIndex);
    }

    private void WaveMove() =>
        SwayWaves(WaveMove, waves, waveInitPosition, WaveReach, clock: 0, flag: 0, counter: 0, step: speed[0], cycles: 3);

    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        var t = T(4);
        foreach (var (i, mask) in eyeMasks.Index())
            SetScaleY(mask, Maths.Lerp(eyeMasktInitScale[i].Y, eyeMasktInitScale[i].Y - BlinkDepth, t));
        // The count goes up only when a blink ends. Init sets it to 1, so the first run stops at 2
        // after one blink; the run that BodyUpDown starts begins at 0 and makes two.
        if (Swing(4, 4, speed[3]) == Turn.Bottom && ++animCount[2] > 1)
        {
            animCount[2] = 0;
            return;
        }
        Invoke(EyeBlink, Tick);
    }

    private void BodyUpDown()
    {
        CancelInvoke(BodyUpDown);
        SetY(wholeBody!, Maths.Lerp(bodyInitPosition.Y, bodyInitPosition.Y - Dip, T(3)));
        // Top is the lowest point of the dive, where the next step waits out the hold of 3
        // seconds; Bottom is the return to the starting place, which ends this chain and begins
        // the drop.
        switch (Swing(3, 3, speed[4]))
        {
            case Turn.Top:
                Invoke(HeadMoveUp, Tick);
                Invoke(BodyUpDown, FarEndHold);
                return;
            case Turn.Bottom:
                waterDrop!.Active = true;
                Invoke(HeadMoveUp, Tick);
                Invoke(EyeBlink, Tick);
                WaterDrop();
                ChangeWaterDropState();
                return;
        }
        Invoke(BodyUpDown, Tick);
    }

    private void HeadMoveUp()
    {
        CancelInvoke(HeadMoveUp);
        head!.Rotation = Maths.Lerp(-2, 2, T(6));
        if (Swing(6, 6, speed[3]) == Turn.Bottom)
            return;
        Invoke(HeadMoveUp, Tick);
    }

    private void WaterDrop()
    {
        CancelInvoke(WaterDrop);
        SetY(waterDrop!, Maths.Lerp(waterdropInitPosition.Y, waterdropInitPosition.Y - DropFall, T(7)));
        if (Run(7, speed[0]))
        {
            waterDrop!.Active = false;
            return;
        }
        Invoke(WaterDrop, Tick);
    }

    private void ChangeWaterDropState()
    {
        CancelInvoke(ChangeWaterDropState);
        // Relies on the count being 0 when the splash begins. With 5 frames, calls 1 to 4 each
        // show the next frame, a twelfth of a second apart, and call 5 unlocks the page; with no
        // frames the first call unlocks it.
        if (++animCount[4] < waterDropState.Length)
        {
            NextFrame(waterDropState, ref waterDropIndex);
            Invoke(ChangeWaterDropState, 1 / 12f);
            return;
        }
        Unlock();
    }

    /// <summary>
    /// The eyes roll in opposite directions and at different speeds: a turn takes about 60 steps at
    /// 1/60 for this one and about 50 at 0.02 for the other.
    /// </summary>
    private void EyeRoll() => Roll(EyeRoll, EyeRollBackNormal, eye: 0, from: -360, clock: 2, step: speed[0], counter: 1);

    private void EyeRoll2() => Roll(EyeRoll2, EyeRollBackNormal2, eye: 1, from: 360, clock: 9, step: speed[2], counter: 3);

    /// <summary>Three whole turns of an eye, and then the look back.</summary>
    private void Roll(Action self, Action then, int eye, float from, int clock, float step, int counter)
    {
        CancelInvoke(self);
        eyes[eye].Rotation = Maths.Lerp(from, 0, T(clock));
        // Run is true at the end of each turn, and as 360 degrees and 0 look the same, the turns
        // join without a jump. After the third, the clock goes back to 0 because LookBack goes on
        // with the same one, and the counter is cleared for the next time.
        if (Run(clock, step) && ++animCount[counter] >= 3)
        {
            (animationCount[clock], animCount[counter]) = (0, 0);
            Invoke(then, Tick);
            return;
        }
        Invoke(self, Tick);
    }

    private void EyeRollBackNormal() => LookBack(EyeRollBackNormal, eye: 0, to: 30, clock: 2, flag: 8);

    private void EyeRollBackNormal2() => LookBack(EyeRollBackNormal2, eye: 1, to: -30, clock: 9, flag: 9);

    private void LookBack(Action self, int eye, float to, int clock, int flag)
    {
        CancelInvoke(self);
        eyes[eye].Rotation = Maths.Lerp(0, to, T(clock));
        if (Swing(clock, flag, speed[3]) == Turn.Bottom)
            return;
        Invoke(self, Tick);
    }

    /// <summary>
    /// Lifts the masks by position while EyeBlink changes their scale, so the two can run at once
    /// on the same nodes.
    /// </summary>
    private void EyeMoveUp()
    {
        CancelInvoke(EyeMoveUp);
        var t = T(5);
        foreach (var (i, mask) in eyeMasks.Index())
            SetY(mask, Maths.Lerp(eyeMasktInitPosition[i].Y, eyeMasktInitPosition[i].Y + EyeLift, t));
        switch (Swing(5, 5, speed[0]))
        {
            case Turn.Top:
                Invoke(EyeMoveUp, FarEndHold);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(EyeMoveUp, Tick);
    }

    private void EyeBrowRotate()
    {
        CancelInvoke(EyeBrowRotate);
        var angle = Blend(-5, 5, T(8));
        foreach (var brow in eyeBrows!.Children)
            brow.Rotation = angle;
        // One swing from -5 to 5 and back, and the brows rest at -5.
        if (Swing(8, 7, speed[0]) == Turn.Bottom)
            return;
        Invoke(EyeBrowRotate, Tick);
    }
}
