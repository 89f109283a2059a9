using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>A diner's grill counter: the bowl, then a tray that goes into the oven, a board to cut the bun on and a plate to build on.</summary>
internal static class BurgerScene
{
    public const string Food = "Food";
    public const string Tray = "Food/Tray";
    public const string Board = "Food/Board";
    public const string Plate = "Food/Plate";
    public const string Knife = "Food/Knife";
    public const string Clone = "Food/Clone";
    public const string Bun = Clone + "/Bun";
    public const string Top = Clone + "/Burger1";
    public const string Bottom = Clone + "/Burger2";
    public const string Fillings = Clone + "/Fillings";
    public const string Decorations = Clone + "/Decos";
    public const string CutMask = Clone + "/CutMask";
    public const string Squeeze = Clone + "/Squeeze";
    public const string Buttons = "Buttons";

    public const int Marks = 10;

    /// <summary>Where the tray waits beside the bowl, and later beside the oven.</summary>
    public static readonly Vec2 TraySpot = (760, -60);

    public static readonly Vec2 BesideOven = (-1000, -80);

    /// <summary>The oven stands to the right of the tray while it waits for it.</summary>
    public static readonly Vec2 OvenAside = (620, -110);

    /// <summary>The cut between the dome and the heel, from the bun's middle.</summary>
    public const float CutHeight = -40;

    /// <summary>Each filling lies this much higher than the one before, up to <see cref="MaxRise"/>.</summary>
    public const float Rise = 40;

    public const float MaxRise = 400;

    private const float MarkWidth = 88;

    public static readonly string[] ButtonNames = ["ButtonVeggie", "ButtonMeat", "ButtonSauce"];

    public static Node Build(CookingBurgerControl game)
    {
        var scene = Kitchen.Stage(game, Burger.Art + "diner", BurgerTimeline.Build(),
            Mixer.ForDough(Burger.Ingredients, "yellow", blade: (120, -10)),
            Oven.Station(),
            new Node(Food, WorkSpot + TraySpot, active: false)
            {
                Prop("Plate", Burger.Art + "plate", (0, -190)).Hidden(),
                Prop("Board", Burger.Art + "board", (0, -200)).Hidden(),
                Prop("Tray", Burger.Art + "tray", (0, -170)).With(new BoxCollider((1100, 560)) { Offset = (0, 120), Enabled = false }),
                new Node("Clone")
                {
                    Prop("Bun", Burger.Art + "dough-ball").Set(Cuttable).With(Prop("Shine", Burger.Art + "shine", (-170, 110))).Hidden(),
                    Prop("Burger2", Burger.Art + "bun-bottom").Hidden(),
                    new Node("Fillings", (0, CutHeight), size: (900, 700), tag: Tags.ActiveZone) { new BoxCollider((1000, 760)) { Offset = (0, 200), Enabled = false } },
                    Prop("Burger1", Burger.Art + "bun-top").Hidden(),
                    new Node("Decos", (0, 60), tag: Tags.ActiveZone) { new BoxCollider((1500, 1000)) { Enabled = false } },
                    new Node("CutMask", (0, CutHeight), layer: Layer.Middle, active: false) { Enumerable.Range(0, Marks).Select(Mark) },
                    new Node("Squeeze", (0, 620), layer: Layer.High) { Burger.SauceList.Select(Bottle) },
                    new Node("EatMask"),
                }.With(new CircleCollider(520) { Offset = (0, 80), Enabled = false }),
                Steam((700, 200), (0, 150)),
                Prop("Knife", Burger.Art + "knife", (-40, -470)).On(Layer.High).Hidden().HitZone().Set(knife => knife.Get<Collider>().Enabled = false),
            },
            new Node(Buttons, (-1560, -60), active: false)
            {
                ButtonNames.Select((name, i) => CategoryButton(name, i)),
            });
        scene["Canvas/Mixer/Base/Stir1"].RoundZone(Tags.HitZone, 330);
        foreach (var mark in scene["Canvas/" + CutMask].Children)
            mark.Get<SpriteMask>().Within = scene["Canvas/" + Bun];
        return scene;
    }

    /// <summary>Where a filling of this place in the stack lies on the heel.</summary>
    public static float Height(int index) => Math.Clamp(index * Rise, 0, MaxRise);

    /// <summary>The baked bun is parted by a gap wherever a mark has been cut.</summary>
    private static void Cuttable(Node bun) => bun.Get<Renderer>().Masking = Masking.VisibleOutside;

    /// <summary>One dash of the line along which the knife cuts; cut, it opens a gap in the bun.</summary>
    private static Node Mark(int i) => new Node("Mask", (MarkWidth * (i - (Marks - 1) / 2f), 0), size: (MarkWidth, 70))
    {
        Prop("Dash", Burger.Art + "dash"),
        new SpriteMask(Assets.Sprite(Burger.Art + "kerf")) { Enabled = false },
        new BoxCollider((MarkWidth, 90)) { Enabled = false },
    };

    private static Node Bottle(string sauce) =>
        Prop(sauce, $"{Burger.Art}Sauces/{sauce}").Set(bottle => (bottle.Rotation, bottle.UniformScale) = (180, 0.9f)).Hidden();

    private static Node CategoryButton(string name, int i) => new Node(name, (0, 420 - 420 * i), size: (330, 330))
    {
        Prop("Marker", Burger.Art + "marker").Set(marker => marker.UniformScale = 0),
        Prop("Disc", Burger.Art + "category-disc"),
        Prop("Icon", Burger.Art + "Categories/" + name),
    }.HitZone();
}
