/*
 * Checks the colouring pages and the two ways of putting paint on them, inside a running gallery
 * scene. LineArt splits a page sprite into regions, and a Painting is then flooded or stamped
 * region by region. The tests work out each expected pixel on their own and compare it with the
 * painting's texture. Faults and Inside serve them: one lists what is wrong with a page, the other
 * finds a place for a stamp.
 */
using Brightnook.Driver;
using Brightnook.Games.Drawing;

namespace Brightnook.Tests.Drawing;

public sealed class PageTests
{
    [Fact]
    public void Every_page_has_a_name_of_its_own_and_8_to_25_regions_that_with_the_background_cover_the_paper() =>
        Play.Scene(DrawingFamily.Gallery, _ =>
        {
            // The sprites are loaded here and only the finished list goes to the parallel query
            // below. Each call of Faults makes its own LineArt and Painting, so pages don't share
            // a canvas.
            var pages = ColouringBook.All.SelectMany(book => Assets.All<Sprite>(book.Label)).ToList();
            Assert.Equal(48, pages.DistinctBy(page => page.Name).Count());
            // Comparing joined text with an empty string, rather than counting, puts the faults
            // themselves into the failure message.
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
                // Red grows by 30 a column and green by 40 a row, so the 35 texels all differ and
                // a shift by one shows. Blue stays at 200, so none equals the white of unpainted
                // paper.
                for (var x = 0; x < tile.Width; x++)
                    tile[x, y] = new Pixel((byte)(30 * x), (byte)(40 * y), 200);
            }
            var (paint, painting) = (new Paint(tile), Painting.Blank());
            // Only regions with an odd index are poured. The even ones must stay white, which
            // shows up paint that runs over a border.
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
                        // The pattern counts from the region's own start: the pixel at (StartX,
                        // StartY) must hold texel (0, 0), wherever the region lies on the paper.
                        var expected = index % 2 == 1 ? paint.At(x - region.StartX, y - region.StartY) : (Pixel)Color.White;
                        wrong += region.Contains(x, y) && paper[x, y] != expected ? 1 : 0;
                    }
                }
            }
            Assert.Equal(0, wrong);
        });

    [Fact]
    public void A_stamp_blends_a_colour_by_its_weight_lays_a_pattern_from_the_paper_corner_and_keeps_to_its_region() =>
        Play.Scene(DrawingFamily.Gallery, _ =>
        {
            var regions = new LineArt(Assets.All<Sprite>(ColouringBook.All[0].Label).First()).Regions;
            var region = regions.MaxBy(region => region.Bounds.Width * region.Bounds.Height)!;
            var mask = new Texture(41, 41);
            for (var y = 0; y < mask.Height; y++)
            {
                // Alpha repeats 0, 127, 255 across the columns: a remainder of 1 gives 127 + 0, a
                // remainder of 2 gives 254 + 1. One stamp thus tests no paint, half paint and full
                // paint.
                for (var x = 0; x < mask.Width; x++)
                    mask[x, y] = new Pixel(0, 0, 0, (byte)(x % 3 * 127 + x % 3 / 2));
            }
            var tile = new Texture(7, 5);
            for (var y = 0; y < tile.Height; y++)
            {
                for (var x = 0; x < tile.Width; x++)
                    tile[x, y] = new Pixel((byte)(30 * x), (byte)(40 * y), 200);
            }
            var (red, pattern, bristles) = (new Paint(Color.Hex(0xFF0000)), new Paint(tile), new Bristles(mask));
            var painting = Painting.Blank();

            // Inside a region, and anywhere over the paper's top left corner, as the eraser is.
            foreach (var (at, within) in new[] { (Inside(region, mask.Size), region), (new Vec2(6.5f, Painting.Height - 9.5f), null) })
            {
                painting.Clear();
                painting.Stamp(bristles, at, red, within);
                // The pixels are copied because the same painting is cleared and stamped again
                // before they are compared.
                var colourPaper = painting.Sprite.Texture!.Pixels.ToArray();
                painting.Clear();
                painting.Stamp(bristles, at, pattern, within);

                // Red over white by a weight leaves red whole and takes that much of green and blue.
                var paper = painting.Sprite.Texture!;
                var (left, bottom) = ((int)at.X - mask.Width / 2, (int)at.Y - mask.Height / 2);
                var wrong = new List<string>();
                for (var y = 0; y < Painting.Height; y++)
                {
                    for (var x = 0; x < Painting.Width; x++)
                    {
                        var onMask = x - left is >= 0 and < 41 && y - bottom is >= 0 and < 41;
                        // The weight is the mask's alpha where the pixel lies under the mask and
                        // within the region, and 0 elsewhere, so the loop also proves that the
                        // rest of the paper stayed white.
                        var weight = onMask && (within?.Contains(x, y) ?? true) ? mask[x - left, y - bottom].A : 0;
                        // Pixels holds the top row first while y counts from the bottom, hence the
                        // flipped row. A weight of 127 must give (255, 128, 128).
                        if (colourPaper[(Painting.Height - 1 - y) * Painting.Width + x] != new Pixel(255, (byte)(255 - weight), (byte)(255 - weight)))
                            wrong.Add($"colour at ({x}, {y})");
                        // A pattern isn't blended: weights of 127 and 255 both lay the full texel.
                        // It is looked up by paper coordinates, unlike in a flood, so that
                        // neighbouring stamps join without a seam.
                        if (paper[x, y] != (weight > 0 ? pattern.At(x, y) : (Pixel)Color.White))
                            wrong.Add($"pattern at ({x}, {y})");
                    }
                }
                Assert.Empty(wrong.Take(5));
            }
        });

    /// <summary>A point of the region at which a stamp of that size lies wholly on the paper and partly outside the region.</summary>
    private static Vec2 Inside(Region region, Vec2 size)
    {
        // Rows have no upper limit, so the region must contain a fitting pixel for the search to
        // end.
        for (var y = region.StartY; ; y++)
        {
            for (var x = region.StartX; x < region.Bounds.Right; x++)
            {
                // The margin is the whole stamp size on each side, more than the half that a
                // centred stamp covers. The added 0.5 aims at the pixel's centre, and the cast to
                // int in the caller gets x and y back.
                if (region.Contains(x, y) && x >= size.X && y >= size.Y && x + size.X < Painting.Width && y + size.Y < Painting.Height)
                    return new Vec2(x + 0.5f, y + 0.5f);
            }
        }
    }

    private static IEnumerable<string> Faults(Sprite page)
    {
        var regions = new LineArt(page).Regions;
        // One region is the background and isn't counted, so 9 to 26 entries pass.
        if (regions.Count - 1 is < 8 or > 25)
            yield return $"{page} has {regions.Count - 1} regions";

        var painting = Painting.Blank();
        // Every region, background included, is poured black. A pixel that belongs to none keeps
        // the white of the blank paper and counts as a gap.
        foreach (var region in regions)
            painting.Flood(region, new Paint(Color.Black));
        if (painting.Sprite.Texture!.Pixels.Contains(Color.White))
            yield return $"{page} has a gap";
    }
}
