/*
 * Plays the earth scene with timed routines that Init starts side by side, each on its own clock.
 * BodyRotate counts the rocks and hands over to BodyRotateStop, which unlocks the page; as the
 * body is the one required node, this path does not depend on the optional parts. Eyelids and face
 * share Lid, a single swing with an optional hold, and the mouth merely swaps sprites on timers.
 * Positions are offsets from those stored by Capture, except the drift of worlds, which ends at a
 * fixed X.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// E: the earth drifts through space, rocks five times and eases upright, waves its hands, blinks, and half shuts its eyes while it
/// lifts its face and laughs. The page is unlocked once it is upright again.
/// </summary>
public sealed class AnimE() : LetterAnimation(speeds: 4, clocks: 10, flags: 7, counters: 3)
{
    private const float WorldsEnd = -1880;
    /// <summary>
    /// How far each eyelid travels in a full blink; the upper lid uses it negated, so the two move
    /// in opposite directions.
    /// </summary>
    private const float LidShut = 1.27f;

    public Node? worlds;
    public Node body = null!;
    public Node? hands;
    public Node? face;
    public Node? upperEyelid;
    public Node? lowerEyelid;
    public Node? mouth;

    /// <summary>The laughing mouth.</summary>
    public Sprite? mouthLaughSprite;

    private Sprite? mouthOriSprite;
    private Vec2 worldsInitPosition;
    private Vec2 faceInitPosition;
    private Vec2 upperEyelidInitPosition;
    private Vec2 lowerEyelidInitPosition;

    public override void Init()
    {
        (speed[1], speed[2], speed[3]) = (1 / 600f, 1 / 30f, 1 / 12f);
        Begin();
        // Called directly rather than through Invoke, so the background is in its starting place
        // as soon as Init returns.
        if (worlds is not null)
            BackgroundMove();
        Invoke(BodyRotate, Tick);
        if (hands is not null)
            Invoke(HandWave, Tick);
        if (face is not null)
            Invoke(FaceUp, Tick);
        if (mouth is not null)
            Invoke(ChangeMouthSprite, Tick);
        if (upperEyelid is not null)
        {
            Invoke(UpperEyeLidClose, Tick);
            // Moves the same eyelid as the full blink but on another clock, so it starts later;
            // while both run, whichever draws last sets the height.
            Invoke(UpperEyeLidCloseHalf, 0.5f);
        }
        if (lowerEyelid is not null)
        {
            Invoke(LowerEyeLidClose, Tick);
            Invoke(LowerEyeLidCloseHalf, 0.5f);
        }
        StartStars();
    }

    protected override void Capture()
    {
        worldsInitPosition = worlds?.Position ?? default;
        faceInitPosition = face?.Position ?? default;
        upperEyelidInitPosition = upperEyelid?.Position ?? default;
        lowerEyelidInitPosition = lowerEyelid?.Position ?? default;
        mouthOriSprite = mouth is null ? null : LetterPage.Look(mouth).Sprite;
    }

    private void BackgroundMove()
    {
        CancelInvoke(BackgroundMove);
        SetX(worlds!, Maths.Lerp(worldsInitPosition.X, WorldsEnd, T(1)));
        // At 1/600 a tick the drift lasts about 600 ticks, far longer than the other movements
        // here.
        if (!Run(1, speed[1]))
            Invoke(BackgroundMove, Tick);
    }

    private void BodyRotate()
    {
        CancelInvoke(BodyRotate);
        body.Rotation = Blend(-5, 5, T(2));
        // Counts only at the bottom of a swing; the fifth return passes the body to BodyRotateStop
        // instead of rescheduling.
        if (Swing(2, 0, speed[2]) == Turn.Bottom && ++animCount[0] >= 5)
        {
            Invoke(BodyRotateStop, Tick);
            return;
        }
        Invoke(BodyRotate, Tick);
    }

    private void BodyRotateStop()
    {
        CancelInvoke(BodyRotateStop);
        // Blends from the angle the body has now, not from a fixed start. Each tick thus removes a
        // growing share of what is left, which brings the body smoothly to 0.
        body.Rotation = Blend(body.Rotation, 0, T(9));
        if (Run(9, speed[2]))
        {
            Unlock();
            return;
        }
        Invoke(BodyRotateStop, Tick);
    }

    private void HandWave()
    {
        CancelInvoke(HandWave);
        var t = T(3);
        // Multiplying by the X scale mirrors the wave: a hand with scale 1 swings between 30 and
        // 10, one flipped to -1 between -30 and -10.
        foreach (var hand in hands!.Children)
            hand.Rotation = Blend(30 * hand.Scale.X, 10 * hand.Scale.X, t);
        if (Swing(3, 1, speed[2]) == Turn.Bottom && ++animCount[1] >= 5)
            return;
        Invoke(HandWave, Tick);
    }

    private void UpperEyeLidClose() => Lid(UpperEyeLidClose, upperEyelid!, upperEyelidInitPosition, -LidShut, 4, 2, speed[3], hold: 0);

    private void LowerEyeLidClose() => Lid(LowerEyeLidClose, lowerEyelid!, lowerEyelidInitPosition, LidShut, 5, 3, speed[3], hold: 0);

    /// <summary>
    /// The half closing moves the lid by 1 instead of 1.27 and holds it there for 5 before it
    /// opens; the lower lid does the same upwards.
    /// </summary>
    private void UpperEyeLidCloseHalf() => Lid(UpperEyeLidCloseHalf, upperEyelid!, upperEyelidInitPosition, -1, 6, 4, speed[2], hold: 5);

    private void LowerEyeLidCloseHalf() => Lid(LowerEyeLidCloseHalf, lowerEyelid!, lowerEyelidInitPosition, 1, 7, 5, speed[2], hold: 5);

    private void FaceUp() => Lid(FaceUp, face!, faceInitPosition, 1, 8, 6, speed[2], hold: 5);

    /// <summary>One swing of a part up or down by a distance, holding at the far end if it says so.</summary>
    private void Lid(Action self, Node part, Vec2 start, float by, int clock, int flag, float step, float hold)
    {
        CancelInvoke(self);
        SetY(part, Maths.Lerp(start.Y, start.Y + by, T(clock)));
        switch (Swing(clock, flag, step))
        {
            // With a hold above 0 the next call is put off, which freezes the part at the far end.
            // With a hold of 0 this case does not match, and the part turns back on the next tick.
            case Turn.Top when hold > 0:
                Invoke(self, hold);
                return;
            case Turn.Bottom:
                return;
        }
        Invoke(self, Tick);
    }

    private void ChangeMouthSprite()
    {
        LetterPage.Look(mouth!).Sprite = mouthLaughSprite;
        // The first laugh lasts 0.8 and the second starts 1 after the first, so the old mouth
        // shows for 0.2 in between; the second laugh lasts 2. The first delay must stay below 1,
        // or the restoring call would cut into the second laugh.
        Invoke(ChangeMouthOldSprite, animCount[2] == 0 ? 0.8f : 2);
        if (++animCount[2] <= 1)
            Invoke(ChangeMouthSprite, 1);
    }

    private void ChangeMouthOldSprite() => LetterPage.Look(mouth!).Sprite = mouthOriSprite;
}
