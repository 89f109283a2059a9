using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brightnook.Games.Drawing;

/// <summary>
/// Reads saved paintings one at a time, on any thread, into one buffer outside managed memory that is kept only while reads wait for
/// it. A file that is damaged, cut short or of another size than the paper counts as no painting.
/// </summary>
public sealed class PaintingFile
{
    private const int Width = Painting.Width, Height = Painting.Height;

    private SKBitmap? buffer;
    private int waiting;

    /// <summary>Gets the painting's pixels, top row first, and may use them only until it returns.</summary>
    public delegate void Use(ReadOnlySpan<Pixel> pixels);

    /// <summary>False when there is no sound painting by that name.</summary>
    public bool Read(DataFolder data, string name, Use use)
    {
        if (data.ReadBytes(name) is not { } file)
            return false;
        using var bytes = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(bytes);
        if (codec is not { Info: { Width: Width, Height: Height } })
            return false;
        Interlocked.Increment(ref waiting);
        lock (this)
        {
            try
            {
                buffer ??= new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
                if (codec.GetPixels(buffer.Info, buffer.GetPixels()) != SKCodecResult.Success)
                    return false;
                use(MemoryMarshal.Cast<byte, Pixel>(buffer.GetPixelSpan()));
                return true;
            }
            finally
            {
                // The buffer is as large as the paper, so it goes as soon as no one waits for it.
                if (Interlocked.Decrement(ref waiting) == 0)
                {
                    buffer?.Dispose();
                    buffer = null;
                }
            }
        }
    }
}
