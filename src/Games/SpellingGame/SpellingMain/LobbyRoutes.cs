namespace Brightnook.Games.SpellingGame;

/// <summary>
/// The loops that the lobby's fliers follow. A loop is given by the points that it passes and the handle at each point; route i
/// runs from point i to point i + 1, so every route starts where the last one ends, in the direction in which that one arrived,
/// and the flight is smooth all the way round.
/// </summary>
internal sealed record LobbyRoutes(string Name, string Picture, Vec2 Size, float Speed, (Vec2 At, Vec2 Handle)[] Loop, bool LooksLeft = false)
{
    public static IReadOnlyList<LobbyRoutes> All { get; } =
    [
        new("Bee", "stock/honeybee", (220, 220), 0.4f,
        [
            ((-1950, 300), (150, 350)), ((-1200, 700), (350, 0)), ((-550, 450), (100, -250)), ((-1000, 150), (-350, 0)),
        ], LooksLeft: true),
        new("Butterfly", "stock/butterfly", (230, 230), 0.3f,
        [
            ((1300, 350), (200, 300)), ((1900, 650), (250, -100)), ((2000, 100), (-100, -300)), ((1500, -250), (-300, 50)),
            ((1200, 0), (0, 250)),
        ]),
        new("BalloonA", "SpellingGame/SpellingMain/balloon-a", (240, 360), 0.12f,
        [
            ((0, 480), (160, 0)), ((170, 80), (0, -260)), ((0, -320), (-160, 0)), ((-170, 80), (0, 260)),
        ]),
        new("BalloonB", "SpellingGame/SpellingMain/balloon-b", (240, 360), 0.16f,
        [
            ((880, 640), (160, -70)), ((1200, 700), (0, 140)), ((1000, 840), (-220, 0)),
        ]),
    ];

    /// <summary>A node for the loop, with a child for each route whose four children are its control points.</summary>
    public Node Routes() => new(Name)
    {
        Loop.Select((point, route) =>
        {
            var next = Loop[(route + 1) % Loop.Length];
            Vec2[] controls = [point.At, point.At + point.Handle, next.At - next.Handle, next.At];
            return new Node($"{route}") { new FlyRoute(), controls.Select((at, index) => new Node($"P{index}", at)) };
        }),
    };

    public Node Flier(Node routes) => Ui.Picture(Name, Picture, at: Loop[0].At, size: Size)
        .With(new BezierFollow([.. routes.Children]) { speedModifier = Speed }, new Wobble { Tilt = 6, Seconds = 1.2f }, LooksLeft ? new FaceTheFlight() : null);
}
