/*
 * Builds the node tree of the waffle table and holds the paths and measures by which the control,
 * the steps and the timeline find and move its nodes. Build sets out the maker, the cutting gear,
 * the dish, the batter stream and the mixer; much of it starts hidden or inactive until a clip
 * shows it. Irons and waffles are both placed by Pair, which is what makes them line up in the
 * machine.
 */
using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>A breakfast table with a waffle maker that bakes two at a time.</summary>
internal static class WaffleScene
{
    /// <summary>
    /// Machine is also used as the node's name below. The other paths repeat names written out in
    /// the builders, so renaming a node means changing its path here too.
    /// </summary>
    public const string Machine = "Oven";
    public const string Lid = "Oven/OvenTop";
    public const string Cover = "Oven/Cover";
    public const string Food = "Dish/Food";
    public const string Overflow = "Dish/Food/Overflow";
    public const string Board = "Cutter/Board";
    public const string CutLine = "Cutter/Line";
    public const string Knife = "Cutter/Cutter";
    public const string BatterStream = "Stream";

    /// <summary>From the middle of the pair to that of each waffle, while they lie side by side.</summary>
    public const float Apart = 380;

    private const int Segments = 16;
    private const float SegmentLength = 41;

    /// <summary>The middle of the machine's lower iron.</summary>
    public static readonly Vec2 MachineSpot = (150, -330);

    /// <summary>High on the table, as the finger holds the knife well below its point.</summary>
    public static readonly Vec2 BoardSpot = (0, -60);

    /// <summary>How small and foreshortened a waffle looks in the machine.</summary>
    public static readonly Vec2 InMachine = (0.78f, 0.6f);

    public static readonly string[] Sides = ["Left", "Right"];

    /// <summary>
    /// The dish starts at the machine's spot, squeezed to InMachine; the Baking clip later moves it
    /// to the board and scales it to 1.
    /// </summary>
    public static Node Build(CookingWaffleControl game) => Kitchen.Stage(game, Waffle.Art + "breakfast", WaffleTimeline.Build(),
        WaffleMaker(),
        new Node("Cutter", BoardSpot)
        {
            Prop("Board", Waffle.Art + "board").On(Layer.Low).Hidden(),
            new Node("Line", layer: Layer.Middle, active: false)
            {
                Enumerable.Range(0, Segments).Select(Segment),
                Cuttable(Prop("Guide", Waffle.Art + "cut-guide")),
            },
            new Node("Cutter", size: (1000, 280), layer: Layer.Middle, active: false)
            {
                Prop("Sprite", Waffle.Art + "knife", (-440, 0)).Set(knife => knife.Rotation = 60),
            }.HitZone(),
        },
        new Node("Dish", MachineSpot)
        {
            new Node("Food")
            {
                Prop("Plate", Waffle.Art + "doily").Set(plate => plate.Tag = Tags.ActiveZone).With(Oval((640, 480))).Dormant().Hidden(),
                Cuttable(Prop("Overflow", Waffle.Art + "overflow")).Hidden(),
                new Node("WaffleList") { Pair(OneWaffle) },
                Prop("Syrups"),
                new Node("Toppings") { Prop("Frostings") },
            },
            new Node("EatMask"),
            Steam((1100, 400)),
        }.Set(dish => dish.Scale = InMachine),
        Prop("Stream", Art + "stream").On(Layer.Middle).Hidden(),
        Mixer.ForBatter(Waffle.Ingredients, "pink", wires: (-25, 190)));

    /// <summary>
    /// The lid's irons are placed relative to the lid: 290 + 295 puts them 585 above the middle of
    /// the machine. Stretching the lid or the cover carries its irons or leaks along, as they are
    /// its children.
    /// </summary>
    private static Node WaffleMaker() => Prop(Machine, Waffle.Art + "maker", MachineSpot).On(Layer.Low).Hidden().ActiveZone().Dormant().With(
        Prop("OvenTop", Waffle.Art + "lid", (0, 290)).With([.. Irons(y: 295)]),
        new Node("OvenBottom") { Irons(y: 0) },
        Prop("Spin", Art + "oven-button", (0, -430)).Set(button => button.UniformScale = 0.8f).RoundZone(Tags.HitZone, 220),
        Picture("Lamp", "Kit/glow", (400, -425), (200, 200), Palette.Orange).Hidden(),
        Prop("Cover", Waffle.Art + "cover", (0, 290)).On(Layer.Middle).Hidden().With(
            Prop("Leak_1", Waffle.Art + "leak", (-470, -572)),
            Prop("Leak_2", Waffle.Art + "leak", (290, -572)),
            Prop("Leak_3", Waffle.Art + "leak", (540, -566))),
        Steam((1400, 100), (0, 150)));

    /// <summary>Its "Mask" is the raw batter.</summary>
    private static Node OneWaffle(string side) => new(side)
    {
        new Node("Baked", active: false) { Prop("Sprite"), Prop("Top") },
        Prop("Mask").Hidden(),
    };

    /// <summary>
    /// Twelve corners, 30 degrees apart on a unit circle, are stretched by the radii: (640, 480)
    /// gives an oval 1280 wide and 960 high.
    /// </summary>
    private static PolygonCollider Oval(Vec2 radii) => new([.. Enumerable.Range(0, 12).Select(i => Vec2.FromAngle(30 * i) * radii)]);

    /// <summary>
    /// The waffles shrink with their dish, but the machine isn't scaled, so each iron gets the same
    /// squeeze by itself: 380 * 0.78 puts it 296.4 from the middle, under its waffle. Pair must
    /// have set X before it is read here.
    /// </summary>
    private static IEnumerable<Node> Irons(float y) =>
        Pair(side => Prop(side)).Select(iron => iron.Set(_ => (iron.Position, iron.Scale) = ((iron.X * InMachine.X, y), InMachine)));

    /// <summary>
    /// Index 0 gives -380 for the left one, index 1 gives 380 for the right.
    /// </summary>
    private static IEnumerable<Node> Pair(Func<string, Node> make) =>
        Sides.Select((side, i) => make(side).Set(node => node.X = Apart * (2 * i - 1)));

    /// <summary>
    /// Segments run from the top, 307.5 for index 0, down to -307.5 for index 15. KnifeStep takes
    /// neighbours in its list as neighbours on the line, so this order matters. Each is 2 longer
    /// than its spacing, which leaves no gap between them.
    /// </summary>
    private static Node Segment(int i) => new Node("Mask", (0, SegmentLength * ((Segments - 1) / 2f - i)), size: (40, SegmentLength + 2))
    {
        new SpriteMask(Assets.Sprite(Waffle.Art + "kerf")) { Enabled = false },
    }.HitZone(margin: 0);

    /// <summary>
    /// Hides the prop wherever an enabled mask lies, so each segment that KnifeStep cuts opens a
    /// kerf in the guide and the overflow.
    /// </summary>
    private static Node Cuttable(Node prop) => prop.Set(_ => prop.Get<Renderer>().Masking = Masking.VisibleOutside);
}
