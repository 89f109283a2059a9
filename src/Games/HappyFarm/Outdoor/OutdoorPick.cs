namespace Brightnook.Games.HappyFarm;

/// <summary>The last stage of the field: every fruit is carried to the basket of its crop; the ninth ends the farm.</summary>
public sealed class OutdoorPick : FarmStage
{
    private const int Harvest = 9;

    /// <summary>0 to 2 the fruit pictures on baskets 0 to 2, each below its basket; 3 to 5 the baskets' own pictures.</summary>
    public SpriteRenderer[] storeRenderer = [];

    /// <summary>By crop kind k: k its plant, 4 + k its label, 8 + k its fruit, 12 + k its basket.</summary>
    public Sprite[] storeSprite = [];

    /// <summary>0 a fruit is taken.</summary>
    public AudioClip[] clips = [];

    /// <summary>Where the three fruits hang on a plant of each kind, from the foot of its "Fruits".</summary>
    public static readonly Vec2[][] FruitsOn =
    [
        [(-0.5f, 5.3f), (0.5f, 3.5f), (-0.2f, 2.2f)],
        [(0.55f, 4.85f), (-0.6f, 4.0f), (0.2f, 2.8f)],
        [(0.6f, 4.8f), (-1.0f, 4.6f), (0.0f, 2.5f)],
        [(-0.25f, 5.2f), (-1.1f, 4.0f), (1.0f, 3.75f)],
    ];

    public Vec2 initVec;
    public Vec2 finalVec;
    public float animationCount;
    public int syncCount;
    public int currentAnimation;
    public bool animationLock;

    private OutdoorControl Farm => (OutdoorControl)gameControl;

    private Node Fruit => hitCollid!.Node;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is null)
            return;
        Fruit.Active = true;
        ClearCarried();
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        hitCollid = collision;
        var hole = collision.Node.Parent!.Parent!;
        Carry(storeSprite[8 + Farm.selectedPlant[hole.SiblingIndex]]);
        collision.Node.Active = false;
        playAudio(clips[0]);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is null || collision.Node.Name != Fruit.Name)
            return;
        animationLock = true;
        playerCollid.Enabled = false;
        initVec = Probe.WorldPosition;
        finalVec = collision.Node.WorldPosition + (0, 3);
        Fruit.WorldPosition = initVec;
        ClearCarried();
        Fruit.Active = true;
        currentAnimation = 0;
        startAnimation();
    }

    protected override void Begin()
    {
        var holes = Node["Holes"];
        Crops.ShowPlants(holes, Farm.selectedPlant, storeSprite);
        foreach (var (i, hole) in holes.Children.Index())
        {
            var kind = Farm.selectedPlant[i];
            var fruit = storeSprite[8 + kind];
            foreach (var (n, picked) in hole["Fruits"].Children.Index())
            {
                picked.Position = FruitsOn[kind][n];
                picked.Name = fruit.Name;
                picked.Get<SpriteRenderer>().Sprite = fruit;
            }
            storeRenderer[i].Node.Parent!.Name = fruit.Name;
            storeRenderer[i].Sprite = fruit;
            storeRenderer[3 + i].Sprite = storeSprite[12 + kind];
        }
        syncCount = Harvest;
    }

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        var c = animationCount;
        if (currentAnimation == 0)
        {
            Fruit.WorldPosition = Lerp(initVec, finalVec, c);
            if ((animationCount += 1 / 30f) > 1)
            {
                animationCount = 0;
                Fruit.Order = 1;
                initVec = Fruit.Position;
                finalVec = initVec - (0, 5);
                currentAnimation = 1;
            }
            Invoke(startAnimation, Tick);
            return;
        }

        Fruit.Position = Lerp(initVec, finalVec, c);
        if ((animationCount += 1 / 30f) <= 1)
        {
            Invoke(startAnimation, Tick);
            return;
        }
        animationCount = 0;
        Fruit.Destroy();
        animationLock = false;
        hitCollid = null;
        if (--syncCount == 0)
            gameControl.lastTasks();
    }
}
