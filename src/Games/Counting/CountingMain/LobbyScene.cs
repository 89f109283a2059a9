namespace Brightnook.Games.Counting;

/// <summary>The games' cards in a park.</summary>
internal static class LobbyScene
{
    private const string Art = "Counting/CountingMain/";

    public static Node Build(CountingMain lobby) => Stage(lobby,
        Backdrop(Art + "number-park"),
        Title("counting_title", at: (0, 760), width: 1300),
        CardStrip.Build(at: (-1672, -130), spacing: 1000, first: 400, scale: 0.88f, cards:
        [
            LobbyCard("Counting_123", CountingFamily.Station, Art + "card-count", "counting_123", Palette.Orange),
            LobbyCard("Counting_TracingNumber", CountingFamily.TraceMenu, Art + "card-trace", "counting_tracing", Palette.Purple),
            LobbyCard("Counting_JoinTheDots", CountingFamily.Dots, Art + "card-dots", "counting_dots", Palette.Pink),
            LobbyCard("Counting_Zero", CountingFamily.Zero, Art + "card-zero", "counting_zero", Palette.Blue),
        ]),
        Bear(at: (0, -1010), scale: 0.42f).As(out lobby.bear),
        Choice("Difficulty", ["counting_easy", "counting_medium", "counting_hard"], at: (-480, -215), lobby.updateDifficulty)
            .Pinned(Align.TopRight).As(out lobby.dropDown),
        BackButton(lobby.backHome));
}
