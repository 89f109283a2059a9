using System.Collections.Frozen;

namespace Brightnook.Games.TotRacer;

/// <summary>
/// The shape puzzles: a wooden puzzle board stands in the grass of its landscape. The picture painted on it has a hole for each of four
/// things that belong together, those that stand on its ground and those that fly in its sky, and the things lie in the grass in front.
/// </summary>
public static class PuzzleTemplates
{
    private const float PieceSize = 440;
    private const float Spacing = 660;

    /// <summary>The painted picture, the wood round it, and where the board's legs meet the grass.</summary>
    private static readonly Vec2 WindowSize = (2600, WindowHeight), WindowAt = (0, WindowY);
    private const float WindowY = 220, WindowHeight = 1080, FrameWidth = 70, Corner = 110, LipHeight = 22, FeetY = -560;

    /// <summary>
    /// The painted ground that standing things stand on, and the middle of the painted sky: low enough that a hole there keeps clear of
    /// the wood above it.
    /// </summary>
    private const float GroundY = WindowY - WindowHeight / 2 + 80;
    private const float StandingY = GroundY + PieceSize / 2;
    private const float FlyingY = 460;
    private const float PiecesY = -740;

    /// <summary>In world units: the white edge round an empty place.</summary>
    private const float RimWidth = 0.13f;

    /// <summary>The ink of the stage, a little lifted, so that an empty place reads as a hole in the picture and not as a thing.</summary>
    private static readonly Color SlotColor = Color.Hex(0x4B3C6E);

    /// <summary>Moonlit and pale, since a dark hole would be lost in the painted night and show only by its rim.</summary>
    private static readonly Color NightSlotColor = Color.Hex(0xC4B3EE);

    /// <summary>The things among the stock pictures that a tree by the road is.</summary>
    private static readonly FrozenDictionary<string, string> StockTrees =
        new Dictionary<string, string> { ["pine"] = "evergreen-tree", ["palm"] = "palm-tree" }.ToFrozenDictionary();

    /// <summary>A name that begins with ^ flies.</summary>
    private static readonly (Theme Theme, string Things)[] Puzzles =
    [
        (Theme.Green, "cow rooster pig tractor"),
        (Theme.Green, "^butterfly tulip snail ^honeybee"),
        (Theme.Green, "house bicycle ^kite dog"),
        (Theme.Green, "bus ^helicopter automobile motor-scooter"),
        (Theme.Green, "castle unicorn ^rainbow dragon"),
        (Theme.Green, "rabbit carrot bird basket"),
        (Theme.Green, "duck frog swan turtle"),
        (Theme.Green, "circus-tent ferris-wheel ^balloon carousel-horse"),
        (Theme.Autumn, "deer mushroom hedgehog ^maple-leaf"),
        (Theme.Autumn, "chipmunk chestnut ^owl evergreen-tree"),
        (Theme.Autumn, "red-apple pear grapes ear-of-corn"),
        (Theme.Autumn, "^cloud-with-rain umbrella hiking-boot ^high-voltage"),
        (Theme.Autumn, "locomotive ^airplane fire-engine racing-car"),
        (Theme.Autumn, "guitar drum trumpet saxophone"),
        (Theme.Desert, "camel cactus ^sun snake"),
        (Theme.Desert, "giraffe elephant zebra ^eagle"),
        (Theme.Desert, "sauropod t-rex volcano palm-tree"),
        (Theme.Desert, "crab spiral-shell sailboat flamingo"),
        (Theme.Desert, "pineapple banana watermelon ^parrot"),
        (Theme.Snow, "snowman ^snowflake sled penguin"),
        (Theme.Snow, "gloves scarf ice-skate hot-beverage"),
        (Theme.Snow, "seal mammoth ^dove llama"),
        (Theme.Night, "^rocket ^ringed-planet telescope ^flying-saucer"),
        (Theme.Night, "tent fire ^bat raccoon"),
    ];

    public static int Count => Puzzles.Length;

    public static Node Build(int index)
    {
        var (theme, things) = (Puzzles[index].Theme, Puzzles[index].Things.Split(' '));
        var pictures =
            things.Select(thing => Assets.Sprite("stock/" + thing.TrimStart('^')) with { Size = (PieceSize, PieceSize) }).ToList();
        var shift = 1 + index % (things.Length - 1);
        var hollow = theme == Theme.Night ? NightSlotColor : SlotColor;
        return new Node("Puzzle")
        {
            new Node("Picture")
            {
                new Node("Place")
                {
                    Land(theme),
                    Beside(theme, index),
                    Board(theme, things),
                    Row("Grass", (0, PiecesY - 205), Spacing, pictures.Select(_ => GroundShadow(default, 360))),
                },
                Row("Outlines", default, Spacing,
                    pictures.Select((picture, i) => Outline(picture, y: things[i][0] == '^' ? FlyingY : StandingY, hollow))),
                Row("Pieces", (0, PiecesY), Spacing, pictures.Select((_, i) => Piece(pictures[(i + shift) % pictures.Count]))),
            },
        };
    }

    /// <summary>The race's landscape, with the sun or the moon and the clouds lifted to where the board leaves sky.</summary>
    private static Node Land(Theme theme) => Landscape.Build(theme, travelled: () => 0).Set(land =>
    {
        if ((land.Find("Day/Sun") ?? land.Find("Night/Moon")) is { } light)
            (light.Position, light.Size) = ((1600, 790), (340, 340));
        if (land.Find("Day/Clouds") is { } clouds)
            clouds.Y = 330;
        if (land.Find("Night/Stars") is { } stars)
            stars.Y = 760;
    });

    /// <summary>A tree by each side of the board with a low plant in front, and one further out where a wide window shows it.</summary>
    private static Node Beside(Theme theme, int index)
    {
        var plant = "Props/" + theme.Plants[index % theme.Plants.Length];
        var tree = "Props/" + theme.Trees[index % theme.Trees.Length];
        return new Node("Beside")
        {
            Standing(tree, -2060, 600, 60), Standing(tree, 2080, 560, 30),
            Standing(tree, -1660, 480), Standing(tree, 1650, 460),
            Standing(plant, -1540, 340, -50), Standing(plant, 1560, 360, -50),
        };
    }

    /// <param name="back">How much further off than the board's legs it stands.</param>
    private static Node Standing(string picture, float x, float width, float back = 0)
    {
        var size = Art.Sprite(picture).Size * (width / Art.Sprite(picture).Size.X);
        return new Node(Path.GetFileName(picture), (x, FeetY - 20 + back))
        {
            GroundShadow((0, 0), width * 0.8f),
            Art.Widget("Prop", picture, (0, size.Y / 2 - 10), size),
        };
    }

    /// <summary>The wooden board on its two legs, with the place painted in its window.</summary>
    private static Node Board(Theme theme, string[] things)
    {
        var outer = WindowSize + (2 * FrameWidth, 2 * FrameWidth);
        var wood = Palette.Wood;
        var bottom = WindowAt.Y - outer.Y / 2;
        var legs = new[] { -Spacing, Spacing }.Select(x => new Node("Leg", (x, (bottom + FeetY) / 2))
        {
            GroundShadow((0, (FeetY - bottom) / 2), 260),
            Plate("Post", default, (110, bottom - FeetY + 40), wood.Darker(0.35f), radius: 30),
        });
        return new Node("Board")
        {
            legs,
            // Only the lip's bottom peeps out from under the frame, so only that is drawn.
            Plate("Lip", (0, bottom + Corner - LipHeight / 2), (outer.X, 2 * Corner + LipHeight), wood.Darker(0.3f), radius: Corner),
            Plate("Frame", WindowAt, outer, wood, radius: Corner),
            Plate("Shine", (0, WindowAt.Y + outer.Y / 2 - FrameWidth / 2 + 8), (outer.X - 260, 18), wood.Paler(0.45f), radius: 9),
            new Node("Window", WindowAt, size: WindowSize)
            {
                new ClipRect(60),
                new Node("Sky", size: WindowSize) { new Image(Art.Sprite(theme.Picture("sky"))) },
                PaintedStars(theme, things),
                PaintedLand(theme),
                PaintedClouds(theme, things),
                Row("Trees", (0, GroundY - WindowAt.Y - 6), Spacing,
                    things.Select((thing, column) => thing[0] == '^' ? PaintedTree(theme, things, column) : new Node("Clear"))),
                Plate("Paint", default, WindowSize, Color.White.WithAlpha(theme == Theme.Night ? 0.08f : 0.2f), radius: 0),
                Row("Ground", (0, GroundY - WindowAt.Y - 6), Spacing,
                    things.Select(thing => thing[0] == '^' ? new Node("Sky") : GroundShadow(default, 380))),
                Plate("Recess", (0, WindowSize.Y / 2 - 10), (WindowSize.X, 20), Palette.Ink.WithAlpha(0.16f), radius: 0),
            },
        };
    }

    /// <summary>
    /// The race's near hills without what stands on them: a house or a tree behind a hole would show round its edge, and the hole would
    /// no longer read as one shape.
    /// </summary>
    private static Node PaintedLand(Theme theme)
    {
        var land = Assets.Artwork("TotRacer/" + theme.Picture("near"));
        return new Node("Land", (0, GroundY + 80 - WindowY))
        {
            new Node("Ridge") { new Image(land.Cut("RidgeHill")) },
            new Node("Meadow") { new Image(land.Cut("MeadowHill")) },
        };
    }

    /// <summary>
    /// A small tree on the painted ground below a thing that flies, low enough to stay clear of its hole, and none of a kind that is one of
    /// the puzzle's things, so that no piece seems to be in its place already.
    /// </summary>
    private static Node PaintedTree(Theme theme, string[] things, int column)
    {
        const float Width = 190;
        var trees = theme.Trees.Where(tree => !things.Contains(StockTrees.GetValueOrDefault(tree, tree))).ToArray();
        if (trees.Length == 0)
            return new Node("Tree");
        var picture = "Props/" + trees[column % trees.Length];
        var size = Art.Sprite(picture).Size * (Width / Art.Sprite(picture).Size.X);
        var moonlit = theme == Theme.Night ? Color.Hex(0x7480C8) : Color.White;
        return new Node("Tree") { GroundShadow(default, Width), Picture("Prop", "TotRacer/" + picture, (0, size.Y / 2 - 10), size, moonlit) };
    }

    /// <summary>
    /// At night the stars, only in the sky above things that stand: a star by the edge of a hole that flies would seem to be part of it.
    /// </summary>
    private static Node PaintedStars(Theme theme, string[] things)
    {
        var (bottom, top) = (StandingY + PieceSize / 2 + 60 - WindowY, WindowSize.Y / 2);
        var middle = (bottom + top) / 2;
        return new Node("Stars")
        {
            theme != Theme.Night ? [] : things.Index().Where(thing => thing.Item[0] != '^').Select(thing =>
            {
                var x = (thing.Index - (things.Length - 1) / 2f) * Spacing;
                return new Node("Strip", (x, middle), size: (Spacing - 60, top - bottom))
                {
                    new ClipRect(), Art.Widget("Stars", "Themes/stars", (-x, 180 - middle)),
                };
            }),
        };
    }

    /// <summary>By day a small cloud in every other stretch of the painted sky that nothing flies in.</summary>
    private static Node PaintedClouds(Theme theme, string[] things)
    {
        var clear = things.Index().Where(thing => thing.Item[0] != '^').Select(thing => thing.Index).Where((_, i) => i % 2 == 0);
        return new Node("Clouds")
        {
            theme == Theme.Night ? [] : clear.Select(column => Art.Widget("Cloud", "Themes/cloud",
                ((column - (things.Length - 1) / 2f) * Spacing + (column % 2 == 0 ? -60 : 60), FlyingY - WindowY + 40), (300, 135))),
        };
    }

    private static Node Outline(Sprite picture, float y, Color hollow)
    {
        const int Corners = 8;
        var reach = Enumerable.Range(0, Corners).Select(corner => Vec2.FromAngle(360f * corner / Corners, 0.7f * PieceSize / 100));
        var outline = new Node(picture.Name, (0, y), scale: 100, tag: Tags.ActiveZone);
        return outline.With(
            new PolygonCollider(reach),
            new SpriteRenderer(picture) { Enabled = false },
            Slot(picture, hollow));
    }

    /// <summary>
    /// The place that waits for a piece: the thing's silhouette in one solid colour inside a white rim, so that nothing of the picture
    /// shows through it. The fitted piece takes its place.
    /// </summary>
    private static Node Slot(Sprite picture, Color color)
    {
        const int Edges = 8;
        var cover = (Vec2)(PieceSize, PieceSize) / 100 + (2 * RimWidth, 2 * RimWidth);
        var rim = new Node("Rim", size: cover) { new Box(Color.White) { Masking = Masking.VisibleInside } };
        for (var edge = 0; edge < Edges; edge++)
            rim.Add(new Node("Edge", Vec2.FromAngle(360f * edge / Edges, RimWidth)) { new SpriteMask(picture) { Within = rim } });
        var hollow = new Node("Hollow", size: cover) { new Box(color) { Masking = Masking.VisibleInside } };
        hollow.Add(new Node("Shape") { new SpriteMask(picture) { Within = hollow } });
        return new Node("Slot") { rim, hollow };
    }

    private static Node Piece(Sprite picture) =>
        new(picture.Name, scale: 100, tag: Tags.HitZone) { new SpriteRenderer(picture), new BoxCollider((5.4f, 5.4f)) };
}
