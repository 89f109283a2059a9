namespace Brightnook.Games.HappyFarm;

/// <summary>The farmyard in the sun: the greenhouse on the left, the field behind its gate on the right, the barn between them.</summary>
internal static class LobbyScene
{
    private const string Art = "HappyFarm/MainScene/";

    public static Node Build(HappyFarmingMain game) => Scene(game,
        Backdrop(Art + "farmyard"),
        Door("Greenhouse", Art + "greenhouse", at: (-1150, -120), game.loadInside),
        Door("Field", Art + "field", at: (1150, -120), game.loadOutside),
        BackButton(game.backHome));

    /// <summary>A place to go into: the whole picture is the button, and a green arrow below it says so.</summary>
    private static Node Door(string name, string picture, Vec2 at, Action onClick) => new Node(name, at, size: (1260, 1090))
    {
        new Button(onClick) { HitPadding = 40 },
        new ButtonFeel(24),
        new Node("Face")
        {
            Picture("Picture", picture, size: (1260, 1090)),
            Badge("Go", Glyph.Play, at: (0, -520), size: 260).With(new Wobble { Grow = 0.06f, Seconds = 1.6f, Pause = 2.4f }),
        },
    };
}
