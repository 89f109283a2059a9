using SkiaSharp;

namespace Brightnook.Games.DragDrop;

/// <summary>
/// A thing's soft outline as one small picture: a white rim round a pale form of its shape, edged by a faint dark shade. It is
/// grown from the thing's own pixels by their distance to its shape, which costs a millisecond where a filter costs a hundred.
/// </summary>
public static class SoftOutline
{
    private const byte Opaque = 128;
    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x5A);

    /// <summary>The outline of a picture drawn at <paramref name="scale"/>, with <paramref name="margin"/> picture units all round.</summary>
    /// <param name="rim">How far the white rim reaches beyond the shape, in picture units.</param>
    /// <param name="shade">How far the dark edge reaches.</param>
    public static SKImage Of(Sprite picture, float scale, float margin, float rim, float shade)
    {
        var pad = (int)MathF.Ceiling(margin * scale);
        var (width, height) = ((int)MathF.Ceiling(picture.Size.X * scale) + 2 * pad, (int)MathF.Ceiling(picture.Size.Y * scale) + 2 * pad);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(pad, pad);
            canvas.Scale(scale);
            picture.Source!.Draw(canvas);
        }

        var pixels = bitmap.GetPixelSpan();
        var alpha = new float[width * height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = pixels[i * 4 + 3] / 255f;
        var distance = Distances(alpha, width, height);
        var (rimReach, shadeReach) = (rim * scale, shade * scale);

        var outline = new byte[width * height * 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            var d = distance[i];
            var edge = Math.Clamp(shadeReach - d + 0.5f, 0, 1) * 80 / 255f;
            var white = Math.Clamp(rimReach - d + 0.5f, 0, 1) * 235 / 255f;

            // White over the dark edge, the inside let through to the place, and the whole a little soft.
            var a = white + edge * (1 - white);
            var (r, g, b) = (white + edge * (1 - white) * Ink.Red / 255f, white + edge * (1 - white) * Ink.Green / 255f,
                white + edge * (1 - white) * Ink.Blue / 255f);
            var keep = (1 - 150 / 255f * alpha[i]) * 210 / 255f;
            outline[i * 4] = (byte)(255 * r * keep);
            outline[i * 4 + 1] = (byte)(255 * g * keep);
            outline[i * 4 + 2] = (byte)(255 * b * keep);
            outline[i * 4 + 3] = (byte)(255 * a * keep);
        }
        return SKImage.FromPixelCopy(info, outline);
    }

    /// <summary>Each pixel's distance to the nearest opaque one, by two sweeps of the 3-4 chamfer.</summary>
    private static float[] Distances(float[] alpha, int width, int height)
    {
        const float Far = 1e6f, Straight = 1, Diagonal = 1.4142f;
        var d = new float[alpha.Length];
        for (var i = 0; i < d.Length; i++)
            d[i] = alpha[i] * 255 >= Opaque ? 0 : Far;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                if (x > 0) d[i] = MathF.Min(d[i], d[i - 1] + Straight);
                if (y > 0) d[i] = MathF.Min(d[i], d[i - width] + Straight);
                if (x > 0 && y > 0) d[i] = MathF.Min(d[i], d[i - width - 1] + Diagonal);
                if (x < width - 1 && y > 0) d[i] = MathF.Min(d[i], d[i - width + 1] + Diagonal);
            }
        }
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = width - 1; x >= 0; x--)
            {
                var i = y * width + x;
                if (x < width - 1) d[i] = MathF.Min(d[i], d[i + 1] + Straight);
                if (y < height - 1) d[i] = MathF.Min(d[i], d[i + width] + Straight);
                if (x < width - 1 && y < height - 1) d[i] = MathF.Min(d[i], d[i + width + 1] + Diagonal);
                if (x > 0 && y < height - 1) d[i] = MathF.Min(d[i], d[i + width - 1] + Diagonal);
            }
        }
        return d;
    }
}
