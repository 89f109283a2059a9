/*
 * Lists the books and their pages, and turns a page's name into its asset paths, in which the
 * book's name is a folder: "cat" in Farm gives "Drawing/Pages/Farm/cat".
 */
namespace Brightnook.Games.Drawing;

/// <summary>A category of colouring pages. Paintings are saved by the page's name alone, so no two books may share one.</summary>
public sealed record ColouringBook(string Name, Color Color, params string[] Pages)
{
    /// <summary>
    /// The gallery makes this many cards whichever book is opened, so it has to match the number of
    /// pages listed for each book below.
    /// </summary>
    public const int PagesInEach = 8;

    /// <summary>
    /// The order here is the order of the covers in the gallery's grid.
    /// </summary>
    public static IReadOnlyList<ColouringBook> All { get; } =
    [
        new("Farm", Palette.Orange, "cat", "dog", "pig", "cow", "hen", "sheep", "rabbit", "duck"),
        new("Jungle", Palette.Green, "lion", "elephant", "giraffe", "monkey", "panda", "owl", "fox", "dinosaur"),
        new("Sea", Palette.Blue, "fish", "whale", "octopus", "crab", "turtle", "starfish", "jellyfish", "penguin"),
        new("Vehicles", Palette.Red, "car", "bus", "train", "sailboat", "plane", "rocket", "tractor", "balloon"),
        new("Food", Palette.Pink, "ice-cream", "cupcake", "apple", "strawberry", "pizza", "cake", "watermelon", "burger"),
        new("Garden", Palette.Purple, "butterfly", "ladybird", "snail", "bee", "sunflower", "mushroom", "house", "rainbow"),
    ];

    public string Label => "Drawing_" + Name;

    public string Picture(string page) => $"Drawing/Pages/{Name}/{page}";

    public string Template(string page) => $"Drawing/Prefabs/{Name}/{page}";
}
