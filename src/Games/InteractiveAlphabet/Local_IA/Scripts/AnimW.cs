/*
 * Runs the whale as many separate chains, each cancelling its own pending call, drawing one tick
 * and booking the next. Init starts those whose nodes are there, some after a delay. The brows,
 * hand, spin, waves and lids all add to Cycles and test it against their own limits, so retiming
 * one changes when the others stop. Body, eyes and hat end on their own clocks, while mouth and
 * spout keep booking themselves.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// W: the whale in its top hat rolls left, right and back, waves its fin, raises its brows, blinks its lids, turns its eyes, talks and
/// blows its spout, while the sea's waves sway and a starfish spins; its hat jumps twice and lands, and then the page is unlocked.
/// </summary>
public sealed class AnimW() : LetterAnimation(speeds: 5, clocks: 13, flags: 10, counters: 7)
{
    public Node body = null!;
    public Node? eyeLeft;
    public Node? eyeRight;
    public Node[] eyeLidDown = [];
    public Node[] eyeLidUp = [];
    public Node[] eyeBrown = [];
    public Node? mouth;
    public Node? hand;
    public Node? hat;
    public Node? spin;
    public Node? water;
    public Node waveLeft = null!;
    public Node waveRight = null!;
    public Node[] waterSpalk = [];

    private Vec2 bodyInitPost;
    private Vec2 hatPost;
    private Vec2 waveLeftPost;
    private Vec2 waveRightPost;
    private Vec2[] eyeLidDownPost = [];
    private Vec2[] eyeLidUpPost = [];

    /// <summary>The swings and the spin share one count of their cycles.</summary>
    private ref int Cycles => ref animCount[0];

    public override void Init()
    {
        (speed[0], speed[2]) = (1 / 60f, 0.02f);
        // Has to come before the chains start, because bodyp and others draw their first tick at
        // once from these clocks.
        Array.Clear(animationCount);
        Begin();
        bodyp();
        if (eyeLeft is not null)
            Invoke(eyeLeftp, 2);
        if (eyeRight is not null)
            Invoke(eyeRightp, 2);
        if (eyeLidDown.Length > 0)
        {
            eyeLidDownPost = [.. eyeLidDown.Select(lid => lid.Position)];
            Invoke(eyeLidDownp, 1);
        }
        if (eyeLidUp.Length > 0)
        {
            eyeLidUpPost = [.. eyeLidUp.Select(lid => lid.Position)];
            Invoke(eyeLidUpp, 1);
        }
        if (eyeBrown.Length > 0)
            eyeBrownp();
        if (mouth is not null)
            mouthp();
        if (hand is not null)
            handp();
        // Without a hat this chain never starts, and no other chain here calls Unlock.
        if (hat is not null)
            Invoke(hatAnim, 1.25f);
        if (spin is not null)
            spinp();
        // The waves, like the body, are started without a check, so their nodes must be set.
        waveLeftp();
        waveRightp();
        if (waterSpalk.Length > 0)
            waterSpalkp();
        StartStars();
    }

    protected override void Capture()
    {
        bodyInitPost = body.Position;
        eyeLidDownPost = [.. eyeLidDown.Select(lid => lid.Position)];
        eyeLidUpPost = [.. eyeLidUp.Select(lid => lid.Position)];
        hatPost = hat?.Position ?? default;
        (waveLeftPost, waveRightPost) = (waveLeft.Position, waveRight.Position);
    }

    /// <summary>
    /// Each leg of the roll starts at the angle and offset the one before ended on: 0 to -5, -5 to
    /// 5, 5 to 0. Keep these pairs matched or the body jumps.
    /// </summary>
    private void bodyp() => Roll(bodyp, bodyDown, fromAngle: 0, toAngle: -5, fromX: 0, toX: -1);

    private void bodyDown() => Roll(bodyDown, bodyback, fromAngle: -5, toAngle: 5, fromX: -1, toX: 1.5f);

    private void bodyback() => Roll(bodyback, null, fromAngle: 5, toAngle: 0, fromX: 1.5f, toX: 0);

    /// <summary>One leg of the body's roll, a tick at a time; the next leg follows in the same tick.</summary>
    private void Roll(Action self, Action? next, float fromAngle, float toAngle, float fromX, float toX)
    {
        CancelInvoke(self);
        var t = T(2);
        body.Rotation = Blend(fromAngle, toAngle, t);
        SetX(body, bodyInitPost.X + Maths.Lerp(fromX, toX, t));
        animationCount[2] += speed[2];
        if (animationCount[2] <= 1)
        {
            Invoke(self, Tick);
            return;
        }
        // Must be zero before next runs: all three legs use clock 2 and next draws at once, so its
        // first tick would otherwise be drawn at the far end. The last leg passes null, and the
        // roll stops.
        animationCount[2] = 0;
        next?.Invoke();
    }

    /// <summary>A swing whose cycles, counted at the top or at the bottom, add to the shared count.</summary>
    private bool SwingCounted(int clock, int flag, float step, Turn counted, Func<bool> done)
    {
        if (Swing(clock, flag, step) != counted)
            return false;
        // The count goes up before done is asked, so the limit includes the cycle just ended. If a
        // brow cycle takes Cycles from 3 to 4, the brows stop, even when the other three came from
        // the hand or the waves.
        Cycles++;
        return done();
    }

    private void eyeBrownp()
    {
        CancelInvoke(eyeBrownp);
        var t = T(8);
        // Two brows are needed here; the check in Init only rules out an empty array.
        eyeBrown[0].Rotation = Blend(0, -7.5f, t);
        eyeBrown[1].Rotation = Blend(0, 7.5f, t);
        if (!SwingCounted(8, 7, 0.03f, Turn.Top, () => Cycles >= 4))
            Invoke(eyeBrownp, 1 / 30f);
    }

    private void handp()
    {
        CancelInvoke(handp);
        hand!.Rotation = Blend(-10, 5, T(3));
        if (!SwingCounted(3, 3, speed[0], Turn.Top, () => Cycles >= 6))
            Invoke(handp, Tick);
    }

    private void spinp()
    {
        CancelInvoke(spinp);
        var c = animationCount[11] += 0.02f;
        if (c < 1)
            spin!.TurnY = Maths.Lerp(0, 90, c);
        else if (c is > 1 and < 2)
            spin!.TurnY = Maths.Lerp(90, 180, c - 1);
        else if (c > 2)
        {
            // One spin takes two units of this clock, about a hundred ticks; clearing it makes
            // TurnY start again from 0 if the count allows another.
            animationCount[11] = 0;
            if (++Cycles > 4)
                return;
        }
        Invoke(spinp, Tick);
    }

    private void waveLeftp()
    {
        CancelInvoke(waveLeftp);
        SetX(waveLeft, Maths.Lerp(waveLeftPost.X, waveLeftPost.X + 1, T(0)));
        if (!SwingCounted(0, 0, speed[0], Turn.Bottom, () => Cycles > 9))
            Invoke(waveLeftp, Tick);
    }

    private void waveRightp()
    {
        CancelInvoke(waveRightp);
        SetX(waveRight, Maths.Lerp(waveRightPost.X, waveRightPost.X - 1, T(1)));
        if (!SwingCounted(1, 1, speed[0], Turn.Bottom, () => Cycles > 8))
            Invoke(waveRightp, Tick);
    }

    private void eyeLidDownp() => Lids(eyeLidDownp, eyeLidDown, eyeLidDownPost, 1, clock: 4, flag: 2);

    private void eyeLidUpp() => Lids(eyeLidUpp, eyeLidUp, eyeLidUpPost, -1, clock: 5, flag: 4);

    private void Lids(Action self, Node[] lids, Vec2[] posts, float by, int clock, int flag)
    {
        CancelInvoke(self);
        var t = T(clock);
        // Each array needs two lids and two posts. The eyeLidUp pair passes -1 for by, so the two
        // pairs move in opposite directions from their captured places.
        for (var i = 0; i < 2; i++)
            SetY(lids[i], Maths.Lerp(posts[i].Y, posts[i].Y + by, t));
        if (!SwingCounted(clock, flag, speed[2], Turn.Bottom, () => Cycles > 7))
            Invoke(self, Tick);
    }

    private void eyeLeftp() => Look(eyeLeftp, eyeLeft!, -40, 6);

    private void eyeRightp() => Look(eyeRightp, eyeRight!, 40, 7);

    private void Look(Action self, Node eye, float to, int clock)
    {
        CancelInvoke(self);
        eye.Rotation = Blend(0, to, animationCount[clock]);
        // The rotation is set before the clock moves on, and the chain stops past 0.5, so an eye
        // ends about halfway, near 20 degrees when to is 40.
        if ((animationCount[clock] += 0.02f) > 0.5f)
            return;
        Invoke(self, 1 / 120f);
    }

    private void mouthp()
    {
        CancelInvoke(mouthp);
        // Clock 9 is shared with waterSpalkp: with both running it gains 0.0075 a tick, so
        // changing either step retimes mouth and spout alike.
        var c = animationCount[9] += 0.005f;
        if (c is > 0.5f and < 0.6f)
            Swap(mouth!.Children, 0, 1);
        else if (c is > 0.6f and < 1.5f)
            Swap(mouth!.Children, 1, 2);
        else if (c is > 1.5f and < 1.6f)
            Swap(mouth!.Children, 2, 1);
        else if (c > 1.6f)
            Swap(mouth!.Children, 1, 0);
        Invoke(mouthp, Tick);
    }

    private void waterSpalkp()
    {
        CancelInvoke(waterSpalkp);
        var c = animationCount[9] += 0.0025f;
        if (c is > 1 and < 1.5f)
            Swap(waterSpalk, 0, 1);
        else if (c is > 1.5f and < 2.5f)
            Swap(waterSpalk, 1, 2);
        else if (c is > 2.5f and < 3)
            Swap(waterSpalk, 2, 1);
        else if (c > 3)
            Swap(waterSpalk, 1, 2);
        // Booked again without a stop test; past 3 each tick repeats the same swap.
        Invoke(waterSpalkp, Tick);
    }

    /// <summary>The hat jumps up, drops a little, jumps again and lands.</summary>
    private void hatAnim()
    {
        CancelInvoke(hatAnim);
        // Each unit of this clock is one leg of about fifty ticks: up by 2.3, down to 1.3, up to
        // 2.3 and back to the captured height. The tests leave out the whole numbers, where the
        // hat would stay put for a tick.
        var c = animationCount[10] += 0.02f;
        var y = hatPost.Y;
        if (c is > 0 and < 1)
            SetY(hat!, Maths.Lerp(y, y + 2.3f, c));
        else if (c is > 1 and < 2)
            SetY(hat!, Maths.Lerp(y + 2.3f, y + 1.3f, c - 1));
        else if (c is > 2 and < 3)
            SetY(hat!, Maths.Lerp(y + 1.3f, y + 2.3f, c - 2));
        else if (c is > 3 and < 4)
            SetY(hat!, Maths.Lerp(y + 2.3f, y, c - 3));
        if (c > 4)
        {
            Unlock();
            return;
        }
        Invoke(hatAnim, Tick);
    }
}
