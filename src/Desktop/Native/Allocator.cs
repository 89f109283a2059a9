using System.Runtime;
using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

internal static unsafe class Allocator
{
    private const int MapThreshold = -3, ArenaCount = -8;
    private const int LargeBlock = 128 * 1024;
    private const int Arenas = 4;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Once glibc has seen a large block freed, it keeps such blocks for itself, in a pool for each thread. Pictures are made on
    /// all threads and dropped with their scene, so that would leave tens of megabytes unused.
    /// </summary>
    public static void ReturnLargeBlocks() => SetOption(MapThreshold, LargeBlock);

    /// <summary>
    /// glibc gives each thread that finds the heap busy a heap of its own, up to eight for each core, and each keeps what it was
    /// once given. The driver's and the picture makers' threads number dozens; a few heaps serve them as fast, in 3 MiB less.
    /// </summary>
    public static void ShareHeaps() => SetOption(ArenaCount, Arenas);

    private static void SetOption(int option, int value)
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption is not null)
            setOption(option, value);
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
