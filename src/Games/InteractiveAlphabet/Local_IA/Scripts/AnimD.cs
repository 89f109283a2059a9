/*
 * Plays the dog scene with timed routines that pose a node, advance a clock and invoke themselves
 * again. The eyes follow a chain of their own: EyeClose shuts the masks and calls Glance,
 * EyeOpenHalf lifts them and schedules the next EyeClose, and the third closing unlocks the page
 * and goes to EyeOpen. The chain shares eyeMasktInitScale, the height from which the next mask
 * movement starts, and the flags isLeft and isRight, which tell Glance whether an eye goes aside
 * or comes back. RepeatAnimation starts the chain and clears the counters of the whole scene.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// D: the dog nods, turning left and then right, and barks; it shuts its eyes, glances left, half opens them, shuts them again, glances
/// right, and at the third shutting opens them wide. Its tail wags and its brows bob. The page is unlocked at the third shutting.
/// </summary>
public sealed class AnimD() : LetterAnimation(speeds: 6, clocks: 12, flags: 10, counters: 7)
{
    private const float GlanceDistance = 60;

    public Node head = null!;
    public Node? tail;
    public Node mouth = null!;
    public Node? eyeBrows;
    public Node eyeLeft = null!;
    public Node eyeRight = null!;
    public Node[] eyeMasks = [];

    /// <summary>The eyes looking aside.</summary>
    public Sprite? eyeLeftSprite;

    public Sprite? eyeRightSprite;

    /// <summary>
    /// The sprites the eyes had at capture, put back when a glance ends.
    /// </summary>
    private Sprite? eyeLeftOldSprite;
    private Sprite? eyeRightOldSprite;
    private Vec2 headInitScale;
    /// <summary>
    /// The captured scales, kept unchanged so that Init can restore the working copy below.
    /// </summary>
    private Vec2[] eyeMasktScale = [];
    /// <summary>
    /// The scales from which SetMasks blends; EyeClose and EyeOpenHalf overwrite them with the
    /// scales just reached.
    /// </summary>
    private Vec2[] eyeMasktInitScale = [];
    private Vec2 mouthInitPosition;
    private Vec2 eyebrowsInitPosition;
    private Vec2 eyeLeftInitPosition;
    private Vec2 eyeRightInitPosition;
    /// <summary>
    /// Set after the first half opening, so that the next Glance brings the left eye back instead
    /// of sending it aside.
    /// </summary>
    private bool isLeft;
    /// <summary>
    /// Set after the second half opening, with the same effect on the right eye.
    /// </summary>
    private bool isRight;

    public override void Init()
    {
        eyeMasktInitScale = [.. eyeMasktScale];
        (isLeft, isRight) = (false, false);
        (speed[0], speed[2], speed[4], speed[5]) = (0.1f, 1 / 6f, 0.1f, 0.5f);
        Begin();
        if (tail is not null)
            Invoke(TailRotate, 2);
        Invoke(HeadNod, Tick);
        // Scheduled without a check for masks: SetMasks does nothing on an empty array, and the
        // eye chain still runs through to the unlocking.
        Invoke(RepeatAnimation, 0.6f);
        if (eyeMasks.Length > 0)
            Invoke(EyeBlink, 1);
        Invoke(MouthUpdown, Tick);
        if (eyeBrows is not null)
            Invoke(EyebrowUpDown, 1);
        StartStars();
    }

    protected override void Capture()
    {
        headInitScale = head.Scale;
        eyeMasktScale = [.. eyeMasks.Select(mask => mask.Scale)];
        eyeMasktInitScale = [.. eyeMasktScale];
        mouthInitPosition = mouth.Position;
        eyebrowsInitPosition = eyeBrows?.Position ?? default;
        (eyeLeftInitPosition, eyeRightInitPosition) = (eyeLeft.Position, eyeRight.Position);
        (eyeLeftOldSprite, eyeRightOldSprite) = (LetterPage.Look(eyeLeft).Sprite, LetterPage.Look(eyeRight).Sprite);
    }

    private void TailRotate()
    {
        CancelInvoke(TailRotate);
        tail!.Rotation = Blend(-10, 10, T(0));
        if (Swing(0, 0, speed[0]) == Turn.Bottom && ++animCount[0] >= 2)
            return;
        Invoke(TailRotate, Tick);
    }

    private void HeadNod()
    {
        CancelInvoke(HeadNod);
        SetScaleY(head, Maths.Lerp(headInitScale.Y, headInitScale.Y - 15, T(1)));
        switch (Swing(1, 1, speed[0]))
        {
            // The head starts to turn at the far end of a nod, left on the first nod and right on
            // the second. The break leads to the Invoke below, so the nod comes back while the
            // turn is running.
            case Turn.Top:
                Invoke(animCount[1] == 0 ? HeadRotateLeft : HeadRotateRight, Tick);
                break;
            case Turn.Bottom when ++animCount[1] >= 2:
                return;
        }
        Invoke(HeadNod, Tick);
    }

    private void HeadRotateLeft() => HeadTurn(HeadRotateLeft, 10, clock: 2, flag: 2);

    private void HeadRotateRight() => HeadTurn(HeadRotateRight, -10, clock: 3, flag: 3);

    /// <summary>
    /// One swing from upright to an angle and back, shared by both directions. The caller passes
    /// itself as self, so that cancelling and rescheduling act on that routine, and each direction
    /// has its own clock and flag.
    /// </summary>
    private void HeadTurn(Action self, float to, int clock, int flag)
    {
        CancelInvoke(self);
        head.Rotation = Blend(0, to, T(clock));
        if (Swing(clock, flag, speed[0]) != Turn.Bottom)
            Invoke(self, Tick);
    }

    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        SetMasks(4, 0.05f);
        if (Swing(4, 4, speed[2]) == Turn.Bottom)
        {
            // Two blinks with a pause of 1 between them; the second return ends the routine.
            if (++animCount[2] >= 2)
                return;
            Invoke(EyeBlink, 1);
            return;
        }
        Invoke(EyeBlink, Tick);
    }

    private void MouthUpdown()
    {
        CancelInvoke(MouthUpdown);
        // The target 0.5 is an absolute height in the parent's space, not an offset from the
        // captured position.
        SetY(mouth, Maths.Lerp(mouthInitPosition.Y, 0.5f, T(5)));
        var turn = Swing(5, 5, speed[2]);
        // Sets the clock to exactly 1 at the far end, so that the way back starts from the full
        // reach.
        if (turn == Turn.Top)
            animationCount[5] = 1;
        else if (turn == Turn.Bottom && ++animCount[3] >= 2)
            return;
        Invoke(MouthUpdown, Tick);
    }

    private void EyebrowUpDown()
    {
        CancelInvoke(EyebrowUpDown);
        SetY(eyeBrows!, Maths.Lerp(eyebrowsInitPosition.Y, eyebrowsInitPosition.Y - 1, T(6)));
        if (Swing(6, 6, speed[2]) == Turn.Bottom)
        {
            if (++animCount[4] >= 2)
                return;
            Invoke(EyebrowUpDown, 1);
            return;
        }
        Invoke(EyebrowUpDown, Tick);
    }

    private void RepeatAnimation()
    {
        // Zeroes the counters of all routines, not only those of the eyes. HeadNod therefore gets
        // two nods again and begins with the left turn, and a routine still running gets its full
        // number of cycles anew.
        Array.Clear(animCount);
        Invoke(HeadNod, 0.5f);
        Invoke(EyeClose, Tick);
    }

    /// <summary>Shuts the eyes in four ticks, then glances aside with one eye, or at the third shutting opens them wide.</summary>
    private void EyeClose()
    {
        CancelInvoke(EyeClose);
        SetMasks(9, 0);
        // This clock is advanced by hand. With a step of 0.5 it stands at 0.5, 1, 1.5 and 2 after
        // successive calls, and only 2 passes the limit, hence four calls for each closing.
        animationCount[9] += speed[5];
        if (animationCount[9] <= 1.5f)
        {
            Invoke(EyeClose, Tick);
            return;
        }
        animationCount[9] = 0;
        var closings = ++animCount[5];
        if (closings > 3)
            return;
        // The eyes are moved and their sprites swapped at the moment when the masks have finished
        // shutting.
        Glance(closings);
        // The next opening has to start from the shut height; with the old start the masks would
        // jump back before moving.
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
        if (closings < 3)
            Invoke(EyeOpenHalf, Tick);
        else
        {
            Unlock();
            Invoke(EyeOpen, Tick);
        }
    }

    /// <summary>
    /// Places the eyes for each closing. At the first, the left eye goes 60 to the left; at the
    /// second, isLeft is set, so it returns and the right eye goes 60 to the right; at the third,
    /// both flags are set and both eyes are back with their old sprites.
    /// </summary>
    private void Glance(int closings)
    {
        if (!isLeft)
        {
            Look(eyeLeft, eyeLeftInitPosition.X - GlanceDistance, eyeLeftSprite);
            // MouthUpdown stops when its counter reaches 2, so starting from 1 leaves exactly one
            // more bark.
            animCount[3] = 1;
            Invoke(MouthUpdown, 1 / 12f);
        }
        else
            Look(eyeLeft, eyeLeftInitPosition.X, eyeLeftOldSprite);
        if (closings < 2)
            return;
        if (!isRight)
        {
            Look(eyeRight, eyeRightInitPosition.X + GlanceDistance, eyeRightSprite);
            animCount[3] = 1;
            Invoke(MouthUpdown, 0);
        }
        else
            Look(eyeRight, eyeRightInitPosition.X, eyeRightOldSprite);
    }

    /// <summary>
    /// Moves an eye and changes its sprite together, so that position and picture always match.
    /// </summary>
    private static void Look(Node eye, float x, Sprite? sprite)
    {
        SetX(eye, x);
        LetterPage.Look(eye).Sprite = sprite;
    }

    private void EyeOpenHalf()
    {
        CancelInvoke(EyeOpenHalf);
        SetMasks(10, 0.8f);
        if (!Run(10, speed[2]))
        {
            Invoke(EyeOpenHalf, Tick);
            return;
        }
        var openings = ++animCount[6];
        if (openings > 3)
            return;
        // The flags change only after Glance has used them, so they take effect at the next
        // closing.
        isLeft = true;
        if (openings >= 2)
            isRight = true;
        // The half-open height becomes the start of the next closing, which follows after a pause
        // of 1.
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
        Invoke(EyeClose, 1);
    }

    private void EyeOpen()
    {
        CancelInvoke(EyeOpen);
        SetMasks(11, 1.65f);
        // Counted by hand up to 1.5 at 1/6 a tick, which takes nine or ten ticks; the clock is
        // then zeroed for its next use.
        animationCount[11] += speed[2];
        if (animationCount[11] <= 1.5f)
        {
            Invoke(EyeOpen, Tick);
            return;
        }
        animationCount[11] = 0;
    }

    /// <summary>Sets the masks' height from their working start towards a height, by a clock.</summary>
    private void SetMasks(int clock, float to)
    {
        var t = T(clock);
        // The index pairs each mask with its own start, so eyeMasktInitScale must be as long as
        // eyeMasks; both Capture and the eye chain build it from that array. The target height is
        // the same for the whole array.
        foreach (var (i, mask) in eyeMasks.Index())
            SetScaleY(mask, Maths.Lerp(eyeMasktInitScale[i].Y, to, t));
    }
}
