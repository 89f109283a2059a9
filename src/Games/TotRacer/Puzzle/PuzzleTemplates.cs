namespace Brightnook.Games.TotRacer;

/// <summary>
/// The shape puzzles: the shadows of four things that belong together stand in their own landscape, and those things lie in the grass
/// in front of them.
/// </summary>
public static class PuzzleTemplates
{
    private const float PieceSize = 470;
    private const float Spacing = 720;
    private const float GroundY = -200;
    private const float StandingY = GroundY + PieceSize / 2 - 20;
    private const float FlyingY = 560;
    private const float PiecesY = -680;

    /// <summary>In world units: the white edge round an empty place.</summary>
    private const float RimWidth = 0.13f;

    /// <summary>The ink of the stage, a little lifted, so that an empty place reads as a hole in the picture and not as a thing.</summary>
    private static readonly Color SlotColor = Color.Hex(0x4B3C6E);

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
        return new Node("Puzzle")
        {
            new Node("Picture")
            {
                new Node("Place")
                {
                    Landscape.Build(theme, travelled: () => 0).Set(land => HideSunBehind(land, things[^1])),
                    Row("Ground", (0, GroundY - 10), Spacing, things.Select(thing => thing[0] == '^' ? new Node("Sky") : GroundShadow(default, 400))),
                    Row("Grass", (0, PiecesY - 215), Spacing, pictures.Select(_ => GroundShadow(default, 380))),
                },
                Row("Outlines", default, Spacing, pictures.Select((picture, i) => Outline(picture, y: things[i][0] == '^' ? FlyingY : StandingY))),
                Row("Pieces", (0, PiecesY), Spacing, pictures.Select((_, i) => Piece(pictures[(i + shift) % pictures.Count]))),
            },
        };
    }

    /// <summary>A shadow that flies in the last place would cover the sun or the moon.</summary>
    private static void HideSunBehind(Node land, string lastThing)
    {
        if (lastThing[0] == '^' && (land.Find("Day/Sun") ?? land.Find("Night/Moon")) is { } light)
            light.Active = false;
    }

    private static Node Outline(Sprite picture, float y)
    {
        const int Corners = 8;
        var reach = Enumerable.Range(0, Corners).Select(corner => Vec2.FromAngle(360f * corner / Corners, 0.7f * PieceSize / 100));
        var outline = new Node(picture.Name, (0, y), scale: 100, tag: Tags.ActiveZone);
        return outline.With(
            new PolygonCollider(reach),
            new SpriteRenderer(picture) { Enabled = false },
            Slot(picture));
    }

    /// <summary>
    /// The place that waits for a piece: the thing's silhouette in one solid colour inside a white rim, so that nothing of the land
    /// shows through it. The fitted piece takes its place.
    /// </summary>
    private static Node Slot(Sprite picture)
    {
        const int Edges = 8;
        var cover = (Vec2)(PieceSize, PieceSize) / 100 + (2 * RimWidth, 2 * RimWidth);
        var rim = new Node("Rim", size: cover) { new Box(Color.White) { Masking = Masking.VisibleInside } };
        for (var edge = 0; edge < Edges; edge++)
            rim.Add(new Node("Edge", Vec2.FromAngle(360f * edge / Edges, RimWidth)) { new SpriteMask(picture) { Within = rim } });
        var hollow = new Node("Hollow", size: cover) { new Box(SlotColor) { Masking = Masking.VisibleInside } };
        hollow.Add(new Node("Shape") { new SpriteMask(picture) { Within = hollow } });
        return new Node("Slot") { rim, hollow };
    }

    private static Node Piece(Sprite picture) =>
        new(picture.Name, scale: 100, tag: Tags.HitZone) { new SpriteRenderer(picture), new BoxCollider((5.4f, 5.4f)) };
}
