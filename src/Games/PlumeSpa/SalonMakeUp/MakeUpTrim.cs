/*
 * Lets the player pick up a trimmer and fade away both brows, layer by layer, in a close view.
 * Start resets the eyes, shows the first layer of each brow and zooms in, then brings out the
 * resting trimmer. Touching it sets hitCollid, which means the trimmer is held; from then on each
 * move runs Trim, which works on the first zone in placeCollid. Letting go puts the trimmer back
 * to rest. When both brows are done, checkEndPhase locks the step, zooms out and finishes.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The brow trim: the view comes close, and a buzzing trimmer fades each brow's three shaggy layers away.</summary>
public sealed class MakeUpTrim : SalonToolStep
{
    private const string Art = MakeUpScene.Art + "Trim/";
    /// <summary>
    /// Three layers for each brow, so half of this is both the left brow's end and the right brow's
    /// start.
    /// </summary>
    private const int Layers = 6;
    /// <summary>
    /// Taken off the alpha at each move over a brow, so a layer lasts about fifty moves.
    /// </summary>
    private const float TrimStep = 0.02f;
    private const float ToolReach = 1.5f;
    private static readonly Vec2 TrimmerRest = (750, -200);

    /// <summary>
    /// The working trimmer, which buzzes, then the resting one, which has the hit zone. They are
    /// swapped on pick-up and release so that one shows at a time.
    /// </summary>
    public Node[] shaver = [];
    public Node hintArea = null!;
    public Sprite defaultSprite = null!;
    public Particles shaveParticle = null!;

    private readonly List<Collider> placeCollid = [];
    private Collider? hitCollid;
    private Image[] eyeBrown = [];
    private Node customer = null!;
    private bool animationLock;
    /// <summary>
    /// Counts finished brows.
    /// </summary>
    private int currentState;
    private int currentLeft;
    private int currentRight;
    private float toolsFlip = 1;
    private Motion? blink;
    private Motion? wiggle;

    /// <summary>
    /// Skips the Zones node, which has no image.
    /// </summary>
    private IEnumerable<Image> Highlights => hintArea.Children.Select(hint => hint.GetOrNull<Image>()).OfType<Image>();

    public static Node Build()
    {
        var step = new MakeUpTrim();
        var node = new Node("MakeUpTrim")
        {
            step,
            new Node("Hints")
            {
                CustomerRig.Layer("LeftHint", Art + "hint", (-CustomerRig.EyeAt.X, 0)),
                CustomerRig.Layer("RightHint", Art + "hint", (CustomerRig.EyeAt.X, 0)),

                // The brows' zones go with the highlights, which stay on the brows however near the view comes.
                new Node("Zones")
                {
                    new Node("Left", (-CustomerRig.EyeAt.X, 0), size: (240, 110)).ActiveZone(margin: 10),
                    new Node("Right", (CustomerRig.EyeAt.X, 0), size: (240, 110)).ActiveZone(margin: 10),
                },
            }.Hidden(),
            new Node("Clippings")
            {
                new Particles
                {
                    Rate = 0, Loop = true, PlayWhenShown = true, Shape = ParticleShape.Confetti, Size = (10, 24), Speed = (150, 420),
                    Direction = -90, Spread = 120, Gravity = 900, Lifetime = (0.6f, 1), Spin = (-300, 300),
                }.As(out step.shaveParticle),
            },
            CustomerRig.Layer("Trimmer", Art + "trimmer", TrimmerRest).Set(Blade).Hidden().With(new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/buzz"), Loop = true }),
            CustomerRig.Layer("Resting", Art + "trimmer", TrimmerRest).Set(Blade).HitZone().Hidden(),
        }.With(Anchor.Stretch());
        step.shaver = [node["Trimmer"], node["Resting"]];
        step.hintArea = node["Hints"];
        step.defaultSprite = Assets.Sprite(CustomerRig.Art + "lashes");
        return node;
    }

    /// <summary>The trimmer is held by its blade, where it works.</summary>
    private static void Blade(Node trimmer) => trimmer.Pivot = (0.5f, 0.96f);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        blink?.Stop();
        foreach (var hint in Highlights)
            hint.Color = Color.White;
        hitCollid = collision;
        toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldAtTip();
        shaver[1].Active = false;
        shaver[0].Active = true;
        wiggle?.Stop();
        // Reads toolsFlip on each update, so the lean changes side with the trimmer: -40 to -50
        // for 1, 40 to 50 for -1.
        wiggle = Blink(3, t => shaver[0].Rotation = Maths.Lerp(-40 * toolsFlip, -50 * toolsFlip, t));
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && hitCollid is not null)
            Trim();
        // Checked after Trim, because finishing the second brow clears hitCollid within that call.
        // A drag that never picked up the trimmer also turns the probe off here.
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        // Skipped once the step has ended, or the resting trimmer would reappear during the zoom
        // out.
        if (!animationLock && hitCollid is not null)
        {
            shaver[1].Active = true;
            shaver[0].Active = false;
            shaver[0].Position = TrimmerRest;
            shaver[0].Scale = Vec2.One;
            shaver[0].Rotation = 0;
            shaveParticle.Rate = 0;
            shaver[0].Get<AudioSource>().Pause();
            wiggle?.Stop();
            Invoke(StartHint, 2);
        }
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        foreach (var side in (string[])["LeftEye", "RightEye"])
        {
            var ball = ImageAt($"Customer/Face/Eyes/{side}/Open/Eye/EyeBall");
            ball.Sprite = OwnPicture("eye_default");
            ball.SetNativeSize();
            var liner = ImageAt($"Customer/Face/Eyes/{side}/Open/EyeLiner/Liner");
            (liner.Node.Active, liner.Sprite) = (false, null);
            Canvas($"Customer/Face/Eyes/{side}/Open/EyeLash").Active = false;
            foreach (var state in (string[])["Open", "Close"])
            {
                var lash = ImageAt($"Customer/Face/Eyes/{side}/{state}/EyeLash");
                lash.Sprite = defaultSprite;
                lash.SetNativeSize();
            }
        }
        customer = Canvas("Customer");
        // The order matters: 0 to 2 are the left brow and 3 to 5 the right, as currentLeft and
        // currentRight expect.
        eyeBrown = [.. ((string[])["Left", "Right"]).SelectMany(side =>
            Enumerable.Range(1, 3).Select(layer => ImageAt($"Customer/Face/Eyebrown/{side}/UnTrim_{layer}")))];
        foreach (var brow in eyeBrown)
        {
            brow.Node.Active = false;
            brow.Alpha = 1;
        }
        eyeBrown[0].Node.Active = eyeBrown[3].Node.Active = true;
        shaveParticle.StartColor = eyeBrown[0].Color;
        hintArea.WorldPosition = Canvas("Customer/Face/Eyebrown").WorldPosition;
        (currentLeft, currentRight) = (0, Layers / 2);
        animationLock = true;
        Zoom(1, 1.5f, () =>
        {
            shaver[1].Active = true;
            hintArea.Active = true;
            animationLock = false;
            StartHint();
        });
    }

    private void StartHint()
    {
        blink?.Stop();
        blink = Blink(3, t =>
        {
            foreach (var hint in Highlights)
                hint.Color = Color.White.WithAlpha(1 - t);
        });
    }

    /// <summary>The probe, and with it the trimmer, sits above the finger and to the side of it that faces the middle.</summary>
    private void HoldAtTip()
    {
        // Added to the probe's present position, so each call needs the probe back at the finger
        // first; otherwise the offset would pile up.
        Probe.Node.WorldPosition += new Vec2(ToolReach * toolsFlip, ToolReach);
        shaver[0].WorldPosition = Probe.Node.WorldPosition;
    }

    private void Trim()
    {
        // Within 1.5 units of the middle the trimmer keeps its side, so small moves there don't
        // flip it back and forth.
        if (MathF.Abs(Probe.Node.WorldPosition.X) > ToolReach)
            toolsFlip = Probe.Node.WorldPosition.X > 0 ? -1 : 1;
        HoldAtTip();
        shaver[0].Scale = (-toolsFlip, 1);
        var buzz = shaver[0].Get<AudioSource>();
        if (placeCollid.Count == 0)
        {
            buzz.Pause();
            shaveParticle.Rate = 0;
            return;
        }

        if (!buzz.IsPlaying)
            buzz.Play();
        var zone = placeCollid[0].Node;
        shaveParticle.Node.WorldPosition = zone.WorldPosition - new Vec2(0, 0.2f);
        shaveParticle.Rate = 2;
        shaveParticle.Emit(1);
        var isLeft = zone.Name == "Left";
        var index = isLeft ? currentLeft : currentRight;
        var (end, brow) = (isLeft ? Layers / 2 : Layers, eyeBrown[index]);
        // When less than one step is left, the layer is set to exactly 0 and the brow's counter
        // moves on to its next layer.
        if (brow.Alpha - TrimStep < 0)
        {
            brow.Alpha = 0;
            if (isLeft)
                currentLeft++;
            else
                currentRight++;
            if (index + 1 >= end)
            {
                // The counter now points past this brow: 3 is the right brow's first layer, and 6
                // is beyond the array. Trim must not work on this zone again, so it is turned off.
                zone.Active = false;
                checkEndPhase();
            }
            return;
        }

        brow.Alpha -= TrimStep;
        // The first step already gives 0.98, so the next layer shows while this one fades. A
        // brow's last layer, 2 or 5, has none to follow.
        if (brow.Alpha > 0.3f && index < end - 1)
            eyeBrown[index + 1].Node.Active = true;
    }

    private void checkEndPhase()
    {
        // The first finished brow makes this 1 and returns; the second makes it 2 and ends the
        // step.
        if (animationLock || ++currentState < 2)
            return;
        animationLock = true;
        shaver[0].Get<AudioSource>().Stop();
        wiggle?.Stop();
        blink?.Stop();
        shaver[0].Active = shaver[1].Active = false;
        hitCollid = null;
        customer.Scale = Vec2.One;
        Zoom(1.5f, 1, Done);
    }

    private void Zoom(float from, float to, Action then)
    {
        hintArea.Scale = Vec2.One * from;
        // The customer and the hints share one scale, so highlights and touch zones grow along
        // with the brows.
        Progress(1, t => customer.Scale = hintArea.Scale = Vec2.One * Maths.Lerp(from, to, t)).Then(then);
    }
}
