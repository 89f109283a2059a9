/*
 * Runs the hair wash as a chain of phases that show tools, swap hair pictures and fade layers.
 * Start finds the customer's nodes and calls prepareScene, which raises currentState and sets the
 * phase up; the phase's work ends in endScene, which locks input, stops the loops and has
 * prepareScene called again a second later. In between, updateHitCollider takes a thing into
 * hitCollid, updateActiveCollider lists the zones touched, updateStayMove does the work and
 * updateEndMove lays the tool down. Build fills the node and sprite lists, which the phases read
 * by index, so it must come before Start.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The hair wash, in seven phases: shampoo on three spots, foam scrubbed up with a sponge, a rinse under the shower, a towel while
/// the clock runs, the dryer, the comb, and at last her hair finished in her own colour. Between phases she opens her mouth.
/// </summary>
public sealed class HairClean : SalonToolStep
{
    private const string Art = HairScene.Art + "Clean/";
    private const float DarkRatio = 0.8f;
    /// <summary>
    /// Spot has a place for each of three spots, and Scrub ends its phase at this count, so the two
    /// must agree.
    /// </summary>
    private const int SpotsToScrub = 3;
    private static readonly Vec2 ToolRest = (800, -650);

    /// <summary>Where each drop of the rinse starts, and how far it runs.</summary>
    private static readonly (Vec2 Start, Vec2 Slide)[] Drops =
    [
        ((-200, 900), (400, -250)), ((350, 750), (0, -250)), ((0, 750), (0, -100)), ((-300, 600), (0, -200)),
        ((-600, 300), (0, -200)), ((550, 300), (0, -100)), ((-480, -250), (0, -300)), ((450, -200), (0, -350)),
    ];

    public Node[] shampooRect = [];
    /// <summary>
    /// Read by fixed index: Rest to Comb name slots 0 to 5, while 6 (the comb's area), 7 (the
    /// drops) and 8 (the folded towel) are used by number.
    /// </summary>
    public Node[] requiredRect = [];
    public AlarmClock clock = null!;
    public Image[] waterImage = [];
    public Sprite?[] spriteList = [];
    public string[] hairSprite = [];
    public string[] fringeSprite = [];

    /// <summary>
    /// The zones touched while something is held. Scrub and CombThrough work only on what is listed
    /// here, and letting go empties it.
    /// </summary>
    private readonly List<Collider> placeCollid = [];
    /// <summary>
    /// The images that the running hint or wobble acts on. Each phase refills it, and phase 0 also
    /// uses it to count the spots still without shampoo.
    /// </summary>
    private readonly List<Image> imageList = [];
    private Sprite?[] hairLooks = [];
    private Sprite?[] fringeLooks = [];
    /// <summary>
    /// What the finger has taken, or null. While it is set no second thing can be taken.
    /// </summary>
    private Collider? hitCollid;
    private Image[] hair = [];
    private Node[] openClose = [];
    private Image? selectedImage;
    /// <summary>
    /// On during set-up and animations, when input is ignored. Each playable phase opens it once
    /// its tools are in place.
    /// </summary>
    private bool animationLock = true;
    /// <summary>
    /// Closed by endScene and opened only by a new press, so a finger still down from the last
    /// phase cannot work in the next one.
    /// </summary>
    private bool clickLock = true;
    private int currentState = -1;
    private int currentCount;
    /// <summary>
    /// How dry the hair is, from 0 to 1. It is kept when the dryer is put down and set back only as
    /// the phase begins or ends.
    /// </summary>
    private float drying;
    /// <summary>
    /// Time spent rinsing, in seconds of Clock.Delta; the foam is gone at 5.
    /// </summary>
    private float rinse;
    private float stretch;
    private float lastCombY;
    private Motion? hint;
    private Motion? tool;
    /// <summary>
    /// Holds the bubbles' wobble in phases 1 and 2 and the drying loop in phase 4. These never
    /// overlap, because endScene stops it between phases.
    /// </summary>
    private Motion? sway;

    private Node Rest => requiredRect[0];
    private Node Sponge => requiredRect[1];
    private Node Shower => requiredRect[2];
    private Node Towel => requiredRect[3];
    private Node Dryer => requiredRect[4];
    private Node Comb => requiredRect[5];

    /// <summary>
    /// Builds the tree with the tools hidden, for prepareScene to show in turn. The places of the
    /// spots, drops, comb area and towel are provisional, as Start lines them up with the customer.
    /// </summary>
    public static Node Build()
    {
        var step = new HairClean();
        var node = new Node("HairClean")
        {
            step,
            new Node("Shampoo") { Enumerable.Range(0, SpotsToScrub).Select(Spot) },
            new Node("Mask") { new Node("Drops", (0, -500)) { Enumerable.Range(0, Drops.Length).Select(i => CustomerRig.Layer($"{i}", Art + "drop", Drops[i].Start).Hidden()) } },
            new Node("Towel") { CustomerRig.Layer("Wrap", Art + "wrap", default).Set(wrap => wrap.Get<Image>().Enabled = false) },
            new Node("CombArea", size: (1100, 900)) { CustomerRig.Layer("Hint", Art + "comb-hint", default) }.ActiveZone(margin: 0).Hidden(),
            CustomerRig.Layer("Rest", MakeUpScene.Art + "Clean/tray", ToolRest + (0, -60)).Hidden(),
            CustomerRig.Layer("Sponge", "stock/sponge", ToolRest).Set(sponge => sponge.Size = (300, 300)).HitZone().Hidden()
                .With(new AudioSource { Clip = Sound("scrub"), Loop = true }),
            new Node("ShowerSpace", (0, 900))
            {
                CustomerRig.Layer("Shower", MakeUpScene.Art + "Clean/shower", (500, 300)).HitZone()
                    .With(CustomerRig.Layer("Spray", MakeUpScene.Art + "Clean/spray", (-40, -260)).Hidden()).Hidden(),
            },
            CustomerRig.Layer("Folded", MakeUpScene.Art + "Clean/towel", ToolRest).Set(t => t.UniformScale = 0.8f).HitZone().Hidden(),
            CustomerRig.Layer("Dryer", Art + "dryer", ToolRest).HitZone().Hidden().With(
                CustomerRig.Layer("Air", Art + "air", (-330, 40)).Hidden(),
                new Node("Start") { new AudioSource { Clip = Sound("dryer-start") } },
                new Node("Running") { new AudioSource { Clip = Sound("dryer"), Loop = true } },
                new Node("Stop") { new AudioSource { Clip = Sound("dryer-stop") } }),
            CustomerRig.Layer("Comb", Art + "comb", ToolRest).HitZone().Hidden().With(new AudioSource { Clip = Sound("comb"), Loop = true }),
            new Node("Squeeze")
            {
                CustomerRig.Layer("Squirt", Art + "squirt", default).Hidden(),
                CustomerRig.Layer("Bottle", Art + "shampoo", (90, 290)),
                new AudioSource { Clip = Sound("splat") },
            }.Hidden(),
            AlarmClock.Build((-1300, 250), scale: 1.4f).As(out step.clock),
        }.With(Anchor.Stretch());
        // Slot 0 is the whole squeeze, which is placed on a spot; 1 and 2 are the bottle and the
        // squirt that move inside it.
        step.shampooRect = [node["Squeeze"], node["Squeeze/Bottle"], node["Squeeze/Squirt"]];
        step.requiredRect =
        [
            node["Rest"], node["Sponge"], node["ShowerSpace/Shower"], node["Towel/Wrap"], node["Dryer"], node["Comb"], node["CombArea"],
            node["Mask/Drops"], node["Folded"],
        ];
        // The drops were built by index from the Drops table, so image i belongs to entry i; Rinse
        // relies on that.
        step.waterImage = [.. node["Mask/Drops"].Children.Select(drop => drop.Get<Image>())];
        // Slot 0 is the blob left on a spot. Slots 3 and 5 each hold a mouth with its line in the
        // slot after, the pair that ShowMouth reads.
        step.spriteList =
        [
            Assets.Sprite(Art + "shampoo-blob"), null, null, Assets.Sprite(CustomerRig.Art + "lips-natural"),
            Assets.Sprite(CustomerRig.Art + "lips-line"), Assets.Sprite(CustomerRig.Art + "lips-natural"), Assets.Sprite(CustomerRig.Art + "lips-line"),
        ];
        // The phases pick looks by index: 0 own, 1 foam, 2 and 3 finished base and top, 4 tousled,
        // 5 wet. The fringe list below must keep the same order.
        step.hairSprite = ["hair_own", "hair_foam", "hair_finished", "hair_finished_top", "hair_tousled", "hair_wet"];
        step.fringeSprite = ["fringe_own", "fringe_foam", "fringe_finished", "fringe_finished_top", "fringe_tousled", "fringe_wet"];
        return node;
    }

    public override void updateStartMove(Vec2 click)
    {
        // A press during a locked moment leaves clickLock closed, so the player has to lift the
        // finger and press again.
        if (!animationLock)
            clickLock = false;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || clickLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        switch (currentState)
        {
            case 0:
                Shampoo(collision);
                break;
            case 1:
                Take(Sponge);
                Sponge.Get<AudioSource>().Play();
                // The sponge pulses between 1 and 1.1 times its size while held; PutBack sets the
                // scale back to one.
                tool = Blink(2, t => Sponge.UniformScale = 1 + 0.1f * t);
                break;
            case 2:
                MoveShower();
                break;
            case 3:
                WrapTowel(collision);
                break;
            case 4:
                Take(Dryer);
                Dryer["Air"].Active = true;
                // The stop sound from the last time the dryer was put down may still be playing,
                // so all three are silenced before the start sound.
                StopDryerSounds();
                var start = Dryer["Start"].Get<AudioSource>();
                // The value returned by playing the start clip is the delay of the running loop,
                // so the loop follows the start sound instead of covering it.
                Dryer["Running"].Get<AudioSource>().PlayDelayed(start.Play(start.Clip));
                var swing = 0f;
                // The sway grows by 2 a second and wraps at 2, so one swing out and back takes a
                // second. The loop dries the hair even while the finger rests.
                sway = this.Run(Clock.Delta, _ => hairAnimation(swing = (swing + 2 * Clock.Delta) % 2), Motion.Forever);
                tool = Blink(1, t => Dryer.Rotation = 20 * t - 10);
                break;
            case 5:
                Take(Comb);
                Comb.Get<AudioSource>().Play();
                // Strokes are measured from where the comb was taken, so the first frame does not
                // count the way to it as a stroke.
                lastCombY = Probe.Node.WorldPosition.Y;
                tool = Blink(1, t => Comb.Rotation = 20 * t - 10);
                break;
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock || clickLock)
            return;
        // Leaving is handled even with nothing held, but entering counts only during a hold.
        if (!isEnter)
            placeCollid.Remove(collision);
        else if (hitCollid is not null)
            placeCollid.Add(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && !clickLock && hitCollid is not null)
        {
            // Phases 0 and 3 have no case, because a single touch starts all of their work.
            switch (currentState)
            {
                case 1:
                    Scrub();
                    break;
                case 2:
                    MoveShower();
                    break;
                case 4:
                    Dry();
                    break;
                case 5:
                    CombThrough();
                    break;
            }
        }
        if (hitCollid is null)
            Probe.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && !clickLock && hitCollid is not null)
        {
            switch (currentState)
            {
                case 1:
                    tool?.Stop();
                    Sponge.Get<AudioSource>().Stop();
                    PutBack(Sponge);
                    break;
                case 2:
                    // Rinse calls itself again after each step, so without this the foam would go
                    // on thinning after the finger is lifted. The shower stays where it was let
                    // go.
                    CancelInvoke(Rinse);
                    Spray.Active = false;
                    break;
                case 4:
                    sway?.Stop();
                    tool?.Stop();
                    StopDryerSounds();
                    Dryer["Stop"].Get<AudioSource>().Play();
                    hair[0].Node.Rotation = hair[2].Node.Rotation = 0;
                    PutBack(Dryer);
                    Dryer.Rotation = 0;
                    // This has to follow PutBack, since the air is mirrored against the dryer's
                    // scale, which PutBack has just set to one.
                    Dryer["Air"].Scale = (-Dryer.Scale.X, 1);
                    Dryer["Air"].Active = false;
                    break;
                case 5:
                    tool?.Stop();
                    Comb.Get<AudioSource>().Stop();
                    PutBack(Comb);
                    Comb.Rotation = 0;
                    break;
            }
        }
        // Cleared even when the locks skipped the work above, or a hold that outlived its phase
        // would block the next touch.
        hitCollid = null;
        placeCollid.Clear();
    }

    protected override void Start()
    {
        ShowBackGlyph(Glyph.Home);
        hairLooks = [.. hairSprite.Select(name => CustomerArt.Hair(Customer, name))];
        fringeLooks = [.. fringeSprite.Select(name => CustomerArt.Hair(Customer, name))];
        if (CustomerStore.HasFolder(Customer))
        {
            // A customer's own saved mouth replaces the stock picture where one can be read;
            // otherwise the stock one stays.
            spriteList[3] = CustomerStore.Read(Customer, "Mouth") ?? spriteList[3];
            spriteList[5] = CustomerStore.Read(Customer, "CloseMouth") ?? spriteList[5];
        }
        ShowMouth(3);
        openClose = [Canvas("Customer/Face/Mouth/Open"), Canvas("Customer/Face/Mouth/Close")];
        hair = [ImageAt("Customer/Hair"), ImageAt("Customer/Hair/Top"), ImageAt("Customer/Fringe"), ImageAt("Customer/Fringe/Top")];
        ShowHair(hairLooks[0], null, fringeLooks[0], null);
        foreach (var image in hair)
            image.Color = Color.White;
        var mask = Canvas("Customer/Mask").WorldPosition;
        // The drops, spots and comb area all take the place of the customer's mask; the comb area
        // is then raised by 250.
        Node["Shampoo"].WorldPosition = Node["Mask"].WorldPosition = Node["CombArea"].WorldPosition = mask;
        Node["CombArea"].Y += 250;
        Node["Towel"].WorldPosition = Canvas("Customer/Towel").WorldPosition;
        // Last, because phase 0 needs the hair layers and mouth nodes found above. It takes
        // currentState from -1 to 0.
        prepareScene();
    }

    /// <summary>
    /// Makes one spot with ten hidden children: nine bubbles around it and, last, the finished
    /// foam, which Scrub finds by its last place. Bubble 4, for example, sits at 160 degrees and a
    /// distance of 70 + 1 * 25 = 95.
    /// </summary>
    private static Node Spot(int index)
    {
        Vec2[] at = [(-300, 430), (0, 560), (300, 430)];
        return new Node($"{index}", at[index], size: (220, 220))
        {
            new Image(Assets.Sprite(Art + "spot")) { Color = Color.White.WithAlpha(0) },
            new CircleCollider(110),
            Enumerable.Range(0, 10).Select(bubble => CustomerRig.Layer($"{bubble}", Art + (bubble == 9 ? "foam-done" : "foam-bubble"),
                bubble == 9 ? default : Vec2.FromAngle(bubble * 40, 70 + bubble % 3 * 25)).Hidden()),
        }.Set(spot => spot.Tag = Tags.HitZone);
    }

    private static AudioClip Sound(string name) => Assets.Clip(Salon.Art + "Sounds/" + name);

    private Node Spray => Shower["Spray"];

    private IEnumerable<Node> Spots => Node["Shampoo"].Children;

    /// <summary>Ends the running phase: she opens her mouth, and the next phase begins a second later.</summary>
    private void endScene()
    {
        Probe.Enabled = false;
        // Drops waiting calls such as the delayed hint or the next rinse step. It must come before
        // the Invoke below, or it would cancel the next phase as well.
        CancelInvoke();
        StopRoutines();
        foreach (var motion in (Motion?[])[hint, tool, sway])
            motion?.Stop();
        (animationLock, clickLock) = (true, true);
        MouthOpen(true);
        Invoke(prepareScene, 1);
    }

    private void prepareScene()
    {
        CancelInvoke(prepareScene);
        MouthOpen(false);
        // Every phase starts with the hair upright and at full size, so phases 2 to 4 narrow the
        // wet hair to 0.85 again for themselves.
        foreach (var image in hair)
            (image.Node.Rotation, image.Node.Scale) = (0, Vec2.One);
        currentState++;
        switch (currentState)
        {
            case 0:
                imageList.AddRange(Spots.Select(spot => spot.Get<Image>()));
                StartHint(Color.White.WithAlpha(0), Color.White);
                animationLock = false;
                break;
            case 1:
                // The circles grow from 110 to 300 and now overlap, as neighbours lie about 327
                // apart, so the sponge can work on more than one spot at once.
                foreach (var spot in Spots)
                    spot.Get<CircleCollider>().Radius = 300;
                imageList.Clear();
                imageList.AddRange(Bubbles);
                currentCount = 0;
                Rest.Active = Sponge.Active = true;
                PopIn(Sponge, 1.1f, 1, () => animationLock = false);
                WobbleBubbles();
                break;
            case 2:
                imageList.Clear();
                imageList.AddRange(Bubbles);
                // Full alpha is where the rinse starts from, and MoveShower sprays only while the
                // first bubble's alpha is above zero.
                foreach (var bubble in imageList)
                    bubble.Color = Color.White;
                ShowHair(hairLooks[5], hairLooks[1], fringeLooks[5], fringeLooks[1]);
                hair[0].Node.Scale = (0.85f, 1);
                Rest.Active = Sponge.Active = false;
                Shower.Active = requiredRect[8].Active = true;
                rinse = 0;
                WobbleBubbles();
                Progress(1 / 1.5f, t => Shower.Position = (500, Maths.Lerp(300, -300, t))).Then(() => animationLock = false);
                break;
            case 3:
                hair[0].Node.Scale = (0.85f, 1);
                imageList.Clear();
                imageList.AddRange(hair);
                Shower.Active = requiredRect[7].Active = false;
                // The wrap is active but its image is still off, so nothing shows until WrapTowel
                // turns the image on.
                Towel.Active = true;
                currentCount = 0;
                StartHint(Color.White, Color.Gray(0.8f));
                animationLock = false;
                break;
            case 4:
                hair[0].Node.Scale = (0.85f, 1);
                imageList.Clear();
                drying = 0;
                Rest.Active = Dryer.Active = true;
                Towel.Active = false;
                PopIn(Dryer, 1.1f, 1, () => animationLock = false);
                break;
            case 5:
                Rest.Active = Comb.Active = requiredRect[6].Active = true;
                Dryer.Active = false;
                // The drying sway left its last value in stretch; combing carries on from there
                // and needs it between 0 and 1.
                stretch = Maths.Clamp01(stretch);
                PopIn(Comb, 1.1f, 1, () => animationLock = false);
                break;
            case 6:
                Rest.Active = Comb.Active = requiredRect[6].Active = false;
                var own = HairScene.OwnColor(Customer);
                var dark = new Color(own.R * DarkRatio, own.G * DarkRatio, own.B * DarkRatio);
                // The top layers were combed down to alpha 0, so the colours set next are also
                // what makes them visible again. The base gets the darker shade: a channel of 0.5
                // becomes 0.4.
                ShowHair(hairLooks[2], hairLooks[3], fringeLooks[2], fringeLooks[3]);
                (hair[0].Color, hair[1].Color, hair[2].Color, hair[3].Color) = (dark, own, dark, own);
                // The locks stay closed from the last endScene, so the finished hair takes no more
                // touches.
                Done();
                break;
        }
    }

    private IEnumerable<Image> Bubbles => Spots.SelectMany(spot => spot.Children).Select(bubble => bubble.Get<Image>());

    private void StartHint(Color from, Color to)
    {
        hint?.Stop();
        // The list is read anew at each tick, so an image taken out of imageList stops blinking
        // without a restart.
        hint = Blink(2, t =>
        {
            foreach (var image in imageList)
                image.Color = Color.Lerp(from, to, t);
        });
    }

    /// <summary>The foam's bubbles turn a degree this way or that each tick.</summary>
    private void WobbleBubbles()
    {
        sway?.Stop();
        sway = this.Run(Clock.Delta, _ =>
        {
            foreach (var bubble in imageList)
                bubble.Node.Rotation += Dice.Sign();
        }, Motion.Forever);
    }

    private void Take(Node heldTool)
    {
        Rest.Active = false;
        heldTool.WorldPosition = Probe.Node.WorldPosition;
    }

    /// <summary>
    /// Undoes the place and the scale, which pulsing or mirroring may have changed. Rotation is
    /// left to the callers whose tools tilt.
    /// </summary>
    private void PutBack(Node heldTool)
    {
        Rest.Active = true;
        heldTool.Position = ToolRest;
        heldTool.Scale = Vec2.One;
    }

    private void Shampoo(Collider spot)
    {
        hint?.Stop();
        // The hint may have stopped at any alpha, so all spots are made solid. Scrub later counts
        // each one down from 1.
        foreach (var image in Spots.Select(one => one.Get<Image>()))
            image.Color = Color.White;
        Probe.Enabled = false;
        animationLock = true;
        selectedImage = spot.Node.Get<Image>();
        var squeeze = shampooRect[0];
        squeeze.WorldPosition = spot.Node.WorldPosition;
        squeeze.Active = true;
        // The spot stops being something to take and becomes a place to work on, as Scrub looks
        // for it in placeCollid.
        spot.Node.Tag = Tags.ActiveZone;
        var (bottle, squirt) = (shampooRect[1], shampooRect[2]);
        this.Swing(2 * Clock.Delta, t =>
        {
            bottle.Position = (90, 290 - 90 * t);
            squirt.Position = (0, 185 * t);
        }).AtFarEnd(() =>
        {
            squirt.Active = true;
            squeeze.Get<AudioSource>().Play();
        }).Then(() =>
        {
            squirt.Active = false;
            selectedImage.Sprite = spriteList[0];
            selectedImage.SetNativeSize();
            // What is left in the list is what still needs shampoo. An empty list ends the phase;
            // otherwise the hint returns after two seconds.
            imageList.Remove(selectedImage);
            squeeze.Active = false;
            animationLock = false;
            hitCollid = null;
            if (imageList.Count > 0)
            {
                Invoke(() => StartHint(Color.White.WithAlpha(0), Color.White), 2);
                return;
            }
            ShowMouth(5);
            endScene();
        });
    }

    private void Scrub()
    {
        Sponge.WorldPosition = Probe.Node.WorldPosition;
        // Works on a copy, because a finished spot is removed from placeCollid inside the loop.
        foreach (var zone in placeCollid.Where(zone => zone.Node.Parent == Node["Shampoo"]).ToList())
        {
            var spot = zone.Node;
            var image = spot.Get<Image>();
            // Each call takes one share per child off the blob, a tenth with ten children, and
            // shows one more bubble. Below zero the spot is finished.
            var alpha = image.Alpha - 1f / spot.ChildCount;
            if (alpha >= 0)
            {
                image.Alpha = alpha;
                spot.Children.FirstOrDefault(bubble => !bubble.Active)?.Set(bubble => bubble.Active = true);
                continue;
            }

            image.Color = Color.White.WithAlpha(0);
            spot[spot.ChildCount - 1].Active = true;
            // A finished spot is switched off and unlisted, so it cannot be counted twice.
            zone.Enabled = false;
            placeCollid.Remove(zone);
            Scene.Sound(Salon.Art + "Sounds/twinkle");
            if (++currentCount < SpotsToScrub)
                continue;
            Sponge.Active = false;
            tool?.Stop();
            Sponge.Get<AudioSource>().Stop();
            endScene();
            return;
        }
    }

    private void MoveShower()
    {
        Shower.WorldPosition = Probe.Node.WorldPosition;
        // The limits are in the shower's parent, which sits 900 up, so y from -808 to -200 means
        // 92 to 700 above that parent's own origin.
        Shower.Position = (Math.Clamp(Shower.X, -600, 600), Math.Clamp(Shower.Y, -808, -200));
        if (Bubbles.First().Alpha > 0)
        {
            Spray.Active = true;
            Rinse();
        }
        else
        {
            Spray.Active = false;
        }
    }

    /// <summary>One step of the rinse: the foam thins, and the drops run down one pair after another.</summary>
    private void Rinse()
    {
        foreach (var bubble in Bubbles)
            bubble.Color = Color.White.WithAlpha(1 - rinse / 5);
        // At a rinse of 2.5 two pairs show. Drops 0 and 1 have run their full way, 2 and 3 are
        // halfway, and the foam's alpha is 0.5.
        var pairs = rinse > 4 ? 4 : rinse > 3 ? 3 : rinse > 2 ? 2 : rinse > 1 ? 1 : 0;
        for (var pair = 0; pair < pairs; pair++)
            waterImage[2 * pair].Node.Active = waterImage[2 * pair + 1].Node.Active = true;
        // The whole-number division i / 2 gives both drops of a pair the same start, each pair one
        // second after the pair before.
        for (var i = 0; i < Drops.Length; i++)
            waterImage[i].Node.Position = Drops[i].Start + Drops[i].Slide * Maths.Clamp01(rinse - 1 - i / 2);
        rinse += Clock.Delta;
        // All bubbles share one alpha, so the first stands for the rest.
        if (Bubbles.First().Alpha > 0)
        {
            Reinvoke(Rinse, Clock.Delta);
            return;
        }
        Spray.Active = false;
        endScene();
    }

    /// <summary>
    /// One touch on the towel starts a chain with input locked: the hair is hidden under the wrap,
    /// the clock runs and rings, the hair returns, and the wrap rises by 500 as it fades. Only then
    /// does the phase end.
    /// </summary>
    private void WrapTowel(Collider touched)
    {
        hint?.Stop();
        foreach (var image in hair)
        {
            image.Color = Color.White;
            image.Node.Active = false;
        }
        requiredRect[8].Active = false;
        animationLock = true;
        Towel.Get<Image>().Enabled = true;
        clock.Run().Then(() => clock.Ring(() =>
        {
            var from = Towel.Position;
            // A layer without a picture stays hidden, the same rule as in ShowLook.
            foreach (var image in hair)
                image.Node.Active = image.Sprite is not null;
            Progress(0.5f, t =>
            {
                Towel.Get<Image>().Color = Color.White.WithAlpha(1 - t);
                Towel.Position = from + (0, 500 * t);
            }).Then(() =>
            {
                clock.Node.Active = false;
                endScene();
            });
        }));
    }

    private void Dry()
    {
        Dryer.WorldPosition = Probe.Node.WorldPosition;
        Dryer.Scale = (Dryer.WorldPosition.X > 0 ? 1 : -1, 1);
        // The air is the dryer's child, so its opposite scale cancels the flip: it moves to the
        // dryer's other side, but its picture faces the same way on both.
        Dryer["Air"].Scale = (-Dryer.Scale.X, 1);
    }

    /// <summary>Each tick while the dryer is held: the hair sways away from it and dries, however often the dryer is put down.</summary>
    /// <param name="swing">The sway, going from 0 to 2 and round again.</param>
    private void hairAnimation(float swing)
    {
        var lean = Dryer.WorldPosition.X > 0 ? -1 : 5;
        hair[0].Node.Rotation = hair[2].Node.Rotation = lean * Maths.PingPong(swing);
        // Kept for the comb phase, which takes it as its starting stretch.
        stretch = Maths.PingPong(swing);
        // A fifth of a second's progress per second, so the hair needs five seconds under the
        // dryer in all.
        drying += Clock.Delta / 5;
        hair[0].Node.Scale = (Maths.Lerp(0.85f, 1, drying), 1);
        // The width passes 0.95 when drying passes two thirds, after about 3.3 seconds. The sprite
        // check makes the change to the tousled look happen once.
        if (hair[1].Sprite != hairLooks[4] && hair[0].Node.Scale.X > 0.95f)
        {
            ShowLook(hair[1], hairLooks[4]);
            ShowLook(hair[3], fringeLooks[4]);
        }
        if (drying <= 1)
            return;
        drying = 0;
        hair[0].Node.Scale = Vec2.One;
        StopDryerSounds();
        endScene();
    }

    private void CombThrough()
    {
        Comb.WorldPosition = Probe.Node.WorldPosition;
        Comb.Scale = (Comb.WorldPosition.X > 0 ? 1 : -1, 1);
        // Outside the comb area the comb follows the finger but neither stretches nor fades
        // anything.
        if (placeCollid.Count == 0)
            return;

        // A stroke down stretches the hair, a stroke up lets it go.
        var y = Probe.Node.WorldPosition.Y;
        stretch += (y < lastCombY ? 0.2f : -0.2f) * Clock.Delta;
        // Past 1 the stretch starts over at 0, and below 0 it jumps to 0.2, so the hair keeps
        // moving during a long stroke. A finger at rest counts as a stroke up.
        if (stretch > 1)
            stretch = 0;
        else if (stretch < 0)
            stretch = 0.2f;
        lastCombY = y;
        hair[0].Node.Scale = (1, 1 + 0.05f * Maths.Clamp01(stretch));

        // The tousled top layers lose 1/255 of alpha a call, so it takes about 255 calls with the
        // comb on the hair to clear them.
        var alpha = hair[1].Alpha - 1 / 255f;
        if (alpha > 0)
        {
            hair[1].Alpha = hair[3].Alpha = alpha;
            return;
        }
        hair[0].Node.Scale = Vec2.One;
        hair[1].Color = hair[3].Color = Color.White.WithAlpha(0);
        Comb.Get<AudioSource>().Stop();
        endScene();
    }

    private void StopDryerSounds()
    {
        foreach (var sound in (string[])["Start", "Running", "Stop"])
            Dryer[sound].Get<AudioSource>().Stop();
    }

    private void ShowMouth(int first)
    {
        var (mouth, line) = (ImageAt("Customer/Face/Mouth/Close/Mouth"), ImageAt("Customer/Face/Mouth/Close/Mouth/Mask"));
        (mouth.Sprite, line.Sprite) = (spriteList[first], spriteList[first + 1]);
        mouth.Color = Color.White;
        mouth.SetNativeSize();
        line.SetNativeSize();
    }

    private void MouthOpen(bool open)
    {
        // Does nothing until Start has found the two mouth nodes.
        if (openClose.Length == 0)
            return;
        (openClose[0].Active, openClose[1].Active) = (open, !open);
    }

    /// <summary>Her hair in four pictures, each shown at twice its size; one that has no picture is hidden.</summary>
    private void ShowHair(Sprite? hairBase, Sprite? hairTop, Sprite? fringeBase, Sprite? fringeTop)
    {
        ShowLook(hair[0], hairBase);
        ShowLook(hair[1], hairTop);
        ShowLook(hair[2], fringeBase);
        ShowLook(hair[3], fringeTop);
    }

    private static void ShowLook(Image image, Sprite? look)
    {
        image.Sprite = look;
        // The size is taken from each picture, since the looks that share a layer may differ in
        // size.
        if (look is not null)
            image.Node.Size = look.Size * CustomerRig.HairShown;
        image.Node.Active = look is not null;
    }
}
