/*
 * Runs a body movement in stages beside independent loops for the legs, the face and the eyes,
 * each started by Init only if its node is set. BodyMovedown and BodyMoveup hand over to each
 * other, with animCount[5] counting the finished rises and so telling the first descent from the
 * last. wholeBodyPosition holds the start of the current stage and is rewritten between stages,
 * while the captured positions stay as the base for the legs and for the next run.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// J: the jellyfish sinks, rises in three tilting steps and settles, while its tentacles bob and splay, its face smiles through its
/// frames, and it blinks. The page is unlocked once it has settled.
/// </summary>
public sealed class AnimJ() : LetterAnimation(speeds: 5, clocks: 8, flags: 6, counters: 6)
{
    private const float Step = 150;
    private const float RestY = 150;
    private const float LegDip = 100;
    private const float LegHold = 1 / 3f;
    private static readonly float[] Splay = [-10, -5, 5, 10];

    public Node? face;
    public Node? wholeBody;
    public Node? eyeMask;
    public Node? wholeLegs;
    public Node[] legs = [];

    private Vec2 eyeMasktInitScale;
    private Vec2 wholeLegsInitPosition;
    private Vec2 wholeBodyInitPosition;
    private Vec2 wholeBodyPosition;
    private Node[] faceState = [];
    private int faceIndex;

    public override void Init()
    {
        faceIndex = 0;
        (speed[1], speed[2], speed[4]) = (1 / 6f, 1 / 12f, 0.025f);
        Begin();
        if (eyeMask is not null)
            Invoke(EyeBlink, Tick);
        if (face is not null)
        {
            faceState = Frames(face);
            Invoke(ChangeFaceState, 1);
        }
        if (wholeLegs is not null)
        {
            Invoke(LegUpdown, 1);
            Invoke(LegRotate, 1);
        }
        if (wholeBody is not null)
        {
            // The stages overwrite wholeBodyPosition, so each run has to start it again from the
            // captured position.
            wholeBodyPosition = wholeBodyInitPosition;
            Invoke(BodyMovedown, 0.5f);
        }
        StartStars();
    }

    protected override void Capture()
    {
        faceState = Frames(face, faceIndex);
        eyeMasktInitScale = eyeMask?.Scale ?? default;
        wholeLegsInitPosition = wholeLegs?.Position ?? default;
        wholeBodyInitPosition = wholeBody?.Position ?? default;
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask!, eyeMasktInitScale.Y, 0, clock: 1, flag: 0, speed[1], counter: 2, blinks: 2);

    private void ChangeFaceState() => FrameStep(ChangeFaceState, faceState, ref faceIndex, counter: 1, every: 0.1f);

    private void LegUpdown()
    {
        CancelInvoke(LegUpdown);
        SetY(wholeLegs!, Maths.Lerp(wholeLegsInitPosition.Y, wholeLegsInitPosition.Y - LegDip, T(2)));
        switch (Swing(2, 1, speed[2]))
        {
            case Turn.Top:
                Invoke(LegUpdown, LegHold);
                return;
            // The count goes up only when the swing is back at the bottom. The first two times the
            // guard fails and control falls out of the switch to the next tick; the third ends the
            // loop.
            case Turn.Bottom when ++animCount[3] >= 3:
                return;
        }
        Invoke(LegUpdown, Tick);
    }

    private void LegRotate()
    {
        CancelInvoke(LegRotate);
        var t = T(3);
        // Legs past the four listed angles turn by 5 degrees.
        foreach (var (i, leg) in legs.Index())
            leg.Rotation = Blend(0, i < Splay.Length ? Splay[i] : 5, t);
        switch (Swing(3, 2, speed[2]))
        {
            case Turn.Top:
                Invoke(LegRotate, LegHold);
                return;
            case Turn.Bottom when ++animCount[4] >= 3:
                return;
        }
        Invoke(LegRotate, Tick);
    }

    private void BodyMovedown()
    {
        CancelInvoke(BodyMovedown);
        // The first descent is relative and the last ends at a fixed height. From a start of 100
        // the body goes to -50, rises to 100, 250 and 400, then settles at 150.
        var to = animCount[5] == 0 ? wholeBodyPosition.Y - Step : RestY;
        SetY(wholeBody!, Maths.Lerp(wholeBodyPosition.Y, to, T(4)));
        if (!Run(4, speed[4]))
        {
            Invoke(BodyMovedown, Tick);
            return;
        }
        if (animCount[5] < 3)
        {
            wholeBodyPosition = wholeBody!.Position;
            Invoke(BodyMoveup, Tick);
        }
        else
            Unlock();
    }

    private void BodyMoveup()
    {
        CancelInvoke(BodyMoveup);
        var t = T(5);
        SetY(wholeBody!, Maths.Lerp(wholeBodyPosition.Y, wholeBodyPosition.Y + Step, t));
        // The first rise tilts to -2 and the second to 2; the third leaves the rotation as it is.
        if (animCount[5] < 2)
            wholeBody!.Rotation = Blend(0, animCount[5] == 0 ? -2 : 2, t);
        if (!Run(5, speed[4]))
        {
            Invoke(BodyMoveup, Tick);
            return;
        }
        wholeBodyPosition = wholeBody!.Position;
        // The count reaches 3 before the last descent is scheduled, which is what makes
        // BodyMovedown aim for RestY and then unlock instead of rising again.
        if (++animCount[5] < 3)
        {
            Invoke(BodyMoveup, Tick);
            return;
        }
        Invoke(BodyMovedown, Tick);
        // The opening blinks have used up this count, so it is cleared to let the eyes blink again
        // during the descent.
        animCount[2] = 0;
        Invoke(EyeBlink, 1);
    }
}
