using System.ComponentModel;
using System.Diagnostics;

namespace Brightnook.Platform;

/// <summary>Hands an address or a folder to the desktop's opener as one argument, with no shell between.</summary>
internal static class SystemOpener
{
    public static bool Open(string target)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [target]) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
