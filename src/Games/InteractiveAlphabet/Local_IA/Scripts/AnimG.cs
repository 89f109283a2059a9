/*
 * Plays the giraffe scene with timed routines that start one another. BodyUpdown stretches the
 * body, sets the tree and head moving at the top, and the ear and horns after the return.
 * Separately, ChangeMouthState steps through the chewing frames and near their end starts
 * ThroatMove, which unlocks the page on arrival. Tree, head, ear and horns share Wiggle, and the
 * leaves fall and turn in two routines over the same array.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// G: the giraffe stretches up to the tree, turns its head up, holds, and comes down; its ear and horns wiggle, leaves fall turning, it
/// blinks, chews, and swallows: a lump runs down its neck, and the page is unlocked.
/// </summary>
public sealed class AnimG() : LetterAnimation(speeds: 3, clocks: 9, flags: 8, counters: 7)
{
    private const float Stretch = 650;
    private const float LeavesDown = -1180;
    /// <summary>
    /// The end of the lump's way as an absolute position, not an offset from where the throat
    /// starts.
    /// </summary>
    private static readonly Vec2 Swallowed = (1.8f, -3);

    public Node mouth = null!;
    public Node? tree;
    public Node head = null!;
    public Node throat = null!;
    public Node? ear;
    public Node? top;
    public Node? wholebody;
    public Node? eyeMasks;
    public Node[] leaf = [];

    private Vec2 wholebodyInitPosition;
    private Vec2 eyeMasktInitScale;
    private Vec2 throatPosition;
    private Vec2 throatInitPosition;
    private Vec2[] leafInitPosition = [];
    private float[] leafInitRotation = [];
    private Node[] mouthState = [];
    private int mouthIndex;

    public override void Init()
    {
        mouthIndex = 0;
        (speed[0], speed[1], speed[2]) = (0.1f, 0.05f, 1 / 60f);
        Begin();
        throatInitPosition = throatPosition;
        // ThroatMove leaves the throat at Swallowed, so it has to be put back before the scene
        // plays again.
        throat.Position = throatInitPosition;
        mouthState = Frames(mouth);
        Invoke(ChangeMouthState, 1);
        if (eyeMasks is not null)
            Invoke(EyeBlink, 1);
        if (wholebody is not null)
            Invoke(BodyUpdown, Tick);
        if (leaf.Length > 0)
        {
            Invoke(LeafFalldown, 0.5f);
            Invoke(LeafRotate, 0.5f);
        }
    }

    protected override void Capture()
    {
        wholebodyInitPosition = wholebody?.Position ?? default;
        eyeMasktInitScale = eyeMasks?.Scale ?? default;
        throatPosition = throatInitPosition = throat.Position;
        leafInitPosition = [.. leaf.Select(one => one.Position)];
        leafInitRotation = [.. leaf.Select(one => one.Rotation)];
        mouthState = Frames(mouth, mouthIndex);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMasks!, eyeMasktInitScale.Y, 0, clock: 0, flag: 0, speed[0], counter: 0, blinks: 4, pause: 2);

    private void TreeRotate() => Wiggle(TreeRotate, tree, 2, clock: 1, flag: 1, counter: 1, cycles: 2, step: speed[0]);

    /// <summary>
    /// Runs without a counter because it is started twice, at the top of the stretch and at the
    /// swallow; each start gives one full swing with nothing to reset.
    /// </summary>
    private void HeadRotate() => Wiggle(HeadRotate, head, 40, clock: 3, flag: 3, counter: -1, cycles: 1, step: speed[1]);

    private void EarRotate() => Wiggle(EarRotate, ear, 10, clock: 4, flag: 4, counter: 2, cycles: 2, step: speed[1]);

    private void TopRotate() => Wiggle(TopRotate, top, 10, clock: 5, flag: 5, counter: 3, cycles: 2, step: speed[1]);

    /// <summary>Swings a part from upright to an angle and back, for a number of cycles; without a counter, once.</summary>
    private void Wiggle(Action self, Node? part, float angle, int clock, int flag, int counter, int cycles, float step)
    {
        CancelInvoke(self);
        // The tree, ear and horn routines are scheduled without a null check, so a missing part
        // ends its routine here.
        if (part is null)
            return;
        part.Rotation = Blend(0, angle, T(clock));
        // The test for a negative counter must stand first: it keeps -1 from being used as an
        // index into animCount.
        if (Swing(clock, flag, step) == Turn.Bottom && (counter < 0 || ++animCount[counter] >= cycles))
            return;
        Invoke(self, Tick);
    }

    private void BodyUpdown()
    {
        CancelInvoke(BodyUpdown);
        SetY(wholebody!, Maths.Lerp(wholebodyInitPosition.Y, wholebodyInitPosition.Y + Stretch, T(2)));
        switch (Swing(2, 2, speed[1]))
        {
            // Holds the stretch for 1 while the tree and head move; the next call then starts the
            // way down.
            case Turn.Top:
                Invoke(TreeRotate, Tick);
                Invoke(HeadRotate, Tick);
                Invoke(BodyUpdown, 1);
                return;
            case Turn.Bottom:
                Invoke(EarRotate, 1);
                Invoke(TopRotate, 1);
                return;
        }
        Invoke(BodyUpdown, Tick);
    }

    private void LeafFalldown()
    {
        CancelInvoke(LeafFalldown);
        var t = T(6);
        // The leaves end at the same height at the same time, so one that starts higher falls
        // faster: from 0 a leaf drops 1180, from 100 it drops 1280.
        foreach (var (i, one) in leaf.Index())
            SetY(one, Maths.Lerp(leafInitPosition[i].Y, LeavesDown, t));
        if (!Run(6, speed[2]))
            Invoke(LeafFalldown, Tick);
    }

    private void LeafRotate()
    {
        CancelInvoke(LeafRotate);
        var t = T(7);
        // Each leaf turns by 30 from its own captured angle and back, once, so their different
        // tilts are kept.
        foreach (var (i, one) in leaf.Index())
            one.Rotation = Blend(leafInitRotation[i], leafInitRotation[i] + 30, t);
        if (Swing(7, 6, speed[2]) != Turn.Bottom)
            Invoke(LeafRotate, Tick);
    }

    private void ChangeMouthState()
    {
        CancelInvoke(ChangeMouthState);
        var chews = ++animCount[5];
        NextFrame(mouthState, ref mouthIndex);
        // With 10 frames, the head and lump start at the 8th change and the 9th is the last. Fewer
        // than three frames would never match this test, as the count starts at 1, and then the
        // lump would not move and the page would stay locked.
        if (chews == mouthState.Length - 2)
        {
            Invoke(HeadRotate, Tick);
            Invoke(ThroatMove, Tick);
        }
        if (chews < mouthState.Length - 1)
            Invoke(ChangeMouthState, 0.1f);
    }

    private void ThroatMove()
    {
        CancelInvoke(ThroatMove);
        throat.Position = Vec2.Lerp(throatInitPosition, Swallowed, T(8));
        // The page is unlocked only here, when the lump has arrived, so whatever stops the chewing
        // early also holds back the unlocking.
        if (Run(8, speed[1]))
        {
            Unlock();
            return;
        }
        Invoke(ThroatMove, Tick);
    }
}
