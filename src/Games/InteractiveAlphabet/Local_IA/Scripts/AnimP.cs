namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// P: the pirate lights his cannon's fuse with a torch; the fuse fizzes, the cannon fires its ball with a flash and a puff of smoke and
/// kicks back, and the pirate and his parrot blink and roll their eyes. The page is unlocked as the torch comes back.
/// </summary>
public sealed class AnimP() : LetterAnimation(speeds: 3, clocks: 5, flags: 6, counters: 6)
{
    private static readonly Vec2 Shot = (-10, 5);

    public Node? flash;
    public Node? smoke;
    public Node? bomb;
    public Node? weapon;
    public Node pirate = null!;
    public Node[] eyeMask = [];
    public Node[] eyes = [];

    private Node[] flashState = [];
    private Node[] smokeState = [];
    private Node[] pirateState = [];
    private Vec2[] eyeMasktInitScale = [Vec2.One];
    private Vec2 bombInitPosition = Vec2.One;
    private int flashIndex;
    private int smokeIndex;
    private int eyemaskIndex;
    private int pirateIndex;

    public override void Init()
    {
        (speed[1], speed[2]) = (2 / 15f, 1 / 15f);
        (eyemaskIndex, pirateIndex, flashIndex, smokeIndex) = (0, 0, 0, 0);
        Begin();
        flashState = Frames(flash);
        if (flash is not null)
            Invoke(ChangeFlashState, 1);
        smokeState = Frames(smoke, shown: -1);
        pirateState = Frames(pirate);
        Invoke(ChangePirateState, 1);
        if (eyeMask.Length > 0)
            Invoke(EyeBlink, Tick);
        StartStars();
    }

    protected override void Capture()
    {
        flashState = Frames(flash, flashIndex);
        smokeState = Frames(smoke, shown: -1);
        pirateState = Frames(pirate, pirateIndex);
        bombInitPosition = bomb?.Position ?? bombInitPosition;
        if (eyeMask.Length > 0)
            eyeMasktInitScale = [.. eyeMask.Select(mask => mask.Scale)];
    }

    /// <summary>The torch goes to the fuse and back; what comes next depends on the frame just left.</summary>
    private void ChangePirateState()
    {
        CancelInvoke(ChangePirateState);
        var left = pirateIndex;
        if (!StepFrames(pirateState, ref pirateIndex, counter: 4))
            return;
        switch (left)
        {
            case 1:
                (eyemaskIndex, animCount[3]) = (eyemaskIndex + 1, 0);
                Invoke(EyeBlink, 0.5f);
                Invoke(ChangePirateState, 0.8f);
                return;
            case 2:
                Invoke(EyeRoll, Tick);
                Invoke(ChangePirateState, 0.8f);
                return;
            case 5:
                Unlock();
                Invoke(ChangePirateState, 0.8f);
                return;
        }
        Invoke(ChangePirateState, 0.3f);
    }

    private void ChangeFlashState()
    {
        CancelInvoke(ChangeFlashState);
        if (++animCount[1] >= flashState.Length)
            return;
        if (flashIndex == 5)
        {
            Invoke(FireBomb, 0.5f);
            Invoke(ChangeSmokeState, 0.5f);
            Invoke(BombRotate, 0.5f);
        }
        NextFrame(flashState, ref flashIndex);
        Invoke(ChangeFlashState, 0.1f);
    }

    private void FireBomb()
    {
        CancelInvoke(FireBomb);
        bomb!.Position = Vec2.Lerp(bombInitPosition, Shot, T(1));
        if (!Run(1, speed[1]))
            Invoke(FireBomb, Tick);
    }

    private void BombRotate()
    {
        CancelInvoke(BombRotate);
        weapon!.Rotation = Blend(0, -4, T(2));
        if (Swing(2, 0, speed[1]) != Turn.Bottom)
            Invoke(BombRotate, Tick);
    }

    /// <summary>The puffs one at a time; the fifth is hidden as soon as it is shown.</summary>
    private void ChangeSmokeState()
    {
        CancelInvoke(ChangeSmokeState);
        if (++animCount[2] >= smokeState.Length)
            return;
        smokeState[smokeIndex].Active = true;
        if (smokeIndex > 0)
            smokeState[smokeIndex - 1].Active = false;
        if (smokeIndex == 4)
            smokeState[4].Active = false;
        smokeIndex++;
        Invoke(ChangeSmokeState, 0.1f);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask[eyemaskIndex], eyeMasktInitScale[eyemaskIndex].Y, 0, clock: 3, flag: 1, speed[1], counter: 3, blinks: 2);

    private void EyeRoll()
    {
        CancelInvoke(EyeRoll);
        foreach (var one in eyes)
            one.Rotation = 360 * animationCount[4];
        if (Run(4, speed[2]) && ++animCount[5] >= 3)
            return;
        Invoke(EyeRoll, Tick);
    }
}
