namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// U: the unicorn prances on the spot through three poses of its legs, four times, bobbing its body and swishing its tail, while its
/// eyes turn and come back, its lids close and open wide, and its mouth opens. The page is unlocked after the fourth prance.
/// </summary>
public sealed class AnimU() : GazingLetter(speeds: 2, clocks: 13, counters: 7)
{
    private const int Prances = 4;

    public Node? mouth;
    public Node? tail;
    public Node? body;
    public Node? leg;
    public Node? background;

    public override void Init()
    {
        speed[0] = 0.02f;
        Begin();
        Array.Clear(animationCount);
        if (eyeLeft is not null)
            Invoke(eyeLeftp, 0.8f);
        if (eyeRight is not null)
            Invoke(eyeRightp, 0.8f);
        if (eyeLidLeft is not null)
            eyeLidLeftp();
        if (eyeLidRight is not null)
            eyeLidRightp();
        if (mouth is not null)
            mouthp();
        if (tail is not null)
            tailp();
        if (body is not null)
            bodyp();
        if (leg is not null)
            legp();
        if (background is not null)
            backgroundp();
        StartStars();
    }

    private bool HasPranced => animCount[0] >= Prances;

    private void mouthp()
    {
        CancelInvoke(mouthp);
        var c = animationCount[3] += Step;
        if (c is > 0.3f and < 0.5f)
            Swap(mouth!.Children, 0, 1);
        else if (c > 0.5f)
            Swap(mouth!.Children, 1, 2);
        Invoke(mouthp, Tick);
    }

    private void tailp()
    {
        CancelInvoke(tailp);
        var c = animationCount[4] += Step;
        if (c < 1)
            tail!.Rotation = Blend(0, -10, c);
        else if (c is > 1 and < 2)
            tail!.Rotation = Blend(-10, 0, c - 1);
        else if (c > 2)
            animationCount[4] = 0;
        if (!HasPranced)
            Invoke(tailp, Tick);
    }

    private void bodyp()
    {
        CancelInvoke(bodyp);
        var c = animationCount[1] += Step;
        if (c < 1)
            body!.Position = Vec2.Lerp((0, -1), (0, 0), c);
        else if (c is > 1 and < 2)
            body!.Position = Vec2.Lerp((0, 0), (0, -1), c - 1);
        else if (c > 2)
            animationCount[1] = 0;
        if (!HasPranced)
            Invoke(bodyp, Tick);
    }

    /// <summary>Four legs of each pose at a time; a prance is the three poses.</summary>
    private void legp()
    {
        CancelInvoke(legp);
        var c = animationCount[2] += Step;
        if (c < 0.5f)
            Pose(off: 8, on: 0);
        else if (c is > 0.5f and < 1)
            Pose(off: 0, on: 4);
        else if (c is > 1 and < 1.5f)
            Pose(off: 4, on: 8);
        else if (c > 1.5f && ++animCount[0] < Prances)
            animationCount[2] = 0;
        if (HasPranced)
        {
            Unlock();
            return;
        }
        Invoke(legp, Tick);
    }

    private void Pose(int off, int on)
    {
        for (var i = 0; i < 4; i++)
            Swap(leg!.Children, off + i, on + i);
    }

    /// <summary>Turns the background by a whole turn or none, which leaves it as it is.</summary>
    private void backgroundp()
    {
        CancelInvoke(backgroundp);
        if ((animationCount[9] += Step) > 2)
            animationCount[9] = 0;
        background!.Rotation = 0;
        Invoke(backgroundp, Tick);
    }
}
