using System.CommandLine;
using System.Diagnostics;
using Brightnook.Desktop;
using Brightnook.Games.Main;
using SkiaSharp;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// Measures the app's budgets in one of three ways: the account service alone, one staged situation
/// alone, or a full run. A full run times the launch first, tours the plain scenes in one window,
/// and then starts this same program again for each selected situation. That child process comes
/// back in through --situation to MeasureAlone, and its exit code is the only result that RunAlone
/// reads. Misses and faults from every stage are added up, and either makes the full run fail.
/// </summary>
internal static class BenchCommand
{
    private static readonly SKSizeI WindowSize = new(1920, 1080);

    /// <summary>The exit code of a launch of one situation that faulted, plus its faults; below it, the budgets that it missed.</summary>
    private const int Faulted = 100;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured in each scene.", DefaultValueFactory = _ => 300 };
        var changes = new Option<int?>("--changes")
        {
            Description = "Scene changes over which memory mustn't grow; 0 skips that. [default: 200, or 0 for one family]",
        };
        var serviceOnly = new Option<bool>("--service") { Description = "Measures the account service alone, which needs no display." };
        var alone = new Option<string?>("--situation") { Description = "Measures one situation alone.", HelpName = "NAME" };
        var command = new Command("bench", "Measures the budgets scene by scene in the real window; needs a display of 1920x1080.")
        {
            frames, changes, serviceOnly, alone,
        };
        var selection = new Selection(command);
        command.SetAction(line =>
        {
            if (line.GetValue(serviceOnly))
                return Math.Sign(ServiceBench.Run());
            // Single throws unless exactly one situation bears the name, so names in
            // Situations.All have to be unique.
            if (line.GetValue(alone) is { } name)
                return MeasureAlone(Situations.All.Single(situation => situation.Name == name), line.GetValue(frames));

            var scenes = selection.Scenes(line).Where(scene => scene.Key is not (ShellScenes.First or ShellScenes.Splash))
                .Select(Situation.Of).ToList();
            var sceneChanges = line.GetValue(changes) ?? (selection.Family(line) is null ? 200 : 0);
            var bench = new Bench(scenes, line.GetValue(frames), sceneChanges) { Launched = LaunchBench.RunApart() };
            var code = AppWindow.Show(WindowSize, fullScreen: false, bench.Start, bench.Watch);
            // A window that closed before the tour reached its end counts as one more fault.
            var (misses, faults) = (bench.Misses, bench.Faults + (bench.IsDone ? 0 : 1));

            var staged = Situations.All.Where(situation => selection.Includes(line, situation.Family, situation.Name)).ToList();
            // Undoes the coding of MeasureAlone: 3 adds three misses, 102 adds two faults, and a
            // bare 100 still adds one. The situations run one after another, as RunAlone waits for
            // each process to exit.
            foreach (var result in staged.Select(situation => RunAlone(situation, line.GetValue(frames))))
                (misses, faults) = result >= Faulted ? (misses, faults + Math.Max(result - Faulted, 1)) : (misses + result, faults);

            // After the scenes, so that the web stack's memory isn't counted as theirs.
            faults += selection.Family(line) is null or "Main" && selection.Filter(line) == "" ? ServiceBench.Run() : 0;
            Console.WriteLine($"bench: {scenes.Count} scenes and {staged.Count} situations, {misses} budgets missed (marked !), {faults} faults");
            return misses + faults > 0 ? 1 : code;
        });
        return command;
    }

    /// <summary>Each staged situation has a process of its own, so that it starts from an empty memory with its past in place.</summary>
    private static int RunAlone(Situation situation, int frames)
    {
        var self = Environment.ProcessPath!;
        // Under the dotnet host the process path is that of the host, which needs the assembly as
        // its first argument; the program's own executable doesn't.
        string[] program = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        using var run = Process.Start(self, [.. program, "bench", "--situation", situation.Name, "--frames", $"{frames}"]);
        run.WaitForExit();
        return run.ExitCode;
    }

    private static int MeasureAlone(Situation situation, int frames)
    {
        var bench = Bench.Alone(situation, frames);
        var code = AppWindow.Show(WindowSize, fullScreen: false, bench.Start, bench.Watch);
        // An unfinished tour or a failing window adds a fault, so that a run cut short can't pass
        // for one within its budgets.
        var faults = bench.Faults + (bench.IsDone && code == 0 ? 0 : 1);
        // Misses stop at 99, as a hundred of them would read as a fault to the parent; when there
        // are faults, the misses are not passed on.
        return faults > 0 ? Faulted + faults : Math.Min(bench.Misses, Faulted - 1);
    }
}
