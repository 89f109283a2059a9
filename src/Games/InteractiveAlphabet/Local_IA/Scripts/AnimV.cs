namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// V: the volcano turns its eyes, blinks wide and talks while the trees beside it sway, and it erupts: the lava spurts and runs down its
/// sides, a frame every seventh of a second. The page is unlocked after the fourteenth frame.
/// </summary>
public sealed class AnimV() : GazingLetter(speeds: 2, clocks: 9, counters: 7)
{
    private const float LavaStep = 0.1f;
    private const float LavaEnd = 1.5f;

    public Node? mouth;
    public Node? lava;
    public Node? treeLeft;
    public Node? treeRight;

    private int animate;

    public override void Init()
    {
        speed[0] = 0.02f;
        animate = 0;
        Array.Clear(animationCount);
        Begin();
        if (eyeLeft is not null)
            eyeLeftp();
        if (eyeRight is not null)
            eyeRightp();
        if (eyeLidLeft is not null)
            eyeLidLeftp();
        if (eyeLidRight is not null)
            eyeLidRightp();
        if (treeLeft is not null)
            Invoke(treeLeftp, 0.7f);
        if (treeRight is not null)
            Invoke(treeRightp, 0.7f);
        if (mouth is not null)
        {
            mouthp();
            foreach (var (i, one) in mouth.Children.Index())
                one.Active = i == 0;
        }
        if (lava is not null)
            Invoke(lavap, 0.7f);
        StartStars();
    }

    private void treeLeftp() => Sway(treeLeftp, treeLeft!, 2);

    private void treeRightp() => Sway(treeRightp, treeRight!, 1);

    /// <summary>Leans, comes upright and leans again, and stays so.</summary>
    private void Sway(Action self, Node tree, int clock)
    {
        CancelInvoke(self);
        var c = animationCount[clock] += Step;
        if (c is > 0 and < 0.3f)
            tree.Rotation = 5;
        else if (c is > 0.3f and < 1.5f)
            tree.Rotation = Blend(5, 0, c - 0.5f);
        else if (c > 1.5f)
            tree.Rotation = Blend(0, 5, c - 1.5f);
        Invoke(self, Tick);
    }

    private void mouthp()
    {
        CancelInvoke(mouthp);
        var c = animationCount[3] += Step;
        if (c is > 0.3f and < 0.5f)
            Swap(mouth!.Children, 0, 1);
        else if (c is > 0.5f and < 1.5f)
            Swap(mouth!.Children, 1, 2);
        else if (c > 1.5f)
            Swap(mouth!.Children, 2, 3);
        Invoke(mouthp, Tick);
    }

    private void lavap()
    {
        CancelInvoke(lavap);
        var c = animationCount[4] += LavaStep;
        if (c >= LavaEnd)
        {
            Unlock();
            return;
        }
        var frames = lava!.Children;
        if (animate == 0)
            frames[0].Active = true;
        else
        {
            frames[animate - 1].Active = false;
            if (animate < frames.Length)
                frames[animate].Active = true;
        }
        animate++;
        Invoke(lavap, 1 / 7f);
    }
}
