/*
 * Builds the body spa as one tree of nodes and then joins its parts by path. Build lays out the
 * stage, for which Back makes the layers and targets on her skin and Tools makes the tools' nodes;
 * Wire then looks these up by name and fills the fields of the control and of the tools. The
 * eighteen states index both the icons and the list of tools in Wire, so the two must keep the
 * same length and order. The arrays of marks feed Back and Wire alike, so that a mark added to one
 * is both drawn and wired.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The body spa: she lies face down on a spa bed, her head wrapped in a towel, so that she may be any of the customers; every layer
/// and mark that the tools work on lies on her back; the tool panel stands at the right.
/// </summary>
public static class BodyScene
{
    public const string Art = Salon.Art + "SalonBody/";

    public static readonly Vec2 CustomerAt = (0, -250);
    public const float CustomerScale = 0.85f;
    /// <summary>
    /// The offset is in the picture's unscaled units and shrinks with it: -360 * 0.85 = -306 and
    /// -250 - 5 * 0.85 = -254.25, so the back lies at (-306, -254.25). Static fields are set in the
    /// order of the text, so CustomerAt must stay above this line.
    /// </summary>
    public static readonly Vec2 BackAt = CustomerAt + new Vec2(-360, -5) * CustomerScale;
    /// <summary>
    /// In unscaled units as well. Tools multiplies it by CustomerScale, to 1275 by 646, since the
    /// zones do not hang below the scaled Back node.
    /// </summary>
    private static readonly Vec2 BackSize = (1500, 760);

    /// <summary>
    /// Offsets from the middle of the back, before its scale: (-430, 150) comes to (-430 * 0.85 -
    /// 306, 150 * 0.85 - 254.25) = (-671.5, -126.75). A mark's index here is also its number in
    /// node names, such as Scrape0, Cream0 and ScrapeAt0.
    /// </summary>
    private static readonly Vec2[] Scrapes = [(-430, 150), (120, -170), (470, 130)];
    private static readonly Vec2[] Pimples = [(-250, -60), (-60, 200), (250, 40), (400, -190), (-520, -170)];
    private static readonly Vec2[] Bites = [(-600, 40), (320, 240), (600, -90)];
    private static readonly Vec2[] Stones = [(-450, -10), (-150, 10), (150, -10), (450, 10)];
    private static readonly Vec2[] BubblesAt = [(-480, 80), (-300, -120), (-80, 60), (100, 220), (180, -80), (380, 140), (520, -60), (-150, -220)];

    /// <summary>The icons of the eighteen states; the clock stands at 4 and 16, and the hand's state has none.</summary>
    private static readonly string[] IconPictures =
    [
        "stock/soap", "stock/shower", Salon.Art + "SalonMakeUp/Clean/towel", "stock/lotion-bottle", "", Art + "pimple-tool", Art + "ointment",
        Art + "jar", Art + "jug", Salon.Art + "SalonMakeUp/Clean/towel", Art + "oil", "", "stock/rock", "stock/rock", "stock/rock", "stock/rock", "", "",
    ];

    public static Node Build(BodySpaControl game)
    {
        var scene = Stage(game,
            Backdrop(Art + "backdrop"),
            Picture("Bed", Art + "bed", (0, -320), (3145, 978)),
            Picture("Customer", Art + "customer", CustomerAt, new Vec2(3200, 980) * CustomerScale),
            Back(),
            Tools(),
            SpaScene.Water(),
            new Node("OilDrops")
            {
                new Particles
                {
                    Rate = 10, Loop = true, Sprites = [Assets.Sprite(Art + "drop")], Size = (40, 60), Speed = (300, 500), Direction = -90, Spread = 10,
                    Lifetime = (0.4f, 0.5f), Area = (30, 10),
                },
            }.Hidden(),
            new Node("Suds", BackAt)
            {
                new Particles
                {
                    Rate = 6, Loop = true, Sprites = [Assets.Sprite(Art + "bubble")], Size = (40, 90), Speed = (40, 120), Direction = 90, Spread = 60,
                    Lifetime = (0.8f, 1.2f), Area = (1200, 500), FadeOut = 0.5f,
                },
            },
            SpaScene.Panel(IconPictures, 4, IconName),
            new Node("Complete").Hidden(),
            SpaScene.Frame(game, BackAt, (1500, 800), "body"));
        // Only now does every node exist that Wire looks up by its path.
        Wire(game, scene["Canvas"]);
        return scene.WithHalfHeight(Salon.HalfHeight);
    }

    private static void Wire(BodySpaControl game, Node canvas)
    {
        var back = canvas["Back"];
        var tools = canvas["Tools"];
        SpaLayer Layer(string path) => back[path].Get<SpaLayer>();
        // One entry for each state, 0 to 17. A tool that serves several states is named once for
        // each: Cream has 3 and 4, Scrub 7 to 9, Massage 10 and 11, and Stones 12 to 16. The
        // repeated names find the same node, so the tool keeps its fields from one of its states
        // to the next.
        string[] entries = ["Wash", "Shower", "Towel", "Cream", "Cream", "Pimples", "Ointment", "Scrub", "Scrub", "Scrub", "Massage", "Massage",
            "Stones", "Stones", "Stones", "Stones", "Stones", "End"];
        game.gameControl = [.. entries.Select(entry => tools[entry])];
        SpaScene.Wire(game, canvas);
        // State 16 borrows the icon of state 4, so both entries hold the same node, and a change
        // to one shows in the other.
        game.panelItem = [.. Enumerable.Range(0, 18).Select(state => canvas[$"Panel/{IconName(state == 16 ? 4 : state)}"])];
        game.completeButton = canvas["Complete"];
        game.handSprite = Assets.Sprite(Art + "hand");
        game.handHints = [Layer("HandHints/0"), Layer("HandHints/1")];

        var wash = tools["Wash"].Get<BodyWash>();
        wash.canvasGroups = [Layer("Dirt"), Layer("Foam"), Layer("Bubbles")];
        wash.particleObject = canvas["Suds"].Get<Particles>();
        var shower = tools["Shower"].Get<BodyShower>();
        // The shower gets the same Foam and Bubbles layers as the wash, and shares Wet with the
        // towel. What one tool leaves on a layer is what the next one finds there.
        shower.canvasGroups = [Layer("Wet"), Layer("Foam"), Layer("Bubbles")];
        shower.water = canvas["Water"];
        tools["Towel"].Get<BodyTowel>().canvasGroups = [Layer("Wet")];

        var cream = tools["Cream"].Get<BodyCream>();
        cream.wounds = [.. Enumerable.Range(0, Scrapes.Length).Select(i => back[$"ScrapeAt{i}"])];
        cream.medicineCanvasGroup = [.. Enumerable.Range(0, Scrapes.Length).Select(i => Layer($"Scrapes/Cream{i}"))];
        // The parent of the scrapes and of their creams, while each cream above also has a layer
        // of its own.
        cream.bodyRecover = Layer("Scrapes");
        tools["Pimples"].Get<BodyPimplesManager>().wounds = [.. Enumerable.Range(0, Pimples.Length).Select(i => back[$"PimpleAt{i}"])];
        // A pimple's target and its picture are separate nodes under the back, paired here by
        // index: PimpleAt2 gets Pimples/2.
        foreach (var i in Enumerable.Range(0, Pimples.Length))
            back[$"PimpleAt{i}"].Get<BodyPimples>().body_pimple = back[$"Pimples/{i}"];
        var ointment = tools["Ointment"].Get<BodyOintmentManager>();
        ointment.wounds = [.. Enumerable.Range(0, Bites.Length).Select(i => back[$"BiteAt{i}"])];
        ointment.medicineCanvasGroup = [.. Enumerable.Range(0, Bites.Length).Select(i => Layer($"Bites/{i}"))];

        var scrub = tools["Scrub"].Get<BodyScrub>();
        (scrub.scrubCanvas, scrub.waterCanvas, scrub.rednessCanvas) = (Layer("Scrub"), Layer("Water"), Layer("Redness"));
        var massage = tools["Massage"].Get<BodyMassage>();
        (massage.oilCanvas, massage.bruiseCanvas, massage.bodyFinish) = (Layer("Oil"), Layer("Bruise"), Layer("Finish"));
        // Handed over as a node, since it starts hidden, whereas the wash gets the particles of
        // the shown Suds.
        massage.oildropping = canvas["OilDrops"];
        massage.oilsfx = tools["Massage/Pour"].Get<AudioSource>();
        var stones = tools["Stones"].Get<BodyStone>();
        stones.stones = [.. Enumerable.Range(0, Stones.Length).Select(i => back[$"StoneAt{i}"])];
        stones.flower = back["Flower"];
    }

    /// <summary>Her back and everything on it, in the order in which it lies.</summary>
    private static Node Back() => new("Back", BackAt, scale: CustomerScale)
    {
        Overlay("Redness", 1),
        Overlay("Bruise", 1),
        SpaLayer.Of(new Node("Scrapes")
        {
            Scrapes.Select((at, i) => CustomerRig.Layer($"Scrape{i}", Art + "scrape", at)).ToList(),
            Scrapes.Select((at, i) => SpaLayer.Of(CustomerRig.Layer($"Cream{i}", Art + "cream", at), 0)).ToList(),
        }, 1),
        new Node("Bites") { Bites.Select((at, i) => SpaLayer.Of(CustomerRig.Layer($"{i}", Art + "bite", at), 1)).ToList() },
        new Node("Pimples") { Pimples.Select((at, i) => CustomerRig.Layer($"{i}", Art + "pimple", at)).ToList() },
        Overlay("Dirt", 1),
        Overlay("Scrub", 0),
        Overlay("Water", 0),
        Overlay("Foam", 0),
        SpaLayer.Of(new Node("Bubbles") { BubblesAt.Select((at, i) => CustomerRig.Layer($"{i}", Art + "bubble", at)).ToList() }, 0),
        Overlay("Wet", 0),
        Overlay("Oil", 0),
        Overlay("Finish", 0),
        Scrapes.Select((at, i) => Target<BodyMedicine>($"ScrapeAt{i}", at, 220)).ToList(),
        Pimples.Select((at, i) => Target<BodyPimples>($"PimpleAt{i}", at, 130)).ToList(),
        Bites.Select((at, i) => Target<BodyHintAnim>($"BiteAt{i}", at, 170)).ToList(),
        Stones.Select((at, i) => Target<BodyHintAnim>($"StoneAt{i}", at, 260)
            .With(Picture("Spot", Art + "spot", default, (260, 200)), CustomerRig.Layer("Stone", Art + "stone", default).Hidden())).ToList(),
        new Node("HandHints")
        {
            SpaLayer.Of(CustomerRig.Layer("0", Art + "hand", (-260, 0)).Set(hand => hand.Rotation = 20), 0),
            SpaLayer.Of(CustomerRig.Layer("1", Art + "hand", (260, 0)).Set(hand => hand.Scale = (-1, 1)).Set(hand => hand.Rotation = -20), 0),
        },
        Picture("Flower", "stock/hibiscus", default, (420, 420)).Hidden(),
        new Node("Finishing") { new BodyFinish() },
    };

    /// <summary>
    /// The name serves twice: as the path by which Wire finds the layer, and in lower case as the
    /// picture's file name, so Redness shows the picture redness. Renaming a layer means changing
    /// all three.
    /// </summary>
    private static Node Overlay(string name, float opacity) => SpaLayer.Of(CustomerRig.Layer(name, Art + name.ToLowerInvariant(), default), opacity);

    /// <summary>A target: its zone and its glow, which show when its turn comes.</summary>
    private static Node Target<T>(string name, Vec2 at, float size) where T : HintBlinker, new()
    {
        // The glow is 1.4 times as wide as its target, so a scrape's 220 gives 308, and it starts
        // at opacity 0.
        var glow = SpaLayer.Of(Picture("Glow", "Kit/glow", default, Vec2.One * size * 1.4f, Palette.Yellow), 0);
        var target = new Node(name, at, size: (size, size)) { glow }.ActiveZone(margin: 20);
        // A target starts with its collider off and its node hidden, so its turn needs both
        // switched on.
        target.Get<Collider>().Enabled = false;
        target.Add(new T { hintCanvasGroup = glow.Get<SpaLayer>() });
        return target.Hidden();
    }

    private static Node Tools()
    {
        // Zone tools cover the whole back and are wired to layers, while the walkers get no area
        // here and are wired to the single marks or stones. The massage has a child, Pour, with a
        // second source, so that the oil has a sound apart from the rubbing. End is an empty node
        // that gives the last state an entry.
        Node Zone(string name, SpaTool tool, string sound) => SpaScene.Zone(name, BackAt, BackSize * CustomerScale, tool, sound);

        return new Node("Tools")
        {
            Zone("Wash", new BodyWash(), "scrub"),
            Zone("Shower", new BodyShower(), "shower"),
            Zone("Towel", new BodyTowel(), "rub"),
            SpaScene.Walker("Cream", new BodyCream(), "cream"),
            SpaScene.Walker("Pimples", new BodyPimplesManager(), "pimple", loops: false),
            SpaScene.Walker("Ointment", new BodyOintmentManager(), "cream"),
            Zone("Scrub", new BodyScrub(), "scrub"),
            Zone("Massage", new BodyMassage(), "rub").With(new Node("Pour") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/pour"), Loop = true } }),
            SpaScene.Walker("Stones", new BodyStone(), "stone", loops: false),
            new Node("End"),
        };
    }

    /// <summary>
    /// The panel is built with these names and Wire finds the icons by them, so both must go
    /// through this method. State 5 gives Pimple_Tool, and state 7 simply 7.
    /// </summary>
    private static string IconName(int state) => state switch { 5 => "Pimple_Tool", 6 => "Ointment", _ => $"{state}" };
}
