namespace Brightnook.Games.VAD;

/// <summary>A meadow at the edge of the wood: a burrow, a bowl of food and two framed pictures, the three games, side by side.</summary>
internal static class LobbyScene
{
    private const string Art = "VAD/Lobby/";

    public static Node Build(VADMain game) => Stage(game,
        Backdrop(Art + "meadow"),
        Scenery.Lobby(),
        Title("menu_VAD", at: (0, 780), width: 1500),
        new Node("Buttons", (0, -170))
        {
            Door(game, "Home", Art + "burrow", -1200),
            Door(game, "Food", Art + "bowl", 0),
            Door(game, "SpotDifference", Art + "frames", 1200),
        },
        BackButton(game.backHome));

    /// <summary>
    /// A way into a game: the whole picture is the button, and a green arrow below it says so with a beat now and then; the three beat
    /// apart and rest between, so that most frames draw nothing new.
    /// </summary>
    private static Node Door(VADMain game, string name, string picture, float x)
    {
        var door = new Node(name, (x, 0), size: (1000, 911))
        {
            new ButtonFeel(24),
            new Node("Face")
            {
                Picture("Picture", picture, size: (1000, 911)),
                Badge("Go", Glyph.Play, at: (0, -470), size: 240).With(new Wobble { Grow = 0.06f, Seconds = 1.6f, Pause = 5 }),
            },
        };
        return door.With(new Button(() => game.loadScene(door)) { HitPadding = 40 });
    }
}
