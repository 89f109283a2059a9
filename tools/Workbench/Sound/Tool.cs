/*
 * Starts another program, feeds it input and collects its output, and lends out temporary folders.
 * A program that can't be started and one that exits with a code other than 0 both end in an
 * IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brightnook.Workbench.Sound;

/// <summary>Runs the generators, which are other programs.</summary>
internal static class Tool
{
    /// <returns>What the program wrote to its standard output.</returns>
    /// <exception cref="IOException">It is missing or has failed.</exception>
    public static byte[] Run(string program, IEnumerable<string> arguments, byte[]? input = null)
    {
        using var process = Start(program, arguments);
        // Both outputs are being read before any input is written. Otherwise a program that fills
        // a pipe would stop and wait while this one waits for it to take its input.
        var complaints = process.StandardError.ReadToEndAsync();
        var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        // Closing the stream tells the program that its input has ended; without input it is
        // closed at once.
        using (var stream = process.StandardInput.BaseStream)
            stream.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed: {complaints.Result.Split('\n')[0]}");
    }

    /// <summary>Lends a folder for the programs that can only work with files.</summary>
    public static T InScratchFolder<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("brightnook-sound-");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            // This runs even if the work throws. The work must therefore have read all it needs by
            // the time it returns, not hand back something that opens the files later.
            folder.Delete(recursive: true);
        }
    }

    private static Process Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is missing: run tools/install-generators");
        }
    }
}
