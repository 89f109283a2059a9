namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>
/// K: the koala in its tree bobs its brows, blinks and then opens its eyes wide, waves, chews a leaf, and the leaves of the tree fall;
/// the page is unlocked when they land.
/// </summary>
public sealed class AnimK() : LetterAnimation(speeds: 4, clocks: 11, flags: 2, counters: 5)
{
    /// <summary>Eight leaves at most: leaf k keeps clock k + 3.</summary>
    public const int MostLeaves = 8;

    private const float LeavesDown = -900;

    public Node? eyebrows;
    public Node? eyeMask;
    public Node? hand;
    public Node? mouth;
    public Node[] leaf = [];

    private Node[] handState = [];
    private Node[] mouthState = [];
    private Vec2[] leafInitPosition = [];
    private Vec2 eyeMasktInitScale;
    private Vec2 eyebrowInitPosition = Vec2.One;
    private int handIndex;
    private int mouthIndex;

    public override void Init()
    {
        (speed[1], speed[2], speed[3]) = (0.1f, 2 / 15f, 1 / 60f);
        (handIndex, mouthIndex) = (0, 0);
        Begin();
        if (eyeMask is not null)
            Invoke(EyeBlink, Tick);
        if (eyebrows is not null)
            Invoke(EyebrowsUpdown, Tick);
        if (hand is not null)
        {
            handState = Frames(hand);
            Invoke(ChangeHandState, 1);
        }
        if (mouth is not null)
        {
            mouthState = Frames(mouth);
            Invoke(ChangeMouthState, 1);
        }
        if (leaf.Length > 0)
            Invoke(LeafFalldown, 1);
        StartStars();
    }

    protected override void Capture()
    {
        eyebrowInitPosition = eyebrows?.Position ?? eyebrowInitPosition;
        eyeMasktInitScale = eyeMask?.Scale ?? default;
        handState = Frames(hand, handIndex);
        mouthState = Frames(mouth, mouthIndex);
        leafInitPosition = [.. leaf.Select(one => one.Position)];
    }

    private void EyebrowsUpdown()
    {
        CancelInvoke(EyebrowsUpdown);
        SetY(eyebrows!, Maths.Lerp(eyebrowInitPosition.Y, eyebrowInitPosition.Y + 0.2f, T(1)));
        if (Swing(1, 0, speed[2]) == Turn.Bottom && ++animCount[1] >= 4)
            return;
        Invoke(EyebrowsUpdown, Tick);
    }

    /// <summary>A blink, and then the eyes open wide.</summary>
    private void EyeBlink()
    {
        CancelInvoke(EyeBlink);
        SetScaleY(eyeMask!, Maths.Lerp(eyeMasktInitScale.Y, animCount[2] == 0 ? 0 : 3, T(2)));
        if (Swing(2, 1, speed[1]) == Turn.Bottom && ++animCount[2] >= 2)
            return;
        Invoke(EyeBlink, Tick);
    }

    private void ChangeHandState() => FrameStep(ChangeHandState, handState, ref handIndex, counter: 3, every: 0.1f);

    private void ChangeMouthState() => FrameStep(ChangeMouthState, mouthState, ref mouthIndex, counter: 4, every: 0.1f);

    /// <summary>All the leaves fall together; each one that lands unlocks the page, to the same effect.</summary>
    private void LeafFalldown()
    {
        CancelInvoke(LeafFalldown);
        foreach (var (k, one) in leaf.Take(MostLeaves).Index())
        {
            var clock = k + 3;
            SetY(one, Maths.Lerp(leafInitPosition[k].Y, LeavesDown, T(clock)));
            if (Run(clock, speed[3]))
                Unlock();
            else
                Invoke(LeafFalldown, Tick);
        }
    }
}
