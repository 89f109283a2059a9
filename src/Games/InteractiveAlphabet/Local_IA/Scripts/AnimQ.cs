/*
 * Plays the quail as chains of delayed calls: each step cancels its own pending call, does one
 * tick and books the next with Invoke until its stop test holds. ChangeQuailState leads, starting
 * LegsRotate on its first frame and EyeBlink and ToungeMove once it has passed LastFrame. The
 * three swings share speed[1], so a change there retimes legs, blink and beak together.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// Q: the quail hops, then fluffs and bobs through its frames while its legs kick; at the end it blinks and calls twice with its beak.
/// The page is unlocked after each call.
/// </summary>
public sealed class AnimQ() : LetterAnimation(speeds: 3, clocks: 5, flags: 3, counters: 4)
{
    private const int LastFrame = 17;

    public Node quail = null!;
    public Node[]? legs;
    public Node? eyeMask;
    public Node? tounge;

    private Node[] quailState = [];
    private Vec2 toungeInitPosition = Vec2.One;
    private Vec2 eyeMasktInitScale = Vec2.One;
    private int quailIndex;

    public override void Init()
    {
        speed[1] = 2 / 15f;
        quailIndex = 0;
        Begin();
        quailState = Frames(quail);
        Invoke(ChangeQuailState, 0.1f);
        StartStars();
    }

    protected override void Capture()
    {
        quailState = Frames(quail, quailIndex);
        toungeInitPosition = tounge?.Position ?? toungeInitPosition;
        eyeMasktInitScale = eyeMask?.Scale ?? eyeMasktInitScale;
    }

    private void ChangeQuailState()
    {
        CancelInvoke(ChangeQuailState);
        // With both counts starting at zero and NextFrame going one frame on, frame 17 is left on
        // the 18th call, so quailState needs at least 19 entries; with fewer, this returns first
        // and the blink and the calls never start.
        if (++animCount[1] >= quailState.Length)
            return;
        var left = quailIndex;
        NextFrame(quailState, ref quailIndex);
        if (left == 0)
        {
            Invoke(LegsRotate, Tick);
            Invoke(ChangeQuailState, 1);
        }
        else if (left == LastFrame)
        {
            Invoke(EyeBlink, 0.5f);
            Invoke(ToungeMove, 0.5f);
        }
        else
            Invoke(ChangeQuailState, 1 / 30f);
    }

    private void LegsRotate()
    {
        CancelInvoke(LegsRotate);
        var t = T(2);
        foreach (var (i, leg) in legs!.Index())
            leg.Rotation = Blend(0, i == 0 ? 30 : -30, t);
        // A kick counts when the swing is back at the bottom, so the legs stop after four full
        // kicks.
        if (Swing(2, 0, speed[1]) == Turn.Bottom && ++animCount[2] >= 4)
            return;
        Invoke(LegsRotate, Tick);
    }

    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        SetScaleY(eyeMask!, Maths.Lerp(eyeMasktInitScale.Y, 0, T(3)));
        if (Swing(3, 1, speed[1]) != Turn.Bottom)
            Invoke(EyeBlink, Tick);
    }

    /// <summary>Two calls; each ends by unlocking the page.</summary>
    private void ToungeMove()
    {
        CancelInvoke(ToungeMove);
        SetY(tounge!, Maths.Lerp(toungeInitPosition.Y, toungeInitPosition.Y - 40, T(4)));
        if (Swing(4, 2, speed[1]) == Turn.Bottom)
        {
            // Unlocking comes before the count, so the second call, which ends the chain, unlocks
            // too.
            Unlock();
            if (++animCount[3] > 1)
                return;
        }
        Invoke(ToungeMove, Tick);
    }
}
