/*
 * Holds the app's families as ready-made objects for other code to go through. They are
 * constructed in the order written here when the list is built, and All hands out those same
 * objects from then on. A new game joins by adding its family to the list.
 */
using Brightnook.Games.Main;

namespace Brightnook.Games;

/// <summary>Every family of the app, one a line. The order of the menu is that of <see cref="MenuIcon"/>, not of this list.</summary>
public static class Families
{
    /// <summary>
    /// The initializer runs once per process, so a family constructor that throws here makes later
    /// uses of Families fail too, with a TypeInitializationException.
    /// </summary>
    public static IReadOnlyList<Family> All { get; } =
    [
        new MainFamily(),
        new ROVAzirud.ROVAzirudFamily(),
        new TotRacer.TotRacerFamily(),
        new SpellingGame.SpellingGameFamily(),
        new WorkSheet.WorkSheetFamily(),
        new Counting.CountingFamily(),
        new LionGame.LionGameFamily(),
        new Drawing.DrawingFamily(),
        new Cooking.CookingFamily(),
        new Time.TimeFamily(),
        new DAVEzivuzevis.DAVEzivuzevisFamily(),
        new InteractiveAlphabet.InteractiveAlphabetFamily(),
        new GameRewards.GameRewardsFamily(),
        new PlumeSpa.PlumeSpaFamily(),
        new Peekaboo.PeekabooFamily(),
        new SoundGame.SoundGameFamily(),
        new Musical.MusicalFamily(),
        new Memory.MemoryFamily(),
        new Maze.MazeFamily(),
        new MusicFactory.MusicFactoryFamily(),
        new HappyFarm.HappyFarmFamily(),
        new Occupation.OccupationFamily(),
        new VAD.VADFamily(),
        new Jigsaw.JigsawFamily(),
        new DragDrop.DragDropFamily(),
        new Campervan.CampervanFamily(),
    ];
}
