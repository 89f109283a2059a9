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

    /// <summary>
    /// The puzzle of a level; the beaver rides along its dots. Until it is joined the picture shows as a soft silhouette in its own
    /// colour ("Promise"), and its full colours ("Object") wait unseen.
    /// </summary>
    public static Node Level(DotPicture picture)
    {
        var puzzle = picture.Numbered();
        var dots = puzzle["Dots"].Children;
        var (low, high) = (dots.Select(dot => dot.Position).Aggregate(Vec2.Min), dots.Select(dot => dot.Position).Aggregate(Vec2.Max));
        var fit = MathF.Min(1, MathF.Min(Room.X / (high.X - low.X), Room.Y / (high.Y - low.Y)));
        (puzzle.UniformScale, puzzle.Position) = (fit, -(low + high) / 2 * fit);

        var colours = puzzle["Object"];
        var image = colours.Get<Image>();
        var promise = new Node("Promise", colours.Position, size: colours.Size) { new Image(PaleSilhouette.Of(image.Sprite!)) };
        puzzle.Add(promise);
        promise.SiblingIndex = colours.SiblingIndex;
        image.Color = Color.White.WithAlpha(0);

        puzzle["Line"].Get<LineRenderer>().Width = LineWidth / fit;
        foreach (var dot in dots)
            dot.Scale = (DotScale / fit, DotScale / fit);
        return puzzle;
    }
}
