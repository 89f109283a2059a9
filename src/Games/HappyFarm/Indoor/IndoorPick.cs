/*
 * Begin notes where the tomatoes hang and starts a loop that reruns every Tick. When a tomato is
 * let go or reaches the basket, Animate queues its index in animationSelected and its phase in
 * animationState, two parallel lists that StepAll works through with Step. Phase 0 takes it back
 * to the plant, 1 and 2 into the basket, 3 waits for it to grow back, and 4 to 7 bounce it. Its
 * sibling index is also its place in storeTrans, initVec, finalVec and animationCount.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The last stage of the greenhouse: ripe tomatoes are carried into the basket. The first five grow back and bounce on the plant,
/// the next four don't, and the tenth ends the farm.
/// </summary>
public sealed class IndoorPick : FarmStage
{
    /// <summary>
    /// Counted down at the end of phase 2: the first five tomatoes leave 9 to 5 and grow back, the
    /// next four leave 4 to 1, and the tenth leaves 0.
    /// </summary>
    private const int Harvest = 10;
    private const int RegrowingFrom = 5;

    /// <summary>The tomatoes, in their sibling order.</summary>
    public Node[] storeTrans = [];

    /// <summary>0 taking a tomato, 1 one going into the basket.</summary>
    public AudioClip[] clips = [];

    public Vec2[] initVec = [];
    /// <summary>
    /// Where each tomato was let go, the start of its way in phases 0 and 1.
    /// </summary>
    public Vec2[] finalVec = [];
    public float[] animationCount = [];
    public List<int> animationSelected = [];
    public List<int> animationState = [];
    public int currentSelect;
    public int syncCount;

    /// <summary>
    /// Five scales make four legs, one for each phase from 4 to 7; a longer list needs a higher
    /// limit at the end of Step.
    /// </summary>
    private static readonly Vec2[] Bounce = [(1, 1), (0.9f, 1.1f), (1.1f, 0.9f), (0.9f, 1.1f), (1, 1)];

    private Vec2 BasketMouth => (10 * ResolutionScale, -2.5f);

    public override void updateStayMove(Vec2 click)
    {
        // After a tomato has gone into the basket the drag may go on with nothing held; with this
        // collider off it doesn't take another one.
        if (hitCollid is null)
            playerCollid.Enabled = false;
        else
            hitCollid.Node.WorldPosition = Probe.WorldPosition;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null)
            return;
        // It can't be taken again until phase 0 has brought it home, so no second animation is
        // queued for it meanwhile.
        hitCollid.Enabled = false;
        finalVec[currentSelect] = storeTrans[currentSelect].Position;
        animationCount[currentSelect] = 0;
        Animate(currentSelect, 0);
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        playAudio(clips[0]);
        currentSelect = collision.Node.SiblingIndex;

        // A tomato that is taken while it bounces stops bouncing.
        var running = animationSelected.IndexOf(currentSelect);
        // Left running, the bounce would share animationCount with the phase that is queued when
        // this tomato is let go.
        if (running >= 0)
            animationState[running] = -1;
        // The bounce may have stopped at a squashed scale such as (0.9, 1.1).
        collision.Node.Scale = Vec2.One;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is null)
            return;
        hitCollid.Enabled = false;
        hitCollid = null;
        finalVec[currentSelect] = storeTrans[currentSelect].Position;
        playAudio(clips[1]);
        animationCount[currentSelect] = 0;
        Animate(currentSelect, 1);
    }

    protected override void Begin()
    {
        initVec = [.. storeTrans.Select(fruit => fruit.Position)];
        finalVec = [.. initVec];
        animationCount = new float[storeTrans.Length];
        Node["Basket"].Position = (15 * ResolutionScale, -8);
        syncCount = Harvest;
        startAnimation();
    }

    private void Animate(int fruit, int phase)
    {
        animationSelected.Add(fruit);
        animationState.Add(phase);
    }

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        StepAll(animationSelected, animationState, Step);
        // The loop goes on with empty lists too, so Animate only has to add an entry.
        Invoke(startAnimation, Tick);
    }

    /// <summary>One step of a tomato's animation.</summary>
    /// <returns>Its phase after the step; -1 when it has finished.</returns>
    private int Step(int index, int phase)
    {
        var fruit = storeTrans[index];
        // Phase 3 takes about 120 steps, the other phases about 30.
        var count = animationCount[index] += phase == 3 ? 1 / 120f : 1 / 30f;
        var t = Clamp01(count);
        switch (phase)
        {
            case 0:
                fruit.Position = Lerp(finalVec[index], initVec[index], t);
                if (count < 1)
                    return 0;
                animationCount[index] = 0;
                fruit.Position = initVec[index];
                fruit.Get<Collider>().Enabled = true;
                return -1;
            case 1:
                fruit.Position = Lerp(finalVec[index], BasketMouth, t);
                if (count < 1)
                    return 1;
                animationCount[index] = 0;
                return 2;
            case 2:
                fruit.Position = BasketMouth - (0, 7.5f * t);
                if (count < 1)
                    return 2;
                animationCount[index] = 0;
                fruit.Active = false;
                if (--syncCount >= RegrowingFrom)
                    return 3;
                if (syncCount == 0)
                    gameControl.lastTasks();
                return -1;
            case 3:
                if (count < 1)
                    return 3;
                animationCount[index] = 0;
                fruit.Position = initVec[index];
                fruit.Active = true;
                // The tomato can be taken from here on, while it still bounces.
                fruit.Get<Collider>().Enabled = true;
                return 4;
            default:
                var leg = phase - 4;
                fruit.Scale = Lerp(Bounce[leg], Bounce[leg + 1], t);
                if (count < 1)
                    return phase;
                animationCount[index] = 0;
                if (phase < 7)
                    return phase + 1;
                fruit.Scale = Vec2.One;
                return -1;
        }
    }
}
