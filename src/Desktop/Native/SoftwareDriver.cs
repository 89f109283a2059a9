using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>What the window asks of the software GL driver that draws where there is no graphics card; a card's driver ignores it.</summary>
internal static unsafe class SoftwareDriver
{
    /// <summary>
    /// The software driver draws with a thread for each core, up to sixteen, and wakes them all for every frame however little has
    /// changed in it. At rest a frame changes in a few small parts, and waking and waiting for sixteen threads then cost more than
    /// the drawing. Four cost less still at rest, but a scene drawn whole in every frame then took up to twice as long a frame;
    /// eight wake half as many and keep most of the driver's speed for such frames.
    /// </summary>
    private const int Threads = 8;

    /// <summary>Before the first window is opened; a number that the user has set wins.</summary>
    public static void LimitThreads()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null
            || !NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "setenv", out var setenv))
        {
            return;
        }

        // The driver reads the C library's environment, which .NET's own setting of a variable doesn't change.
        var count = System.Text.Encoding.ASCII.GetBytes($"{Math.Min(Threads, Environment.ProcessorCount)}\0");
        fixed (byte* name = "LP_NUM_THREADS\0"u8, value = count)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
    }
}
