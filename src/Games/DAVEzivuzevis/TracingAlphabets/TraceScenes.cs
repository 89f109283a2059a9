namespace Brightnook.Games.DAVEzivuzevis;

internal static class TraceScenes
{
    private const string Art = "DAVEzivuzevis/TracingAlphabets/";

    /// <summary>The alphabet on tiles along the wall of a writing room, clear of the back button and of the sides.</summary>
    public static Node Menu(TraceAlphabetMain menu) => Scene(menu,
        Backdrop(Art + "writing-room"),
        Grid("Letters", at: (0, -60), columns: 9, spacing: (370, 440),
            DAVEzivuzevisFamily.Letters.Select((letter, index) => Tile(letter, index, menu))),
        Curtain.Build(closed: false).As(out menu.transition),
        BackButton(menu.backHome));

    /// <summary>The letter stands in one of three places by turns; the pencil cheers beside it.</summary>
    public static Node Game(TraceAlphabet game) => Stage(game,
        Backdrop(game.Theme.BackdropName),
        TraceDiscoAnimation.Build(at: (-1100, 760)).As(out game.discoAnimation),
        Figure("Pencil", LobbyScene.Art + "pencil", at: (-1520, -800), scale: 0.8f).With(new Host().As(out game.pencil)),
        new Node("Trace", at: (260, -20)) { new Node("AlphabetSpawner").As(out game.alphabetSpawner) },
        Curtain.Build(closed: true).As(out game.transition),
        BackButton(game.backHome));

    private static Node Tile(string letter, int index, TraceAlphabetMain menu)
    {
        var color = Palette.Bright(index);
        Node? tile = null;
        return tile = TileButton(letter, default, size: (330, 390), color, () => menu.alphabetSelect(tile!), radius: 76,
            Reading("Letter", letter, at: (0, 10), size: (290, 320), fontSize: 270, Color.White).Outlined(color.Darker(0.45f), 14));
    }
}
