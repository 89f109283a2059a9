using System.Runtime;
using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

internal static unsafe class Allocator
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Once glibc has seen a large block freed, it keeps such blocks for itself, in a pool for each thread. Pictures are made on
    /// all threads and dropped with their scene, so that would leave tens of megabytes unused.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption is not null)
            setOption(MapThreshold, LargeBlock);
    }

    /// <summary>
    /// Hands back to the system what the last scene left behind: the collector's heap, compacted, and the pages that the C heap has
    /// free. A scene's trees and pictures go all at once when the next one is shown, which is the only time that this pays.
    /// </summary>
    public static void ReturnUnused()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Trim is not null)
            Trim(0);
    }

    private static void* Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var call)
            ? (void*)call
            : null;
}
