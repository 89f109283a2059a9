/*
 * Runs a sorting round from touch callbacks and from methods that reschedule themselves each tick.
 * Begin scatters the litter and starts prepareAnimation, which keeps input locked until the bins
 * stand in place and then starts startAnimation. The touch callbacks pick up, drag and release the
 * thing in hitCollid and pass it to Fly; from then on Step moves it, either back home or down into
 * its bin. Meanwhile coverAnimation turns the lids from coverDirec and coverCount. When syncCount
 * reaches zero, Finish locks input again and reuses prepareAnimation to send the bins off, after
 * which the stage is reported complete.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The first stage of the field: three bins come in with their lids, and every leaf, stick and stone is carried into the bin of
/// its name. A bin's lid opens while something is held over it; the right bin takes the thing at once.
/// </summary>
public sealed class OutdoorClean : FarmStage
{
    private const float IntroSeconds = 2;
    private const float ShutsAt = 0.7f;

    /// <summary>0 the litter; 1, 3, 5 the bins; 2, 4, 6 their lids.</summary>
    public Node[] storeTrans = [];

    /// <summary>0 the bins come and go, 1 a lid shuts, 2 a lid opens, 3 the right bin, 4 to 6 leaves, sticks and stones taken.</summary>
    public AudioClip[] clips = [];

    /// <summary>
    /// The litter in shuffled order. An item's index here equals its SiblingIndex, and initVec,
    /// finalVec and animationCount share that index, so all four must stay aligned.
    /// </summary>
    public List<Node> childTrans = [];
    /// <summary>
    /// Where an item's flight ends: its home place, until the right bin overwrites it with the
    /// point from which the item drops.
    /// </summary>
    public List<Vec2> initVec = [];
    /// <summary>
    /// Where an item's flight starts: the place at which it was let go or taken.
    /// </summary>
    public List<Vec2> finalVec = [];
    public List<bool> coverDirec = [];
    /// <summary>
    /// True once a bin has taken its thing, until something is next held over that bin; leaving the
    /// bin then does not shut the lid, because Step shuts it after the thing has dropped.
    /// </summary>
    public List<bool> coverLock = [];
    public List<float> coverCount = [];
    public List<float> animationCount = [];
    public List<int> animationSelected = [];
    public List<int> animationState = [];
    public int currentSelect;
    public int syncCount;
    public int currentAnimation;
    public float prepareCount;
    public bool animationLock;
    public bool isDrag;

    private Node Bin(int index) => storeTrans[1 + 2 * index];

    private Node Lid(int index) => storeTrans[2 + 2 * index];

    /// <summary>The bin that takes litter of this name: sticks bin 0, leaves bin 1, anything else bin 2.</summary>
    public static int BinOf(string name) => name switch
    {
        "Sticks" => 0,
        "Leaves" => 1,
        _ => 2,
    };

    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            isDrag = false;
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock)
        {
            isDrag = true;
            hitCollid?.Node.WorldPosition = Probe.WorldPosition;
        }
        // A touch that holds nothing switches the probe off, so sliding on across the litter picks
        // nothing up. This also covers the rest of a touch whose item a bin has just taken.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is null)
            return;
        var item = hitCollid.Node;
        // The collider stays off during the flight home, so the item cannot be caught in mid-air;
        // Step switches it on again on arrival.
        hitCollid.Enabled = false;
        item.Layer = Layer.Low;
        finalVec[currentSelect] = item.Position;
        animationCount[currentSelect] = 0;
        Fly(currentSelect, 0);
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock)
            return;
        // A higher sibling index is also a higher drawing order. Before the drag begins, the front
        // one of overlapping things wins: with item 3 held, item 7 replaces it but item 2 does
        // not. Once dragging, the held item is kept.
        if (hitCollid is not null && (isDrag || hitCollid.Node.SiblingIndex >= collision.Node.SiblingIndex))
            return;
        hitCollid?.Node.Layer = Layer.Low;
        hitCollid = collision;
        currentSelect = collision.Node.SiblingIndex;
        collision.Node.Layer = Layer.Default;
        var pickUp = collision.Node.Name switch
        {
            "Leaves" => 4,
            "Sticks" => 5,
            "Stones" => 6,
            _ => -1,
        };
        if (pickUp >= 0)
            playAudio(clips[pickUp]);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        var bin = collision.Node.SiblingIndex;
        if (!isEnter)
        {
            if (coverLock[bin])
                return;
            coverDirec[bin] = false;
            playAudio(clips[1]);
            return;
        }
        if (hitCollid is null)
            return;
        coverDirec[bin] = true;
        playAudio(clips[2]);
        coverLock[bin] = false;
        var item = hitCollid.Node;
        if (collision.Node.Name != item.Name)
            return;
        playAudio(clips[3]);
        coverLock[bin] = true;
        hitCollid.Enabled = false;
        item.Layer = Layer.Low;
        hitCollid = null;
        var index = item.SiblingIndex;
        // The home place can be given up here, since a thing in its right bin does not fly back.
        finalVec[index] = item.Position;
        initVec[index] = (collision.Node.X, -3);
        animationCount[index] = 0;
        Fly(index, 1);
    }

    protected override void Begin()
    {
        foreach (var _ in Bin(0).Parent!.Children)
        {
            coverDirec.Add(false);
            coverLock.Add(false);
            coverCount.Add(0);
        }

        var litter = storeTrans[0];
        foreach (var item in litter.Children)
        {
            item.Position = (Dice.Range(-5f, 5f), Dice.Range(-1f, 4f));
            childTrans.Insert(Dice.Range(0, childTrans.Count), item);
        }
        // Reordering needs its own loop over childTrans, because setting SiblingIndex changes the
        // child list that the loop above walks.
        foreach (var (i, item) in childTrans.Index())
        {
            item.Order = i;
            item.SiblingIndex = i;
            initVec.Add(item.Position);
            finalVec.Add(item.Position);
            animationCount.Add(0);
        }

        syncCount = childTrans.Count;
        animationLock = true;
        playAudio(clips[0]);
        currentAnimation = 0;
        prepareAnimation();
        coverAnimation();
    }

    private void Fly(int item, int phase)
    {
        animationSelected.Add(item);
        animationState.Add(phase);
    }

    private void prepareAnimation()
    {
        CancelInvoke(prepareAnimation);
        var p = prepareCount;
        if (currentAnimation == 0)
        {
            // The bins arrive one after another: bin 0 moves while p runs from 0 to 1, bin 1 from
            // 0.5 to 1.5, bin 2 from 1 to 2. At p = 0.4 bin 0 is at 20 - 10 = 10 and bin 2 still
            // waits at 30.
            Bin(0).Position = (20 - 25 * Clamp01(p), 0);
            Bin(1).Position = Lerp((25, 0), Vec2.Zero, p - 0.5f);
            Bin(2).Position = (30 - 25 * Clamp01(p - 1), 0);
            for (var k = 0; k < 3; k++)
                Lid(k).Rotation = Lerp(-10, 0, (p - (0.8f + 0.5f * k)) * 5);
        }
        else
        {
            Bin(0).Position = (-5 - 25 * Clamp01(p), 0);
            Bin(1).Position = Lerp(Vec2.Zero, (-25, 0), p - 0.5f);
            Bin(2).Position = (5 - 25 * Clamp01(p - 1), 0);
        }

        prepareCount += Tick;
        if (prepareCount <= IntroSeconds)
        {
            Invoke(prepareAnimation, Tick);
            return;
        }
        // The run that sends the bins away counts from zero again.
        prepareCount = 0;
        if (currentAnimation == 1)
        {
            gameControl.completeTasks();
            return;
        }
        animationLock = false;
        startAnimation();
    }

    private void coverAnimation()
    {
        CancelInvoke(coverAnimation);
        for (var k = 0; k < coverCount.Count; k++)
        {
            Lid(k).Rotation = -60 * Clamp01(coverCount[k]);
            // Opening takes about 30 ticks and shutting about 12. A step may overshoot 0 or 1
            // slightly; the clamp above hides that and the next tick sets the count back.
            coverCount[k] = coverDirec[k]
                ? coverCount[k] >= 1 ? 1 : coverCount[k] + 1 / 30f
                : coverCount[k] <= 0 ? 0 : coverCount[k] - 1 / 12f;
        }
        Invoke(coverAnimation, Tick);
    }

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        StepAll(animationSelected, animationState, Step);
        // Keeps ticking even with nothing in flight, so Fly only has to add to the lists. Finish
        // ends the loop by setting currentAnimation to 1 during the step above.
        if (currentAnimation == 0)
            Invoke(startAnimation, Tick);
    }

    /// <returns>The flight's phase after the step; -1 once it has ended.</returns>
    private int Step(int index, int phase)
    {
        var item = childTrans[index];
        var a = animationCount[index] += 1 / 30f;
        switch (phase)
        {
            case 0 or 1:
                item.Position = Lerp(finalVec[index], initVec[index], a);
                if (a <= 1)
                    return phase;
                animationCount[index] = 0;
                if (phase == 1)
                {
                    item.Get<SpriteRenderer>().Masking = Masking.VisibleOutside;
                    return 2;
                }
                item.Position = initVec[index];
                item.Get<Collider>().Enabled = true;
                return -1;
            default:
                // Phases 2 and 3 are one fall from y = -3 to -10, so the count is not reset
                // between them; the lid starts to shut just past 0.7, near y = -7.9.
                item.Position = Lerp(initVec[index], (initVec[index].X, -10), a);
                if (phase == 2)
                {
                    if (a <= ShutsAt)
                        return 2;
                    // Setting the count to 1 makes the lid shut from fully open, even if it had
                    // not finished opening. The index comes from the name here but from
                    // SiblingIndex in updateActiveCollider, so the bins' order must match BinOf.
                    var bin = BinOf(item.Name);
                    (coverCount[bin], coverDirec[bin]) = (1, false);
                    playAudio(clips[1]);
                    return 3;
                }
                if (a <= 1)
                    return 3;
                animationCount[index] = 0;
                item.Active = false;
                if (--syncCount == 0)
                    Finish();
                return -1;
        }
    }

    private void Finish()
    {
        animationLock = true;
        CancelInvoke(coverAnimation);
        playAudio(clips[0]);
        for (var k = 0; k < coverCount.Count; k++)
            Lid(k).Rotation = 0;
        currentAnimation = 1;
        prepareAnimation();
    }
}
