/*
 * Draws the soft outline of a plain square and samples single pixels from its middle outwards.
 * Each sample checks how opaque the outline is there and, where anything can be seen, whether it
 * is white or dark.
 */
using Brightnook.Games.DragDrop;
using SkiaSharp;

namespace Brightnook.Tests.DragDrop;

public class SoftOutlineTests
{
    private sealed class Square : IPictureSource
    {
        public Vec2 Size => (40, 40);

        public void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.OrangeRed };
            canvas.DrawRect(0, 0, 40, 40, paint);
        }
    }

    [Theory]
    [InlineData(40, 0.25f, 0.4f, true)]   // inside: pale, the place shows through
    [InlineData(63, 0.6f, 0.9f, true)]    // just outside: the white rim
    [InlineData(70, 0.1f, 0.4f, false)]   // further out: the faint dark edge
    [InlineData(77, 0, 0.01f, false)]     // beyond it: nothing
    public void A_square_gets_a_pale_inside_a_white_rim_and_a_faint_dark_edge(int x, float least, float most, bool white)
    {
        // The margin is added on both sides, 20 + 40 + 20 = 80. The square thus covers pixels 20
        // to 59, and x = 63 falls within the six pixels of the rim.
        using var outline = SoftOutline.Of(new Sprite("square", new Square()), scale: 1, margin: 20, rim: 6, shade: 12);
        Assert.Equal((80, 80), (outline.Width, outline.Height));
        using var bitmap = SKBitmap.FromImage(outline);
        var pixel = bitmap.GetPixel(x, 40);
        var alpha = pixel.Alpha / 255f;
        Assert.InRange(alpha, least, most);
        // A nearly transparent pixel has no colour worth checking. Blue is tested along with red
        // because the orange square itself has plenty of red but no blue.
        if (alpha > 0.05f)
            Assert.Equal(white, pixel.Red > 200 && pixel.Blue > 200);
    }
}
