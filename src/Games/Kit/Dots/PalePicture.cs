using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightnook.Games.Kit;

/// <summary>
/// A soft promise of a picture: every part in a pale form of its own colour (a leaf pale green, an apple pale red), its dark parts a
/// deeper shade, its grey parts a soft warm neutral, and its black parts a deep warm shade that leans towards the picture's main colour.
/// </summary>
public sealed class PalePicture : IPictureSource
{
    /// <summary>How far towards white the hue of the darkest parts goes, and that of the lightest.</summary>
    private const float DeepWhite = 0.25f, LightWhite = 0.6f;

    /// <summary>The brightness, as luminance, that the darkest parts take, and the lightest.</summary>
    private const float DeepLuminance = 0.42f, LightLuminance = 0.93f;

    /// <summary>Below this saturation a pixel counts as grey and takes the main colour; above the second, it keeps its own.</summary>
    private const float GreyBelow = 0.12f, OwnAbove = 0.35f;

    /// <summary>
    /// The stock pictures ink their black in a deep indigo or plum: a part whose brightest channel is below the first and whose colour
    /// spans less than the second is read as black, and not lifted into a lilac, unless it leans warm: a dark brown stays brown.
    /// </summary>
    private const float InkBelow = 0.42f, InkSpan = 0.2f;

    /// <summary>How much of the main colour the blackest parts take into their warm neutral; greys as light as mid-grey take none.</summary>
    private const float MainInBlack = 0.3f;

    /// <summary>The hue of grey and black, a warm one that sits on the cream paper without looking blue or dirty.</summary>
    private static readonly Vector3 Neutral = new(1, 0.84f, 0.76f);

    private const int Sampled = 64;

    private static readonly ConditionalWeakTable<Sprite, Sprite> Made = [];

    private readonly IPictureSource picture;
    // The main colour is found when the picture is first drawn, where pictures are made, and not while the puzzle is built.
    private readonly Lazy<Vector3> hue;

    private PalePicture(IPictureSource picture)
    {
        this.picture = picture;
        hue = new Lazy<Vector3>(() => FullHue(MainColour(picture)));
    }

    public Vec2 Size => picture.Size;

    /// <summary>The pale form of a drawn picture, made once for each and kept for as long as the picture is.</summary>
    public static Sprite Of(Sprite sprite) => Made.GetValue(sprite, _ =>
        new Sprite(sprite.Name + "-pale", new PalePicture(sprite.Source ?? throw new ArgumentException($"{sprite} has no drawing."))) { Pivot = sprite.Pivot });

    /// <summary>The hue that the picture's pixels would give mixed, counting the coloured ones more than the grey, at its brightest.</summary>
    public static Color MainColour(IPictureSource picture)
    {
        var scale = Sampled / Math.Max(picture.Size.X, picture.Size.Y);
        var (width, height) = ((int)MathF.Ceiling(picture.Size.X * scale), (int)MathF.Ceiling(picture.Size.Y * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            picture.Draw(canvas);
        }
        var pixels = bitmap.GetPixelSpan();
        var (r, g, b, weights) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] < 200)
                continue;
            var (pr, pg, pb) = (pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f);
            var weight = MathF.Max(pr, MathF.Max(pg, pb)) - MathF.Min(pr, MathF.Min(pg, pb)) + 0.02f;
            (r, g, b, weights) = (r + pr * weight, g + pg * weight, b + pb * weight, weights + weight);
        }
        var brightest = MathF.Max(r, MathF.Max(g, b));
        var lowest = MathF.Min(r, MathF.Min(g, b));
        // Nothing coloured, or colours that cancel out: a grey picture promises itself in the house's blue.
        if (weights == 0 || brightest - lowest < brightest * 0.08f)
            return Palette.Blue;
        return new Color(r / brightest, g / brightest, b / brightest);
    }

    /// <summary>Draws the picture where the canvas would, and shades the pixels that it covers.</summary>
    public void Draw(SKCanvas canvas)
    {
        var area = canvas.DeviceClipBounds;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        using var pixels = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var drawn = new SKCanvas(pixels))
        {
            drawn.Clear();
            drawn.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(canvas.TotalMatrix));
            picture.Draw(drawn);
        }
        Shade(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()), hue.Value);
        using var image = SKImage.FromBitmap(pixels);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, SKRect.Create(area.Left, area.Top, area.Width, area.Height), SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>
    /// The pixel's own hue, or where it is grey or black a warm neutral (the darker, the more of the main colour), is whitened, the
    /// less the darker it is, and then brought to a brightness that follows its own: light parts stay the lightest and dark ones
    /// become a deeper shade.
    /// </summary>
    private static void Shade(Span<uint> pixels, Vector3 main)
    {
        // A flat picture is mostly runs of one colour.
        var (last, shaded) = (0u, 0u);
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            if (pixel >> 24 == 0)
                continue;
            if (pixel != last)
                (last, shaded) = (pixel, Shade(pixel, main));
            pixels[i] = shaded;
        }
    }

    private static uint Shade(uint pixel, Vector3 main)
    {
        var alpha = (pixel >> 24) / 255f;
        var colour = new Vector3(pixel & 0xFF, (pixel >> 8) & 0xFF, (pixel >> 16) & 0xFF) / (255 * alpha);
        var (high, low) = (MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)), MathF.Min(colour.X, MathF.Min(colour.Y, colour.Z)));
        var light = MathF.Sqrt(Luminance(colour));
        var own = high > low ? (colour - new Vector3(low)) / (high - low) : Neutral;
        var coloured = SmoothStep(GreyBelow, OwnAbove, (high - low) / MathF.Max(high, 0.05f));
        if (coloured > 0 && high < InkBelow + 0.12f && high - low < InkSpan + 0.1f)
        {
            var warm = SmoothStep(0, 0.25f, (MathF.Min(colour.X, colour.Y) - colour.Z) / (high - low));
            coloured *= 1 - SmoothStep(InkBelow + 0.12f, InkBelow, high) * SmoothStep(InkSpan + 0.1f, InkSpan, high - low) * (1 - warm);
        }
        var hue = coloured < 1 ? Vector3.Lerp(Vector3.Lerp(Neutral, main, MainInBlack * SmoothStep(0.75f, 0.3f, light)), own, coloured) : own;
        var pale = Vector3.Lerp(hue, Vector3.One, float.Lerp(DeepWhite, LightWhite, light));
        var (now, wanted) = (Luminance(pale), float.Lerp(DeepLuminance, LightLuminance, light));
        pale = now > wanted ? pale * (wanted / now) : Vector3.Lerp(pale, Vector3.One, (wanted - now) / (1 - now));
        var premultiplied = Vector3.Clamp(pale, Vector3.Zero, Vector3.One) * (255 * alpha) + new Vector3(0.5f);
        return (pixel & 0xFF00_0000) | ((uint)premultiplied.Z << 16) | ((uint)premultiplied.Y << 8) | (uint)premultiplied.X;
    }

    private static float Luminance(Vector3 colour) => Vector3.Dot(colour, new Vector3(0.2126f, 0.7152f, 0.0722f));

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The colour at full strength: its highest channel 1 and its lowest 0, as each pixel's own hue is taken.</summary>
    private static Vector3 FullHue(Color colour)
    {
        var (high, low) = (MathF.Max(colour.R, MathF.Max(colour.G, colour.B)), MathF.Min(colour.R, MathF.Min(colour.G, colour.B)));
        return (new Vector3(colour.R, colour.G, colour.B) - new Vector3(low)) / MathF.Max(high - low, 1e-3f);
    }
}
