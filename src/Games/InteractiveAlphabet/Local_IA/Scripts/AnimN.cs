/*
 * Runs the flippers, eyes, body, mouth and bubbles side by side, each started by Init and
 * rescheduling itself until its count is used up. The body alone is a chain: BodyMoveDown sinks
 * it, BodyMove swims it out and back, and the far end of that swim starts BodyRotate. The flipper
 * count decides when the page unlocks, whatever the body is doing. EyeBlink handles the opening
 * blinks, and a ShutEye helper takes over the later shutting and opening.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// N: the narwhal sinks a little, swims out and back nodding its head, waves its flippers fifteen times, blows bubbles and talks, and
/// its eye blinks, shuts, half opens, shuts and opens. The page is unlocked at the fourteenth wave.
/// </summary>
public sealed class AnimN() : LetterAnimation(speeds: 4, clocks: 10, flags: 6, counters: 10)
{
    private const float Sink = 200;
    private static readonly Vec2 Swim = (1000, -100);

    public Node? hand;
    public Node? eyeMasks;
    public Node? fishBody;
    public Node? mouth;
    public Node? bubbles;

    private Node[] mouthState = [];
    private Node[] bubbleState = [];
    private int bubbleStateIndex;
    private Vec2 eyeMasktInitScale;
    private Vec2 fishBodyInitPosition;
    private Vec2 fishBodyPosition;
    private int mouthIndex;

    public override void Init()
    {
        // Puts the clocks back to zero, so that no movement of a new run starts part way.
        Array.Clear(animationCount);
        (speed[1], speed[2]) = (1 / 12f, 1 / 60f);
        (bubbleStateIndex, mouthIndex) = (0, 0);
        Begin();
        if (hand is not null)
            Invoke(HandWave, Tick);
        if (eyeMasks is not null)
        {
            Eye.Base = eyeMasktInitScale;
            Invoke(EyeBlink, Tick);
            Invoke(Eye.EyeClose, 1);
        }
        if (fishBody is not null)
        {
            fishBodyPosition = fishBodyInitPosition;
            Invoke(BodyMoveDown, Tick);
        }
        mouthState = Frames(mouth);
        Invoke(ChangeMouthState, Tick);
        bubbleState = Frames(bubbles);
        Invoke(ChangeBubbleState, Tick);
        StartStars();
    }

    /// <summary>
    /// Created once, on first use, so the eye scale must be captured before then. Clocks 7 to 9 and
    /// counters 7 and 8 are reserved for the helper.
    /// </summary>
    private ShutEye Eye => field ??= new ShutEye(this, eyeMasks!)
    {
        CloseClock = 7,
        HalfClock = 8,
        OpenClock = 9,
        CloseCounter = 7,
        HalfCounter = 8,
        Step = 1,
        Half = 1,
        Hold = 2,
        Opened = eyeMasktInitScale,
    };

    protected override void Capture()
    {
        eyeMasktInitScale = eyeMasks?.Scale ?? default;
        fishBodyInitPosition = fishBody?.Position ?? default;
        mouthState = Frames(mouth, mouthIndex);
        bubbleState = Frames(bubbles, bubbleStateIndex);
    }

    /// <summary>Shares its clock with the blink, so that the two go twice as fast while both run.</summary>
    private void HandWave()
    {
        CancelInvoke(HandWave);
        var t = T(1);
        foreach (var (i, fin) in hand!.Children.Index())
            fin.Rotation = Blend(0, i == 0 ? -30 : 30, t);
        if (Swing(1, 0, speed[1]) == Turn.Bottom)
        {
            var waves = ++animCount[1];
            // Testing for exactly 14 unlocks once only; the flippers make one more wave before
            // stopping at 15.
            if (waves == 14)
                Unlock();
            if (waves >= 15)
                return;
        }
        Invoke(HandWave, Tick);
    }

    /// <summary>
    /// Clock 1 is also the flippers' clock, though each has its own direction flag, so a change to
    /// the timing here also alters the waves.
    /// </summary>
    private void EyeBlink() => Blink(EyeBlink, eyeMasks!, Eye.Base.Y, 0, clock: 1, flag: 1, speed[1], counter: 2, blinks: 2);

    private void BodyMoveDown()
    {
        CancelInvoke(BodyMoveDown);
        SetY(fishBody!, Maths.Lerp(fishBodyPosition.Y, fishBodyPosition.Y - Sink, T(2)));
        if (!Run(2, speed[2]))
        {
            Invoke(BodyMoveDown, Tick);
            return;
        }
        // The swim starts from the sunken position. A body captured at (0, 0) sinks to (0, -200),
        // swims to (1000, -300) and comes back to (0, -200), not to its captured height.
        fishBodyPosition = fishBody!.Position;
        Invoke(BodyMove, Tick);
    }

    private void BodyMove()
    {
        CancelInvoke(BodyMove);
        fishBody!.Position = Vec2.Lerp(fishBodyPosition, fishBodyPosition + Swim, T(3));
        switch (Swing(3, 2, speed[2]))
        {
            case Turn.Top:
                Invoke(BodyRotate, Tick);
                // Leaves the switch without returning, so the swim back starts on the next tick,
                // with the nodding beside it.
                break;
            case Turn.Bottom:
                return;
        }
        Invoke(BodyMove, Tick);
    }

    private void BodyRotate()
    {
        CancelInvoke(BodyRotate);
        fishBody!.Rotation = Blend(0, 10, T(4));
        if (Swing(4, 3, speed[1]) == Turn.Bottom)
        {
            // Three nods in all, with a pause of a twelfth of a second after each of the first
            // two.
            if (++animCount[3] >= 3)
                return;
            Invoke(BodyRotate, 1 / 12f);
            return;
        }
        Invoke(BodyRotate, Tick);
    }

    /// <summary>
    /// Mouth and bubbles have separate counters and intervals, so either can end without stopping
    /// the other.
    /// </summary>
    private void ChangeMouthState() => FrameStep(ChangeMouthState, mouthState, ref mouthIndex, counter: 4, every: 0.2f);

    private void ChangeBubbleState() => FrameStep(ChangeBubbleState, bubbleState, ref bubbleStateIndex, counter: 9, every: 0.1f);
}
