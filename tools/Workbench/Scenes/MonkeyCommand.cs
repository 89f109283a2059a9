/*
 * Builds the `monkey` command, which plays random gestures in the selected scenes. Jobs.Run plays
 * the scenes side by side, each in a playthrough of its own, and counts those that end in a
 * PlayFailure. That count decides the exit code.
 */
using System.CommandLine;
using Brightnook.Driver;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Scenes;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var events = new Option<int>("--events") { Description = "Gestures in each scene.", DefaultValueFactory = _ => 1000 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var language = new LanguageOption();
        var command = new Command("monkey", "Taps and drags at random in every scene, then leaves it.") { events, seed, language };
        var selection = new Selection(command);
        command.SetAction(line =>
        {
            // Except yields a set, so a key selected twice is still played once.
            var scenes = selection.Scenes(line).Select(scene => scene.Key).Except([ShellScenes.First, ShellScenes.Splash]).ToList();
            var failures = Jobs.Run(scenes, key => key,
                key => Run(key, line.GetValue(events), line.GetValue(seed), line.GetValue(language)!));
            Console.WriteLine($"monkey: {scenes.Count} scenes, {line.GetValue(events)} events each, {failures} failed");
            // An empty selection returns 1 as well, so a run that played nothing can't pass for a
            // success.
            return failures > 0 || scenes.Count == 0 ? 1 : 0;
        });
        return command;
    }

    private static void Run(string scene, int events, int seed, string language) => Play.With(language, seed).Scene(scene, child =>
    {
        // The same seed goes to the playthrough and to the monkey.
        var monkey = new Monkey(child, seed);
        monkey.Play(events);
        monkey.Leave();
        Console.WriteLine($"ok {scene}: {Clock.Time / 60:0} minutes of play, {monkey.Visits} visits");
    });
}
