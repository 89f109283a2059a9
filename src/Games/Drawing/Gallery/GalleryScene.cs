/*
 * Builds the gallery's node tree: a grid with one cover for each book in ColouringBook.All, and a
 * hidden line of page cards. Build fills the game's categoryRow, pictureView and pictureRow
 * through out arguments while the tree is put together. The cards belong to no book here: they are
 * blank until PageCard.Show gives each an outline and ShowPainting a saved painting.
 */
namespace Brightnook.Games.Drawing;

/// <summary>An artist's studio with six colouring books on its shelves, or the pages of one of them pegged on a line.</summary>
internal static class GalleryScene
{
    private const string Art = "Drawing/Gallery/";

    private static readonly Vec2 PageSize = Painting.Size * 0.82f;

    public static Node Build(DrawingMain game) => Stage(game,
        Backdrop(Art + "studio"),
        Title("menu_Drawing", at: (0, 850)),
        new Node("Category", at: (-230, -130))
        {
            Picture("Shelves", Art + "shelves", at: (0, -375)),
            Grid("Books", default, columns: 3, spacing: (830, 790), ColouringBook.All.Select(Book)),
        }.As(out game.categoryRow),
        new Node("Line") { Picture("Desk", Art + "desk", at: (-250, -660)), Line(game) }.Hidden().As(out game.pictureView),
        Figure("Painter", Art + "painter", at: (1440, -990), scale: 0.78f).With(new Host()),
        BackButton(game.backHome));

    /// <summary>Smaller on a narrower stage, so that there is always a page peeping in from the right.</summary>
    private static Node Line(DrawingMain game)
    {
        // A ResolutionScale of 1 gives 1 and starts the line at -1500; 0.8 gives 1 / 1.2, about
        // 0.83, and starts it at -1250. The value must stay below 2.
        var scale = 1 / (2 - CommonUsed.ResolutionScale);
        return new Node("Scaler", at: (-1500 * scale, 170), scale)
        {
            Plate("Cord", at: (0, 440), size: (2 * StageSize.Width, 14), Palette.Wood, radius: 0),
            new Node("Pages") { Enumerable.Range(0, ColouringBook.PagesInEach).Select(Page) }.As(out game.pictureRow),
        };
    }

    private static Node Book(ColouringBook book) => new Node(book.Name, size: (740, 690))
    {
        Plate("Spine", at: (-12, -8), size: (740, 690), book.Color.Darker(), radius: 60),
        Plate("Cover", at: (12, 0), size: (710, 680), book.Color, radius: 60),
        Picture("Sprite", $"{Art}Covers/{book.Name}", at: (12, 70)),
        Plate("Label", at: (12, -250), size: (630, 125), Color.White, radius: 62).With(Caption("drawing_" + book.Name, default, (560, 110), 82)),
    }.HitZone();

    /// <summary>
    /// PageCard finds its two images by the paths "Sprite" and "Sprite/Paper", so these names and
    /// their nesting must stay. The added 56 leaves a 28 wide border round the page.
    /// </summary>
    private static Node Page(int index) => Panel($"Page{index}", (index * DrawingMain.PageSpacing, 0), PageSize + (56, 56), Palette.Bright(index), 36)
        .With(
            new PageCard(),
            new Wobble { Tilt = 0.8f, Seconds = 4 },
            new Node("Sprite", size: PageSize) { new Image(), new Node("Paper", size: PageSize) { new Image() } },
            Picture("LeftPeg", Art + "peg", at: (-380, 430)),
            Picture("RightPeg", Art + "peg", at: (380, 430)))
        .HitZone();
}
