using System.CommandLine;
using Brightnook.Desktop;
using Brightnook.Games.Main;
using SkiaSharp;

namespace Brightnook.Workbench.Scenes;

internal static class BenchCommand
{
    private static readonly SKSizeI WindowSize = new(1920, 1080);

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured in each scene.", DefaultValueFactory = _ => 300 };
        var changes = new Option<int?>("--changes")
        {
            Description = "Scene changes over which memory mustn't grow; 0 skips that. [default: 200, or 0 for one family]",
        };
        var serviceOnly = new Option<bool>("--service") { Description = "Measures the account service alone, which needs no display." };
        var command = new Command("bench", "Measures the budgets scene by scene in the real window; needs a display of 1920x1080.")
        {
            frames, changes, serviceOnly,
        };
        var selection = new Selection(command);
        command.SetAction(line =>
        {
            if (line.GetValue(serviceOnly))
                return Math.Sign(ServiceBench.Run());

            var scenes = selection.Scenes(line).Select(scene => scene.Key).Except([ShellScenes.First, ShellScenes.Splash]).ToList();
            var sceneChanges = line.GetValue(changes) ?? (selection.Family(line) is null ? 200 : 0);
            var bench = new Bench(scenes, line.GetValue(frames), sceneChanges) { Launched = LaunchBench.RunApart() };
            var code = AppWindow.Show(WindowSize, fullScreen: false, bench.Start, bench.Watch);

            // After the scenes, so that the web stack's memory isn't counted as theirs.
            var faults = bench.Faults + (selection.Family(line) is null or "Main" && selection.Filter(line) == "" ? ServiceBench.Run() : 0);
            Console.WriteLine($"bench: {scenes.Count} scenes, {bench.Misses} budgets missed (marked !), {faults} faults");
            return bench.Misses + faults > 0 || !bench.IsDone ? 1 : code;
        });
        return command;
    }
}
