/*
 * Builds the foot spa's node tree and hands its parts to the game. Build lays out the stage, then
 * Wire finds the nodes by path and fills in the fields of FootSpaControl, the tools, the sticker
 * areas and the colour paging. Names and state numbers tie the two halves together: the tool of
 * state 5 is the node "5" under Tools, so a renamed node must be renamed in Wire too. Both feet
 * come from the same code, the left with scratches and the right with patches. Declare registers
 * the sticker template that Wire fetches.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The foot spa: her legs come down from under a robe onto a footrest, her feet on either side of the middle, each with the layers
/// that the tools take off or put on; a pail waits below; the tool panel stands at the right.
/// </summary>
public static class FootScene
{
    public const string Art = Salon.Art + "SalonFoot/";

    public const float FootX = 400;
    public const float FootScale = 1.45f;
    public static readonly Vec2 FootAt = (0, -250);
    private static readonly Vec2 ZoneAt = (0, -250);
    private static readonly Vec2 ZoneSize = (1600, 960);
    /// <summary>
    /// Both halves of the pail are built this much lower, which keeps their distance from each
    /// other: the back at -380 - 1200 = -1580, the front at -720 - 1200 = -1920.
    /// </summary>
    private const float PailDrop = 1200;

    /// <summary>The toes from the little one to the big one, as the foot is drawn: middle, radius and the size of the nail.</summary>
    private static readonly (Vec2 At, float Radius, Vec2 Nail)[] Toes =
    [
        ((92, 548), 34, (26, 22)), ((152, 582), 38, (32, 27)), ((216, 600), 42, (36, 31)), ((286, 604), 47, (42, 36)), ((364, 590), 60, (60, 50)),
    ];

    /// <summary>
    /// Places are in the foot's own coordinates, before scaling. Foot makes three targets from this
    /// list or from Patches, while Wire counts by the list's length, so a change in length must be
    /// made in Foot as well.
    /// </summary>
    private static readonly Vec2[] Scratches = [(-40, 120), (70, -10), (-70, -110)];
    private static readonly Vec2[] Patches = [(40, 170), (-40, -10), (80, -130)];
    private static readonly Vec2[] Bubbles = [(-20, 20), (80, -100), (-70, -160), (30, -240), (40, 70), (-90, -80), (110, -180), (0, -100)];

    public static readonly string[] Stickers =
    [
        "star", "red-heart", "butterfly", "blossom", "rainbow", "sparkles", "cherry-blossom", "four-leaf-clover", "strawberry",
        "lady-beetle", "crown", "gem-stone",
    ];

    /// <summary>The toenails' polishes: the nail bar's, and two more.</summary>
    public static readonly Color[] Polishes = [.. NailScene.Polishes, Color.Hex(0xFFD54A), Color.Hex(0x6FE3C6)];

    /// <summary>
    /// Indexed by state, 0 to 11, like the panel items that Wire collects: 5 is the plaster, 8 the
    /// file and 11 the clippers.
    /// </summary>
    private static readonly string[] IconPictures =
    [
        Art + "duster", "stock/shower", "stock/soap", "stock/sponge", Salon.Art + "SalonMakeUp/Clean/towel", "stock/adhesive-bandage", "", "",
        Art + "file", "stock/lotion-bottle", "", NailScene.Art + "clipper-open",
    ];

    /// <summary>
    /// The image starts without a picture, because FootSticker.SpawnObject sets the sprite and then
    /// fits the collider to its size.
    /// </summary>
    public static void Declare(Shelf shelf) =>
        shelf.Template(Art + "Sticker", () => new Node("Sticker", size: (150, 150)) { new Image() }.HitZone(margin: 0));

    public static Node Build(FootSpaControl game)
    {
        // The pail's back is listed before the legs and its front after them, so that the feet can
        // stand between the two.
        var scene = Stage(game,
            Backdrop(Art + "backdrop"),
            Picture("PailBack", Art + "pail-back", (0, -380 - PailDrop), (1700, 915)),
            CustomerRig.Layer("Footrest", Art + "footrest", (0, -420)).Set(rest => rest.UniformScale = 2),
            new Node("WholeLeg")
            {
                Foot("Left", -FootX).Set(foot => foot.UniformScale = FootScale),
                Foot("Right", FootX).Set(foot => foot.Scale = (-FootScale, FootScale)),
                Picture("Robe", Art + "robe", (0, 830), (2000, 578)),
                StickerArea("StickerLeft", -FootX),
                StickerArea("StickerRight", FootX),
            },
            Picture("PailFront", Art + "pail-front", (0, -720 - PailDrop), (1700, 837)),
            Tools(),
            SpaScene.Water(),
            new Node("Clippings", layer: Layer.High)
            {
                new Particles
                {
                    Rate = 8, Loop = true, Sprites = [Assets.Sprite(NailScene.Art + "clipping")], Size = (20, 40), Speed = (150, 300),
                    Direction = 90, Spread = 140, Gravity = 900, Lifetime = (0.5f, 0.8f), Spin = (-300, 300),
                },
            },
            SpaScene.Panel(IconPictures, 10, state => $"{state}"),
            StickerPanel(),
            ColourPanel(),
            RoundButton("Complete", Glyph.Yes, default, game.UpdateState).Pinned(Align.BottomRight).Set(button => button.Position = (-200, 230)),
            new Node("Sounds") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/sticker") } },
            SpaScene.Frame(game, (0, -100), (1400, 900), "foot"));
        // Wire looks everything up by path, so the whole tree must exist by now.
        Wire(game, scene["Canvas"]);
        return scene.WithHalfHeight(Salon.HalfHeight);
    }

    private static void Wire(FootSpaControl game, Node canvas)
    {
        var leg = canvas["WholeLeg"];
        var tools = canvas["Tools"];
        Node Entry(int state) => tools[$"{state}"];
        // States 6 and 10 have no tool node and reuse those of 5 and 9, so gameControl[6] is the
        // node "5". The array still has an entry for each state from 0 to 11.
        game.gameControl = [.. Enumerable.Range(0, 12).Select(state => state switch { 6 => Entry(5), 10 => Entry(9), _ => Entry(state) })];
        SpaScene.Wire(game, canvas);
        game.panelItem = [.. Enumerable.Range(0, 12).Select(state => canvas[$"Panel/{state}"])];
        game.showerObject = [canvas["Footrest"], canvas["PailBack"], canvas["PailFront"]];
        game.wholeLeg = leg;
        game.completeButton = canvas["Complete"];
        game.stickerPanel = canvas["Stickers"];
        game.nailColorPanel = canvas["Colours"];
        game.footStickerBoxCollider = [leg["StickerLeft"].Get<Collider>(), leg["StickerRight"].Get<Collider>()];
        game.stickerSfx = canvas["Sounds"].Get<AudioSource>();

        SpaLayer Layer(string side, string name) => leg[$"{side}/{name}"].Get<SpaLayer>();
        SpaLayer[] Both(string name) => [Layer("Left", name), Layer("Right", name)];
        tools["0"].Get<FootCleanDust>().canvasGroups = Both("Dust");
        var shower = tools["1"].Get<FootShowering>();
        // The order isn't pair by pair: the left Wet comes first and the right Wet last, with mud
        // and then sand between them. The tool gets a plain array, so reordering it would put
        // other layers at the same indexes.
        shower.canvasGroups = [Layer("Left", "Wet"), Layer("Left", "Mud"), Layer("Right", "Mud"), Layer("Left", "Sand"), Layer("Right", "Sand"), Layer("Right", "Wet")];
        shower.water = canvas["Water"];
        tools["2"].Get<FootBubbleWash>().canvasGroups =
        [
            Layer("Left", "Grime"), Layer("Right", "Grime"), Layer("Right", "FoamSet/Foam"), Layer("Right", "FoamSet/Bubbles"),
            Layer("Left", "FoamSet/Foam"), Layer("Left", "FoamSet/Bubbles"),
        ];
        // The sponge gets the parent of Foam and Bubbles, which the wash tool above receives
        // separately. FoamSet starts at opacity 1 and its two children at 0, so no foam shows at
        // first although the set itself is opaque.
        tools["3"].Get<FootSponge>().canvasGroups = Both("FoamSet");
        tools["4"].Get<FootTowel>().canvasGroups = Both("Wet");
        tools["8"].Get<FootCracks>().canvasGroups = Both("Cracks");

        var medicine = tools["5"].Get<FootMedicineManager>();
        // Target i and plaster i both take their place from Scratches[i], so the two arrays must
        // keep the same order. The footRecover layer holds the scratches and the plasters
        // together.
        medicine.wounds = [.. Enumerable.Range(0, Scratches.Length).Select(i => leg[$"Left/Wound{i}"])];
        medicine.medicineCanvasGroup = [.. Enumerable.Range(0, Scratches.Length).Select(i => leg[$"Left/Scratches/Plaster{i}"].Get<SpaLayer>())];
        medicine.footRecover = leg["Left/Scratches"].Get<SpaLayer>();
        var cream = tools["9"].Get<FootCream>();
        cream.wounds = [.. Enumerable.Range(0, Patches.Length).Select(i => leg[$"Right/Wound{i}"])];
        cream.medicineCanvasGroup = [.. Enumerable.Range(0, Patches.Length).Select(i => leg[$"Right/Patches/Cream{i}"].Get<SpaLayer>())];
        cream.footRecover = leg["Right/Patches"].Get<SpaLayer>();

        // The toes are trimmed across: the left foot from its little toe, the right one from its big toe.
        var trim = tools["11"].Get<FootNailTrim>();
        // Indexes 0 to 4 are the left Toe0 to Toe4, and 5 to 9 the right Toe4 down to Toe0, so the
        // two big toes are neighbours at 4 and 5.
        trim.toes = [.. Enumerable.Range(0, 5).Select(k => leg[$"Left/Toe{k}"]), .. Enumerable.Range(0, 5).Reverse().Select(k => leg[$"Right/Toe{k}"])];
        // Taken from toes, so that a nail has the same index as its toe.
        trim.badNails = [.. trim.toes.Select(toe => toe["BadNail"].Get<SpaLayer>())];
        trim.particleObject = canvas["Clippings"].Get<Particles>();
        // The clippings now belong to the leg and move with it; from here on the path "Clippings"
        // under the canvas no longer finds them.
        trim.particleObject.Node.SetParent(leg);

        foreach (var area in (string[])["StickerLeft", "StickerRight"])
            leg[area].Get<FootSticker>().stickerPrefab = Assets.Template(Art + "Sticker");
        var list = canvas["Colours/List/Content"];
        var paging = canvas["Colours"].Get<FootNailPanelControl>();
        (paging.scrollView, paging.contentPanel) = (canvas["Colours/List"].Get<ScrollView>(), list);
        (paging.prevButton, paging.nextButton) = (canvas["Colours/Prev"].Get<Button>(), canvas["Colours/Next"].Get<Button>());
        // A page is 7 * 200 = 1400 wide, in place of the component's default. With nine colours,
        // for example, the content would be 1800 and scroll by 400, so page 1 gives 1400 / 400,
        // clamped to 1, the list's end.
        paging.pageWidth = 7 * ColourCell;
        canvas["Colours/Prev"].Get<Button>().Clicked += paging.GoToPreviousPage;
        canvas["Colours/Next"].Get<Button>().Clicked += paging.GoToNextPage;
    }

    /// <summary>A foot as drawn, with its leg, its layers, its toes and its wounds.</summary>
    private static Node Foot(string side, float x)
    {
        // Everything here is placed as for the left foot; Build mirrors the right one with a
        // negative X scale. The patch at (40, 170) therefore lands at x = 400 - 1.45 * 40 = 342
        // and y = -250 + 1.45 * 170 = -3.5 within WholeLeg. Dirt starts at opacity 1, while
        // wetness, foam and covers start at 0.
        var left = side == "Left";
        var foot = new Node(side, (x, FootAt.Y))
        {
            Picture("Leg", Art + "leg", (0, 790)),
            CustomerRig.Layer("Skin", Art + "foot", default),
            Overlay("Cracks", 1),
            left ? Hurts("Scratches", Scratches, "scratch", "Plaster", "stock/adhesive-bandage", 150) : Hurts("Patches", Patches, "patch", "Cream", Art + "cream", 0),
            Overlay("Grime", 1),
            Overlay("Sand", 1),
            Overlay("Mud", 1),
            Overlay("Dust", 1),
            Overlay("Wet", 0),
            SpaLayer.Of(new Node("FoamSet")
            {
                Overlay("Foam", 0, "foam"),
                SpaLayer.Of(new Node("Bubbles") { Bubbles.Select((at, i) => CustomerRig.Layer($"{i}", Art + "bubble", at)).ToList() }, 0),
            }, 1),
            Enumerable.Range(0, 5).Select(k => Toe(side, k)).ToList(),
            Enumerable.Range(0, 3).Select(i => Target($"Wound{i}", (left ? Scratches : Patches)[i], 200)).ToList(),
        };
        return foot;
    }

    /// <summary>
    /// Without a picture name, the layer's own name in lower case is used, so "Mud" loads "mud"
    /// from the art folder.
    /// </summary>
    private static Node Overlay(string name, float opacity, string? picture = null) =>
        SpaLayer.Of(CustomerRig.Layer(name, Art + (picture ?? name.ToLowerInvariant()), default), opacity);

    /// <summary>The foot's hurts and what goes on each: all one layer that fades as the foot heals.</summary>
    private static Node Hurts(string name, Vec2[] places, string hurt, string cover, string coverPicture, float coverSize) =>
        SpaLayer.Of(new Node(name)
        {
            places.Select((at, i) => CustomerRig.Layer($"{hurt}{i}", Art + hurt, at)).ToList(),
            places.Select((at, i) => SpaLayer.Of(coverSize > 0
                ? Picture($"{cover}{i}", coverPicture, at, (coverSize, coverSize)).Set(plaster => plaster.Rotation = 30 - 25 * i)
                : CustomerRig.Layer($"{cover}{i}", coverPicture, at), 0)).ToList(),
        }, 1);

    /// <summary>A target of a tool that walks its targets: its zone, off until its turn, and its glow.</summary>
    private static Node Target(string name, Vec2 at, float size)
    {
        var glow = SpaLayer.Of(Picture("Glow", "Kit/glow", default, (size * 1.3f, size * 1.3f), Palette.Yellow), 0);
        var target = new Node(name, at, size: (size, size)) { glow }.ActiveZone(margin: 20);
        // ActiveZone has to come first, since it supplies the collider. The target is both
        // disabled and hidden, so showing the node alone doesn't make it respond.
        target.Get<Collider>().Enabled = false;
        target.Add(new FootMedicine { hintCanvasGroup = glow.Get<SpaLayer>() });
        return target.Hidden();
    }

    private static Node Toe(string side, int k)
    {
        var (at, radius, nail) = Toes[k];
        // Turns the drawing's coordinates, with y downwards, into the foot's, centred on a 440 by
        // 640 picture with y upwards, and goes 0.3 of the radius further down. The big toe at
        // (364, 590) with radius 60 lands at (144, 320 - 590 - 18) = (144, -288).
        var place = new Vec2(at.X - 220, 320 - at.Y - radius * 0.3f);
        var foot = side == "Left" ? 0 : 1;
        var glow = SpaLayer.Of(Picture("Glow", "Kit/glow", default, Vec2.One * radius * 3.2f, Palette.Yellow), 0);
        // Pictures are numbered across both feet, so the right foot's toe 2 is 1 * 5 + 2 = 7.
        // Colour 0 is only a starting picture: FootNailPolish makes it transparent when it starts.
        var polish = CustomerRig.Layer("Polish", Art + $"Toenail/{foot * 5 + k}-0", default);
        var toe = new Node($"Toe{k}", place, size: Vec2.One * radius * 2.2f)
        {
            glow,
            CustomerRig.Layer("Nail", Art + $"toenail-{k}", default),
            polish,
            SpaLayer.Of(CustomerRig.Layer("BadNail", Art + $"badnail-{k}", (0, 10)), 1),
        }.ActiveZone(margin: 10);
        // Only the zone is off; unlike a wound's target, the toe stays visible, because it carries
        // the nail.
        toe.Get<Collider>().Enabled = false;
        toe.Add(new ToeNailTrim { hintCanvasGroup = glow.Get<SpaLayer>() });
        // Picture p must match colour button p, whose sibling index arrives here as the selected
        // number. Both follow Polishes, so one more colour needs ten more pictures, one for each
        // toe.
        toe.Add(new FootNailPolish
        {
            footnail = polish.Get<Image>(),
            footnail_Colors = [.. Enumerable.Range(0, Polishes.Length).Select(p => Assets.Sprite(Art + $"Toenail/{foot * 5 + k}-{p}"))],
        });
        return toe;
    }

    private static Node StickerArea(string name, float x)
    {
        // The area lies beside the feet in WholeLeg, not inside a scaled foot, so it applies
        // FootScale itself: 638 by 928.
        var area = new Node(name, (x, FootAt.Y), size: new Vec2(440, 640) * FootScale).ActiveZone(margin: 0);
        area.Get<Collider>().Enabled = false;
        return area.With(new FootSticker());
    }

    /// <summary>The state's tools, each on its zone; those that walk their targets have none of their own.</summary>
    private static Node Tools()
    {
        // These tools share one zone over both feet, from -800 to 800 across and from -730 to 230
        // in height.
        Node Zone(int state, SpaTool tool, string sound) => SpaScene.Zone($"{state}", ZoneAt, ZoneSize, tool, sound);
        Node Walker(int state, SpaTool tool, string sound) => SpaScene.Walker($"{state}", tool, sound);

        // The names are the state numbers that Wire looks up. "7" is a bare node, there so that
        // its lookup finds something, while 6 and 10 are left out because Wire maps them to 5 and
        // 9.
        return new Node("Tools")
        {
            Zone(0, new FootCleanDust(), "brush"),
            Zone(1, new FootShowering(), "shower"),
            Zone(2, new FootBubbleWash(), "scrub"),
            Zone(3, new FootSponge(), "rub"),
            Zone(4, new FootTowel(), "rub"),
            Walker(5, new FootMedicineManager(), "place"),
            new Node("7"),
            Zone(8, new FootCracks(), "file"),
            Walker(9, new FootCream(), "cream"),
            Walker(11, new FootNailTrim(), "snip"),
        };
    }

    private static Node StickerPanel()
    {
        var cell = 240f;
        // Two columns, filled row by row from the panel's top edge at 100 + 750. Sticker 0 sits at
        // (-120, 700), sticker 1 at (120, 700) and sticker 11 at (120, -500). The row relies on i
        // / 2 being a whole-number division.
        return new Node("Stickers", layer: Layer.Middle)
        {
            new FootStickerController(),
            Panel("Back", (0, 100), (560, 1500), Palette.Paper, radius: 70),
            Stickers.Select((name, i) => new Node(name, ((i % 2 - 0.5f) * cell, 100 + 750 - cell / 2 - 30 - i / 2 * cell), size: (190, 190))
            {
                new Image(Assets.Sprite(Art + $"Sticker/{name}")) { KeepAspect = true },
            }.HitZone(margin: 20)).ToList(),
        }.Pinned(Align.Right).Set(side => side.X = -330);
    }

    /// <summary>
    /// The spacing of the colour buttons; the content, the view and the page width in Wire are all
    /// multiples of it and must change together.
    /// </summary>
    private const float ColourCell = 200;

    private static Node ColourPanel()
    {
        // With the pivot at the left edge, positions count from 0: the first button's middle is at
        // 100, the second's at 300.
        var content = new Node("Content", size: (Polishes.Length * ColourCell, 220)) { Pivot = (0, 0.5f) };
        foreach (var (i, colour) in Polishes.Index())
        {
            // The option's own action is empty because FootNailEvent adds its handler when it
            // starts. It sends the button's sibling index, so the content may hold nothing but
            // colour buttons, in the order of Polishes.
            content.Add(ChoicePanel.Option($"{i}", Assets.Sprite(NailScene.Art + "polish-glass"), () => { }, colour)
                .With(Picture("Cap", NailScene.Art + "polish-cap", (0, 7), (170, 170)), new FootNailEvent())
                .Set(button => (button.Position, button.Size) = ((ColourCell * (i + 0.5f), 0), (190, 190))));
        }
        // Seven cells wide from a left edge at -700, so the view is centred on its panel and shows
        // exactly one page.
        var view = new Node("List", (-7 * ColourCell / 2, 0), size: (7 * ColourCell, 230)) { Pivot = (0, 0.5f) };
        view.Add(content);
        view.Add(new ScrollView { Vertical = false });
        // The arrows get no action here; Wire connects them to the paging. They sit at -830 and
        // 830, outside the view but within the panel, which reaches 940 either way.
        return new Node("Colours", (0, 830), layer: Layer.Middle)
        {
            new FootNailPanelControl(),
            Panel("Back", default, (7 * ColourCell + 480, 300), Palette.Paper, radius: 100),
            view,
            RoundButton("Prev", Art + "arrow", (-7 * ColourCell / 2 - 130, 0), null, size: 200, color: Palette.Purple),
            RoundButton("Next", Art + "arrow", (7 * ColourCell / 2 + 130, 0), null, size: 200, color: Palette.Purple).Set(next => next.Scale = (-1, 1)),
        };
    }
}
