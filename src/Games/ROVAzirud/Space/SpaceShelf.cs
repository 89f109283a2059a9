/*
 * Registers the space scenes on a shelf, pairing each key with a factory that makes a new control
 * and hands it to the scene's builder. Game keys come from the control's own Name through
 * ROVAzirudFamily.InSpace, while the carousel has a fixed key.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The letters-in-space scenes: four games, and the carousel of ships that only the workbench opens.</summary>
public static class SpaceShelf
{
    public const string Carousel = SpaceGame.Folder + "DazuInSpaceMain/DazuInSpaceMain";

    internal static Shelf Declare(Shelf shelf) => shelf
        .Scene(ROVAzirudFamily.InSpace(DazuInSpaceGame1Control.Name), () => FindLetterScene.Build(new DazuInSpaceGame1Control()))
        .Scene(ROVAzirudFamily.InSpace(DazuInSpaceGame2Control.Name), () => LetterMazeScene.Build(new DazuInSpaceGame2Control()))
        .Scene(ROVAzirudFamily.InSpace(DazuInSpaceGame3Control.Name), () => PickStarsScene.Build(new DazuInSpaceGame3Control()))
        .Scene(ROVAzirudFamily.InSpace(DazuInSpaceGame4Control.Name), () => MatchCasesScene.Build(new DazuInSpaceGame4Control()))
        .Scene(Carousel, () => CarouselScene.Build(new DazuInSpaceMain()));
}
