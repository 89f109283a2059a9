namespace Brightnook.Games.GameRewards;

/// <summary>
/// How a creature of the fish world lives: it swims, crawls or bobs from one point to the next in its parent's space, looks for
/// food in the aquarium, hurries when tapped, and blinks, waves its fins or pulses. The scene switches it on once it has placed
/// the creature; <see cref="currentAnim"/> says which of the kinds it is.
/// </summary>
public sealed partial class FishMovement : Component
{
    private const float Tick = 1 / 60f;
    private const float AnimationStep = 1 / 60f;
    private const float FoodReach = 4;
    private const float FoodStep = 1 / 120f;
    private const float FoodPause = 3;
    private const float SeaLeft = -60, SeaRight = 60, SeaBottom = -20, SeaTop = 15;
    private const float JellyLeft = -40, JellyRight = 40;
    private const float SwimmerReach = 20, JellyReach = 18;
    private const float CrawlLength = 40;
    private const float JellyTop = 13;
    private const float AquariumScale = 100;
    private const float Rock = 5;
    private const float TentacleTurn = 10;
    private const float Stretch = 1.1f;
    private static readonly Vec2 EyeFinalScale = (1, 0.02f);

    /// <summary>It lives in the aquarium: it wanders inside its parent's rectangle and seeks food, instead of roaming the sea.</summary>
    public bool aquarium;

    /// <summary>0 still; 1 swims and waves its fins; 2 swims; 3 crawls; 4 waves two fins; 5 bobs like a jellyfish; 6 pulses.</summary>
    public int currentAnim;

    public List<Node> eyes = [];
    public List<Node> hands = [];

    /// <summary>What pulses in kinds 5 and 6; the creature itself when not set.</summary>
    public Node? body;

    public Particles? particleFx;
    public AudioSource? audioSource;
    public AudioClip? audioClip;

    /// <summary>Added to the step of every tick until the next leg begins.</summary>
    public float acceleration;

    private readonly Action aquariumTick, seaTick, jellyTick, crawlTick, animationTick, unlockTick;

    private Node? submarine;
    private Node? foodTrans;
    private Vec2 initPosition, nextPosition;
    private float crawlerStep, jellyStep, swimmerStep;
    private float progress;
    private SwingClock phase;
    private bool movingDirection;
    private bool alreadyFood;
    private int indexAnim;
    private int eyeBlinkIndex;
    private bool isSetUp;

    public FishMovement()
    {
        aquariumTick = aquariumMovement;
        seaTick = fishMovement;
        jellyTick = JellyFishMovement;
        crawlTick = GroundFishMovement;
        animationTick = repeatAnim;
        unlockTick = unlockFood;
    }

    /// <summary>Where the current leg ends, in the parent's space.</summary>
    public Vec2 Target => nextPosition;

    /// <summary>It is on its way to the food and won't turn to it again for a while.</summary>
    public bool IsFed => alreadyFood;

    public void AddSpeed() => acceleration += 1 / 600f;

    public void unlockFood() => alreadyFood = false;

    protected override void OnEnable()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        submarine = World.Current.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Tag == Tags.HitZone);
        movingDirection = Dice.Chance();
        eyeBlinkIndex = Dice.Range(5, 10);
        initPosition = Node.Position;
        crawlerStep = Dice.Range(1 / 60000f, 1 / 12000f);
        jellyStep = Dice.Range(1 / 1200f, 1 / 600f);
        swimmerStep = Dice.Range(1 / 1500f, 1 / 600f);
        RaiseDrawingOrder();

        switch (currentAnim)
        {
            case 1 or 2 when aquarium:
                StartWandering();
                break;
            case 1 or 2:
                StartRoaming();
                break;
            case 3:
                nextPosition = initPosition + (movingDirection ? -CrawlLength : CrawlLength, 0);
                GroundFishMovement();
                break;
            case 5:
                nextPosition = (initPosition.X + Dice.Range(-6f, 6f), JellyTop);
                JellyFishMovement();
                break;
        }
        repeatAnim();
    }

    /// <summary>Later siblings draw in front of earlier ones, whole creature over whole creature.</summary>
    private void RaiseDrawingOrder()
    {
        var raise = 10 * Node.SiblingIndex;
        foreach (var part in Node.Subtree())
        {
            if (part.GetOrNull<Renderer>() is not null)
                part.Order = (part.Order ?? Inherited(part)) + raise;
        }

        static int Inherited(Node part) => part.Parent is null ? 0 : part.Parent.Order ?? Inherited(part.Parent);
    }

    private void StartWandering()
    {
        var parent = Node.Parent;
        if (parent is not { Size: { X: > 0, Y: > 0 } })
            return;

        foodTrans = parent.Parent?.Find("Food") is { ChildCount: > 0 } food ? food[0] : null;
        var area = parent.Rect;
        Node.Position = initPosition = Dice.Inside(area);
        nextPosition = Dice.Inside(area);
        Node.Scale = (AquariumScale, AquariumScale);
        Face(nextPosition.X > initPosition.X);
        aquariumMovement();
    }

    private void StartRoaming()
    {
        var width = MathF.Abs(Node.Scale.X);
        Node.Scale = (movingDirection ? -width : Node.Scale.X, 1);
        TurnTrail(headsRight: !movingDirection);
        var reach = Dice.Range(10f, 60f);
        nextPosition = (initPosition.X + (movingDirection ? -reach : reach), initPosition.Y + Dice.Range(-18f, 14f));
        fishMovement();
    }

    public void aquariumMovement()
    {
        CancelInvoke(aquariumTick);
        var wanted = Interpolate();
        var area = Node.Parent!.Rect;
        Node.Position = area.Clamp(wanted);
        progress += swimmerStep + acceleration;

        if (!alreadyFood && foodTrans is { ActiveInTree: true } food &&
            Vec2.Distance(Node.WorldPosition, food.WorldPosition) < FoodReach)
        {
            alreadyFood = true;
            audioSource?.PlayOneShot(audioClip);
            Invoke(unlockTick, FoodPause);
            BeginLeg(food.Position, FoodStep);
        }

        if (progress > 1 || Node.Position != wanted)
            BeginLeg(Dice.Inside(area), Dice.Range(1 / 1500f, 1 / 600f));
        Invoke(aquariumTick, Tick);
    }

    public void fishMovement()
    {
        CancelInvoke(seaTick);
        var at = Interpolate();
        Node.Position = (Math.Clamp(at.X, SeaLeft, SeaRight), Math.Clamp(at.Y, SeaBottom, SeaTop));
        progress += swimmerStep + acceleration;
        if (IsAstray(SwimmerReach) || Node.X >= SeaRight || Node.X <= SeaLeft)
        {
            Despawn();
            return;
        }

        if (progress > 1 || Node.Y <= SeaBottom || Node.Y >= SeaTop)
        {
            StartFromBounds();
            swimmerStep = Dice.Range(1 / 3000f, 1 / 1000f);
            nextPosition = (Dice.Range(-50f, 50f), Dice.Range(-18f, 14f));
            movingDirection = nextPosition.X > initPosition.X;
            var width = MathF.Abs(Node.Scale.X);
            Node.Scale = (movingDirection ? width : -width, 1);
            TurnTrail(movingDirection);
        }
        Invoke(seaTick, Tick);
    }

    public void JellyFishMovement()
    {
        CancelInvoke(jellyTick);
        var at = Interpolate();
        Node.Position = (Math.Clamp(at.X, JellyLeft, JellyRight), Math.Clamp(at.Y, SeaBottom, SeaTop));
        progress += jellyStep + acceleration;
        if (IsAstray(JellyReach) || Node.X > SeaRight || Node.X < SeaLeft)
        {
            Despawn();
            return;
        }

        if (progress > 1 || Node.Y <= SeaBottom || Node.Y >= SeaTop)
        {
            StartFromBounds();
            jellyStep = Dice.Range(1 / 1200f, 1 / 600f);
            movingDirection = !movingDirection;
            var rise = movingDirection ? Dice.Range(5f, 10f) : -Dice.Range(20f, 25f);
            nextPosition = (initPosition.X + Dice.Range(-2f, 2f), initPosition.Y + rise);
        }
        Invoke(jellyTick, Tick);
    }

    public void GroundFishMovement()
    {
        CancelInvoke(crawlTick);
        Node.Position = Interpolate();
        progress += crawlerStep + acceleration;
        if (IsAstray(SwimmerReach))
        {
            Despawn();
            return;
        }

        if (progress > 1)
        {
            particleFx?.Stop();
            (progress, acceleration, initPosition) = (0, 0, Node.Position);
            nextPosition = initPosition + (movingDirection ? CrawlLength : -CrawlLength, 0);
            movingDirection = !movingDirection;
        }
        Invoke(crawlTick, Tick);
    }

    private Vec2 Interpolate() => Vec2.Lerp(initPosition, nextPosition, Maths.Clamp01(progress));

    private bool IsAstray(float reach) =>
        submarine is not null && Vec2.Distance(Node.WorldPosition, submarine.WorldPosition) > reach;

    /// <summary>A new leg in the aquarium: from here, by the given step, with the creature turned towards its target.</summary>
    private void BeginLeg(Vec2 target, float step)
    {
        (progress, acceleration, initPosition, nextPosition, swimmerStep) = (0, 0, Node.Position, target, step);
        Face(nextPosition.X > initPosition.X);
    }

    /// <summary>A new leg in the open sea begins where the creature is, held back from the top and the bottom.</summary>
    private void StartFromBounds()
    {
        (progress, acceleration) = (0, 0);
        var y = Node.Y <= SeaBottom ? SeaBottom + 1 : Node.Y >= SeaTop ? SeaTop - 1 : Node.Y;
        initPosition = (Node.X, y);
    }

    private void Despawn()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
