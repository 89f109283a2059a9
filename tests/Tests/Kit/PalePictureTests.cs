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
    public void Each_part_keeps_a_pale_form_of_its_own_colour_and_black_leans_towards_the_main_one()
    {
        using var library = new Library(("apple.svg", Picture(Apple)));
        var pale = PalePicture.Of(Assets.Sprite("apple"));
        using var bitmap = Drawn(pale);
        var (red, leaf, edge, pip, shine) =
            (Shade(bitmap, 30, 50), Shade(bitmap, 70, 25), Shade(bitmap, 90, 25), Shade(bitmap, 70, 75), Shade(bitmap, 90, 75));

        Assert.Same(pale, PalePicture.Of(Assets.Sprite("apple")));
        Assert.True(red.Hue is < 15 or > 345 && red.Saturation > 0.2f && red.Luminance is > 0.6f and < 0.95f, $"the apple is {red}");
        Assert.True(leaf.Hue is > 120 and < 170 && leaf.Saturation > 0.2f && leaf.Luminance is > 0.6f and < 0.95f, $"the leaf is {leaf}");
        Assert.True(Math.Abs(edge.Hue - leaf.Hue) < 10 && Math.Abs(edge.Luminance - leaf.Luminance) < 0.05f && edge.Alpha is > 0.4f and < 0.6f,
            $"the leaf's edge is {edge}");

        // The near-black pip is neither cold grey nor light: a deep warm shade that leans to the apple's red. The white shine is the
        // palest of all, and warm on the cream card.
        Assert.True(pip.Hue is < 30 or > 340 && pip.Saturation > 0.15f && pip.Luminance < red.Luminance - 0.15f, $"the pip is {pip}");
        Assert.True(shine.Luminance > red.Luminance && shine.Luminance > leaf.Luminance && shine.Hue < 60 && shine.Saturation > 0.03f,
            $"the shine is {shine}");
    }

    /// <summary>
    /// A red car on tyres inked in deep indigo, with an indigo hub cap, a plum shadow and a dark brown seat; a yellow-green duck with a
    /// grey body and wing; an owl's eye, a black ring round a yellow iris round a deep purple pupil.
    /// </summary>
    const string Inked = """
        <rect width="100" height="50" fill="#F8312F"/>
        <rect y="50" width="25" height="50" fill="#321B41"/>
        <rect x="25" y="50" width="25" height="50" fill="#533566"/>
        <rect x="50" y="50" width="25" height="50" fill="#402A32"/>
        <rect x="75" y="50" width="25" height="50" fill="#6D4534"/>
        <rect x="100" width="100" height="40" fill="#C3EF3C"/>
        <rect x="100" y="40" width="50" height="60" fill="#D3D3D3"/>
        <rect x="150" y="40" width="50" height="60" fill="#9B9B9B"/>
        <circle cx="250" cy="50" r="48" fill="#1C1C1C"/>
        <circle cx="250" cy="50" r="36" fill="#FCD53F"/>
        <circle cx="250" cy="50" r="20" fill="#533566"/>
        """;

    [Theory]
    [InlineData(12, 75, "an indigo tyre")]
    [InlineData(37, 75, "a deep purple hub")]
    [InlineData(62, 75, "a plum shadow")]
    [InlineData(250, 50, "the owl's pupil")]
    [InlineData(250, 7, "the owl's black eye ring")]
    public void Inked_black_is_a_deep_warm_shade_and_never_lilac(int x, int y, string part)
    {
        using var library = new Library(("inked.svg", Picture(Inked, root: """viewBox="0 0 300 100" """)));
        using var bitmap = Drawn(PalePicture.Of(Assets.Sprite("inked")), 300);
        var shade = Shade(bitmap, x, y);

        Assert.True(shade.Hue is < 45 or > 345 && shade.Saturation < 0.35f && shade.Luminance < 0.72f, $"{part} is {shade}");
    }

    [Fact]
    public void Brown_stays_brown_grey_stays_a_soft_neutral_and_the_owl_still_has_its_eye()
    {
        using var library = new Library(("inked.svg", Picture(Inked, root: """viewBox="0 0 300 100" """)));
        using var bitmap = Drawn(PalePicture.Of(Assets.Sprite("inked")), 300);
        var (brown, body, wing, tyre) = (Shade(bitmap, 87, 75), Shade(bitmap, 125, 70), Shade(bitmap, 175, 70), Shade(bitmap, 12, 75));
        var (ring, iris, pupil) = (Shade(bitmap, 250, 7), Shade(bitmap, 250, 20), Shade(bitmap, 250, 50));

        Assert.True(brown.Hue is > 5 and < 40 && brown.Saturation > tyre.Saturation + 0.1f, $"the brown seat is {brown}, the tyre {tyre}");
        // The duck's greys neither take its yellow-green nor look cold: a pale warm neutral, the lighter grey the paler.
        foreach (var grey in new[] { body, wing })
            Assert.True(grey.Hue < 45 && grey.Saturation < 0.2f, $"the duck's grey is {grey}");
        Assert.True(body.Luminance > wing.Luminance, $"the body {body} is paler than the wing {wing}");
        Assert.True(iris.Hue is > 40 and < 65 && iris.Luminance > ring.Luminance + 0.2f && iris.Luminance > pupil.Luminance + 0.15f,
            $"the iris {iris} stands out from the ring {ring} and the pupil {pupil}");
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

    private static SKBitmap Drawn(Sprite pale, int width = 100)
    {
        var bitmap = new SKBitmap(width, 100, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        pale.Source!.Draw(canvas);
        return bitmap;
    }

    private static (float Hue, float Saturation, float Luminance, float Alpha) Shade(SKBitmap bitmap, int x, int y)
    {
        var pixel = bitmap.GetPixel(x, y);
        pixel.ToHsv(out var hue, out var saturation, out _);
        var luminance = (0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue) / 255;
        return (hue, saturation / 100, luminance, pixel.Alpha / 255f);
    }
}
