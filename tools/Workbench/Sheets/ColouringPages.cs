/*
 * Shows each page of the colouring books as a pair: the plain picture, and a painting with its
 * regions flooded and the outline laid over it. The nodes are built directly, without opening a
 * scene.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Drawing;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every colouring page, blank and with each of its regions filled in a colour of its own.</summary>
internal sealed class ColouringPages() : Sheet("Drawing", "pages")
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots =>
        ColouringBook.All.SelectMany(book => book.Pages.Select(page => new Shot(page, () => BlankAndFilled(book.Picture(page)))));

    private static Node BlankAndFilled(string picture)
    {
        var (art, painting, paints) = (new LineArt(Assets.Sprite(picture)), Painting.Blank(), new PaintBox());
        // Steps of five keep consecutive regions apart in the paint box, and the modulus wraps
        // before the last paint, which is never used.
        foreach (var (index, region) in art.Regions.Index())
            painting.Flood(region, paints.getColor(index * 5 % (PaintBox.Colors - 1)));
        return Ui.Row("Page", default, Painting.Width,
            Ui.Picture("Blank", picture),
            new Node("Filled") { new Image(painting.Sprite), new Image(new Sprite("Outline", art.Outline)) });
    }
}
