/*
 * Defines the two commands that bring clips up to date, one for voice lines and one for all other
 * recipes. Both come from Create and differ in their filter and in whether a loudness report
 * follows. The exit code is 0 if ClipMaker.Make returns true, and 1 if it doesn't or the family is
 * unknown.
 */
using System.CommandLine;

namespace Brightnook.Workbench.Sound;

/// <summary>The commands that generate clips.</summary>
internal static class SoundCommands
{
    public static Command Voices() => Create("voices", "Speaks the lines that changed.", recipe => recipe is VoiceLine, measures: false);

    public static Command Sounds() => Create(
        "sounds", "Renders the effects and music that changed, then measures how loud the effects are.", recipe => recipe is not VoiceLine,
        measures: true);

    private static Command Create(string name, string description, Func<Recipe, bool> isWanted, bool measures)
    {
        var familyArgument = new Argument<string?>("FAMILY")
        {
            Description = "A folder of Assets/Games; all of them if left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command(name, description) { familyArgument };
        command.SetAction(given =>
        {
            var family = given.GetValue(familyArgument);
            var gamesFolder = Path.Combine(ContentFiles.Root, "Games");
            // Comparing with the names of real folders makes the case count, even where the file
            // system ignores it, and refuses a path such as "a/b".
            if (family is null || Directory.EnumerateDirectories(gamesFolder).Any(folder => Path.GetFileName(folder) == family))
            {
                var made = ClipMaker.Make(gamesFolder, family, isWanted, Console.Out);
                foreach (var line in measures ? EffectLevels.Report(new Cookbook(gamesFolder), family) : [])
                    Console.WriteLine(line);
                return made ? 0 : 1;
            }
            Console.Error.WriteLine($"There is no folder {family} in {gamesFolder}.");
            return 1;
        });
        return command;
    }
}
