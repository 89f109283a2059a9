/*
 * Decodes the embedded icon to unpremultiplied BGRA and hands it to the window through a temporary
 * SDL surface.
 */
using SkiaSharp;

namespace Brightnook.Desktop;

internal static class WindowIcon
{
    public static void Set(nint window)
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.png");
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        // The masks match Bgra8888 read as a little-endian 32-bit number, with blue in the lowest
        // byte.
        var surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, depth: 32, icon.RowBytes,
            red: 0xFF0000, green: 0xFF00, blue: 0xFF, alpha: 0xFF000000);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
