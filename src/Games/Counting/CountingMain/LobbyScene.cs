/*
 * Builds the lobby where the child picks a counting game and a difficulty. Each card pairs a
 * game's key with the scene it opens, and the dropdown reports its choice to
 * CountingMain.updateDifficulty. CountingMain.Start sets the dropdown from the saved difficulty,
 * so Build must bind it first.
 */
namespace Brightnook.Games.Counting;

/// <summary>The games' cards in a park.</summary>
internal static class LobbyScene
{
    private const string Art = "Counting/CountingMain/";

    /// <summary>
    /// The order of the difficulty words is the stored value: easy is 0, medium 1, hard 2, the
    /// range to which CountingMain clamps.
    /// </summary>
    public static Node Build(CountingMain lobby) => Stage(lobby,
        Backdrop("Kit/Scenery/meadow"),
        Row("Balloons", at: (-980, 640), spacing: 250, Balloon(1, "red"), Balloon(2, "purple"), Balloon(3, "green")),
        Title("counting_title", at: (90, 760), width: 1200),
        CardStrip.Build(at: (-1729, -230), spacing: 1000, first: 400, scale: 0.91f, cards:
        [
            LobbyCard("Counting_123", CountingFamily.Station, Art + "card-count", "counting_123", Palette.Orange),
            LobbyCard("Counting_TracingNumber", CountingFamily.TraceMenu, Art + "card-trace", "counting_tracing", Palette.Purple),
            LobbyCard("Counting_JoinTheDots", CountingFamily.Dots, Art + "card-dots", "counting_dots", Palette.Pink),
            LobbyCard("Counting_Zero", CountingFamily.Zero, Art + "card-zero", "counting_zero", Palette.Blue),
        ]),
        Choice("Difficulty", ["counting_easy", "counting_medium", "counting_hard"], at: (-480, -215), lobby.updateDifficulty)
            .Pinned(Align.TopRight).As(out lobby.dropDown),
        BackButton(lobby.backHome));

    /// <summary>
    /// The period grows with the number, 3.4, 3.8 and 4.2 seconds, so the balloons drift out of
    /// step.
    /// </summary>
    private static Node Balloon(int number, string color) => Picture($"{number}", "Kit/Balloons/" + color, size: (250, 540)).With(
        new Wobble { Lift = 36, Tilt = 5, Seconds = 3 + number * 0.4f },
        Reading("Number", $"{number}", at: (0, 125), size: (200, 220), fontSize: 180, Color.White).Outlined(Palette.Ink, 10));
}
