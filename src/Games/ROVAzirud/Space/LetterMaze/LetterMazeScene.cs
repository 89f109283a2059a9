namespace Brightnook.Games.ROVAzirud;

/// <summary>Six mazes of space roads lie side by side and come in one after another; at each fork two letters wait.</summary>
internal static class LetterMazeScene
{
    private const string Art = SpaceGame.Folder + "DazuInSpaceGame2/";

    /// <summary>From one maze to the next, as far as the sky drifts between them.</summary>
    private const float Apart = 3600;

    private static readonly Vec2 Place = (180, -40);

    /// <summary>The mazes take turns at three shapes, which share their fork, their letters and their ways out.</summary>
    private const int Shapes = 3;

    public static string MazePicture(int step, bool isUp) => Art + $"maze-{step % Shapes + 1}-{(isUp ? "up" : "down")}";

    public static Node Build(DazuInSpaceGame2Control game)
    {
        var steps = Enumerable.Range(0, DazuInSpaceGame2Control.Mazes).ToArray();
        game.routes = [.. steps.Select(step => new MazeRoute(MazePicture(step, isUp: true)))];
        game.pathwaySprites = [.. steps.Select(step => new[] { Assets.Sprite(MazePicture(step, false)), Assets.Sprite(MazePicture(step, true)) })];
        var (upper, lower) = (game.routes[0].Upper, game.routes[0].Lower);
        var mazes = new Node("Mazes", at: Place + (Apart, 0))
        {
            steps.Select(step => new Node($"Maze{step + 1}", at: (step * Apart, 0)) { Picture("Path", MazePicture(step, isUp: true)) }),
        }.As(out game.path);
        var choices = new Node("Choices", at: Place + (Apart, 0))
        {
            steps.Select(step => new Node($"Maze{step + 1}", at: (step * Apart, 0))
            {
                Layout("Layout0", right: upper, wrong: lower),
                Layout("Layout1", right: lower, wrong: upper),
            }),
        }.As(out game.choices);
        var animations = new DazuInSpaceAnimations { choicesPosition = Apart, maze = mazes };
        return SpaceProps.Build(game, "space-nebula", animations, choices, [SpaceProps.StarRow("StarBar", DazuInSpaceGame2Control.Mazes)],
            shipAt: (-1700, 350), shipScale: 0.9f,
            mazes, new Node("Links", at: Place).As(out game.links));
    }

    private static Node Layout(string name, Vec2 right, Vec2 wrong) => new Node(name)
    {
        Answer("CorrectObj", right),
        Answer("Wrong", wrong),
    }.Hidden();

    /// <summary>A letter at the end of a branch; its collider waits until its maze is in play.</summary>
    private static Node Answer(string name, Vec2 at) => new Node(name, at, size: (330, 330))
    {
        new Node("Float") { new Wobble { Lift = 14, Seconds = 2.6f }, SpaceProps.LetterBubble("Label", default, size: 320) },
    }.HitZone(margin: 40).Set(answer => answer.Get<Collider>().Enabled = false);
}
