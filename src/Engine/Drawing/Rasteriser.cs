using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Turns a picture into pixels, on any thread; a large one is shared out among the cores in bands.</summary>
internal static class Rasteriser
{
    /// <summary>The greatest RGBA pixel that isn't as good as opaque.</summary>
    public const uint LastTranslucent = 0xFCFF_FFFF;

    /// <summary>From this many pixels on a picture is scenery, and worth dividing into patches.</summary>
    private const int LargePixels = 200_000;
    private const int MaxSide = 4096;
    private const float MaxPixels = 9e6f;
    private const int PixelsPerBand = 300_000;

    /// <summary>The detail nearest to the one wanted at which the picture is neither empty nor too large for a texture.</summary>
    public static float Limit(IPictureSource source, float detail)
    {
        var (size, longest) = (source.Size, MathF.Max(source.Size.X, source.Size.Y));
        var most = MathF.Min(MaxSide / longest, MathF.Sqrt(MaxPixels / (size.X * size.Y)));
        return MathF.Min(MathF.Max(detail, 8 / longest), most);
    }

    /// <returns>The pixels, and for a large picture its patches.</returns>
    public static (SKImage Image, Patch[]? Patches) Render(IPictureSource source, float detail)
    {
        var (width, height) = (Pixels(source.Size.X * detail), Pixels(source.Size.Y * detail));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            var bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(height, Environment.ProcessorCount));
            if (bands > 1)
                source.Prepare();
            Parallel.For(0, bands, band => RenderBand(source, bitmap, height * band / bands, height * (band + 1) / bands));

            // Skia needn't blend a picture that it knows to be opaque, which halves the cost of a backdrop.
            var info = IsOpaque(bitmap.GetPixelSpan()) ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
            var patches = width * height >= LargePixels ? Patch.Of(bitmap) : null;

            // The image takes the bitmap's pixels and frees them when it goes. A copy held them twice for a while: 8 MB more for a
            // backdrop the size of the window, for every picture being made at the time.
            using var pixels = new SKPixmap(info, bitmap.GetPixels(), bitmap.RowBytes);
            var image = SKImage.FromPixels(pixels, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap)
                ?? throw new InvalidOperationException($"A picture of {width}x{height} pixels couldn't be made.");
            return (image, patches);
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>Rounded up, so that pictures which tile leave no gap when they are laid on whole pixels.</summary>
    public static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private static void RenderBand(IPictureSource source, SKBitmap bitmap, int top, int bottom)
    {
        using var surface = SKSurface.Create(bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetAddress(0, top), bitmap.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(bitmap.Width / source.Size.X, bitmap.Height / source.Size.Y);
        source.Draw(surface.Canvas);
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyInRange(0u, LastTranslucent);
}
