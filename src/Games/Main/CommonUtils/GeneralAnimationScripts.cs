/*
 * Runs one animation, chosen by kind, as a routine on a single node. Start or a caller reaches
 * InitAnim, at once or after a delay, and its switch turns the kind into steps made by Swing,
 * Sweep, Scale or a cycle of pictures. The loops go on until they are stopped, while the others
 * end by themselves. The up and down slides have a routine of their own, so they can run beside
 * the chosen animation, but they share its speed field.
 */
namespace Brightnook.Games.Main;

/// <summary>One of twelve small animations of a node, which starts by itself or with <see cref="InitAnim"/>.</summary>
public sealed class GeneralAnimationScripts(AnimationKind currentAnim) : Component
{
    private const float ShinePause = 1.5f;
    private const int OrderRaise = 10;
    private const float SlideLow = -50;
    private const float SlideHigh = 550;
    private const float SlideSpeed = 4;

    public AnimationKind currentAnim = currentAnim;
    public bool playOnStart;
    public bool playDelay;
    public bool playDelayRandom;
    public float playDelayTime = 1;
    public float playDelayRandomMaxTime = 1.5f;

    /// <summary>Ways a second, for all kinds but the first two.</summary>
    public float speed = 1;

    /// <summary>The first is the node that moves; without any it is the component's own.</summary>
    public Node[] movableParts = [];

    /// <summary>Whether the pictures go to an <see cref="Image"/> rather than a <see cref="SpriteRenderer"/>.</summary>
    public bool isImage = true;

    public Sprite[] changeSprite = [];
    public float initScale = 1;
    public float scale;
    public float finalScale;
    public float initPos;
    public float nextPos;
    public float upDownDistance = 100;
    public float initRotation;
    public float nextRotation;
    public bool updateSpriteOrder;

    private Routine? animation;
    private Routine? slide;
    private Action? undoRaise;
    /// <summary>
    /// The height that Bob has added so far. It outlives a stopped run, so the first step of the
    /// next one takes it off again.
    /// </summary>
    private float lift;

    private Node Target => movableParts.Length > 0 ? movableParts[0] : Node;

    /// <summary>
    /// Seconds for one way: a speed of 4 gives 0.25. Loops read it again each round, so a new speed
    /// counts from the next round on.
    /// </summary>
    private float OneWay => 1 / speed;

    /// <summary>Starts from the beginning, in place of a run that is under way.</summary>
    public void InitAnim()
    {
        animation?.Stop();
        // A run stopped halfway never reaches its own LowerOrder. Without this call the next raise
        // would take the raised order for the node's own, and 5 would become 15, then 25.
        LowerOrder();
        animation = StartRoutine(currentAnim switch
        {
            AnimationKind.ChangeSprite => CycleSprites(),
            AnimationKind.RotationLoop => Forever(() => Motion.Over(speed, t => Target.Rotation = -360 * t)),
            AnimationKind.EnlargeShrink => Swing(t => Target.UniformScale = 1 + scale * t),
            AnimationKind.ShiningEffect => Sweep(y: 0, ShinePause),
            AnimationKind.HorizontalLoop => Sweep(Target.Y, pause: 0),
            AnimationKind.EnlargeFromZeroShrink => Scale(0, scale, 1),
            AnimationKind.CustomEnlargeShrinkStop => PulseInFront(),
            AnimationKind.CustomEnlargeShrinkToZero => Scale(initScale, initScale + scale, 0),
            AnimationKind.MoveUpDownLoop => Swing(Bob),
            AnimationKind.RotateLoop => Swing(t => Target.Rotation = Maths.Lerp(initRotation, nextRotation, t)),
            AnimationKind.EnlargeFromZeroShrinkCustomFinalScale => Scale(0, scale, finalScale),
            AnimationKind.CustomEnlargeShrinkLoop => Swing(t => Target.UniformScale = initScale + scale * t),
            _ => [],
        });
    }

    /// <summary>Starts again after the delay, if <see cref="playDelay"/> asks for one.</summary>
    public void RestartAnim()
    {
        if (playDelay)
            Invoke(InitAnim, playDelayRandom ? Dice.Range(0, playDelayRandomMaxTime) : playDelayTime);
    }

    /// <summary>Stops the picture cycle or the endless turn; the other kinds go on.</summary>
    public void StopAnim()
    {
        if (currentAnim is AnimationKind.ChangeSprite or AnimationKind.RotationLoop)
            animation?.Stop();
    }

    public void MoveUpAnimation() => Slide(SlideLow, SlideHigh);

    public void MoveDownAnimation() => Slide(SlideHigh, SlideLow);

    protected override void Start()
    {
        if (playOnStart)
            InitAnim();
        RestartAnim();
    }

    /// <summary>
    /// The undo closure is bound to the component that made it, so a clone that kept it would reset
    /// the order of the other node.
    /// </summary>
    protected override void OnCloned() => (animation, slide, undoRaise) = (null, null, null);

    private static IEnumerable<Wait> Forever(Func<Wait> round)
    {
        while (true)
            yield return round();
    }

    private IEnumerable<Wait> Swing(Action<float> show) => Forever(() => Motion.ThereAndBack(OneWay, show));

    private IEnumerable<Wait> CycleSprites()
    {
        // Counts from 1, so three pictures come in the order 1, 2, 0. An empty array ends the
        // routine before the remainder would divide by zero.
        for (var shown = 1; changeSprite.Length > 0; shown++)
        {
            var sprite = changeSprite[shown % changeSprite.Length];
            if (isImage)
                Target.Get<Image>().Sprite = sprite;
            else
                Target.Get<SpriteRenderer>().Sprite = sprite;
            // Speed works the other way round here: a larger one holds each picture longer.
            yield return Wait.Seconds(speed * Clock.Delta);
        }
    }

    private IEnumerable<Wait> Sweep(float y, float pause)
    {
        while (true)
        {
            yield return Motion.Over(OneWay, t => Target.Position = (Maths.Lerp(initPos, nextPos, t), y));
            // Goes back before the pause, so the node waits at initPos and not at nextPos.
            Target.X = initPos;
            yield return Wait.Seconds(pause);
        }
    }

    private IEnumerable<Wait> Scale(float from, float peak, float to)
    {
        yield return Motion.Over(OneWay, t => Target.UniformScale = Maths.Lerp(from, peak, t));
        yield return Motion.Over(OneWay, t => Target.UniformScale = Maths.Lerp(peak, to, t));
    }

    private IEnumerable<Wait> PulseInFront()
    {
        if (updateSpriteOrder)
            RaiseOrder();
        yield return Wait.For(Scale(initScale, initScale + scale, initScale));
        LowerOrder();
    }

    private void RaiseOrder()
    {
        var own = Node.Order;
        var source = Node;
        // Looks for the nearest ancestor with an order, or else counts from 0. Under a parent with
        // 5, a node without one gets 15, and the undo gives it back null.
        while (source is { Order: null, Parent: not null })
            source = source.Parent;
        Node.Order = (source.Order ?? 0) + OrderRaise;
        undoRaise = () => Node.Order = own;
    }

    private void LowerOrder()
    {
        undoRaise?.Invoke();
        undoRaise = null;
    }

    private void Bob(float t)
    {
        // Adds only the change since the last step, which keeps other moves of the node: with a
        // distance of 100, going from 0.5 to 0.6 adds 10.
        Target.Y += upDownDistance * t - lift;
        lift = upDownDistance * t;
    }

    private void Slide(float from, float to)
    {
        speed = SlideSpeed;
        slide?.Stop();
        // Eases in and out: at a t of 0.25 the weight is about 0.156, so a slide up has reached
        // about 44.
        slide = StartRoutine([Motion.Over(OneWay, t => Target.Y = Maths.Lerp(from, to, t * t * (3 - 2 * t)))]);
    }
}
