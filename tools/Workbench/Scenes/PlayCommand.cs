/*
 * Runs the test project through dotnet test in a child process and prints the paths of the
 * filmstrips it leaves behind. The command line becomes a test filter, and the output folder
 * reaches the tests through an environment variable.
 */
using System.CommandLine;
using System.Diagnostics;
using Brightnook.Driver;

namespace Brightnook.Workbench.Scenes;

internal static class PlayCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the filmstrips.", Required = true };
        var asBuilt = new Option<bool>("--no-build") { Description = "Runs the tests as they were last built, which is much quicker." };
        var command = new Command("play", "Runs a family's tests, filming each playthrough.") { output, asBuilt };
        var selection = new Selection(command, anyFamily: true);
        command.SetAction(line =>
            Run(line.GetValue(asBuilt), Filter(selection.Family(line), selection.Filter(line)), line.GetRequiredValue(output)));
        return command;
    }

    /// <summary>
    /// Family PlumeSpa and text Nail give
    /// "FullyQualifiedName~Brightnook.Tests.PlumeSpa.&amp;FullyQualifiedName~Nail", where both
    /// halves must match.
    /// </summary>
    private static string Filter(string? family, string text) =>
        $"FullyQualifiedName~Brightnook.Tests.{(family is null ? "" : family + ".")}{(text == "" ? "" : $"&FullyQualifiedName~{text}")}";

    private static int Run(bool asBuilt, string filter, DirectoryInfo folder)
    {
        folder.Create();
        // Taken before the tests start, so that transcripts left in the folder by earlier runs
        // aren't counted.
        var began = DateTime.UtcNow;
        string[] tests = asBuilt
            ? ["artifacts/bin/Tests/release/Brightnook.Tests.dll"]
            : ["tests/Tests", "-c", "Release", "--tl:off", "-clp:ErrorsOnly"];
        var start = new ProcessStartInfo("dotnet", ["test", .. tests, "--nologo", "--filter", filter]);
        start.WorkingDirectory = Repository.Root;
        // The full path matters because the tests start in the repository's root, while the folder
        // may be given relative to the caller's.
        start.Environment[Reel.FolderVariable] = folder.FullName;
        using var run = Process.Start(start)!;
        run.WaitForExit();

        var transcripts = folder.EnumerateFiles("*.txt", SearchOption.AllDirectories)
            .Where(file => file.LastWriteTimeUtc >= began).ToList();
        foreach (var strip in transcripts.Select(file => Path.ChangeExtension(file.FullName, ".png")).Order())
            Console.WriteLine(strip);
        Console.WriteLine($"play: {transcripts.Count} filmstrips, each with a transcript (.txt); {(run.ExitCode == 0 ? "passed" : "FAILED")}");
        // A run without new transcripts gives 1 even when dotnet test succeeds, as when the filter
        // matches no test.
        return transcripts.Count == 0 ? 1 : run.ExitCode;
    }
}
