/*
 * Builds the node tree that the ice cream steps act on, and names the paths by which they find its
 * nodes. Build stages the stations side by side, with most of them inactive and most colliders
 * switched off until their step comes. Liquids and frost are drawn through masks: Fill makes a
 * rectangle that can be stretched, Inside shows a picture only within such rectangles, and
 * FrostWrap does the reverse, so that each enabled spot cuts a hole. Masks have to be in place
 * before Inside is applied.
 */
using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>An ice-cream parlour: a blender, a machine with two containers, a freezer, and the ice pop that comes out of them.</summary>
internal static class IceCreamScene
{
    /// <summary>
    /// The paths join node names from the top of the scene down, so renaming a node below means
    /// changing each path that passes through it. The first part of the jug's paths has to match
    /// Mixer.Path.
    /// </summary>
    public const string Jug = "Mixer/Base";
    public const string Layers = "Mixer/Base/Flavour";
    public const string Stir = "Mixer/Base/Stir";
    public const string PourJar = "Mixer/Base/Bowl/PourJar";
    public const string Blade = "Mixer/Base/Blade";
    public const string Cap = "Mixer/Base/Cap";
    public const string Blender = "Blender";
    public const string BlenderButton = "Blender/Machine/Button";
    public const string Machine = "IceMachine";
    public const string MachineBase = "IceMachine/Base";
    public const string Pump = "IceMachine/Base/Pump";
    /// <summary>
    /// The second Base is the tray, which lies inside the machine's own Base.
    /// </summary>
    public const string Tray = "IceMachine/Base/Base";
    public const string Arrow = "IceMachine/Arrow";
    public const string Freezer = "Freezer";
    public const string Station = "Food";
    public const string Food = "Food/Clone";
    public const string Top = "Food/Clone/Top";
    public const string Ice = "Food/Clone/Top/Ice";
    /// <summary>
    /// This inner Clone is the mold's hollow, which FitMold clips to shape; the outer one, Food,
    /// holds the mold and ice together.
    /// </summary>
    public const string Shape = "Food/Clone/Top/Ice/Clone";
    public const string Frost = "Food/Clone/Top/Frost";
    public const string Stand = "Food/Stand";
    public const string Holder = "Food/Holder";
    public const string EndEffect = "Food/EndEffect";

    /// <summary>The frost spots: rubbing one clears it for good.</summary>
    public const int FrostSpots = 560;

    /// <summary>
    /// The position is the container's number in FillContainer, and also decides its side of the
    /// machine: 0 is left, 1 is right.
    /// </summary>
    public static readonly string[] Containers = ["Container1", "Container2"];

    /// <summary>Where the mold stands under the machine, and where it is decorated.</summary>
    public static readonly Vec2 MoldSpot = (0, -360);

    public static readonly Vec2 FreezerSpot = (760, -330);

    /// <summary>From the middle of a container to its lever's pivot.</summary>
    public static readonly Vec2 LeverSpot = (300, -90);

    /// <summary>The mold's hollow, from the middle of the mold.</summary>
    private static readonly Vec2 Hollow = (700, 700);

    /// <summary>
    /// The area over which the frost spots are spread, 60 wider and 60 taller than the Top node
    /// that it covers.
    /// </summary>
    private static readonly Vec2 FrostSize = (820, 860);
    /// <summary>
    /// Measured from the tray, not from the machine: (400, 420) comes to (400, -120) in the
    /// machine's Base, as the tray sits at -540.
    /// </summary>
    private static readonly Vec2[] StarSpots = [(-420, 250), (400, 420), (-380, 700), (430, 850), (-300, 950), (320, 150)];
    /// <summary>A section of a pipe, which the scene stretches to twice this height: it drains by half before the next begins.</summary>
    private static readonly Vec2 PipeSection = (56, 22);

    /// <summary>
    /// The jug station is active from the start. The blender, the machine, the freezer and the
    /// Clone that holds the mold are built inactive, and have to be activated before their steps
    /// can use them.
    /// </summary>
    public static Node Build(CookingIceControl game) => Kitchen.Stage(game, IceCream.Art + "parlour", IceCreamTimeline.Build(),
        IceMachine(),
        new Node(Blender, (0, -590), active: false)
        {
            Prop("Machine", IceCream.Art + "blender").With(
                Prop("Button", IceCream.Art + "blender-button", (500, 40)).RoundZone(Tags.HitZone, 130).With(new Node("Point"))),
        },
        JugStation(),
        Dish(),
        FreezerStation());

    private static Node JugStation()
    {
        // Shared by the pools, heaps, flavour layers, stirred mixture and pours, so that they stay
        // lined up inside the jug. Move them together.
        var contents = (Vec2)(0, -200);
        return new Node(Mixer.Path, WorkSpot)
        {
            Mixer.Table(IceCream.Ingredients).Set(tools =>
            {
                // Leaves only the first tool on the table to begin with.
                foreach (var later in tools.Children.Skip(1))
                    later.Active = false;
            }),
            new Node("Base")
            {
                Prop("BowlBack", IceCream.Art + "jug-back"),
                Mixer.Contents(IceCream.Ingredients, pools: true).Set(pools => pools.Position = contents),
                Prop("Blade", IceCream.Art + "blade", (0, -400)),
                Mixer.Contents(IceCream.Ingredients, pools: false).Set(heaps => heaps.Position = contents),
                new Node("Flavour", contents)
                {
                    ((Vec2[])[(-170, -30), (170, 10), (-30, 90), (190, 130)]).Select((at, i) => Prop($"Layer{i}", at: at).Hidden()),
                },
                Prop("Stir", at: contents).Set(stir => stir.Get<Renderer>().Alpha = 0),
                // The whole jug takes a pour, its opening most of all: the area reaches past its sides, and above its rim as far as a
                // carton's spout is held when the carton stands over the opening.
                Prop("Bowl", IceCream.Art + "jug-front").Set(bowl => bowl.Tag = Tags.ActiveZone).With(
                    new BoxCollider((1300, 1420)) { Offset = (0, 190) },
                    Prop("PourJar", at: (-540, 440)).Hidden()),
                Mixer.PourItems(IceCream.Ingredients).Set(pours => pours.Position = contents),
                Prop("Cap", IceCream.Art + "lid", (0, 500)).HitZone().Dormant().Hidden().With(new Node("Point", (0, 60))),
            },
        };
    }

    /// <summary>
    /// The containers stand at 640 * (2 * i - 1), which is -640 for the first and 640 for the
    /// second. The pump's mask grows upwards from its bottom edge, while the column of the flow
    /// hangs from its top and is 1 high, so its vertical scale is simply its length. In both, With
    /// adds the masks before Set applies Inside.
    /// </summary>
    private static Node IceMachine() => new Node(Machine, WorkSpot, active: false)
    {
        new Node("Base")
        {
            Prop("Body", IceCream.Art + "machine"),
            Containers.Select((name, i) => Container(name, (640 * (2 * i - 1), 620))),
            Prop("Pump", at: (0, 500)).With(
                Fill("FillMask", (0, -190), (120, 40), bottom: true),
                Prop("Tube", IceCream.Art + "tube", (0, 0)),
                Prop("Mask", IceCream.Art + "swirl", (0, -255))).Set(Inside),
            Prop("Flow", at: (0, 235)).On(Layer.Middle).Hidden().With(
                Fill("Column", Vec2.Zero, (60, 1), bottom: false))
                .Set(Inside),
            Prop("Base", IceCream.Art + "tray", (0, -540)).Set(tray => tray.Tag = Tags.ActiveZone).With(
                new BoxCollider((1100, 1300)) { Enabled = false },
                new Node("StarEffect") { StarSpots.Select(Star) }),
        },
        Prop("Arrow", IceCream.Art + "arrow").On(Layer.High).Hidden(),
    };

    /// <summary>
    /// The pipe is filled by three masks whose bottom edges lie at -44, -88 and -132. Each is 22
    /// high at a scale of 2, so it reaches up 44 to the next and together they cover 132 without a
    /// gap; changing the scale or the spacing alone would open one. The indicator sits at the
    /// lever's pivot, so the glow is moved back by LeverSpot to the container's middle, and the
    /// lamp forward again to 120 below the pivot.
    /// </summary>
    private static Node Container(string name, Vec2 at) => new Node(name, at, size: (540, 380))
    {
        Prop("Hopper", IceCream.Art + "hopper"),
        new Node("Window", size: (500, 340)) { new ClipRect(40), Prop("Flavour", at: (0, -200)) },
        Prop("Glass", IceCream.Art + "hopper-glass"),
        new Node("Pipe", (0, -190))
        {
            new SpriteRenderer { PixelsPerUnit = 1 },
            Enumerable.Range(1, 3).Select(section =>
                Fill($"FillMask{section}", (0, -2 * PipeSection.Y * section), PipeSection, bottom: true).Set(full => full.Scale = (1, 2))),
        }.Set(Inside),
        new Node("Indicator", LeverSpot)
        {
            Prop("HoldIndicator", IceCream.Art + "glow", -LeverSpot).Hidden()
                .With(Prop("Sprite", IceCream.Art + "lamp", LeverSpot + (0, -120))),
            Prop("Level", IceCream.Art + "lever").Set(lever => (lever.Size, lever.Pivot) = ((170, 380), (0.5f, 0.1f))).HitZone(margin: 0)
                .Dormant(),
        },
    }.Set(container => container.Tag = Tags.ActiveZone).With(new BoxCollider { Enabled = false });

    /// <summary>
    /// The station itself stands at MoldSpot, so Clone rests at zero within it, which is where
    /// FreezerStep sends it back to.
    /// </summary>
    private static Node Dish() => new(Station, MoldSpot)
    {
        // It holds the mold up behind, over the stand, while the stick is pulled; the ice pop then stands on the stand alone.
        Prop("Holder", IceCream.Art + "holder", (0, -470)).Hidden(),
        new Node("Clone", active: false)
        {
            new Node("Top", size: (760, 800))
            {
                // Has no picture until FitMold shows one. Further down, Toppings is kept beside
                // the inner Clone and not in it, so the outline that FitMold adds there does not
                // cut the toppings; that is also why the last step lists both as edible.
                Prop("IceMold"),
                new Node("Ice")
                {
                    Prop("Stick", IceCream.Art + "Sticks/wood", (0, -230)).Hidden().With(Prop("Sprite")),
                    new Node("Clone", size: Hollow)
                    {
                        new Node("IceCream", (0, Hollow.Y / 2)),
                        Prop("Pattern").Set(pattern => pattern.Order = 150),
                        Prop("Frosting", at: (0, Hollow.Y / 2)).Set(frosting => frosting.Order = 160),
                    }.Set(shape => shape.Tag = Tags.ActiveZone).With(new BoxCollider { Enabled = false }),
                    new Node("Toppings", layer: Layer.High),
                },
                FrostWrap(),
            }.HitZone(margin: 0).Dormant(),
            new Node("EatMask"),
        },
        Prop("Stand", IceCream.Art + "stand", (0, -665)).Hidden(),
        new Node("EndEffect", layer: Layer.High, active: false) { Burst() },
    };

    private static Node FrostWrap()
    {
        // 560 spots give 28 rows of 20, each cell 41 wide and about 30.7 high. FrostSpots should
        // stay a multiple of 20: the division drops a remainder, and the spots left over would
        // fall in a row beyond the area.
        var (columns, rows) = (20, FrostSpots / 20);
        var pitch = new Vec2(FrostSize.X / columns, FrostSize.Y / rows);
        Node Spot(int i)
        {
            // Spot 25, for example, is in row 1, column 5.
            var (row, column) = Math.DivRem(i, columns);
            // Shifts a spot by up to 0.3 of a cell each way, which hides the grid. It is worked
            // out from the index, not drawn at random, so each build gives the same layout.
            // Neighbours in a row stay less than 65.6 apart across, within the 74 width of a spot,
            // so their squares overlap.
            var jitter = new Vec2(i * 0.618034f % 1 - 0.5f, i * 0.754878f % 1 - 0.5f) * pitch * 0.6f;
            // The middle of the cell, measured from the middle of the frost. Spot 0 starts at
            // about (-389.5, -414.6) and its shift takes it to (-401.8, -423.9).
            var at = new Vec2((column + 0.5f) * pitch.X, (row + 0.5f) * pitch.Y) - FrostSize / 2 + jitter;
            // Both parts start switched off, so the frost is whole and cannot be rubbed yet. The
            // collider's radius of 18 is well under half the mask's width, so a touch has to come
            // near the middle of a spot to meet it.
            return new Node("Mask", at, size: (74, 74), tag: Tags.HitZone)
            {
                new SpriteMask(Assets.Sprite(IceCream.Art + "frost-spot")) { Enabled = false },
                new CircleCollider(18) { Enabled = false },
            };
        }

        // In front of the layers of ice, which are ordered among themselves.
        var wrap = Prop("Frost", IceCream.Art + "frost").Hidden()
            .Set(frost => (frost.Get<Renderer>().Masking, frost.Order) = (Masking.VisibleOutside, 200));
        foreach (var spot in Enumerable.Range(0, FrostSpots).Select(Spot))
        {
            // Ties the mask to the frost picture, which is drawn only outside its enabled masks.
            spot.Get<SpriteMask>().Within = wrap;
            wrap.Add(spot);
        }
        return wrap;
    }

    /// <summary>
    /// Cover has its origin at the left, at -640, and its pictures are moved back by 640 to the
    /// middle, so turning or narrowing it works from that side. It starts on the middle layer, and
    /// FreezerStep raises it when the freezer's clip starts. The zone is dormant until that step
    /// enters.
    /// </summary>
    private static Node FreezerStation() => new Node(Freezer, FreezerSpot, size: (1240, 900), active: false)
    {
        Prop("Inside", IceCream.Art + "freezer-inside", (0, 300)),
        Prop("Body", IceCream.Art + "freezer").On(Layer.Middle),
        new Node("Cover", (-640, 330), layer: Layer.Middle)
        {
            Prop("Lid", IceCream.Art + "freezer-lid", (640, 0)),
            Prop("Sprite", IceCream.Art + "snowflake", (640, 0)),
        },
        new Node("Puffs", (0, 300), layer: Layer.Top) { Puffs() },
    }.ActiveZone(margin: 0).Dormant();

    /// <summary>A rectangle of a mask that grows from its bottom edge, or hangs from its top.</summary>
    private static Node Fill(string name, Vec2 at, Vec2 size, bool bottom) =>
        new Node(name, at, size: size) { new SpriteMask(Assets.Sprite(IceCream.Art + "fill")) }
            .Set(fill => fill.Pivot = (0.5f, bottom ? 0 : 1));

    /// <summary>A picture that shows only where the masks below it are.</summary>
    private static void Inside(Node node)
    {
        // Apply this last: it ties only the masks that the node already holds, and one added later
        // would have to be tied by hand.
        node.Get<Renderer>().Masking = Masking.VisibleInside;
        foreach (var mask in node.GetAll<SpriteMask>())
            mask.Within = node;
    }

    /// <summary>
    /// The position in StarSpots becomes part of the name, giving Star0 to Star5.
    /// </summary>
    private static Node Star(Vec2 at, int i) => Prop($"Star{i}", IceCream.Art + "star", at).Hidden();

    /// <summary>
    /// The node that holds these is not inactive itself; only the Freezer above it is, so it
    /// becomes active along with the station.
    /// </summary>
    private static Particles Puffs() => new()
    {
        Rate = 40,
        Duration = 0.6f,
        Sprites = [Assets.Sprite(IceCream.Art + "frost-puff")],
        StartColor = Color.White.WithAlpha(0.8f),
        Area = (1000, 40),
        Spread = 40,
        Speed = (250, 500),
        Lifetime = (0.6f, 1),
        Size = (60, 140),
        EndScale = 2,
        FadeOut = 0.5f,
    };

    /// <summary>
    /// Its node, EndEffect, is built inactive on its own account, so it has to be activated
    /// separately even though the Food station is active.
    /// </summary>
    private static Particles Burst() => new()
    {
        Rate = 80,
        Duration = 0.4f,
        Sprites = [Assets.Sprite(IceCream.Art + "star")],
        Colors = [Palette.Pink, Palette.Yellow, Palette.Blue, Color.White],
        Spread = 180,
        Speed = (500, 1100),
        Gravity = 600,
        Lifetime = (0.6f, 1),
        Size = (50, 110),
        FadeOut = 0.4f,
    };
}
