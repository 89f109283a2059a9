using System.Collections.Concurrent;
using SkiaSharp;

namespace Brightnook.Games.LionGame;

/// <summary>
/// A picture in one soft tint of its own main colour, its darker parts a deeper shade of it: a clear promise of what the dots will make,
/// and never grey or muddy on the card.
/// </summary>
internal sealed class PaleSilhouette : IPictureSource
{
    /// <summary>How far towards white the lightest and the deepest shades go.</summary>
    private const float Lightest = 0.7f, Deepest = 0.34f;

    private const int Sampled = 64;

    private static readonly ConcurrentDictionary<Sprite, Sprite> Made = new(ReferenceEqualityComparer.Instance);

    private readonly IPictureSource picture;
    // The tint is found when the picture is first drawn, where pictures are made, and not while the puzzle is built.
    private readonly Lazy<SKColorFilter> filter;

    private PaleSilhouette(IPictureSource picture)
    {
        this.picture = picture;
        filter = new Lazy<SKColorFilter>(() => SKColorFilter.CreateColorMatrix(Matrix(MainColour(picture))));
    }

    public Vec2 Size => picture.Size;

    /// <summary>The pale form of a drawn picture, made once for each.</summary>
    public static Sprite Of(Sprite sprite) => Made.GetOrAdd(sprite, _ =>
        new Sprite(sprite.Name + "-pale", new PaleSilhouette(sprite.Source ?? throw new ArgumentException($"{sprite} has no drawing."))) { Pivot = sprite.Pivot });

    /// <summary>The tint that the picture's pixels would give mixed, counting the coloured ones more than the grey.</summary>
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
        if (weights == 0)
            return Palette.Blue;
        // As bright as the brightest channel allows, so that the pale shades keep the hue.
        var brightest = MathF.Max(r, MathF.Max(g, b));
        return new Color(r / brightest, g / brightest, b / brightest);
    }

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = filter.Value };
        canvas.SaveLayer(paint);
        picture.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Light parts take the lightest shade of the tint and dark parts the deepest; the picture keeps its own edges.</summary>
    private static float[] Matrix(Color tint)
    {
        float Mix(float channel, float white) => channel + (1 - channel) * white;
        var light = new[] { Mix(tint.R, Lightest), Mix(tint.G, Lightest), Mix(tint.B, Lightest) };
        var deep = new[] { Mix(tint.R, Deepest), Mix(tint.G, Deepest), Mix(tint.B, Deepest) };
        var matrix = new float[20];
        for (var channel = 0; channel < 3; channel++)
        {
            // deep + (light - deep) × luminance, as one row of the matrix.
            var span = light[channel] - deep[channel];
            (matrix[channel * 5], matrix[channel * 5 + 1], matrix[channel * 5 + 2]) = (span * 0.2126f, span * 0.7152f, span * 0.0722f);
            matrix[channel * 5 + 4] = deep[channel];
        }
        matrix[18] = 1;
        return matrix;
    }
}
