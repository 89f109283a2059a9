namespace Brightnook.Games.Occupation;

/// <summary>A bookcase of four shelves, each edged in one colour, and four piles of books of those colours on the cart beside it.</summary>
internal static class LibraryScene
{
    private const string Art = "Occupation/Librarian/";

    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];
    private static readonly string[] Books = ["stock/closed-book", "stock/blue-book", "stock/green-book", "stock/orange-book"];

    /// <summary>Where each book leans in its pile; on the shelf it stands at the mirror of this, upright.</summary>
    private static readonly (Vec2 At, float Tilt)[] InPile = [((-130, -10), 8), ((0, 0), -4), ((130, -6), 6)];

    public static Node Build(LibrarianControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "library"),
        new Node("Shelves", at: (-100, 0)) { Enumerable.Range(0, 4).Select(Shelf) },
        Picture("Cart", Art + "cart", (1120, -60)),
        new Node("Piles") { Enumerable.Range(0, 4).Select(Pile) },
    }.Set(root => job.storeTrans = [root["Shelves"], root["Piles"]]);

    /// <summary>A shelf of the bookcase: its row of books (the target), its label that slides out once it is full, and its coloured edge.</summary>
    private static Node Shelf(int index) => new Node($"Shelf{index}", at: (0, 690 - 440 * index))
    {
        new Node("Row", at: (0, -40), size: (900, 330)).ActiveZone(margin: 30),
        // Behind the shelf until it slides out at the side.
        Picture("Label", Art + $"label-{Colours[index]}", (0, -30), (300, 260))
            .With(new AudioSource { Clip = Assets.Clip(Art + $"Audio/label{index + 1}") }).Set(label => label.Layer = Layer.Low),
        Picture("Compartment", Art + "compartment").Set(box => box.Layer = Layer.Low),
        Picture("Rim", Art + $"rim-{Colours[index]}", (0, -190)),
    };

    private static Node Pile(int index) => new Node($"Pile{index}", at: (index % 2 == 0 ? 830 : 1420, index < 2 ? 560 : -40), size: (520, 360))
    {
        InPile.Select((book, place) => Picture($"Book{place}", Books[index], book.At, (250, 250)).Set(node => node.Rotation = book.Tilt)),
    }.HitZone(margin: 30);
}
