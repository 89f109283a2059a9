/*
 * Runs the picture as chains of timed steps, each redrawing one part from its own clock and
 * calling itself again. Init starts the eye, head, body and mouth side by side. BodyRotate leads:
 * at the top of its lean it sets off the sway and the arm, waits three seconds, then leans back,
 * switches the mouth and unlocks the page. Clock n goes with flag n - 1, and no two chains share a
 * clock.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// X: on the x-ray screen the skeleton smiles, leans and rocks, tilts its skull, raises its arm and waves, and blinks. The page is unlocked
/// when it has leaned back.
/// </summary>
public sealed class AnimX() : LetterAnimation(speeds: 3, clocks: 8, flags: 7, counters: 8)
{
    public Node? eyeMask;
    public Node? skullBody;
    public Node? skullHead;
    public Node skullHand = null!;
    public Node mouth = null!;

    private Vec2 eyeMasktInitScale = Vec2.One;
    /// <summary>
    /// False while mouth[0] shows. A full run flips it twice, so the next starts from the same
    /// mouth.
    /// </summary>
    private bool isSmile;

    public override void Init()
    {
        Array.Clear(animCount);
        (speed[1], speed[2]) = (0.1f, 1 / 15f);
        if (audioSource.Length > 0)
            PlaySFX();
        if (eyeMask is not null && skullHead is not null && skullBody is not null)
        {
            Invoke(EyeBlink, 1 / 6f);
            Invoke(HeadRotate, 1 / 12f);
            Invoke(BodyRotate, 1 / 12f);
            Invoke(ChangeMouthSmile, 1 / 12f);
        }
        StartStars();
    }

    protected override void Capture()
    {
        eyeMasktInitScale = eyeMask?.Scale ?? eyeMasktInitScale;
        (mouth[0].Active, mouth[1].Active) = (true, false);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask!, eyeMasktInitScale.Y, 0, clock: 1, flag: 0, speed[1], counter: 1, blinks: 2);

    private void HeadRotate()
    {
        CancelInvoke(HeadRotate);
        skullHead!.Rotation = Blend(0, 3, T(3));
        switch (Swing(3, 2, speed[2]))
        {
            case Turn.Top:
                // The tilt holds for three seconds; the flag is now down, so the next call turns
                // the head back to 0.
                Invoke(HeadRotate, 3);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(HeadRotate, Tick);
    }

    private void BodyRotate()
    {
        CancelInvoke(BodyRotate);
        skullBody!.Rotation = Blend(0, -8, T(2));
        switch (Swing(2, 1, speed[2]))
        {
            case Turn.Top:
                // The last step overshot 1; from exactly 1 the way back starts without a lag.
                animationCount[2] = 1;
                Invoke(BodyRepeatRotate, 1 / 12f);
                Invoke(HandRotate, 1 / 12f);
                Invoke(BodyRotate, 3);
                return;
            case Turn.Bottom:
                Invoke(ChangeMouthSmile, Tick);
                // The arm is still waving here, since its six cycles outlast the three-second
                // wait.
                Unlock();
                return;
        }
        Invoke(BodyRotate, Tick);
    }

    private void BodyRepeatRotate()
    {
        CancelInvoke(BodyRepeatRotate);
        // Sways from the -8 that BodyRotate reached. Five cycles take about 2.8 seconds, so they
        // end before BodyRotate moves the same node again.
        skullBody!.Rotation = Blend(-8, -10, T(4));
        if (Swing(4, 3, speed[2]) == Turn.Bottom && ++animCount[2] >= 5)
            return;
        Invoke(BodyRepeatRotate, Tick);
    }

    /// <summary>Raises the arm and starts the wave; run again, its falling half lowers the arm.</summary>
    private void HandRotate()
    {
        CancelInvoke(HandRotate);
        skullHand.Rotation = Blend(90, 0, T(5));
        switch (Swing(5, 4, speed[2]))
        {
            case Turn.Top:
                animationCount[5] = 1;
                Invoke(HandRepeatRotate, Tick);
                Invoke(Hand2RepeatRotate, Tick);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(HandRotate, Tick);
    }

    private void HandRepeatRotate()
    {
        CancelInvoke(HandRepeatRotate);
        skullHand.Rotation = Blend(0, 7, T(6));
        if (Swing(6, 5, speed[2]) == Turn.Bottom && ++animCount[3] >= 6)
        {
            // The arm's flag is down and its clock at 1, so this lowers it from 0 back to 90
            // degrees.
            HandRotate();
            return;
        }
        Invoke(HandRepeatRotate, Tick);
    }

    private void Hand2RepeatRotate()
    {
        CancelInvoke(Hand2RepeatRotate);
        skullHand[0].Rotation = Blend(-20, 20, T(7));
        if (Swing(7, 6, speed[2]) == Turn.Bottom && ++animCount[4] >= 6)
            return;
        Invoke(Hand2RepeatRotate, Tick);
    }

    private void ChangeMouthSmile()
    {
        (mouth[0].Active, mouth[1].Active) = (isSmile, !isSmile);
        isSmile = !isSmile;
    }
}
