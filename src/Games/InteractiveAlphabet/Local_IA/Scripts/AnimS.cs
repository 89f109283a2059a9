/*
 * Runs the snowball scene from one time value c: Rows checks each window in turn and writes
 * positions, angles, fades and visibility straight to the nodes. Hands, mouths and snowball looks
 * are sets of nodes swapped by Show, so a row that shows one has to hide the one before it. Pat
 * and Puff serve the patting rows, and Leg carries block from waypoint to waypoint in the throw.
 * The closing rows swap the arms back and return block to its place.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// S: the snowman reaches out and pushes a snowball in, pats it bigger and bigger in a cloud of snow dust, lifts it, winks and throws
/// it; the snowball flies down to the ground, and the snowman's arms are as before. The page is unlocked at the end.
/// </summary>
public sealed class AnimS : KeyframeLetter
{
    private static readonly Vec2 LidOpen = (1.75f, 1.73f);

    public Node body = null!;
    public Node eyebrown1 = null!;
    public Node eyebrown2 = null!;
    public Node mouth = null!;
    public Node cube = null!;
    public Node block = null!;
    public Node hand = null!;
    public Node smoke1 = null!;

    protected override float Step => 0.02f;

    protected override float End => 5.2f;

    /// <summary>
    /// Rows ends with mouth[3] showing and never turns mouth[0] back on, so the choice of mouth is
    /// reset here.
    /// </summary>
    protected override void Prepare()
    {
        foreach (var (i, one) in mouth.Children.Index())
            one.Active = i == 0;
    }

    protected override void Rows(float c)
    {
        // Flips the arm upside down for the reach; the row at 4.7 sets the scale back to one.
        if (c < 0.05f)
            hand[1].Scale = (1, -1);
        if (In(c, 0.05f, 0.3f))
        {
            // Measured from 0, not from 0.05: the arm starts at t = 0.165 and is at 0.99 when the
            // window ends.
            var t = c * 3.3f;
            Move(hand[1], (1.65f, 1.62f), (-0.3f, 1.62f), t);
            Rotate(hand[1], 0, 45, t);
        }
        if (In(c, 0.3f, 0.7f))
        {
            // t runs from -0.4 at the window's start through 0 at c = 0.4 to 1 at 0.65. Hand and
            // snowball share it and travel 4.14 and 4.15 across, so the hand keeps its place
            // against the ball.
            var t = (c - 0.4f) * 4;
            Show(hand[1], false);
            Show(hand[2], true);
            Show(block[0], true);
            Show(mouth[0], false);
            Show(mouth[1], true);
            Lids(LidOpen, (1.75f, 1.5f), t);
            Move(hand[2], (-1.76f, 1.5f), (2.38f, 1.5f), t);
            Move(block[0], (-3.5f, 0.54f), (0.65f, 0.54f), t);
        }
        if (In(c, 0.7f, 1))
        {
            Show(hand[0], false);
            Show(hand[2], false);
            Show(hand[3], true);
            Show(hand[4], true);
            Show(smoke1[0], true);
            Show(smoke1[1], true);
            Rotate(block, 0, -45, (c - 0.7f) * 3.33f);
        }
        if (In(c, 1, 1.5f))
        {
            var t = (c - 1) * 2;
            Show(mouth[1], false);
            Show(mouth[2], true);
            Rotate(hand[3], -135, -120, t);
            Rotate(hand[4], -135, -140, t);
            Rotate(block, -45, 0, t);
            Fade(smoke1[0], 0, 1, t);
            Fade(smoke1[1], 1, 0, t);
            Show(cube, true);
            Puff(t, 0, 1, 2);
        }
        if (In(c, 1.5f, 2))
        {
            var t = (c - 1.5f) * 2;
            // Each pat hides the look that was showing: 0 gives way to 1, 1 to 0, 0 to 1, and the
            // lift then swaps 1 for 2. The turns join up the same way, each starting at the 0 or
            // -45 where the last one ended.
            Pat(off: 0, on: 1, (-120, -135), (-140, -135), (0, -45), t);
            Fade(smoke1[0], 1, 0, t);
            Fade(smoke1[1], 0, 1, t);
            Puff(t, 1, 2, 0);
        }
        if (In(c, 2, 2.5f))
        {
            var t = (c - 2) * 2;
            Pat(off: 1, on: 0, (-120, -135), (-140, -135), (-45, 0), t);
            Fade(smoke1[1], 0, 1, t);
            Fade(smoke1[0], 1, 0, t);
            Puff(t, 2, 0, 1);
        }
        if (In(c, 2.5f, 3))
        {
            var t = (c - 2.5f) * 2;
            Pat(off: 0, on: 1, (-135, -120), (-135, -140), (0, -45), t);
            Fade(smoke1[0], 0, 1, t);
            Fade(smoke1[1], 1, 0, t);
            Puff(t, 2, 1, 0);
        }
        if (In(c, 3, 3.5f))
        {
            var t = (c - 3) * 2;
            Show(block[1], false);
            Show(block[2], true);
            Rotate(hand[3], -120, 0, t);
            Rotate(hand[4], -135, -80, t);
            // The last pat left block at -45, so it is set upright at once for the lift.
            block.Rotation = 0;
            Fade(smoke1[0], 1, 0, t);
            Move(block, (7.43f, -4.8f), (8.47f, -0.32f), t);
            Move(hand[4], (-0.95f, 3.3f), (0.95f, 3.3f), t);
            Show(mouth[2], false);
            Show(mouth[3], true);
        }
        if (In(c, 3.5f, 3.75f))
        {
            var t = (c - 3.5f) * 4;
            Rotate(block, 0, 25, t);
            Lids((1.75f, 1.5f), (1.75f, 0), t);
            Rotate(hand[3], 0, 10, t);
            Rotate(hand[4], -80, -90, t);
        }
        if (In(c, 3.75f, 4))
        {
            var t = (c - 3.75f) * 4;
            Rotate(block, 25, 0, t);
            Lids((1.75f, 0), (1.75f, 1), t);
            Rotate(hand[3], 10, 0, t);
            Rotate(hand[4], -90, -80, t);
        }
        if (In(c, 4, 4.1f))
        {
            block[2].Order = 1;
            Move(block, (8.47f, -0.32f), (7.83f, 0), (c - 4) * 10);
        }
        // Each leg lasts 0.1 and starts where the one before ended, so a moved waypoint has to be
        // changed in both calls. The first start, (7.83, 0), is the end of the row at 4.
        Leg(c, 4.1f, (7.83f, 0), (7, 0.16f));
        Leg(c, 4.2f, (7, 0.16f), (5.45f, 0.21f));
        Leg(c, 4.3f, (5.45f, 0.21f), (3.53f, 0.34f));
        Leg(c, 4.4f, (3.53f, 0.34f), (1.4f, 0.13f));
        Leg(c, 4.5f, (1.4f, 0.13f), (0.25f, -1.18f));
        Leg(c, 4.6f, (0.25f, -1.18f), (-0.74f, -3.66f));
        if (In(c, 4.7f, 5))
        {
            // t reaches 1 at 4.8, a third of the way into the window.
            Move(block, (-0.74f, -3.66f), (-1.06f, -4.41f), (c - 4.7f) * 10);
            Show(hand[3], false);
            Show(hand[4], false);
            Show(hand[0], true);
            Show(hand[1], true);
            hand[1].Position = (2, 1.62f);
            hand[1].Scale = Vec2.One;
        }
        if (In(c, 5, 5.2f))
        {
            Show(block[0], false);
            Show(block[1], false);
            Show(block[2], false);
            // This is where the lift at 3 starts from. The rows before the lift never set block's
            // position, so it has to be restored here.
            block.Position = (7.43f, -4.8f);
        }
    }

    /// <summary>A pat of the snowball: it changes its look and turns while the two hands press.</summary>
    private void Pat(int off, int on, (float From, float To) three, (float From, float To) four, (float From, float To) turn, float t)
    {
        Show(block[off], false);
        Show(block[on], true);
        Rotate(hand[3], three.From, three.To, t);
        Rotate(hand[4], four.From, four.To, t);
        Rotate(block, turn.From, turn.To, t);
    }

    /// <summary>All three bits fade as they fly out along the three paths, each from its slot.</summary>
    private void Puff(float t, int p, int q, int r)
    {
        foreach (var bit in cube.Children)
            Fade(bit, 1, 0, t);
        // p, q and r must be 0, 1 and 2 in some order, or a bit fades without being moved. Puff(t,
        // 1, 2, 0) sends cube[1] out to the left, cube[2] up the middle and cube[0] to the right.
        Move(cube[p], (-1.28f, -0.19f), (-3, 1), t);
        Move(cube[q], (0, 0.54f), (-0.94f, 2), t);
        Move(cube[r], (1.25f, -0.3f), (2.9f, 1.61f), t);
    }

    private void Leg(float c, float a, Vec2 from, Vec2 to)
    {
        if (In(c, a, a + 0.1f))
            Move(block, from, to, (c - a) * 10);
    }

    private void Lids(Vec2 from, Vec2 to, float t)
    {
        Size(eyeLidLeft!, from, to, t);
        Size(eyeLidRight!, from, to, t);
    }
}
