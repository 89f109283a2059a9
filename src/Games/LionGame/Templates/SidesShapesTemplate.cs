namespace Brightnook.Games.LionGame;

/// <summary>Up to four shapes in a row on a board under the question, the point from which they fly in, and the drawings that count sides.</summary>
public static class SidesShapesTemplate
{
    public const float ShapeSize = 560;

    /// <summary>How much the right shape grows as it comes to the middle.</summary>
    public const float Grown = 1.96f;

    private static readonly Vec2 Middle = (250, -100);

    private const float BoardX = 250;

    /// <summary>
    /// How the shapes of a board are laid out, by their number: fewer shapes are shown bigger and further apart, on a board that is
    /// only as wide as they need.
    /// </summary>
    public static (float Scale, float Spacing, float BoardWidth) Layout(int count) => count switch
    {
        <= 2 => (1.25f, 880, 2120),
        3 => (1.12f, 790, 2600),
        _ => (1, 700, 2940),
    };

    public static Node Build()
    {
        var game = new SidesShapesControl();
        return new Node(SidesShapesControl.Prefab)
        {
            game,
            // The board stands behind the question's bubble and high enough to hide the sun, which would peek over it.
            LionProps.Board((BoardX, 110), (Layout(4).BoardWidth, 1220)).As(out game.board),
            LionProps.Title(out game.missionTitle, width: 2300).Set(title => title.X = 100),
            Badge("NumberSides", 0).As(out game.numberSidesText),
            Badge("ColourText", 1).As(out game.colorText),
            new Node("Objects", (250, 80)) { Enumerable.Range(0, 4).Select(Place) }.As(out game.objects),
            new Node("SpawnPos", (-1250, 420)).As(out game.shapesSpawnPos),
            new Node("Ending", Middle) { Enumerable.Range(Shapes.Fewest, Shapes.Most - Shapes.Fewest + 1).Select(Drawing) }
                .As(out game.endingShapeSides),
            LionProps.LionHost(),
            Picture("Flying", Shapes.Picture(3), size: (ShapeSize, ShapeSize)).Hidden().As(out game.shapeSpriteObject),
        };
    }

    private static Node Badge(string name, int kind) => Panel(name, (1530, 860), (kind == 0 ? 300 : 520, 230), Palette.Yellow, radius: 115)
        .With(Reading("Text", "", at: (0, 4), size: (kind == 0 ? 220 : 460, 190), fontSize: 150, Palette.Ink));

    private static Node Place(int index) => new Node($"{index}", ((index - 1.5f) * Layout(4).Spacing, 0), size: (ShapeSize + 100, ShapeSize + 260))
    {
        Picture("Shape", Shapes.Picture(3), at: (0, 80), size: (ShapeSize, ShapeSize)),
        Reading("Name", "", at: (0, -300), size: (ShapeSize + 100, 160), fontSize: 124, Palette.Ink),
    }.HitZone(margin: 0);

    /// <summary>The shape grown in the middle, each side ready to light up with its number beside it.</summary>
    public static Node Drawing(int sides)
    {
        var corners = Shapes.Corners(sides, radius: Shapes.PictureRadius * ShapeSize / 600 * Grown);
        var center = (0f, 80 * Grown);
        var drawing = new Node(Shapes.selectShapes(sides))
        {
            Picture("Shape", Shapes.Picture(sides), at: center, size: (ShapeSize * Grown, ShapeSize * Grown)),
            new Node("Sides", center) { corners.Select((corner, side) => Side(corner, corners[(side + 1) % sides])) },
            new Node("Markers", center) { corners.Select((corner, side) => Marker(side, (corner + corners[(side + 1) % sides]) / 2)) },
        };
        return drawing.Hidden();
    }

    private static Node Side(Vec2 from, Vec2 to) =>
        new Node("Side") { new LineRenderer { Points = [from, to], Width = 34, Color = Color.White } }.Hidden();

    private static Node Marker(int side, Vec2 middle) =>
        Picture($"{side + 1}", "LionGame/marker", at: middle * 1.16f, size: (190, 190))
            .With(Reading("Number", $"{side + 1}", at: (0, 6), size: (150, 150), fontSize: 120, Palette.Ink))
            .Hidden();
}
