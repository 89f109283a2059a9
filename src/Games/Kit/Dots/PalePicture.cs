using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brightnook.Games.Kit;

/// <summary>
/// A soft promise of a picture: every part in a pale form of its own colour (a leaf pale green, an apple pale red), its dark parts a
/// deeper shade, and its grey and black parts in the picture's main colour, so that nothing looks grey or muddy on the card.
/// </summary>
public sealed class PalePicture : IPictureSource
{
    /// <summary>How far towards white the hue of the darkest parts goes, and that of the lightest.</summary>
    private const float DeepWhite = 0.25f, LightWhite = 0.6f;

    /// <summary>The brightness, as luminance, that the darkest parts take, and the lightest.</summary>
    private const float DeepLuminance = 0.42f, LightLuminance = 0.93f;

    /// <summary>Below this saturation a pixel counts as grey and takes the main colour; above the second, it keeps its own.</summary>
    private const float GreyBelow = 0.12f, OwnAbove = 0.35f;

    private const int Sampled = 64;

    // Works on each pixel's colour alone, once the picture is drawn. The pixel's hue, or where it is grey the main colour's, the
    // softer the lighter the grey, is whitened, the less the darker it is, and then brought to a brightness that follows its own:
    // light parts stay the lightest and dark ones become a deeper shade.
    private const string Shading = """
        uniform half3 tint;
        uniform half4 shades;
        uniform half2 grey;

        half luminance(half3 c) { return dot(c, half3(0.2126, 0.7152, 0.0722)); }

        half4 main(half4 colour) {
            half4 plain = unpremul(colour);
            half3 c = plain.rgb;
            half high = max(c.r, max(c.g, c.b));
            half low = min(c.r, min(c.g, c.b));
            half light = sqrt(luminance(c));
            half3 own = high > low ? (c - low) / (high - low) : tint;
            half3 borrowed = mix(tint, half3(1.0), 0.5 * light);
            half3 hue = mix(borrowed, own, smoothstep(grey.x, grey.y, (high - low) / max(high, 0.05)));
            half3 pale = mix(hue, half3(1.0), mix(shades.x, shades.y, light));
            half now = luminance(pale);
            half wanted = mix(shades.z, shades.w, light);
            pale = now > wanted ? pale * (wanted / now) : mix(pale, half3(1.0), (wanted - now) / (1.0 - now));
            return half4(pale * plain.a, plain.a);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect = new(() =>
        SKRuntimeEffect.CreateColorFilter(Shading, out var errors)
        ?? throw new InvalidOperationException(errors));

    private static readonly ConditionalWeakTable<Sprite, Sprite> Made = [];

    private readonly IPictureSource picture;
    // The main colour is found when the picture is first drawn, where pictures are made, and not while the puzzle is built.
    private readonly Lazy<SKColorFilter> filter;

    private PalePicture(IPictureSource picture)
    {
        this.picture = picture;
        filter = new Lazy<SKColorFilter>(() => Filter(MainColour(picture)));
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

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = filter.Value };
        canvas.SaveLayer(paint);
        picture.Draw(canvas);
        canvas.Restore();
    }

    private static SKColorFilter Filter(Color main)
    {
        // The main colour at full strength: its highest channel 1 and its lowest 0, as each pixel's own hue is taken.
        var (high, low) = (MathF.Max(main.R, MathF.Max(main.G, main.B)), MathF.Min(main.R, MathF.Min(main.G, main.B)));
        var spread = MathF.Max(high - low, 1e-3f);
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["tint"] = new[] { (main.R - low) / spread, (main.G - low) / spread, (main.B - low) / spread },
            ["shades"] = new[] { DeepWhite, LightWhite, DeepLuminance, LightLuminance },
            ["grey"] = new[] { GreyBelow, OwnAbove },
        };
        return Effect.Value.ToColorFilter(uniforms);
    }
}
