using Brightnook.Driver;
using Brightnook.Games.Drawing;

namespace Brightnook.Tests.Drawing;

public sealed class PageTests
{
    [Fact]
    public void Every_page_has_a_name_of_its_own_and_8_to_25_regions_that_with_the_background_cover_the_paper() =>
        Play.Scene(DrawingFamily.Gallery, _ =>
        {
            var pages = ColouringBook.All.SelectMany(book => Assets.All<Sprite>(book.Label)).ToList();
            Assert.Equal(48, pages.DistinctBy(page => page.Name).Count());
            Assert.Equal("", string.Join(", ", pages.AsParallel().SelectMany(Faults)));
        });

    private static IEnumerable<string> Faults(Sprite page)
    {
        var regions = new LineArt(page).Regions;
        if (regions.Count - 1 is < 8 or > 25)
            yield return $"{page} has {regions.Count - 1} regions";

        var painting = Painting.Blank();
        foreach (var region in regions)
            painting.Flood(region, new Paint(Color.Black));
        if (painting.Sprite.Texture!.Pixels.Contains(Color.White))
            yield return $"{page} has a gap";
    }
}
