namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// O: the owl on its branch at night flaps its wings in groups of five beats; it blinks, bobs one brow, then the other, and at the
/// twentieth beat rolls its eyes twice. The page is unlocked at the thirtieth.
/// </summary>
public sealed class AnimO() : LetterAnimation(speeds: 4, clocks: 10, flags: 6, counters: 9)
{
    public Node head = null!;
    public Node? eyeMask;
    public Node[] eyeBrows = [];
    public Node[] eyes = [];

    private Node[] headState = [];
    private Vec2 eyeMasktInitScale = Vec2.One;
    private Vec2[] eyebrowsInitPosition = [];
    private int headIndex;
    private int eyebrowIndex;

    public override void Init()
    {
        (speed[1], speed[2]) = (2 / 15f, 1 / 30f);
        (headIndex, eyebrowIndex) = (0, 0);
        Begin();
        headState = Frames(head);
        Invoke(ChangeHeadState, 1);
        if (eyeMask is not null)
            Invoke(EyeBlink, Tick);
        if (eyeBrows.Length > 0)
            Invoke(EyebrowUpDown, Tick);
        StartStars();
    }

    protected override void Capture()
    {
        headState = Frames(head, headIndex);
        eyeMasktInitScale = eyeMask?.Scale ?? eyeMasktInitScale;
        eyebrowsInitPosition = [.. eyeBrows.Select(brow => brow.Position)];
    }

    /// <summary>Four quick beats and a pause; at the tenth, twentieth and thirtieth something else begins.</summary>
    private void ChangeHeadState()
    {
        CancelInvoke(ChangeHeadState);
        if (!StepFrames(headState, ref headIndex, counter: 1))
            return;
        var beat = animCount[1];
        if (beat == 10)
        {
            (animCount[3], eyebrowIndex) = (0, eyebrowIndex + 1);
            Invoke(EyebrowUpDown, Tick);
        }
        else if (beat == 20)
            Invoke(EyeRoll, Tick);
        else if (beat == 30)
            Unlock();
        Invoke(ChangeHeadState, beat % 5 == 0 ? 0.8f : 0.05f);
    }

    private void EyeBlink() => Blink(EyeBlink, eyeMask!, eyeMasktInitScale.Y, 0, clock: 1, flag: 0, speed[1], counter: 2, blinks: 2);

    private void EyebrowUpDown()
    {
        CancelInvoke(EyebrowUpDown);
        var start = eyebrowsInitPosition[eyebrowIndex];
        SetY(eyeBrows[eyebrowIndex], Maths.Lerp(start.Y, start.Y - 0.5f, T(2)));
        if (Swing(2, 1, speed[1]) == Turn.Bottom && ++animCount[3] >= 2)
            return;
        Invoke(EyebrowUpDown, Tick);
    }

    private void EyeRoll()
    {
        CancelInvoke(EyeRoll);
        foreach (var one in eyes)
            one.Rotation = 360 * animationCount[3];
        if (Run(3, speed[2]) && ++animCount[4] >= 2)
            return;
        Invoke(EyeRoll, Tick);
    }
}
