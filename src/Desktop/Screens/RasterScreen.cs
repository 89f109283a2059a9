/*
 * Draws each frame with Skia in main memory and shows it as a single sprite. Begin hands out the
 * canvas of a surface that is reused until the size changes; End copies its pixels through a byte
 * array into a texture of the same size and draws that to the device. Begin has to come before
 * End, which relies on the surface, texture and array made there.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brightnook.Desktop;

/// <summary>The slow way, for drivers that Skia can't use: draws in memory and uploads each frame.</summary>
internal sealed class RasterScreen(GraphicsDevice device) : IScreen
{
    private readonly SpriteBatch batch = new(device);
    private SKSurface? surface;
    private Texture2D? texture;
    private byte[] pixels = [];

    public GRContext? Gpu => null;
    public bool Kept { get; private set; }

    public SKCanvas Begin(SKSizeI size, bool whole)
    {
        // Worked out before the surface is replaced below: a first frame or a new size gives
        // false, as the new canvas holds no earlier picture.
        Kept = surface is not null && texture?.Width == size.Width && texture.Height == size.Height;
        if (surface is null || texture?.Width != size.Width || texture.Height != size.Height)
        {
            ReleaseSurface();
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888);
            surface = SKSurface.Create(format);
            texture = new Texture2D(device, size.Width, size.Height);
            pixels = new byte[format.BytesSize];
        }

        return surface.Canvas;
    }

    public void ReturnUnused()
    {
    }

    public bool End(ReadOnlySpan<SKRect> changed)
    {
        if (changed.IsEmpty)
            return false;
        using var frame = surface!.PeekPixels();
        frame.GetPixelSpan().CopyTo(pixels);
        texture!.SetData(pixels);
        device.Viewport = new Viewport(texture.Bounds);
        batch.Begin(blendState: BlendState.Opaque);
        batch.Draw(texture, Xna.Vector2.Zero, Xna.Color.White);
        batch.End();
        return true;
    }

    public void Dispose()
    {
        ReleaseSurface();
        batch.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        texture?.Dispose();
    }
}
