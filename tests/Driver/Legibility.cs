using System.Numerics;
using SkiaSharp;

namespace Brightnook.Driver;

/// <summary>
/// How well the shown words stand out from what lies under them, measured on the drawn picture: the stage is drawn once as it is and
/// once without its words, and each word's ink is compared with the ground that it hides, as a ratio of relative luminance.
/// </summary>
public static class Legibility
{
    /// <summary>The least ratio at which words read for everyone.</summary>
    public const float Least = 4.5f;

    /// <summary>Fewer changed pixels than this are a dot or a stroke of a fade, not words.</summary>
    private const int FewestInk = 24;

    /// <summary>A pixel is ink when it differs from the ground by at least this part of the text's most changed pixel.</summary>
    private const float InkShare = 0.6f;

    /// <summary>An outline this thick, in ems, is the ground of the letters that it rims.</summary>
    private const float RimmingOutline = 0.04f;

    /// <summary>
    /// The shown texts of the trees whose words reach less than <see cref="Least"/>, each with its ratio. A text covered, shaded or
    /// out of the picture has no ink of its own colour to measure and is passed over.
    /// </summary>
    public static IEnumerable<string> Faults(IEnumerable<Node> roots) =>
        Measure(roots).Where(found => found.Ratio < Least)
            .Select(found => $"\"{found.Text.Value.ReplaceLineEndings(" ")}\" reads at {found.Ratio:0.0} : 1 at {found.Text.Node.Path}");

    public static List<(Text Text, float Ratio)> Measure(IEnumerable<Node> roots)
    {
        var texts = roots.SelectMany(root => root.GetAll<Text>())
            .Where(text => text.IsLive && text.Value.Trim() != "" && text.Color.A > 0.5f && Sight.IsVisible(text.Node)).ToList();
        if (texts.Count == 0)
            return [];

        var size = Screenshot.StandardSize;
        using var shown = Screenshot.Take(size);
        var colours = texts.Select(text => (text.Color, text.OutlineColor)).ToList();
        texts.ForEach(text => (text.Color, text.OutlineColor) = (text.Color.WithAlpha(0), text.OutlineColor.WithAlpha(0)));
        SKImage bare;
        try
        {
            bare = Screenshot.Take(size);
        }
        finally
        {
            foreach (var (text, (color, outline)) in texts.Zip(colours))
                (text.Color, text.OutlineColor) = (color, outline);
        }

        using (bare)
        {
            var (ink, ground) = (Pixels(shown), Pixels(bare));
            var toPixels = new Letterbox(World.Current.Stage, size).StageToPixels;
            return [.. texts.Select(text => (text, Ratio: Ratio(text, Box(text, toPixels, size), ink, ground, size.Width)))
                .Where(found => found.Ratio is not null).Select(found => (found.text, found.Ratio!.Value))];
        }
    }

    /// <summary>The ratio of relative luminances, from 1 (alike) to 21 (black on white).</summary>
    public static float Ratio(SKColor one, SKColor other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);
    }

    private static float? Ratio(Text text, SKRectI box, SKColor[] ink, SKColor[] ground, int width)
    {
        var changed = new List<(int Index, int By)>();
        for (var y = box.Top; y < box.Bottom; y++)
            for (var x = box.Left; x < box.Right; x++)
            {
                var index = y * width + x;
                var by = Distance(ink[index], ground[index]);
                if (by > 0)
                    changed.Add((index, by));
            }
        if (changed.Count < FewestInk)
            return null;

        var most = changed.Max(pixel => pixel.By);
        var letters = changed.Where(pixel => pixel.By >= most * InkShare).Select(pixel => pixel.Index).ToList();
        if (letters.Count < FewestInk)
            return 1;

        // The letters where they show their own colour whole. Where none does, something is drawn over them, as a shade behind a
        // panel that puts them out of use, and they are not what the child is to read now.
        var fill = text.Color.ToSkia().WithAlpha(255);
        var whole = letters.Where(index => Distance(ink[index], fill) < 48).ToList();
        if (whole.Count < FewestInk)
            return null;
        var ratios = whole.Select(index => Ratio(ink[index], ground[index])).Order().ToList();
        var onGround = ratios[ratios.Count / 2];

        var rim = text.OutlineColor.ToSkia().WithAlpha(255);
        var rimmed = text.OutlineWidth >= RimmingOutline * text.FontSize && text.OutlineColor.A > 0.5f;
        return rimmed ? MathF.Max(onGround, Ratio(fill, rim)) : onGround;
    }

    private static SKRectI Box(Text text, Matrix3x2 toPixels, SKSizeI size)
    {
        var bounds = text.WorldBounds;
        var (one, other) = (Vector2.Transform(Sight.ToStage(bounds.Min), toPixels), Vector2.Transform(Sight.ToStage(bounds.Max), toPixels));
        var box = SKRectI.Ceiling(SKRect.Create(MathF.Min(one.X, other.X), MathF.Min(one.Y, other.Y),
            MathF.Abs(other.X - one.X), MathF.Abs(other.Y - one.Y)));
        box.Intersect(SKRectI.Create(size));
        return box;
    }

    private static SKColor[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    private static float Luminance(SKColor color) =>
        0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);

    private static float Linear(byte channel)
    {
        var value = channel / 255f;
        return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
