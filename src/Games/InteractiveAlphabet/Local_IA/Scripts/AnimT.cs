/*
 * Poses the turtle from one time value c, row by row; a part keeps what its last row wrote until
 * another row takes it. Many rows use c, or c less an offset, directly as the blend, so a move may
 * begin part of the way along or stop short, and some later rows start from those in-between
 * values. Changing a window's edges or offset therefore changes the poses too. Smoke and Lids
 * apply one blend to several nodes at once.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// T: the turtle stands up and squints; it pulls in its legs and hat with a puff, sinks into its shell and shuts it, raises a periscope
/// and looks about, lowers it, opens up, comes out with another puff, and blinks. The page is unlocked at the end.
/// </summary>
public sealed class AnimT : KeyframeLetter
{
    public Node mouth = null!;
    public Node cover = null!;
    public Node neck = null!;
    public Node scope = null!;
    public Node body = null!;
    public Node bottom = null!;
    public Node wholebody = null!;
    /// <summary>
    /// Rows indexes 0 to 3, so four legs are needed.
    /// </summary>
    public Node[] leg = [];
    public Node smoke1 = null!;
    public Node smoke2 = null!;
    public Node effect = null!;
    public Node wholeHat = null!;
    public Node eyebrown1 = null!;
    public Node eyebrown2 = null!;

    protected override float Step => 0.025f;

    protected override float End => 8.2f;

    private static readonly Vec2[] LegsOut = [(-6.5f, -11.3f), (-4, -11.3f), (-1.4f, -11.3f), (-1.65f, -11.3f)];
    private static readonly Vec2[] LegsIn = [(-5, -8), (-2.5f, -8), (-1, -8), (0.5f, -8)];
    /// <summary>
    /// The height is that of LegsOut, but the second and fourth legs land at -3 and 1.25 instead of
    /// -4 and -1.65.
    /// </summary>
    private static readonly Vec2[] LegsBack = [(-6.5f, -11.3f), (-3, -11.3f), (-1.4f, -11.3f), (1.25f, -11.3f)];

    protected override void Rows(float c)
    {
        // c is the blend itself and stops at 0.5, so both moves end about half done: the body at y
        // -0.535 and the lids at 1.85, values that later rows start from.
        if (c < 0.5f)
        {
            Move(wholebody, (0, -1.07f), (0, 0), c);
            Lids((2, 2.3f), (2, 1.4f), c);
        }
        if (In(c, 0.3f, 0.4f))
        {
            for (var k = 0; k < 4; k++)
                Rotate(leg[k], 0, k < 2 ? -30 : 30, c);
        }
        if (In(c, 0.4f, 0.5f))
            Rotate(wholeHat, 0, 10, c);
        if (In(c, 0.3f, 0.6f))
        {
            Move(eyebrown1, (-1.3f, 3), (-1.3f, 3.8f), c);
            Move(eyebrown2, (1.3f, 3), (1.3f, 3.8f), c);
            Show(mouth[0], false);
            Show(mouth[1], true);
        }
        if (In(c, 0.6f, 1.2f))
        {
            Show(wholeHat, false);
            Show(mouth[1], false);
            Show(smoke1, true);
            Show(effect, true);
            // c is already 0.6 here, so the first leg starts at y -9.32 and reaches -8 at c = 1.
            for (var k = 0; k < 4; k++)
                Move(leg[k], LegsOut[k], LegsIn[k], c);
            Smoke(smoke1, 6, c - 0.6f);
        }
        if (In(c, 1.2f, 1.8f))
        {
            // t goes from 0.1 to 0.7, so the body sinks to about y -2.33 within this window, not
            // the full -3.1.
            var t = c - 1.1f;
            Show(smoke1, false);
            Show(effect, false);
            Move(wholebody, (0, -0.535f), (0, -3.1f), t);
            Move(bottom, (0.91f, -4.21f), (0.91f, -6.2f), t);
        }
        if (In(c, 1.8f, 2.5f))
        {
            Show(cover, true);
            // Begins at a blend of 0.3, with the cover near -80 degrees, and is shut at 2.5.
            Rotate(cover, -114, 0, c - 1.5f);
        }
        if (In(c, 2.2f, 3))
        {
            Show(smoke2, true);
            Smoke(smoke2, 2, c - 2);
        }
        if (In(c, 2.5f, 3.2f))
        {
            var t = c - 2.2f;
            Show(neck, true);
            Show(scope, true);
            Move(neck, (-2.93f, -8.5f), (-2.93f, -1.66f), t);
            Move(scope, (-2.93f, -6.86f), (-2.93f, 0), t);
        }
        if (In(c, 3.2f, 4))
            Rotate(scope, 0, 90, c - 3.1f);
        // The blend goes from 0.1 to 0.9, which takes the scope from 72 to -72. The next row's (c
        // - 4.7) * 2 is 0.2 at 4.8, which is also -72, so the two join without a jump.
        if (In(c, 4, 4.8f))
            scope.Rotation = Maths.Lerp(90, -90, Maths.Clamp01(c - 3.9f));
        if (In(c, 4.8f, 5.3f))
            Rotate(scope, -90, 0, (c - 4.7f) * 2);
        if (In(c, 5.3f, 5.8f))
        {
            var t = (c - 5.2f) * 2;
            Move(neck, (-2.93f, -1.66f), (-2.93f, -8.5f), t);
            Move(scope, (-2.93f, 0), (-2.93f, -6.86f), t);
        }
        if (In(c, 5.8f, 6))
        {
            Rotate(cover, 0, -114, (c - 5.7f) * 4);
            // Body and bottom use the full 0 to 1, while the cover starts at 0.4 and is open by
            // 5.95.
            var t = (c - 5.8f) * 5;
            Move(wholebody, (0, -3.1f), (0, -0.535f), t);
            Move(bottom, (0.91f, -6.2f), (0.91f, -4.21f), t);
        }
        if (In(c, 6, 7))
        {
            var t = c - 6;
            Show(wholeHat, true);
            Show(mouth[3], true);
            Show(smoke1, true);
            Show(effect, true);
            for (var k = 0; k < 4; k++)
            {
                Move(leg[k], LegsIn[k], LegsBack[k], t);
                Rotate(leg[k], k < 2 ? -30 : 30, 0, t);
            }
            Smoke(smoke1, 6, t);
        }
        if (In(c, 7, 8.2f))
        {
            var t = c - 7;
            Show(smoke1, false);
            Show(effect, false);
            Show(mouth[3], false);
            Show(mouth[1], true);
            Rotate(wholeHat, 10, 0, t);
            Move(wholebody, (0, -0.6627f), (0, -1.1f), t);
            Move(bottom, (0.91f, -4.309082f), (0.91f, -4.28f), t);
        }
        if (In(c, 7, 7.5f))
        {
            eyeLidLeft!.Position = (-0.09f, 0);
            eyeLidRight!.Position = (0.07f, 0.021f);
            // 1.85 is the squint the first row left, so the blink starts and ends at that height
            // without a jump.
            Lids((2, 1.85f), (2, 0), (c - 7) * 2);
        }
        if (In(c, 7.5f, 8))
            Lids((2, 0), (2, 1.85f), (c - 7.5f) * 2);
    }

    /// <summary>The puffs of a cloud fade out together.</summary>
    private static void Smoke(Node cloud, int puffs, float t)
    {
        for (var i = 0; i < puffs; i++)
            Fade(cloud[i], 1, 0, t);
    }

    private void Lids(Vec2 from, Vec2 to, float t)
    {
        Size(eyeLidLeft!, from, to, t);
        Size(eyeLidRight!, from, to, t);
    }
}
