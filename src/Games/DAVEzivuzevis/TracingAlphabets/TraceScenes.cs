namespace Brightnook.Games.DAVEzivuzevis;

internal static class TraceScenes
{
    private const string Art = "DAVEzivuzevis/TracingAlphabets/";

    /// <summary>The alphabet on tiles along the wall of a writing room.</summary>
    public static Node Menu(TraceAlphabetMain menu) => Scene(menu,
        Backdrop(Art + "writing-room"),
        Grid("Letters", at: (60, -70), columns: 9, spacing: (390, 450),
            DAVEzivuzevisFamily.Letters.Select((letter, index) => Tile(letter, index, menu))),
        Curtain.Build(closed: false).As(out menu.transition),
        BackButton(menu.backHome));

    /// <summary>The letter stands in one of three places by turns; the pencil cheers beside it.</summary>
    public static Node Game(TraceAlphabet game) => Stage(game,
        Backdrop(game.Theme.BackdropName),
        TraceDiscoAnimation.Build(at: (-1100, 760)).As(out game.discoAnimation),
        Figure("Pencil", LobbyScene.Art + "pencil", at: (-1520, -560), scale: 0.8f).With(new Host().As(out game.pencil)),
        new Node("Trace", at: (260, -20)) { new Node("AlphabetSpawner").As(out game.alphabetSpawner) },
        Curtain.Build(closed: true).As(out game.transition),
        BackButton(game.backHome));

    private static Node Tile(string letter, int index, TraceAlphabetMain menu)
    {
        var color = Palette.Bright(index);
        Node? tile = null;
        return tile = TileButton(letter, default, size: (350, 410), color, () => menu.alphabetSelect(tile!), radius: 80,
            Reading("Letter", letter, at: (0, 10), size: (300, 330), fontSize: 290, Color.White).Outlined(color.Darker(0.45f), 10));
    }
}
