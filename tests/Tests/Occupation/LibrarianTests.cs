/*
 * Plays the librarian's job from the menu, sorting four piles of three books onto their shelves,
 * then replays it and goes back to the lobby. Each pile belongs to the shelf with the same number,
 * and the lock is waited out before each book that should go in.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class LibrarianTests
{
    [Fact]
    public void The_librarian_is_dressed_sorts_every_book_and_plays_again() => Play.FromMenu("Occupation", child =>
    {
        child.ChooseJob("Librarian");
        child.WaitToHear("The librarian");
        child.Dress();
        child.Snapshot("the library");

        var job = child.WaitUntilFound<LibrarianControl>();
        child.WaitUntil("the shelves are in", () => !job.animationLock);
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var row = child.Find($"Shelf{shelf}/Row");
            if (shelf == 1)
            {
                // A book dropped on the wrong shelf returns to its pile, which still shows three.
                child.Drag($"Pile{shelf}", child.Find("Shelf0/Row").WorldPosition);
                Assert.Equal(3, child.Sees($"Pile{shelf}/*").Count);
            }
            for (var book = 0; book < 3; book++)
            {
                child.WaitUntil("the shelves listen", () => !job.animationLock);
                child.Drag($"Pile{shelf}", row.WorldPosition);
                Assert.Equal(book + 1, row.ChildCount);
            }
            Assert.Equal(["Book2", "Book1", "Book0"], row.Children.Select(book => book.Name));
        }
        child.WaitForEnding();
        child.Snapshot("the ending");

        child.Enter("Mask/Replay");
        child.WaitUntilFound<OccupationIntro>();
        child.GoBack();
        child.WaitForScene(OccupationFamily.Lobby);
        // The lobby opens on the job last chosen, even after a replay that was left early.
        Assert.Equal("Librarian", child.Find<OccupationMain>().Selected.Name);
    });
}
