using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

internal static unsafe class Allocator
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Once glibc has seen a large block freed, it keeps such blocks for itself, in a pool for each thread. Pictures are made on
    /// all threads and dropped with their scene, so that would leave tens of megabytes unused.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, LargeBlock);
    }
}
