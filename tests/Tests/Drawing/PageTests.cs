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

    [Fact]
    public void A_pattern_poured_into_a_region_starts_at_its_corner_and_stays_inside_it() =>
        Play.Scene(DrawingFamily.Gallery, _ =>
        {
            var page = Assets.All<Sprite>(ColouringBook.All[0].Label).First();
            var regions = new LineArt(page).Regions;
            var tile = new Texture(7, 5);
            for (var y = 0; y < tile.Height; y++)
            {
                for (var x = 0; x < tile.Width; x++)
                    tile[x, y] = new Pixel((byte)(30 * x), (byte)(40 * y), 200);
            }
            var (paint, painting) = (new Paint(tile), Painting.Blank());
            foreach (var region in regions.Where((_, index) => index % 2 == 1))
                painting.Flood(region, paint);

            var paper = painting.Sprite.Texture!;
            var wrong = 0;
            foreach (var (region, index) in regions.Select((region, index) => (region, index)))
            {
                for (var y = (int)region.Bounds.Bottom; y < (int)region.Bounds.Top; y++)
                {
                    for (var x = (int)region.Bounds.Left; x < (int)region.Bounds.Right; x++)
                    {
                        var expected = index % 2 == 1 ? paint.At(x - region.StartX, y - region.StartY) : (Pixel)Color.White;
                        wrong += region.Contains(x, y) && paper[x, y] != expected ? 1 : 0;
                    }
                }
            }
            Assert.Equal(0, wrong);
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
