/*
 * Checks the printable worksheets, both as the service delivers them and as they are drawn. The
 * first test asks for each file's address, downloads it and examines the bytes of the JPEG. The
 * second reads a drawing straight from the content files and needs no service.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Brightnook.Tests.Server;

public class WorksheetFileTests
{
    [Fact]
    public async Task Each_of_the_nine_sheets_downloads_as_its_own_a4_page_of_200_dpi()
    {
        await using var service = await TestService.Start();
        var device = service.NewDevice();
        string[] names =
        [
            "alphabets_a", "number_0", "maze_1", "shadows_1", "wordsearch_1",
            "opposite_1_en", "opposite_1_fr", "opposite_1_de", "opposite_1_es",
        ];
        var pages = new HashSet<string>();

        foreach (var name in names)
        {
            var address = await device.GetFileAddress("Worksheet", $"sheet_{name}.jpg");
            var jpeg = (await device.Download(address.Value!.Path)).Value!;

            // A4 is 210 by 297 mm: 210 / 25.4 * 200 gives 1654 pixels and 297 / 25.4 * 200 gives
            // 2339, both rounded.
            Assert.Equal(new SKSizeI(1654, 2339), SKBitmap.DecodeBounds(jpeg).Size);
            // The JFIF header after the first three two-byte fields: the name with its zero,
            // version 1.1, unit 1 for dots per inch, then 200 across and down as two bytes each.
            Assert.Equal([.. "JFIF"u8, 0, 1, 1, 1, 0, 200, 0, 200], jpeg[6..18]);
            // Add returns false for a page seen before, so two names that give the same picture
            // fail.
            Assert.True(pages.Add(Convert.ToBase64String(jpeg)));
        }
    }

    [Fact]
    public void The_word_search_holds_its_words_across_or_down()
    {
        var sheet = XElement.Load(Drawing("sheet_wordsearch_1"));
        var cells = Texts("Grid");
        // Letters with the same y form a row and those with the same x a column. They are joined
        // in the order of the drawing, so a word is found only if its letters follow each other
        // there.
        var lines = cells.GroupBy(cell => $"row {cell.Attribute("y")}").Concat(cells.GroupBy(cell => $"column {cell.Attribute("x")}"))
            .Select(line => string.Concat(line.Select(cell => cell.Value)));

        Assert.Equal(6, Texts("Words").Count(word => lines.Any(line => line.Contains(word.Value))));

        List<XElement> Texts(string group) =>
            [.. sheet.Descendants(sheet.Name.Namespace + "text").Where(text => text.Parent!.Attribute("id")?.Value == group)];
    }

    private static string Drawing(string name) => ContentFiles.Games.FindFile($"WorkSheet/Sheets/{name}.svg")!;
}
