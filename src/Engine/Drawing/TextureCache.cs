/*
 * Keeps a Skia surface for each texture in use and hands out a snapshot of it, copying pixels only
 * when the texture's version has moved on. Get stamps the copy with the current frame, and
 * EndFrame, called after a frame's last Get, forgets copies that have gone unused. Dispose frees
 * them all.
 */
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>The display's copies of the textures on screen, each brought up to date by the area that changed.</summary>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const int IdleFrames = 120;

    private readonly Dictionary<Texture, Copy> copies = [];
    /// <summary>
    /// Overwrites instead of blending, or old pixels would show through where the texture has
    /// turned transparent.
    /// </summary>
    private readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    private long frame;

    /// <summary>
    /// The image stays the cache's own: the texture's next change or Forget disposes it.
    /// </summary>
    public SKImage Get(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            copies[texture] = copy = new Copy(gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info));
        }
        copy.LastUsed = frame;
        if (copy.Version == texture.Version)
            return copy.Image!;

        // While a snapshot lives, drawing on its surface would copy all of it first.
        copy.Image?.Dispose();
        var area = texture.TakeChanges(copy.Version);
        using var part = texture.ToImage(area);
        copy.Surface.Canvas.DrawImage(part, area.Left, area.Top, SKSamplingOptions.Default, replace);
        copy.Version = texture.Version;
        return copy.Image = copy.Surface.Snapshot();
    }

    public void EndFrame(bool newScene)
    {
        // At frame 500 this drops copies last used before 380, or, for a new scene, those not used
        // in frame 500 itself.
        Forget(usedBefore: newScene ? frame : frame - IdleFrames);
        frame++;
    }

    public void Dispose()
    {
        Forget(usedBefore: long.MaxValue);
        replace.Dispose();
    }

    private void Forget(long usedBefore)
    {
        foreach (var (texture, copy) in copies)
        {
            if (copy.LastUsed >= usedBefore)
                continue;
            copy.Image?.Dispose();
            copy.Surface.Dispose();
            copies.Remove(texture);
        }
    }

    private sealed class Copy(SKSurface surface)
    {
        public SKSurface Surface => surface;
        public SKImage? Image { get; set; }
        /// <summary>
        /// Below a texture's first version, 0, so the first Get copies the whole picture.
        /// </summary>
        public int Version { get; set; } = -1;
        public long LastUsed { get; set; }
    }
}
