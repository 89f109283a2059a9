/*
 * Runs three stages in turn, kept in currentState: 1 is the soap, 2 the shower, 3 the towel, and 0
 * means that nothing has been touched yet. A press reports the tool through updateHitCollider and
 * the face through updateActiveCollider; updateStayMove then calls Lather, Rinse or Dry, and
 * updateEndMove puts the tool back. One picture, maskImage, serves as foam and then as wetness,
 * and its alpha is the progress of the stage. The method that fills or empties it also brings in
 * the next tool, under animationLock so that no input lands in between.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The face wash: soap rubbed on until foam covers the face, the shower held over it until it is wet, the towel until it is dry.</summary>
public sealed class MakeUpClean : SalonToolStep
{
    private const string Art = MakeUpScene.Art + "Clean/";
    /// <summary>
    /// Added on each call of Lather that finds the soap on the face, so the foam takes about 128
    /// such calls: 127 steps reach 254/255, and the next would pass 1 and ends the stage.
    /// </summary>
    private const float FoamStep = 2 / 255f;
    /// <summary>
    /// Taken off on each call of Dry over the face: 66 steps bring the alpha from 1 to about 0.01,
    /// and the 67th call ends the stage.
    /// </summary>
    private const float DryStep = 0.015f;
    /// <summary>
    /// Counted in calls of Rinse, not in seconds: calls 1 to 201 only show the spray, and the 202nd
    /// is the first to move the water.
    /// </summary>
    private const int WaterWait = 200;
    private const float HintAbove = 360;
    private static readonly Vec2 ToolRest = (800, -650);

    /// <summary>Each stream of water: where it starts, where it ends, and how its progress follows the rinse's.</summary>
    private static readonly (Vec2 From, Vec2 To, float Lag)[] Streams =
        [((300, 500), (300, 250), 0.25f), ((200, -150), (200, -250), 0.5f), ((50, 400), (50, -100), 0), ((-200, -200), (-200, -300), 1)];

    public Image maskImage = null!;
    public Image hintImage = null!;
    public Image[] waterImage = [];
    public Node[] requiredObject = [];
    public Sprite?[] spriteList = [];
    public Particles bubble = null!;

    /// <summary>
    /// The tool being held, or null. The first one touched keeps the place until the finger lifts
    /// or its stage ends.
    /// </summary>
    private Collider? hitCollid;
    private readonly List<Collider> placeCollid = [];
    private Image[] mouthImage = [];
    private bool animationLock;
    private int currentCount;
    private int currentState;
    /// <summary>
    /// Progress of the water, kept with currentCount when the shower is let go, so that a new hold
    /// goes on from there.
    /// </summary>
    private float rinse;
    private Motion? hint;

    private Node Soap => requiredObject[1];
    private Node Shower => requiredObject[2];
    private Node Spray => requiredObject[3];
    private Node Towel => requiredObject[4];

    public static Node Build()
    {
        var step = new MakeUpClean();
        var face = CustomerRig.FaceAt + (0, -40);
        var node = new Node("MakeUpClean")
        {
            step,
            new Node("Zone", face, size: (820, 980)).ActiveZone(margin: 0),
            CustomerRig.Layer("Foam", Art + "foam", face).Set(foam => foam.Get<Image>().Alpha = 0).As(out step.maskImage),
            CustomerRig.Layer("Hint", Art + "hint", face).Set(HintOnForehead).Hidden().As(out step.hintImage),
            new Node("Bubbles", face)
            {
                new Particles
                {
                    Rate = 12, Loop = true, Sprites = [Assets.Sprite(Art + "bubble")], Area = (700, 800), Speed = (30, 120),
                    Direction = 90, Spread = 60, Lifetime = (0.8f, 1.4f), Size = (50, 120), FadeOut = 0.4f,
                }.As(out step.bubble),
            }.Hidden(),
            new Node("Water", face) { Enumerable.Range(0, 4).Select(i => CustomerRig.Layer($"{i}", Art + $"water-{i % 2}", Streams[i].From).Hidden()) },
            CustomerRig.Layer("Rest", Art + "tray", ToolRest + (0, -60)),
            CustomerRig.Layer("Soap", "stock/soap", ToolRest).Set(Fit(300)).HitZone().With(new AudioSource { Clip = Sound("scrub"), Loop = true }),
            CustomerRig.Layer("Shower", Art + "shower", (500, 300)).HitZone().With(CustomerRig.Layer("Spray", Art + "spray", (-40, -260)).Hidden()).Hidden(),
            CustomerRig.Layer("Towel", Art + "towel", ToolRest).Set(t => t.UniformScale = 0.5f).HitZone()
                .With(new AudioSource { Clip = Sound("rub"), Loop = true }).Hidden(),
        }.With(Anchor.Stretch());
        // Child order gives waterImage the same indices as Streams, which Rinse relies on when it
        // moves them.
        step.waterImage = [.. node["Water"].Children.Select(water => water.Get<Image>())];
        // The order is fixed: the properties above read places 1 to 4, and place 0 is the tray,
        // which is switched by index.
        step.requiredObject = [node["Rest"], node["Soap"], node["Shower"], node["Shower/Spray"], node["Towel"]];
        // Place 2 is the wet picture for maskImage. Places 3 and 5 each start a pair, lips and
        // then their overlay, as ShowMouth reads them.
        step.spriteList =
        [
            null, null, Assets.Sprite(Art + "wet"), Assets.Sprite(CustomerRig.Art + "lips-pressed"),
            Assets.Sprite(CustomerRig.Art + "lips-pressed-line"), Assets.Sprite(CustomerRig.Art + "lips"), Assets.Sprite(CustomerRig.Art + "lips-line"),
        ];
        return node;
    }

    /// <summary>
    /// Takes a tool only when none is held and nothing is moving, so brushing against another one
    /// midway changes nothing. The foam is reset only on the very first touch; putting the soap
    /// down and taking it again keeps what was rubbed on.
    /// </summary>
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        hint?.Stop();
        hitCollid = collision;
        EyesOpen(false);
        if (currentState == 0)
        {
            maskImage.Alpha = 0;
            currentState = 1;
        }
        switch (currentState)
        {
            case 1:
                // Only the picture is hidden, as playerSprite shows the soap instead. The node
                // stays active because its AudioSource plays the scrubbing.
                Soap.Get<Image>().Enabled = false;
                Scene.playerSprite.Sprite = Soap.Get<Image>().Sprite;
                hintImage.Alpha = 0;
                break;
            case 2:
                // The bubbles left from the soap play out once, fifteen times as fast, as the
                // rinse begins.
                bubble.Loop = false;
                bubble.SimulationSpeed = 15;
                bubble.Play();
                Shower.WorldPosition = Probe.Node.WorldPosition;
                Rinse();
                break;
            case 3:
                Towel.WorldPosition = Probe.Node.WorldPosition;
                Towel.UniformScale = 1;
                break;
        }
    }

    /// <summary>
    /// Entering the face counts only while a tool is held, so the tool has to be reported first.
    /// Leaving is recorded even without one, which keeps no stale zone in the list.
    /// </summary>
    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
            placeCollid.Remove(collision);
        else if (hitCollid is not null)
            placeCollid.Add(collision);
    }

    /// <summary>
    /// Lather, Rinse and Dry clear hitCollid when they end a stage, so the check at the bottom then
    /// turns the probe off in the same call and the same drag does not work on with the next tool.
    /// </summary>
    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && hitCollid is not null)
        {
            switch (currentState)
            {
                case 1:
                    Lather();
                    break;
                case 2:
                    Shower.WorldPosition = Probe.Node.WorldPosition;
                    // The clamp works on the local position, so it has to follow the line that
                    // sets the world position. It keeps the shower within 500 to either side and
                    // between -500 and -200 in height.
                    Shower.Position = (Math.Clamp(Shower.X, -500, 500), Math.Clamp(Shower.Y, -500, -200));
                    Rinse();
                    break;
                case 3:
                    Dry();
                    break;
            }
        }

        // Only a tool under the finger where it came down is taken.
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is not null)
        {
            switch (currentState)
            {
                case 3:
                    Towel.Get<AudioSource>().Pause();
                    Towel.Position = ToolRest;
                    Towel.UniformScale = 0.5f;
                    break;
                case 2:
                    // Rinse schedules itself again, so without this the water would run on after
                    // the finger lifts.
                    CancelInvoke(Rinse);
                    bubble.Stop();
                    Spray.Active = false;
                    break;
                case 1:
                    Soap.Get<AudioSource>().Pause();
                    bubble.Stop();
                    Soap.Get<Image>().Enabled = true;
                    Invoke(StartHint, 2);
                    break;
            }
        }
        // Cleared on every release, also when the stage has just ended and the switch above was
        // skipped.
        Scene.playerSprite.Sprite = null;
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Home);
        EyesOpen(true);
        mouthImage = [ImageAt("Customer/Face/Mouth/Close/CloseMouth"), ImageAt("Customer/Face/Mouth/Close/CloseMouth/Mask")];
        ShowMouth(3);
        foreach (var dirt in (string[])["Customer/Face/Dirt_1", "Customer/Face/Dirt_2"])
        {
            Canvas(dirt).Active = true;
            ImageAt(dirt).Alpha = 1;
        }
        // Held until the soap has popped in, so that it cannot be taken while it still moves.
        animationLock = true;
        PopIn(Soap, 1.1f, 1, () =>
        {
            animationLock = false;
            StartHint();
        });
    }

    private static Action<Node> Fit(float size) => node => node.Size = (size, size);

    /// <summary>The hint stands where the foam goes, but shows its few bubbles on her forehead, above the brows.</summary>
    private static void HintOnForehead(Node hint)
    {
        // A pivot is a fraction of the picture, so the distance is divided by its height. With a
        // height of 900 it would be 0.5 - 360 / 900 = 0.1, which puts the picture's middle 360
        // above the node's own position.
        hint.Pivot = (0.5f, 0.5f - HintAbove / hint.Size.Y);
        hint.Get<Image>().Alpha = 0;
    }

    private static AudioClip Sound(string name) => Assets.Clip(Salon.Art + "Sounds/" + name);

    private void StartHint()
    {
        // Lather switches this node off when the foam is full. The old blink is stopped first, or
        // two motions would write the same alpha.
        hintImage.Node.Active = true;
        hint?.Stop();
        hint = Blink(2, t => hintImage.Alpha = t);
    }

    private void ShowMouth(int first)
    {
        for (var i = 0; i < 2; i++)
        {
            mouthImage[i].Sprite = spriteList[first + i];
            mouthImage[i].SetNativeSize();
        }
    }

    /// <summary>
    /// Called on each drag frame with the soap. Off the face it only pauses the sound; on it, it
    /// adds one FoamStep, and the call that would pass full foam hands over to the shower.
    /// </summary>
    private void Lather()
    {
        var soapSound = Soap.Get<AudioSource>();
        if (placeCollid.Count == 0)
        {
            soapSound.Pause();
            return;
        }
        if (!soapSound.IsPlaying)
            soapSound.Play();
        bubble.Node.Active = true;
        bubble.Play();
        // Set anew on each call over the face, so the bubbles stop about five frames after the
        // rubbing does, or 0.08 seconds at 60 frames a second.
        Reinvoke(PauseBubbles, 5 * Clock.Delta);
        if (maskImage.Alpha + FoamStep <= 1)
        {
            maskImage.Alpha += FoamStep;
            return;
        }

        Scene.playerSprite.Sprite = null;
        maskImage.Alpha = 1;
        requiredObject[0].Active = false;
        Soap.Active = false;
        Shower.Active = true;
        // Lets go of the soap, so that updateEndMove skips its case for the new stage when the
        // finger lifts.
        hitCollid = null;
        EyesOpen(true);
        hintImage.Node.Active = false;
        animationLock = true;
        currentState = 2;
        soapSound.Stop();
        // The foam stays on show until the shower has slid in; only then does maskImage become the
        // wet picture at alpha 0, from which Rinse measures its progress. Dirt_2 is only halved
        // here, and MakeUpMask removes it under the dried mask.
        Progress(1 / 1.5f, t => Shower.Position = (500, Maths.Lerp(300, -300, t))).Then(() =>
        {
            maskImage.Sprite = spriteList[2];
            maskImage.SetNativeSize();
            maskImage.Alpha = 0;
            Canvas("Customer/Face/Dirt_1").Active = false;
            ImageAt("Customer/Face/Dirt_2").Alpha = 0.5f;
            (currentCount, rinse) = (0, 0);
            animationLock = false;
            hintImage.Alpha = 0;
        });
    }

    private void PauseBubbles() => bubble.Stop();

    /// <summary>One step of the rinse, each drag frame and each tick while the shower is held.</summary>
    private void Rinse()
    {
        // Both a drag frame and a tick may call this, so one tick can still be due after the stage
        // has ended. It must not hand over to the towel a second time.
        if (maskImage.Alpha >= 1)
        {
            Spray.Active = false;
            return;
        }
        Spray.Active = true;
        if (currentCount++ > WaterWait)
        {
            // The streams appear in the order 3, 1, 2, 0 as p passes 0.1, 0.2, 0.25 and 0.5.
            // Wetness starts only in the last band, at about 2 * 0.5 - 0.5 = 0.5, and is full at p
            // = 0.75. With one call a frame that takes about 2.25 seconds after the wait.
            var p = rinse;
            if (p > 0.5f)
            {
                maskImage.Alpha = Maths.Clamp01(2 * p - 0.5f);
                waterImage[0].Node.Active = true;
            }
            else if (p > 0.25f)
            {
                waterImage[2].Node.Active = true;
            }
            else if (p > 0.2f)
            {
                waterImage[1].Node.Active = true;
            }
            else if (p > 0.1f)
            {
                waterImage[3].Node.Active = true;
            }
            for (var i = 0; i < Streams.Length; i++)
                waterImage[i].Node.Position = Vec2.Lerp(Streams[i].From, Streams[i].To, 2 * p - Streams[i].Lag);
            // Raised after use, so the first pass places the streams with p = 0.
            rinse += Clock.Delta / 3;
        }

        if (maskImage.Alpha < 1)
        {
            // Keeps the water running while the finger holds still.
            Reinvoke(Rinse, Clock.Delta);
            return;
        }

        // Hands over to the towel: the tray returns with it, and the lock lasts until it has
        // popped in.
        maskImage.Alpha = 1;
        requiredObject[0].Active = true;
        Shower.Active = false;
        Towel.Active = true;
        hitCollid = null;
        EyesOpen(true);
        currentState = 3;
        animationLock = true;
        bubble.Node.Active = false;
        PopIn(Towel, 0.7f, 0.5f, () => animationLock = false);
    }

    /// <summary>
    /// Works like Lather in reverse: each call over the face takes one DryStep off the wetness, and
    /// the streams fade at the same alpha. The call that would go below 0 ends the wash.
    /// </summary>
    private void Dry()
    {
        Towel.WorldPosition = Probe.Node.WorldPosition;
        var towelSound = Towel.Get<AudioSource>();
        if (placeCollid.Count == 0)
        {
            towelSound.Pause();
            return;
        }
        if (!towelSound.IsPlaying)
            towelSound.Play();
        if (maskImage.Alpha - DryStep >= 0)
        {
            maskImage.Alpha -= DryStep;
            foreach (var water in waterImage)
                water.Alpha = maskImage.Alpha;
            return;
        }

        maskImage.Alpha = 0;
        requiredObject[0].Active = false;
        Towel.Active = false;
        hitCollid = null;
        EyesOpen(true);
        ShowMouth(5);
        // Not released again here, so the tools stay dead once Done has been called.
        animationLock = true;
        towelSound.Stop();
        Done();
    }
}
