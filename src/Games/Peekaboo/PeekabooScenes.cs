namespace Brightnook.Games.Peekaboo;

internal static class PeekabooScenes
{
    private const float CardSpacing = 730;
    private const float CardScale = 0.8f;

    /// <summary>A meadow at the edge of the wood, where five pictures of the places stand in a row.</summary>
    public static Node Lobby(PeekabooMain lobby) => Stage(lobby,
        Backdrop("Peekaboo/Lobby/meadow"),
        Row("Cards", at: (0, -180), CardSpacing, PeekabooPlace.All.Select(Card)),
        BackButton(lobby.backHome));

    /// <summary>The chosen place is made below "Peekaboo" once its template has loaded.</summary>
    public static Node Game(PeekabooControl game) => Stage(game,
        new Node("Peekaboo"),
        BackButton(game.backLobby));

    private static Node Card(PeekabooPlace place, int index) =>
        LobbyCard(place.Label, PeekabooFamily.Game, $"Peekaboo/Lobby/card-{place.Name.ToLowerInvariant()}",
                $"peekaboo_{place.Name.ToLowerInvariant()}", Colors[index])
            .Set(card => card.UniformScale = CardScale);

    private static readonly Color[] Colors = [Palette.Red, Palette.Purple, Palette.Blue, Palette.Orange, Palette.Green];
}
