/*
 * Two loops drive the stage once Begin has placed the pests. bugsAnimation reschedules itself
 * every Tick: it swings the live spiders, drops the dead ones, swaps the pictures, and completes
 * the stage when neither parent node has a live child left. startAnimation runs while a bug is
 * held or goes into the jar, with its phase in currentAnimation. The collider callbacks start that
 * second loop, and animationLock makes them ignore input until the caught bug is gone.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The third stage of the greenhouse: bugs crawl on the plant and spiders dangle from it. Each bug is carried into the jar, each
/// spider tapped, and the stage ends once the last dead spider has fallen away.
/// </summary>
public sealed class IndoorPest : FarmStage
{
    private const float SpiderStep = 0.05f;
    private const float FallStep = 0.1f;
    private const float Gone = -10;
    private static readonly Vec2 JarSpot = (15, -8);

    /// <summary>0 the live pests, 1 the dead spiders that fall, 2 the jar.</summary>
    public Node[] storeTrans = [];

    /// <summary>By a pest's digit: the picture that it swaps with its own once a second.</summary>
    public Sprite[] storeSprite = [];

    /// <summary>By a spider's digit minus 4.</summary>
    public Sprite[] deadSpider = [];

    /// <summary>
    /// Each bug gets one of these spots and no two share one. Begin draws without putting back, so
    /// the list needs at least as many entries as there are bugs.
    /// </summary>
    public List<Vec2> randomVect = [(-0.75f, 5), (-2, -3), (3, 0), (-3, 2.5f), (0.75f, 4), (-2.5f, 0.75f), (3, 2), (2, -3)];

    public SpriteRenderer? storeRenderer;
    public Vec2 initVec;
    /// <summary>
    /// The phase of startAnimation: 0 the jar bobs, 1 the bug flies to the jar's mouth, 2 it drops
    /// inside.
    /// </summary>
    public int currentAnimation;
    /// <summary>
    /// Element 0 times the swing and the picture swap in bugsAnimation, element 1 the phases of
    /// startAnimation; animationDirec is split the same way.
    /// </summary>
    public float[] animationCount = [0, 0];
    public bool[] animationDirec = [true, true];
    public bool animationLock;
    /// <summary>
    /// Set while a bug is carried, so that the probe doesn't knock down spiders on its way to the
    /// jar.
    /// </summary>
    public bool spiderLock;

    private Node Pests => storeTrans[0];

    private Node Falling => storeTrans[1];

    private Node Jar => storeTrans[2];

    private Vec2 JarHome => (JarSpot.X * ResolutionScale, JarSpot.Y);

    /// <summary>
    /// Taken from the home position and not from the jar's present one, so a bob can't shift the
    /// bug's target.
    /// </summary>
    private Vec2 JarWorld => Jar.Parent!.ToWorld(JarHome);

    public static bool IsInsect(Node pest) => pest.Name.StartsWith("Bug", StringComparison.Ordinal);

    /// <summary>
    /// A destroyed node can still be listed among its parent's children, so the number of children
    /// doesn't tell when the stage is over.
    /// </summary>
    private static bool IsLeft(Node pest) => !pest.IsDestroyed;

    /// <summary>
    /// "Spider5" gives 5, which is entry 5 of storeSprite and entry 1 of deadSpider. A number of
    /// two digits would not work.
    /// </summary>
    private static int Digit(Node pest) => pest.Name[^1] - '0';

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null || animationLock)
            return;
        CancelInvoke(startAnimation);
        Jar.Position = JarHome;
        ClearCarried();
        hitCollid.Node.Active = true;
        spiderLock = false;
        hitCollid = null;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock)
            return;
        var pest = collision.Node;
        if (IsInsect(pest))
        {
            if (hitCollid is not null)
                return;
            hitCollid = collision;
            spiderLock = true;
            Carry(pest.Get<SpriteRenderer>().Sprite);
            pest.Active = false;
            (currentAnimation, animationCount[1], animationDirec[1]) = (0, 0, true);
            startAnimation();
        }
        else if (!spiderLock)
        {
            pest.SetParent(Falling);
            pest.Children[0].Active = false;
            pest.Get<AudioSource>().Play();
            pest.Get<SpriteRenderer>().Sprite = deadSpider[Digit(pest) - 4];
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is null)
            return;
        Jar.Position = JarHome;
        // From here on letting go no longer puts the bug back on the plant.
        animationLock = true;
        var insect = hitCollid.Node;
        storeRenderer = insect.Get<SpriteRenderer>();
        insect.Get<Collider>().Enabled = false;
        insect.WorldPosition = initVec = Probe.WorldPosition;
        (insect.Layer, insect.Order) = (Layer.Low, 3);
        insect.Active = true;
        ClearCarried();
        (currentAnimation, animationCount[1]) = (1, 0);
        startAnimation();
    }

    protected override void Begin()
    {
        var points = randomVect.ToList();
        foreach (var pest in Pests.Children)
        {
            if (IsInsect(pest))
            {
                var at = Dice.Range(0, points.Count);
                pest.Position = points[at];
                points.RemoveAt(at);
            }
            else
            {
                pest.Position = (pest.X * ResolutionScale, Dice.Range(-2f, 4f));
            }
        }
        Jar.Position = JarHome;
        bugsAnimation();
    }

    private void bugsAnimation()
    {
        CancelInvoke(bugsAnimation);
        foreach (var pest in Pests.Children)
        {
            if (!IsInsect(pest))
                pest.Y += animationDirec[0] ? -SpiderStep : SpiderStep;
        }
        foreach (var spider in Falling.Children)
        {
            if (spider.IsDestroyed)
                continue;
            if (spider.Y - FallStep < Gone)
                spider.Destroy();
            else
                spider.Y -= FallStep;
        }

        // The count needs about 60 steps from one end to the other, so a spider travels some 60 *
        // 0.05 = 3 units before it turns.
        if (animationDirec[0] ? (animationCount[0] += 1 / 60f) > 1 : (animationCount[0] -= 1 / 60f) < 0)
        {
            foreach (var pest in Pests.Children)
                SwapPicture(pest);
            animationDirec[0] = !animationDirec[0];
        }

        if (Pests.Children.Any(IsLeft) || Falling.Children.Any(IsLeft))
            Invoke(bugsAnimation, Tick);
        else
            gameControl.completeTasks();
    }

    private void SwapPicture(Node pest)
    {
        // The array keeps the picture just taken off, and the next swap brings it back. This holds
        // as long as no two pests share a digit.
        var digit = Digit(pest);
        var look = pest.Get<SpriteRenderer>();
        (look.Sprite, storeSprite[digit]) = (storeSprite[digit], look.Sprite!);
    }

    private void startAnimation()
    {
        // Drops the step that is still pending when a callback calls this directly; otherwise two
        // loops would run and double the speed.
        CancelInvoke(startAnimation);
        switch (currentAnimation)
        {
            case 0:
                var t = animationCount[1] += animationDirec[1] ? 1 / 30f : -1 / 30f;
                if (t >= 1 || t <= 0)
                    animationDirec[1] = t <= 0;
                Jar.Position = JarHome + (0, 0.5f * Clamp01(t));
                break;
            case 1:
                animationCount[1] += 1 / 30f;
                storeRenderer!.Node.WorldPosition = Lerp(initVec, JarWorld + (0, 2), animationCount[1]);
                if (animationCount[1] >= 1)
                {
                    storeRenderer.Node.Get<AudioSource>().Play();
                    // The bug leaves order 3, before the whole jar, for order 1, between the jar's
                    // back (0) and front (2). From now on it shows only inside the mask.
                    storeRenderer.Node.Order = 1;
                    storeRenderer.Masking = Masking.VisibleInside;
                    (currentAnimation, animationCount[1]) = (2, 0);
                }
                break;
            default:
                animationCount[1] += 1 / 30f;
                storeRenderer!.Node.WorldPosition = Lerp(JarWorld + (0, 2), JarWorld - (0, 10), animationCount[1]);
                if (animationCount[1] < 1)
                    break;
                storeRenderer.Node.Destroy();
                (animationLock, spiderLock, hitCollid, storeRenderer) = (false, false, null, null);
                return;
        }
        Invoke(startAnimation, Tick);
    }
}
