using System.CommandLine;
using System.Diagnostics;
using Brightnook.Driver;

namespace Brightnook.Workbench.Scenes;

internal static class PlayCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the filmstrips.", Required = true };
        var command = new Command("play", "Runs a family's tests, and writes a filmstrip and a transcript of each playthrough.") { output };
        var selection = new Selection(command, anyFamily: true);
        command.SetAction(line => Run(selection.Family(line), selection.Filter(line), line.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string? family, string filter, DirectoryInfo folder)
    {
        folder.Create();
        var began = DateTime.UtcNow;
        var tests = $"FullyQualifiedName~Brightnook.Tests.{(family is null ? "" : family + ".")}";
        var start = new ProcessStartInfo("dotnet",
        [
            "test", Path.Combine(Repository.Root, "tests", "Tests"), "-c", "Release", "--nologo", "--tl:off", "-clp:ErrorsOnly",
            "--filter", filter == "" ? tests : $"{tests}&FullyQualifiedName~{filter}",
        ]);
        start.Environment[Reel.FolderVariable] = folder.FullName;
        using var run = Process.Start(start)!;
        run.WaitForExit();

        var transcripts = folder.EnumerateFiles("*.txt", SearchOption.AllDirectories)
            .Where(file => file.LastWriteTimeUtc >= began).ToList();
        foreach (var strip in transcripts.Select(file => Path.ChangeExtension(file.FullName, ".png")).Order())
            Console.WriteLine(strip);
        Console.WriteLine($"play: {transcripts.Count} filmstrips, each with a transcript (.txt); {(run.ExitCode == 0 ? "passed" : "FAILED")}");
        return transcripts.Count == 0 ? 1 : run.ExitCode;
    }
}
