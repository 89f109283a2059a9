/*
 * Plays the bee's flight as self-repeating steps, each on its own clock. Init starts the wings at
 * once and the tilt, the blink and the scrolling meadow after short delays. The tilt leads on to
 * BodyUp, which brings the bee back and starts a second blink run. The flap count alone decides
 * when the page is unlocked, whatever the other movements are doing.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// B: the bee's wings buzz while the meadow scrolls by; the bee tilts, holds, and drops out of sight, then flies up from below into place
/// and blinks. The page is unlocked after the 39th flap.
/// </summary>
public sealed class AnimB() : LetterAnimation(speeds: 3, clocks: 5, flags: 3, counters: 2)
{
    private const float Flap = 20;
    private const float Tilt = -20;
    private const float Below = -1500;
    private const float BlinkDepth = 210;

    public Node wing = null!;
    public Node wholebody = null!;
    public Node body = null!;
    public Node[] eyeMasks = [];
    public Node background = null!;

    /// <summary>The width of the canvas, which the meadow scrolls twice.</summary>
    public float rt = StageSize.Width;

    private Vec2 bgInitPosition;
    private Vec2 bodyInitPosition;
    private Vec2[] eyeMasktInitScale = [];

    public override void Init()
    {
        (speed[0], speed[1], speed[2]) = (1 / 6f, 1 / 60f, 13 / 6000f);
        Begin();
        WingRotate();
        Invoke(BodyRotate, 0.5f);
        Invoke(EyeBlink, 1);
        Invoke(BackgroundMove, 0.5f);
    }

    protected override void Capture()
    {
        bgInitPosition = background.Position;
        bodyInitPosition = wholebody.Position;
        eyeMasktInitScale = [.. eyeMasks.Select(mask => mask.Scale)];
    }

    private void WingRotate()
    {
        CancelInvoke(WingRotate);
        var t = T(0);
        // The sign and size of a wing's own scale set its angle: at scale 100 it turns up to 20
        // degrees, and a mirrored wing at -100 turns to -20.
        foreach (var one in wing.Children)
            one.Rotation = Blend(0, Flap * one.Scale.X / 100, t);
        if (Swing(0, 0, speed[0]) == Turn.Bottom)
        {
            animCount[0]++;
            // An exact match, so it unlocks just once; the wings make one more flap and stop at
            // 40.
            if (animCount[0] == 39)
                Unlock();
            if (animCount[0] >= 40)
                return;
        }
        Invoke(WingRotate, Tick);
    }

    private void BodyRotate()
    {
        CancelInvoke(BodyRotate);
        body.Rotation = Blend(0, Tilt, T(1));
        switch (Swing(1, 1, speed[1]))
        {
            case Turn.Top:
                Invoke(BodyRotate, 2);
                return;
            case Turn.Bottom:
                // The bee is hidden and not moved here; 0.2 seconds later BodyUp shows it again
                // and in the same call sets its position, so it isn't seen jumping down.
                wholebody.Active = false;
                Invoke(BodyUp, 0.2f);
                return;
        }
        Invoke(BodyRotate, Tick);
    }

    private void BodyUp()
    {
        CancelInvoke(BodyUp);
        wholebody.Active = true;
        wholebody.Position = Vec2.Lerp((bodyInitPosition.X, Below), bodyInitPosition, T(4));
        if (Run(4, speed[1]))
        {
            // The first blink run leaves the count at 2. Without this reset the next blink would
            // make it 3 and end the run after one blink instead of two.
            animCount[1] = 0;
            Invoke(EyeBlink, Tick);
            return;
        }
        Invoke(BodyUp, Tick);
    }

    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        var t = T(2);
        foreach (var (i, mask) in eyeMasks.Index())
            SetScaleY(mask, Maths.Lerp(eyeMasktInitScale[i].Y, eyeMasktInitScale[i].Y - BlinkDepth, t));
        if (Swing(2, 2, speed[0]) == Turn.Bottom && ++animCount[1] >= 2)
            return;
        Invoke(EyeBlink, Tick);
    }

    private void BackgroundMove()
    {
        CancelInvoke(BackgroundMove);
        // Each step moves the meadow 2 * rt * 13 / 6000 to the left, which is 13 for a width of
        // 3000, so the scroll takes about 462 steps and stays at its far end.
        SetX(background, Maths.Lerp(bgInitPosition.X, bgInitPosition.X - 2 * rt, T(3)));
        if (!Run(3, speed[2]))
            Invoke(BackgroundMove, Tick);
    }
}
