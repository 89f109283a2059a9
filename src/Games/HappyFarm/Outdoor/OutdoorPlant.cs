/*
 * Runs the planting as three states, sowing, covering and labelling, with currentState deciding
 * which touches count. The collider handlers start a numbered phase through Go, and Step moves
 * that phase's nodes until it either unlocks the stage for another touch or passes on to a further
 * phase. syncCount holds how many actions the state still needs, and the state changes when it
 * reaches zero. animationLock is on while a phase runs, and the handlers ignore touches meanwhile.
 * The crop sown in each hole goes into Farm.selectedPlant, which the watering stage reads to
 * choose its pictures.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The fourth stage of the field: a seed from three of the four packets into the three holes, three handfuls of soil from each
/// hole's pile to cover it, and each crop's label on its hole; then the sprouts come up.
/// </summary>
public sealed class OutdoorPlant : PhasedStage
{
    /// <summary>By crop kind k: k its seed, 4 + k its label, 8 + k its sprout.</summary>
    public Sprite[] storeSprite = [];

    /// <summary>0 to 3 the packets, 4 to 6 the soil piles, 7 to 9 the soil drops, 10 the clump, 11 to 13 the label slots, 14 to 16 the highlights.</summary>
    public Node[] storeTrans = [];

    /// <summary>The sprouts of holes 0 to 2.</summary>
    public SpriteRenderer[] storeRenderer = [];

    /// <summary>0 a label put on, 1 a seed sown, 2 a pile hit, 3 a packet taken, 4 a label taken, 5 the piles come, 6 the sprouts.</summary>
    public AudioClip[] clips = [];

    /// <summary>
    /// Start and end of the running move: world positions for the seed and the label, but positions
    /// local to the clump's parent for the soil.
    /// </summary>
    public Vec2 initVec;
    public Vec2 finalVec;

    /// <summary>For each label slot, the hole whose label it shows.</summary>
    public List<int> selectedPlant = [0, 0, 0];

    /// <summary>
    /// The nodes the running phase moves: seed and packet in phase 1, the hole's soil in phase 4,
    /// the label's tag in phase 6.
    /// </summary>
    public List<Node> animTrans = [];
    /// <summary>
    /// A shuffled list of the label slots 0 to 2, so that the order of the labels does not give
    /// away the order of sowing.
    /// </summary>
    public List<int> randCount = [];
    /// <summary>
    /// Actions left in the current state: 3 seeds, then 9 handfuls, then 3 labels.
    /// </summary>
    public int syncCount;
    /// <summary>
    /// 0 sowing, 1 covering with soil, 2 labelling.
    /// </summary>
    public int currentState;

    private OutdoorControl Farm => (OutdoorControl)gameControl;

    private Node SeedBar => storeTrans[0].Parent!;

    private Node LabelBar => storeTrans[11].Parent!;

    /// <summary>
    /// Two steps up from a pile: first its hole, then the parent of the holes.
    /// </summary>
    private Node Holes => storeTrans[4].Parent!.Parent!;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        // A sown seed or a placed label has already cleared hitCollid, so only something dropped
        // short of its target gets past this check.
        if (animationLock || hitCollid is null)
            return;
        if (currentState == 2)
        {
            // Taking a label hid its slot and lit its hole, so both are undone here. A packet
            // stays visible while its seed is carried and needs no such step.
            Highlight(hitCollid.Node).Active = false;
            hitCollid.Node.Active = true;
        }
        ClearCarried();
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        var touched = collision.Node;
        switch (currentState)
        {
            case 0 when touched.Parent == SeedBar:
                hitCollid = collision;
                Carry(storeSprite[touched.SiblingIndex]);
                playAudio(clips[3]);
                break;
            // A pile that has shrunk to zero has given its three handfuls and takes no more hits.
            case 1 when touched.Name == "Pile" && touched.Scale.X > 0:
                HitPile(collision);
                break;
            case 2 when touched.Parent == LabelBar:
                hitCollid = collision;
                Carry(touched.Get<SpriteRenderer>().Sprite, scale: 100);
                touched.Active = false;
                Highlight(touched).Active = true;
                playAudio(clips[4]);
                break;
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is null)
            return;
        var zone = collision.Node;
        if (currentState == 0 && zone.Parent == Holes)
            Sow(zone, collision);
        else if (currentState == 2 && zone.Name == "Spot")
            Label(zone, collision);
    }

    protected override void Begin()
    {
        selectedPlant = [0, 0, 0];
        animTrans.Clear();
        randCount.Clear();
        // Each slot number is inserted once at a random place, which gives a permutation without
        // repeats.
        foreach (var slot in (int[])[0, 1, 2])
            randCount.Insert(Dice.Range(0, randCount.Count), slot);
        animationLock = true;
        syncCount = 3;
        currentState = 0;
        Go(0);
    }

    /// <summary>
    /// Records the crop in both lookups before the seed moves. For example, packet 2 dropped in
    /// hole 0 with slot 1 drawn puts storeSprite[6] on slot 1, sets Farm.selectedPlant[0] to 2 and
    /// selectedPlant[1] to 0.
    /// </summary>
    private void Sow(Node hole, Collider holeCollider)
    {
        var packet = hitCollid!.Node;
        var kind = packet.SiblingIndex;
        animationLock = true;
        // With both colliders off, a hole takes one seed and a packet is used once.
        holeCollider.Enabled = false;
        hitCollid.Enabled = false;
        var seed = hole["Seed"];
        animTrans = [seed, packet];
        seed.Get<SpriteRenderer>().Sprite = storeSprite[kind];
        // syncCount runs 3, 2, 1 over the three sowings, so the shuffled list is read from its
        // end: with [2, 0, 1] the first crop gets slot 1.
        var slot = randCount[syncCount - 1];
        storeTrans[11 + slot].Get<SpriteRenderer>().Sprite = storeSprite[4 + kind];
        Farm.selectedPlant[hole.SiblingIndex] = kind;
        selectedPlant[slot] = hole.SiblingIndex;
        initVec = Probe.WorldPosition;
        ClearCarried();
        hitCollid = null;
        // Read before phase 1 moves the seed, while the node still stands at its resting place in
        // the hole.
        finalVec = seed.WorldPosition;
        playAudio(clips[1]);
        Go(1);
    }

    private void HitPile(Collider pileCollider)
    {
        var pile = pileCollider.Node;
        // Held only until phase 4 ends, which clears it; releasing the finger during the lock does
        // not.
        hitCollid = pileCollider;
        animationLock = true;
        // Three hits take the pile from 1 to 0.8, 0.6 and 0. The exact comparisons hold because
        // the same literals were assigned before, so a changed size must be changed in both
        // places.
        pile.UniformScale = pile.Scale.X == 1 ? 0.8f : pile.Scale.X == 0.8f ? 0.6f : 0;
        storeTrans[10].Active = true;
        var hole = pile.Parent!;
        animTrans = [hole["Soil"]];
        // The clump's parent is scaled by one half, so the hole's x is doubled: for the hole at 7,
        // local 14 shows at 7.
        initVec = (2 * hole.X, 2);
        finalVec = (2 * hole.X, 0);
        playAudio(clips[2]);
        Go(4);
    }

    private void Label(Node spot, Collider spotCollider)
    {
        var hole = spot.Parent!;
        var slot = hitCollid!.Node.SiblingIndex;
        // On the wrong hole nothing changes: the label stays in hand and can be tried on another.
        if (hole.SiblingIndex != selectedPlant[slot])
            return;
        animationLock = true;
        spotCollider.Enabled = false;
        storeTrans[14 + hole.SiblingIndex].Active = false;
        var tag = hole["Tag"];
        animTrans = [tag];
        tag.Active = true;
        // The picture is copied from the carried sprite, so this has to come before ClearCarried.
        tag.Get<SpriteRenderer>().Sprite = playerSprite.Sprite;
        initVec = Probe.WorldPosition;
        ClearCarried();
        hitCollid = null;
        finalVec = tag.WorldPosition;
        playAudio(clips[0]);
        Go(6);
    }

    /// <summary>The highlight of the hole that a label slot's crop was sown in.</summary>
    private Node Highlight(Node slot) => storeTrans[14 + selectedPlant[slot.SiblingIndex]];

    /// <summary>
    /// Each phase adds a fixed amount to animationCount per call and returns true until its limit
    /// is passed; it then sets the exact end values, since the last step drawn can fall short of
    /// them.
    /// </summary>
    protected override bool Step()
    {
        var c = animationCount;
        switch (currentAnimation)
        {
            case 0:
                // Packet k starts rising at 0.5 * k, so the last one starts at 1.5 and arrives at
                // 2.5, the limit below.
                for (var k = 0; k < 4; k++)
                    storeTrans[k].Y = 5 * Clamp01(c - 0.5f * k) - 5;
                animationCount += 1 / 30f;
                if (animationCount <= 2.5f)
                    return true;
                for (var k = 0; k < 4; k++)
                    storeTrans[k].Y = 0;
                animationLock = false;
                return false;
            case 1:
                animTrans[0].WorldPosition = Lerp(initVec, finalVec, c);
                animTrans[1].Y = -2 * Clamp01(c);
                animationCount += 1 / 30f;
                if (animationCount <= 1)
                    return true;
                animTrans[0].WorldPosition = finalVec;
                animTrans[1].Y = -2;
                // After the third seed the lock stays on through phases 2 and 3, until the piles
                // are there to be hit.
                if (--syncCount > 0)
                    return Unlock();
                (syncCount, currentState) = (9, 1);
                return Next(2);
            case 2:
                SeedBar.Position = (0, -12 - 3 * Clamp01(c));
                Node.Position = Lerp((0, 5), Vec2.Zero, c);
                animationCount += 1 / 60f;
                if (animationCount <= 1)
                    return true;
                SeedBar.Active = false;
                Node.Position = Vec2.Zero;
                playAudio(clips[5]);
                for (var i = 7; i <= 9; i++)
                    storeTrans[i].Active = true;
                return Next(3);
            case 3:
                for (var i = 4; i <= 6; i++)
                    storeTrans[i].Scale = (Clamp01(c), Clamp01(c));
                for (var i = 7; i <= 9; i++)
                    storeTrans[i].Position = (0, 15 - 20 * Clamp01(c));
                animationCount += 1 / 120f;
                if (animationCount <= 1)
                    return true;
                for (var i = 4; i <= 6; i++)
                    storeTrans[i].Scale = Vec2.One;
                for (var i = 7; i <= 9; i++)
                    storeTrans[i].Active = false;
                animTrans.Clear();
                return Unlock();
            case 4:
                storeTrans[10].Position = Lerp(initVec, finalVec, c);
                animationCount += 1 / 12f;
                if (animationCount <= 1)
                    return true;
                hitCollid = null;
                var soil = animTrans[0];
                // Mirrors the shrinking pile: the soil in the hole grows from 0 to 0.6, 0.8 and
                // then 1.
                soil.UniformScale = soil.Scale.X == 0 ? 0.6f : soil.Scale.X == 0.6f ? 0.8f : 1;
                storeTrans[10].Active = false;
                if (--syncCount > 0)
                    return Unlock();
                (syncCount, currentState) = (3, 2);
                LabelBar.Active = true;
                animTrans.Clear();
                return Next(5);
            case 5:
                for (var k = 0; k < 3; k++)
                    storeTrans[11 + k].Y = 5 * Clamp01(c - 0.5f * k) - 5;
                Node.Position = Lerp(Vec2.Zero, (0, 1), c);
                animationCount += 1 / 30f;
                if (animationCount <= 2)
                    return true;
                for (var k = 0; k < 3; k++)
                    storeTrans[11 + k].Y = 0;
                // The label spots are built with their colliders off and accept labels only from
                // here on.
                foreach (var hole in Holes.Children)
                    hole["Spot"].Get<Collider>().Enabled = true;
                return Unlock();
            case 6:
                var tag = animTrans[0];
                tag.WorldPosition = Lerp(initVec, finalVec, c);
                tag.Rotation = -20 * Clamp01(c);
                tag.Scale = Lerp(Vec2.One, (0.45f, 0.45f), c);
                animationCount += 1 / 30f;
                if (animationCount <= 1)
                    return true;
                tag.Order = 2;
                tag.WorldPosition = finalVec;
                tag.Rotation = -20;
                tag.Scale = (0.45f, 0.45f);
                if (--syncCount > 0)
                    return Unlock();
                // Renderers are in hole order, so index i finds the crop of hole i directly,
                // without going through the label slots.
                foreach (var (i, sprout) in storeRenderer.Index())
                {
                    sprout.Sprite = storeSprite[8 + Farm.selectedPlant[i]];
                    sprout.Masking = Masking.VisibleOutside;
                    sprout.Node.Active = true;
                }
                playAudio(clips[6]);
                return Next(7);
            default:
                foreach (var sprout in storeRenderer)
                    sprout.Node.Scale = (1, Clamp01(c));
                animationCount += 1 / 60f;
                if (animationCount <= 1)
                    return true;
                foreach (var sprout in storeRenderer)
                    sprout.Node.Scale = Vec2.One;
                // The lock is left on, so no touch is taken after the stage is reported complete.
                gameControl.completeTasks();
                return false;
        }
    }
}
