/*
 * Draws the robot's dance as a table of time windows on one clock: Rows gets the time c, and a row
 * whose window holds c works out its own t and writes poses to the nodes. Rows keeps no state of
 * its own, so a part rests where its last row left it, and a row should start from the values the
 * earlier one ended on. Where two windows overlap on one node, the lower row wins. Flick, LidClose
 * and LidOpenAt are short windows reused at several times.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// R: the mirror ball comes down and its beam sweeps the floor; the robot rolls its eyes and blinks, then dances: it leans, swings its
/// arms and snaps its claws, jumps to the left and to the right and settles as the ball goes back up. The page is unlocked at the end.
/// </summary>
public sealed class AnimR : KeyframeLetter
{
    private static readonly Vec2 LidOpen = (2.88f, 2.3f);
    private static readonly Vec2 LidHalf = (2.88f, 1);
    private static readonly Vec2 LidShut = (2.88f, 0);

    public Node wholebody = null!;
    public Node head = null!;
    public Node mouth = null!;
    public Node lefthand = null!;
    public Node righthand = null!;
    public Node leftleg = null!;
    public Node rightleg = null!;
    public Node disco = null!;
    public Node body = null!;

    protected override float Step => 0.02f;

    /// <summary>
    /// The last poses of the robot finish at 7, so End has to stay above that.
    /// </summary>
    protected override float End => 8;

    protected override bool HasStars => false;

    private Node Left(params ReadOnlySpan<int> path) => Below(lefthand, path);

    private Node Right(params ReadOnlySpan<int> path) => Below(righthand, path);

    /// <summary>
    /// Walks down the child indices from the outermost joint, so Left(0, 0, 1) is
    /// lefthand[0][0][1]; an empty path gives the part itself.
    /// </summary>
    private static Node Below(Node part, ReadOnlySpan<int> path)
    {
        foreach (var child in path)
            part = part[child];
        return part;
    }

    protected override void Rows(float c)
    {
        // The factor is one over the window's length: 3.33 for a window of 0.3 brings t to 0.999
        // at its end. A window that is resized needs its factor changed too.
        if (c < 0.3f)
            Move(disco, (0, 13.15f), (0, 8), c * 3.33f);
        if (In(c, 0.3f, 2.5f))
            Move(disco[0], (5.85f, -0.61f), (-5.77f, -0.61f), (c - 0.3f) / 2.2f);
        if (In(c, 2.5f, 5))
            Move(disco[0], (-5.77f, -0.61f), (5.85f, -0.61f), (c - 2.5f) / 2.5f);
        // t is -2 at c = 5, 0 at 6 and 1 at 6.5, and grows on after that, so this row depends on
        // how Move treats values outside 0 to 1.
        if (c > 5)
            Move(disco, (0, 8), (0, 13.15f), (c - 6) * 2);
        // The time is not scaled here, so the full 45 degrees come at c = 1.3, before the window
        // closes.
        if (In(c, 0.3f, 1.5f))
        {
            Rotate(eyeLeft!, 0, 45, c - 0.3f);
            Rotate(eyeRight!, 0, -45, c - 0.3f);
        }
        if (In(c, 1.5f, 2))
        {
            (eyeLeft!.Rotation, eyeRight!.Rotation) = (0, 0);
            Lids(LidOpen, LidShut, (c - 1.5f) * 2);
        }
        if (In(c, 2, 2.5f))
            Lids(LidShut, LidOpen, (c - 2) * 2);
        // The arms leave their resting angles here, such as -35 and 40 on the left, and the row at
        // 6.4 brings them back to the same numbers.
        if (In(c, 2.5f, 3))
        {
            var t = (c - 2.5f) * 2;
            Rotate(Left(0), -35, -45, t);
            Rotate(Left(0, 0), 40, -140, t);
            Rotate(Left(0, 0, 0), -10, 40, t);
            Rotate(Left(0, 0, 1), 150, 200, t);
            Rotate(Right(0), 5, 15, t);
            Rotate(Right(0, 0), -40, -220, t);
            Rotate(Right(0, 0, 0), 75, 25, t);
            Rotate(Right(0, 0, 1), 225, 175, t);
            Rotate(leftleg[0], 0, -35, t);
            Rotate(leftleg[0][0], 0, 35, t);
            Rotate(rightleg[0], 10, 45, t);
            Rotate(rightleg[0][0], 0, -15, t);
            Rotate(rightleg[0][0][0], -10, 0, t);
            Rotate(body, 0, 10, t);
            Lids(LidOpen, LidHalf, t);
        }
        Flick(c, 3);
        if (In(c, 3.3f, 3.8f))
        {
            var t = (c - 3.3f) * 2;
            Rotate(body, 10, -10, t);
            Rotate(Left(0, 0), -140, -200, t);
            Rotate(Right(0, 0), -220, 75, t);
        }
        Flick(c, 3.8f);
        if (In(c, 4.1f, 4.5f))
        {
            var t = (c - 4.1f) * 2.5f;
            Rotate(body, -10, 10, t);
            Rotate(Left(0), -45, -30, t);
            // Sweeps 470 degrees, more than a full turn; 270 points the same way as -90, where the
            // row at 4.8 picks the arm up.
            Rotate(Left(0, 0), -200, 270, t);
            Rotate(Right(0), 15, 35, t);
            Rotate(Right(0, 0), 75, 25, t);
        }
        Flick(c, 4.5f);
        if (In(c, 4.8f, 5.3f))
        {
            var t = (c - 4.8f) * 2;
            Move(body, (0, -1.07f), (-2.54f, 1.5f), t);
            Rotate(Left(0), -30, 20, t);
            Rotate(Left(0, 0), -90, -250, t);
            Rotate(Right(0), 34.5f, -50, t);
            Rotate(Right(0, 0), 26, -105, t);
            Rotate(Left(0, 0, 0), 40, 90, t);
            Rotate(Left(0, 0, 1), 200, 245, t);
            Rotate(leftleg[0], -35, 0, t);
            Rotate(leftleg[0][0], 35, 0, t);
            Rotate(rightleg[0], 45, 10, t);
            Rotate(rightleg[0][0], -15, 0, t);
            Rotate(leftleg[0][0][0], 0, 70, t);
            Rotate(rightleg[0][0][0], 0, -70, t);
        }
        if (In(c, 5.3f, 5.7f))
        {
            var t = (c - 5.3f) * 2.5f;
            Move(body, (-2.54f, 1.5f), (0, -1.07f), t);
            Rotate(leftleg[0][0][0], 70, 0, t);
            Rotate(rightleg[0][0][0], -70, 0, t);
        }
        if (In(c, 5.9f, 6.4f))
        {
            var t = (c - 5.9f) * 2;
            body.Rotation = -10;
            Move(body, (0, -1.07f), (2.76f, 1.32f), t);
            Rotate(leftleg[0][0][0], 0, 70, t);
            Rotate(rightleg[0][0][0], 0, -70, t);
        }
        if (In(c, 6.4f, 6.8f))
        {
            var t = (c - 6.4f) * 2.5f;
            Move(body, (2.76f, 1.32f), (0, -1.07f), t);
            Rotate(leftleg[0][0][0], 70, 0, t);
            Rotate(rightleg[0][0][0], -70, 0, t);
        }
        // Has to stay below the jump row at 4.8: from 5 to 5.3 both write the left claws and the
        // later write wins, so they end near 40 and 200, not 90 and 245. The row at 6.4 starts
        // from 40 and 200.
        Flick(c, 5);
        Flick(c, 5.9f);
        LidClose(c, 4.8f);
        LidClose(c, 5.4f);
        LidOpenAt(c, 5);
        LidOpenAt(c, 5.6f);
        if (In(c, 6.4f, 7))
        {
            var t = (c - 6.4f) * 2;
            Rotate(body, -10, 0, t);
            Move(body, (0, -1.07f), (0, 0), t);
            // Runs at five times the clock against two for t: the lids are open at 6.6, while the
            // arms arrive at 6.9.
            Lids(LidHalf, LidOpen, (c - 6.4f) * 5);
            Rotate(Left(0), 20, -35, t);
            Rotate(Left(0, 0), -250, 40, t);
            Rotate(Left(0, 0, 0), 40, -10, t);
            Rotate(Left(0, 0, 1), 200, 150, t);
            Rotate(Right(0), -50, 5, t);
            Rotate(Right(0, 0), -105, -40, t);
            Rotate(Right(0, 0, 0), 25, 75, t);
            Rotate(Right(0, 0, 1), 175, 225, t);
        }
    }

    /// <summary>A quick snap of both claws at a, and back.</summary>
    private void Flick(float c, float a)
    {
        // The snap out takes 0.1 and the way back 0.2. With a = 3 the first left claw goes from 40
        // to 30 by 3.1, is at 35 at 3.2 and back at 40 by 3.3. The start angles are fixed, so
        // claws standing elsewhere jump to them.
        if (In(c, a, a + 0.1f))
        {
            var t = (c - a) * 10;
            Rotate(Left(0, 0, 0), 40, 30, t);
            Rotate(Left(0, 0, 1), 200, 210, t);
            Rotate(Right(0, 0, 0), 25, 15, t);
            Rotate(Right(0, 0, 1), 175, 190, t);
        }
        if (In(c, a + 0.1f, a + 0.3f))
        {
            var t = (c - a - 0.1f) * 5;
            Rotate(Left(0, 0, 0), 30, 40, t);
            Rotate(Left(0, 0, 1), 210, 200, t);
            Rotate(Right(0, 0, 0), 15, 25, t);
            Rotate(Right(0, 0, 1), 190, 175, t);
        }
    }

    /// <summary>
    /// Pairs with a LidOpenAt 0.2 later: shutting from 4.8 to 5, opening from 5 to 5.2. Both work
    /// from LidHalf, the height the row at 2.5 left.
    /// </summary>
    private void LidClose(float c, float a)
    {
        if (In(c, a, a + 0.2f))
            Lids(LidHalf, LidShut, (c - a) * 5);
    }

    private void LidOpenAt(float c, float a)
    {
        if (In(c, a, a + 0.2f))
            Lids(LidShut, LidHalf, (c - a) * 5);
    }

    private void Lids(Vec2 from, Vec2 to, float t)
    {
        Size(eyeLidLeft!, from, to, t);
        Size(eyeLidRight!, from, to, t);
    }
}
