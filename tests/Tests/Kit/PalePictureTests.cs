using Brightnook.Games.Controls;
using Brightnook.Tests.Content;
using SkiaSharp;
using static Brightnook.Tests.Content.Library;

namespace Brightnook.Tests.Kit;

public sealed class PalePictureTests
{
    /// <summary>A red apple with a green leaf, a black pip, a white shine and a leaf's edge that is half transparent.</summary>
    const string Apple = """
        <rect width="60" height="100" fill="#F8312F"/>
        <rect x="60" width="20" height="50" fill="#00C264"/>
        <rect x="80" width="20" height="50" fill="#00C264" fill-opacity="0.5"/>
        <rect x="60" y="50" width="20" height="50" fill="#101010"/>
        <rect x="80" y="50" width="20" height="50" fill="#FFFFFF"/>
        """;

    [Fact]
    public void Each_part_keeps_a_pale_form_of_its_own_colour_and_dark_or_white_parts_take_the_main_one()
    {
        using var library = new Library(("apple.svg", Picture(Apple)));
        var pale = PalePicture.Of(Assets.Sprite("apple"));
        using var bitmap = new SKBitmap(100, 100, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            pale.Source!.Draw(canvas);
        }
        var (red, leaf, edge, pip, shine) =
            (Shade(bitmap, 30, 50), Shade(bitmap, 70, 25), Shade(bitmap, 90, 25), Shade(bitmap, 70, 75), Shade(bitmap, 90, 75));

        Assert.Same(pale, PalePicture.Of(Assets.Sprite("apple")));
        Assert.True(red.Hue is < 15 or > 345 && red.Saturation > 0.2f && red.Luminance is > 0.6f and < 0.95f, $"the apple is {red}");
        Assert.True(leaf.Hue is > 120 and < 170 && leaf.Saturation > 0.2f && leaf.Luminance is > 0.6f and < 0.95f, $"the leaf is {leaf}");
        Assert.True(Math.Abs(edge.Hue - leaf.Hue) < 10 && Math.Abs(edge.Luminance - leaf.Luminance) < 0.05f && edge.Alpha is > 0.4f and < 0.6f,
            $"the leaf's edge is {edge}");

        // The near-black pip is neither grey nor light: a deep shade of the apple's red. The white shine is the palest of all.
        Assert.True(pip.Hue is < 20 or > 340 && pip.Saturation > 0.3f && pip.Luminance < red.Luminance - 0.15f, $"the pip is {pip}");
        Assert.True(shine.Luminance > red.Luminance && shine.Luminance > leaf.Luminance && shine.Saturation > 0.03f, $"the shine is {shine}");
    }

    [Fact]
    public void The_main_colour_counts_coloured_pixels_more_than_grey_ones()
    {
        using var library = new Library(
            ("mostly-grey.svg", Picture("""<rect width="100" height="70" fill="#808080"/><rect y="70" width="100" height="30" fill="#00A6ED"/>""")),
            ("grey.svg", Picture("""<rect width="100" height="100" fill="#606060"/>""")));

        var main = PalePicture.MainColour(Assets.Sprite("mostly-grey").Source!);
        Assert.True(main.B > 0.95f && main.R < 0.45f, $"{main}");
        Assert.Equal(Palette.Blue, PalePicture.MainColour(Assets.Sprite("grey").Source!));
    }

    private static (float Hue, float Saturation, float Luminance, float Alpha) Shade(SKBitmap bitmap, int x, int y)
    {
        var pixel = bitmap.GetPixel(x, y);
        pixel.ToHsv(out var hue, out var saturation, out _);
        var luminance = (0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue) / 255;
        return (hue, saturation / 100, luminance, pixel.Alpha / 255f);
    }
}
