using System.Runtime.InteropServices;

namespace Brightnook.Platform;

/// <summary>
/// Puts a folder's list of names on the disk. A rename lives in the folder, not in the file, so until the folder is flushed a power
/// cut may leave the old name, the new one or, on some file systems, neither.
/// </summary>
public static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int Directory = 0x10000;

    private static bool unavailable = OperatingSystem.IsWindows();

    /// <summary>False when the system has no such flush or refused it; the rename itself stands either way.</summary>
    public static bool Flush(string folder)
    {
        if (unavailable)
            return false;
        try
        {
            var handle = Open(folder, ReadOnly | (OperatingSystem.IsLinux() ? Directory : 0));
            if (handle < 0)
                return false;
            var flushed = Sync(handle) == 0;
            Close(handle);
            return flushed;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
