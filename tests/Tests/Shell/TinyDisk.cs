using System.Diagnostics;

namespace Brightnook.Tests.Shell;

/// <summary>
/// A small disk of its own, in memory, that can be filled to the last byte: the system then refuses writes as a full disk does.
/// Mounting one takes the administrator's rights.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    private const string Filler = "filler";

    public TinyDisk(int kibibytes)
    {
        Root = Directory.CreateTempSubdirectory("brightnook-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={kibibytes}k,mode=0700", "tmpfs", Root);
        Data = Path.Join(Root, "data");
        Directory.CreateDirectory(Data);
    }

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Root { get; }

    /// <summary>The app's data folder, on the disk.</summary>
    public string Data { get; }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Join(Root, Filler), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(Path.Join(Root, Filler));

    public void Dispose()
    {
        Run("umount", "--lazy", Root);
        Directory.Delete(Root);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {error}");
    }
}

/// <summary>A test on a <see cref="TinyDisk"/>, left out where the disk can't be mounted.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute()
    {
        if (!TinyDisk.CanMount)
            Skip = "Mounting a small disk takes the administrator's rights.";
    }
}
