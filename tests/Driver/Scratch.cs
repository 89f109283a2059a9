/*
 * Hands out numbered folders under one temporary root, which is deleted with all its content when
 * the process exits.
 */
namespace Brightnook.Driver;

/// <summary>Data folders that last as long as the process.</summary>
public static class Scratch
{
    private static readonly string Root = MakeRoot();
    /// <summary>
    /// Raised atomically, so parallel callers get different names: 1, 2, 3.
    /// </summary>
    private static int count;

    public static string NewFolder() => Directory.CreateDirectory(Path.Combine(Root, $"{Interlocked.Increment(ref count)}")).FullName;

    private static string MakeRoot()
    {
        var root = Directory.CreateTempSubdirectory("brightnook-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => root.Delete(recursive: true);
        return root.FullName;
    }
}
