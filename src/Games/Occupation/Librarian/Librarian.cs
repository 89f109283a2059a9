namespace Brightnook.Games.Occupation;

/// <summary>The librarian puts on glasses and a badge, takes a book, and sorts the books of four piles onto the shelves of their colour.</summary>
public static class Librarian
{
    private const string Art = "Occupation/Librarian/";

    public static Job Job { get; } = new("Librarian", Palette.Purple,
        new Dressing(Art + "person", Art + "library",
        [
            new Tool("occupation_glasses", "LibrarianGlasses", "stock/glasses", BodyPart.Eyes, "Occupation/Common/Audio/pop"),
            new Tool("occupation_badge", "LibrarianBadge", "stock/name-badge", BodyPart.Chest, "Occupation/Common/Audio/pop"),
            new Tool("occupation_book", "LibrarianBook", "stock/open-book", BodyPart.Hand, "Occupation/Librarian/Audio/page"),
        ]),
        () => LibraryScene.Build(new LibrarianControl()));
}
