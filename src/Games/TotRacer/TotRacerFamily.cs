/*
 * Tells the shelf which builder stands behind each scene and template path of the game. The static
 * methods make the paths that Declare registers, so a change of format there reaches both sides as
 * long as callers use them too. The lobby, race and runner scenes also answer to a short name
 * ending in .scene.
 */
namespace Brightnook.Games.TotRacer;

public sealed class TotRacerFamily() : Family("TotRacer")
{
    public const string Lobby = "TotRacer/Scenes/CarMain", ShortLobby = "CarMain";
    public const string Race = "TotRacer/Scenes/TotRacer", ShortRace = "TotRacer";
    public const string ShapePuzzle = "TotRacer/Scenes/ShapePuzzle";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.TotRacer, Lobby)];

    /// <summary>
    /// Two digits at least: index 7 gives Level_07.
    /// </summary>
    public static string Level(int index) => $"TotRacer/Prefabs/CarLevels/Level_{index:00}";
    public static string Question(int number) => $"TotRacer/MiniGame/Prefabs/QuestionGame/MiniGame{number}";
    public static string Puzzle(int index) => $"TotRacer/MiniGame/Prefabs/PuzzleGame/{index:00}";

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, GarageScene.Build).Alias(ShortLobby + ".scene", Lobby)
            .Scene(Race, RaceScene.Build).Alias(ShortRace + ".scene", Race)
            .Scene(ShapePuzzle, PuzzleScene.Build)
            .Pack("TotRacer", "TotRacer");

        foreach (var level in Enumerable.Range(0, Course.Count))
            shelf.Template(Level(level), () => LevelTemplate.Build(level));
        // Questions are numbered from 1, levels and puzzles from 0.
        foreach (var (index, build) in QuestionTemplates.All.Index())
            shelf.Template(Question(index + 1), build);
        foreach (var puzzle in Enumerable.Range(0, PuzzleTemplates.Count))
            shelf.Template(Puzzle(puzzle), () => PuzzleTemplates.Build(puzzle));

        // The car's scene takes whichever kind is stored; the others show their own.
        foreach (var kind in VehicleKind.All)
        {
            var scene = $"TotRacer/Scenes/{kind.RaceScene}";
            // VehicleKind.Current is read when the scene is built, not while declaring, so a
            // vehicle stored later still counts.
            shelf.Scene(scene, () => RunnerScene.Build(kind == VehicleKind.Car ? VehicleKind.Current : kind))
                .Alias(kind.RaceScene + ".scene", scene);
        }
    }
}
