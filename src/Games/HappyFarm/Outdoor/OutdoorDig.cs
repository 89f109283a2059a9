namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The third stage of the field: each row's spot is tapped once for each hole, and a shovel digs it; a dug row is covered, and the
/// next row is shown, until every row is dug.
/// </summary>
public sealed class OutdoorDig : FarmStage
{
    /// <summary>The shovel with earth on it.</summary>
    public Sprite spriteShovel = null!;


    /// <summary>The spot's "Line", the line's "Shovel" and the hole mark to dig next.</summary>
    public Node[] storeTrans = [];

    /// <summary>The line's "Dirt", and later the spot's "Cover/Mask".</summary>
    public SpriteRenderer? storeSprite;

    public int syncCount;
    public int currentAnimation;
    public float animationCount;
    public bool animationLock;
    public bool animationDirec;

    private Sprite emptyShovel = null!;

    private Node Line => storeTrans[0];

    private Node Shovel => storeTrans[1];

    private Node Hole => storeTrans[2];

    /// <summary>
    /// Lets go of the spot when the touch ends, also while the shovel swings: were the end of a touch not heard then, the spot would
    /// stay held, and every second tap would do nothing but let go of it.
    /// </summary>
    public override void updateEndMove(Vec2 click, bool isDrag) => hitCollid = null;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        var spot = collision.Node.Name == "Shovel" ? collision.Node.Parent!.Parent! : collision.Node;
        hitCollid = spot.Get<Collider>();
        spot.Get<AudioSource>().Play();
        var line = spot["Line"];
        storeTrans = [line, line["Shovel"], line.Children[syncCount]];
        storeSprite = line["Dirt"].Get<SpriteRenderer>();
        storeSprite.Node.Position = Hole.Position;
        (animationLock, animationDirec, currentAnimation, animationCount) = (true, true, 0, 0);
        startAnim();
    }

    protected override void Begin()
    {
        emptyShovel = Node.Subtree().First(node => node.Name == "Shovel").Get<SpriteRenderer>().Sprite!;
        var spots = Node["Spots"];
        foreach (var spot in spots.Children)
            spot.Active = spot.SiblingIndex == 0;
    }

    private void startAnim()
    {
        CancelInvoke(startAnim);
        if (currentAnimation == 0 ? Swing() : Fade())
            Invoke(startAnim, Tick);
    }

    /// <summary>The shovel goes into the hole and comes out with earth, which it throws aside. One dig takes 0.5 s.</summary>
    private bool Swing()
    {
        var b = Clamp01(animationCount);

        // The shovel stands above the hole that it digs.
        Shovel.Position = Hole.Position + (2.5f - 0.5f * b, 2.5f - 2.5f * b);
        Shovel.Rotation = -100 * b;
        if (animationDirec)
        {
            animationCount += 1 / 15f;
            if (animationCount <= 1)
                return true;
            (animationDirec, animationCount) = (false, 1);
            storeSprite!.Node.Active = true;
            Hole.Active = true;
            syncCount++;
            Shovel.Get<SpriteRenderer>().Sprite = spriteShovel;
            return true;
        }

        var hole = Hole.Position;
        storeSprite!.Node.Position = Lerp(hole + (-2, 2), hole, b);
        storeSprite.Color = Color.White.WithAlpha(b);
        animationCount -= 1 / 15f;
        if (animationCount >= 0)
            return true;
        (animationDirec, animationCount) = (true, 0);
        storeSprite.Node.Active = false;
        Shovel.Get<SpriteRenderer>().Sprite = emptyShovel;
        if (Line.ChildCount != syncCount + 2)
        {
            animationLock = false;
            return false;
        }

        syncCount = 0;
        var spot = Line.Parent!;
        spot["Cover"].Active = true;
        Line.Active = false;
        storeSprite = spot["Cover/Mask"].Get<SpriteRenderer>();
        spot.Get<Collider>().Enabled = false;
        currentAnimation = 1;
        return true;
    }

    /// <summary>The row's cover settles in 1 s; then the next row shows, or the stage is done.</summary>
    private bool Fade()
    {
        storeSprite!.Color = Color.White.WithAlpha(1 - Clamp01(animationCount));
        animationCount += 1 / 60f;
        if (animationCount <= 1)
            return true;
        (animationLock, animationDirec, animationCount) = (false, false, 1);
        var spot = Line.Parent!;
        if (spot.SiblingIndex == spot.Parent!.ChildCount - 1)
            gameControl.completeTasks();
        else
            spot.Parent.Children[spot.SiblingIndex + 1].Active = true;
        return false;
    }
}
