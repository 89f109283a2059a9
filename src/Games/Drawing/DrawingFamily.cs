/*
 * Registers what the drawing game offers: its menu icon, which leads to the gallery, its two
 * scenes, and the pictures and page templates of each colouring book.
 */
namespace Brightnook.Games.Drawing;

public sealed class DrawingFamily() : Family("Drawing")
{
    public const string Gallery = "Drawing/Scenes/DrawingMain";
    public const string Easel = "Drawing/Scenes/Drawing";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Drawing, Gallery)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Gallery, () => GalleryScene.Build(new DrawingMain()))
            .Scene(Easel, () => EaselScene.Build(new DrawingControl()))
            .Pack("Drawing", "Drawing");

        foreach (var book in ColouringBook.All)
        {
            // The gallery loads a book's outlines by this label, and passes a template's key to
            // the canvas.
            shelf.Label(book.Label, book.Pages.Select(book.Picture));
            foreach (var page in book.Pages)
                shelf.Template(book.Template(page), () => ColouringPage.Build(page, Assets.Sprite(book.Picture(page))));
        }
    }
}
