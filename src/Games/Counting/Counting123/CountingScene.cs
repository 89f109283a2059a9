namespace Brightnook.Games.Counting;

/// <summary>A field by the railway, with a group of slots for each count from 1 to 20.</summary>
internal static class CountingScene
{
    /// <summary>Small groups grow only a little past a group of four, so that a thing looks much the same size from round to round.</summary>
    private const float LargestSlot = 840;

    /// <summary>The share of its cell that a thing takes, which leaves a gap to its neighbours even at twenty.</summary>
    private const float Fill = 0.84f;

    /// <summary>How far below its middle a thing's picture puts its feet, as a share of its size.</summary>
    private const float Feet = 0.47f;

    /// <summary>The sand inside the paddock, clear of the back button, the bear and the train.</summary>
    private static readonly Vec2 Field = (2600, 1240);

    /// <summary>For each count, the slots in each row: fives and even rows where they can be had, which are easiest to take in.</summary>
    private static readonly int[][] Layouts =
    [
        [1], [2], [3], [2, 2], [2, 3], [3, 3], [3, 4], [4, 4], [4, 5], [5, 5],
        [4, 3, 4], [4, 4, 4], [4, 5, 4], [5, 4, 5], [5, 5, 5], [5, 6, 5], [6, 5, 6], [6, 6, 6], [6, 7, 6], [7, 6, 7],
    ];

    public static Node Build(CountingControl game) => Stage(game,
        Backdrop("Counting/Counting123/field"),
        new Node("Shrubs") { Shrub(-1560, 420), Shrub(-760, 300), Shrub(420, 330), Shrub(1130, 280) }.As(out var shrubs),
        Bear(at: (1560, -880), scale: 0.68f).As(out game.bear),
        new Node("Sizing", size: World.Current.Stage.Size)
        {
            new Node("Game", at: (0, 90)) { Layouts.Select(Group) }.As(out game.groups),
            new Node("Numbers").As(out game.numberParent),
        },
        new Node("Rails", at: (0, -946)) { NumberTrain.Build().As(out game.train).Set(_ => game.train.shrubs = shrubs) },
        Balloons.Build().As(out game.balloons),
        BackButton(game.backHome).As(out game.backButton));

    /// <summary>The number on a counted thing, set off towards its corner so that the thing still shows.</summary>
    public static Node NumberLabel(int number, float slotSize)
    {
        var size = Math.Clamp(slotSize * 0.5f, 190, 290);
        return new Node($"{number}")
        {
            Picture("Disc", "Kit/Dots/dot-joined", at: new Vec2(0.28f, -0.26f) * slotSize, size: (size, size))
                .With(Reading("Text", $"{number}", at: (0, 4), size: (size * 0.72f, size * 0.8f), fontSize: size * 0.62f)),
        };
    }

    private static Node Group(int[] rows)
    {
        var cell = Math.Min(LargestSlot, Math.Min(Field.X / rows.Max(), Field.Y / rows.Length));
        var pitch = new Vec2(Math.Min(cell * 1.25f, Field.X / rows.Max()), cell);
        var places = rows.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(column => new Vec2(column - (length - 1) / 2f, (rows.Length - 1) / 2f - row) * pitch));
        return new Node($"{rows.Sum()}", active: false) { places.Select((at, index) => Slot(index, at, cell * Fill)) };
    }

    private static Node Slot(int index, Vec2 at, float size) => new Node($"Slot{index + 1}", at, size: (size, size))
    {
        GroundShadow(at: (0, -size * Feet), width: size * 0.7f),
        new Node("Thing", size: (size, size)) { new Image() },
    }.HitZone(margin: size * 0.04f);

    private static Node Shrub(float x, float width) => Picture("Shrub", "Kit/Scenery/bush", at: (x, -730), size: (width, width));
}
