using System.Runtime.InteropServices;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// Reads what the X display shows, as another program draws it: a few thin bands across the whole screen, averaged into cells.
/// That is cheap enough to read every few milliseconds without taking the display from the program that is watched.
/// </summary>
internal sealed unsafe partial class ScreenWatch : IDisposable
{
    public const int Columns = 24;
    public const int Bands = 6;
    private const int BandHeight = 4;
    private const int ZPixmap = 2;
    private const string Library = "libX11.so.6";

    private readonly nint display;
    private readonly nint root;

    private ScreenWatch(nint display, int width, int height)
    {
        (this.display, Width, Height) = (display, width, height);
        root = DefaultRootWindow(display);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null where there is no X display, as on Windows and macOS or without DISPLAY.</summary>
    public static ScreenWatch? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            || !NativeLibrary.TryLoad(Library, out _))
            return null;
        var display = OpenDisplay(0);
        if (display == 0)
            return null;
        var screen = DefaultScreen(display);
        return new ScreenWatch(display, DisplayWidth(display, screen), DisplayHeight(display, screen));
    }

    /// <summary>The rows of the screen whose cells <see cref="Read"/> gives, the same for any picture of the screen's size.</summary>
    public static int BandTop(int band, int height) => (band + 1) * height / (Bands + 1) - BandHeight / 2;

    /// <summary>The cells' average colours, band by band, as red, green and blue.</summary>
    public float[] Read()
    {
        var cells = new float[Bands * Columns * 3];
        for (var band = 0; band < Bands; band++)
        {
            var image = GetImage(display, root, 0, BandTop(band, Height), (uint)Width, BandHeight, ~0UL, ZPixmap);
            if (image == 0)
                continue;
            var header = (Header*)image;
            if (header->BitsPerPixel == 32)
                Average(new ReadOnlySpan<byte>(header->Data, header->BytesPerLine * BandHeight), header->BytesPerLine, band, cells);
            DestroyImage(image);
        }
        return cells;
    }

    /// <summary>The same cells of a picture of the screen's size, in RGBA.</summary>
    public static float[] Read(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var cells = new float[Bands * Columns * 3];
        for (var band = 0; band < Bands; band++)
        {
            var top = BandTop(band, height) * width * 4;
            var bgra = new byte[width * 4 * BandHeight];
            for (var i = 0; i < bgra.Length; i += 4)
                (bgra[i], bgra[i + 1], bgra[i + 2]) = (rgba[top + i + 2], rgba[top + i + 1], rgba[top + i]);
            Average(bgra, width * 4, band, cells);
        }
        return cells;
    }

    /// <summary>How far apart two readings are: the mean difference of a colour channel, 0 to 255.</summary>
    public static float Distance(float[] a, float[] b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++)
            sum += MathF.Abs(a[i] - b[i]);
        return sum / a.Length;
    }

    public void Dispose() => CloseDisplay(display);

    /// <summary>Pixels are blue, green, red and a spare byte, as a 24-bit X screen keeps them.</summary>
    private static void Average(ReadOnlySpan<byte> bgra, int stride, int band, float[] cells)
    {
        var width = stride / 4;
        for (var column = 0; column < Columns; column++)
        {
            var (left, right) = (column * width / Columns, (column + 1) * width / Columns);
            var (red, green, blue, count) = (0f, 0f, 0f, 0);
            for (var row = 0; row < BandHeight; row++)
            {
                for (var x = left; x < right; x++)
                {
                    var pixel = (row * stride) + (x * 4);
                    (blue, green, red, count) = (blue + bgra[pixel], green + bgra[pixel + 1], red + bgra[pixel + 2], count + 1);
                }
            }
            var cell = ((band * Columns) + column) * 3;
            (cells[cell], cells[cell + 1], cells[cell + 2]) = (red / count, green / count, blue / count);
        }
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport(Library, EntryPoint = "XDisplayWidth")]
    private static partial int DisplayWidth(nint display, int screen);

    [LibraryImport(Library, EntryPoint = "XDisplayHeight")]
    private static partial int DisplayHeight(nint display, int screen);

    [LibraryImport(Library, EntryPoint = "XGetImage")]
    private static partial nint GetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);

    /// <summary>The start of Xlib's XImage.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }
}
