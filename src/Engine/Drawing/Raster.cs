using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>One picture's pixels at one size, made off the main thread.</summary>
internal sealed class Raster(IPictureSource source, float detail) : IDisposable
{
    private readonly Task<(SKImage Image, Patch[]? Patches)> rendering = Task.Run(() => Rasteriser.Render(source, detail));
    private SKImage? image;

    public IPictureSource Source => source;

    /// <summary>Its pixels for each of the picture's.</summary>
    public float Detail => detail;
    public long Bytes => 4 * (long)(source.Size.X * source.Size.Y * detail * detail + 1);
    public bool IsReady => rendering.IsCompleted;
    public Task Made => rendering;
    public long LastUsed { get; set; }

    /// <summary>A softer picture has been shown in its place.</summary>
    public bool IsAwaited { get; set; }

    /// <summary>Null for a small picture.</summary>
    public Patch[]? Patches => rendering.GetAwaiter().GetResult().Patches;

    /// <summary>The pixels, once they are made. With a GPU they move there, so that they aren't held twice.</summary>
    public SKImage Wait(GRContext? gpu)
    {
        if (image is not null)
            return image;
        var pixels = rendering.GetAwaiter().GetResult().Image;
        image = (gpu is null ? null : pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false)) ?? pixels;
        if (image != pixels)
            pixels.Dispose();
        return image;
    }

    public void Dispose()
    {
        if (image is not null)
            image.Dispose();
        else
            rendering.ContinueWith(static done => done.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
