/*
 * Registers the mazes' scenes and asset packs with the shelf and puts the lobby in the menu.
 * Scenes are handed over as functions, so declaring one does not build it.
 */
namespace Brightnook.Games.Maze;

/// <summary>The mazes: a lobby of three cards, each family's strip of levels, and its levels.</summary>
public sealed class MazeFamily() : Family("Maze")
{
    public const string Lobby = "Maze/MazeMain/MazeMain";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Maze, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => LobbyScene.Build(new MazeMain()))
            .Scene(MazeKind.Toddler.Strip, () => StripScene.Build(new MazeToddlerMain()))
            .Scene(MazeKind.Preschool.Strip, () => StripScene.Build(new MazePreschoolMain()))
            .Scene(MazeKind.Fairy.Strip, () => StripScene.Build(new MazeFairyMain()));
        // Levels count from 0: with 3 levels the scenes are 0, 1 and 2. Each function captures its
        // own level, as foreach makes a new variable each round.
        foreach (var level in Enumerable.Range(0, MazeKind.Toddler.Levels))
            shelf.Scene(MazeKind.Toddler.Level(level), () => ToddlerScene.Build(level));
        foreach (var level in Enumerable.Range(0, MazeKind.Preschool.Levels))
            shelf.Scene(MazeKind.Preschool.Level(level), () => PreschoolScene.Build(level));
        foreach (var level in Enumerable.Range(0, MazeKind.Fairy.Levels))
            shelf.Scene(MazeKind.Fairy.Level(level), () => FairyScene.Build(level));
        // A further kind in MazeKind.All gets its pack here, but its strip and levels must be
        // declared above.
        foreach (var kind in MazeKind.All)
            shelf.Pack(kind.Label, kind.Folder);
    }
}
