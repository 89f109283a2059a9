/*
 * Builds the maze lobby's node tree around the MazeMain control it is given, whose backHome the
 * back button calls.
 */
namespace Brightnook.Games.Maze;

/// <summary>The lobby: a garden with a hedge maze behind it, and the three families' cards.</summary>
internal static class LobbyScene
{
    private const string Art = "Maze/MazeMain/";

    /// <summary>
    /// Each card takes its scene path from MazeKind.Strip, the same value under which MazeFamily
    /// declares that strip, so the two cannot drift apart.
    /// </summary>
    public static Node Build(MazeMain lobby) => Stage(lobby,
        Backdrop(Art + "lobby"),
        Title("menu_Maze", at: (0, 780), width: 1400),
        CardStrip.Build(at: (-1000, -200), spacing: 1000, cards:
        [
            LobbyCard(MazeKind.Toddler.Label, MazeKind.Toddler.Strip, Art + "card-toddler", "maze_toddler", Palette.Green),
            LobbyCard(MazeKind.Preschool.Label, MazeKind.Preschool.Strip, Art + "card-preschool", "maze_preschool", Palette.Orange),
            LobbyCard(MazeKind.Fairy.Label, MazeKind.Fairy.Strip, Art + "card-fairy", "maze_fairy", Palette.Purple),
        ]),
        BackButton(lobby.backHome));
}
