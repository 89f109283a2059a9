namespace Brightnook.Games.LionGame;

/// <summary>An easel for the level's puzzle, and the beaver on its carrier; the five pictures grow in dots with the lion level.</summary>
internal static class JoinDotsTemplate
{
    /// <summary>By level, from 6 dots to 19.</summary>
    public static IReadOnlyList<DotPicture> Pictures { get; } =
        [.. new[] { "gem", "heart", "apple", "fish", "butterfly" }.Select(name => DotPicture.All.Single(picture => picture.Name == name))];

    public static Node Build()
    {
        var game = new JoinDotsGame1();
        return new Node(JoinDotsGame1.Prefab)
        {
            new Node("Game")
            {
                game,
                LionProps.Frame("Paper", (250, 0), (2160, 1990)),
                new Node("Easel", (250, 0), scale: 1.02f).As(out game.parentTrans),
                new Node("BeaverCarrier", (-1440, -980), layer: Layer.High)
                {
                    Figure("Beaver", LionProps.Art + "JoinDots/beaver", scale: 1.25f).With(new Host { JumpHeight = 60 }, new Beaver())
                        .As(out game.beaver),
                }.As(out game.beaverCarrier),
            },
        };
    }

    /// <summary>Dots and line a little bolder than the kit's, so that they stand out from the picture shown under them.</summary>
    private const float DotScale = 1.12f, LineWidth = 34;

    /// <summary>The room on the card for the dots' centres, in the easel's units: every dot stays well inside the paper.</summary>
    private static readonly Vec2 Room = (1560, 1360);

    /// <summary>The puzzle of a level, which the beaver rides along; until it is joined its picture waits in its pale form.</summary>
    public static Node Level(DotPicture picture)
    {
        var puzzle = picture.Numbered(Room);
        puzzle["Line"].Get<LineRenderer>().Width = LineWidth;
        foreach (var dot in puzzle["Dots"].Children)
            dot.UniformScale = DotScale;
        return puzzle;
    }
}
