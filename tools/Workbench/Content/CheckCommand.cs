/*
 * Runs the check command over one family or all of them. Run picks the families, scenes and files,
 * lists the checks as functions and passes them to RunAll, which carries them out as jobs and
 * merges their faults. Checks that need a living world go through InEachLanguage and Launch, which
 * start the app once per language and let a look collect faults in it. The exit code is 0 when
 * nothing was found, and otherwise 1.
 */
using System.CommandLine;
using Brightnook.Driver;
using Brightnook.Games;
using Brightnook.Games.Main;
using Brightnook.Workbench.Scenes;
using Brightnook.Workbench.Sound;

namespace Brightnook.Workbench.Content;

/// <summary>Finds bad content: in the files, in what the families declare, and in every scene in every language.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var family = new Argument<string?>("FAMILY") { Description = "All of them if left out.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("check", "Finds content that is missing, stale, silent, doubled or too large for its box.") { family };
        command.SetAction(line => Run(line.GetValue(family)));
        return command;
    }

    static int Run(string? family)
    {
        var catalogue = new Catalogue();
        App.Declare(catalogue);
        var families = catalogue.Families.Where(name => family is null || name == family).ToList();
        var scenes = catalogue.Scenes.Where(scene => families.Contains(scene.Family)).Select(scene => scene.Key).ToList();
        // The slash keeps a family from taking in the files of another whose name merely starts
        // the same.
        var files = ContentFiles.Games.AllFiles.Where(file => family is null || file.StartsWith(family + "/")).Order().ToList();
        // Either is enough for a family to exist: files without a declaration are still checked.
        if (families.Count == 0 && files.Count == 0)
        {
            Console.Error.WriteLine($"There is no family {family}.");
            return 1;
        }

        // Nothing is checked while this list is built. One family with three scenes in four
        // languages gives 4 + (1 + 3) × 4 = 20 checks.
        List<Func<IEnumerable<string>>> checks =
        [
            () => ClipCheck.Faults(ContentFiles.Games.Location, family),
            () => PictureCheck.Faults(files, catalogue.Files.Packs),
            () => LanguageCheck.Gaps(files.Where(file => !file.EndsWith(".ogg")), catalogue.Contains),
            () => files.Intersect(TextTables.Keys).SelectMany(file => LanguageCheck.Untranslated(file, Read(file))),
            .. families.SelectMany(name => InEachLanguage(name, scene: null, (_, faults) => faults.AddRange(CatalogueCheck.Faults(name)))),
            .. scenes.SelectMany(scene => InEachLanguage(Path.GetFileNameWithoutExtension(scene), scene, SceneCheck.Watch)),
        ];
        var found = RunAll(checks);
        found.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {files.Count} files, {scenes.Count} scenes in {Language.All.Count} languages, {found.Count} faults");
        return found.Count == 0 ? 0 : 1;
    }

    static string Read(string file) => File.ReadAllText(ContentFiles.Games.FindFile(file)!);

    static List<string> RunAll(List<Func<IEnumerable<string>>> checks)
    {
        var found = new List<string>[checks.Count];
        // Each job fills its own slot, so the output follows the order of the list, whichever job
        // ends first. Spreading into a list makes a lazy check do its work inside its job.
        Jobs.Run([.. checks.Index()], check => $"check {check.Index}", check => found[check.Index] = [.. check.Item()]);
        // A fault that shows in several languages is worded the same each time and is printed
        // once.
        return [.. found.SelectMany(faults => faults).Distinct()];
    }

    /// <summary>A launch of the app for each language, into the scene or else into an empty one.</summary>
    static IEnumerable<Func<IEnumerable<string>>> InEachLanguage(string subject, string? scene, Action<Child, List<string>> look) =>
        Language.All.Select(language => (Func<IEnumerable<string>>)(() =>
            Launch(Play.With(language.Code), scene, look).Select(fault => $"{subject}: {fault}")));

    static List<string> Launch(Tablet tablet, string? scene, Action<Child, List<string>> look)
    {
        var faults = new List<string>();
        try
        {
            // Without a scene the look still needs a running world, so it gets one that holds a
            // bare GameManager node.
            if (scene is null)
                tablet.Scene(() => new Node("GameManager"), child => look(child, faults));
            else
                tablet.Scene(scene, child => look(child, faults));
        }
        catch (PlayFailure failure)
        {
            // The run fails on the first fault of its world, which the look may have put into words already.
            var summary = failure.Message.Split('\n')[0];
            // Compares what follows the first colon: after "cow: no sound", a summary ending in "
            // no sound" adds nothing. Without a colon IndexOf gives -1, and the whole fault is
            // compared.
            if (!faults.Exists(fault => summary.EndsWith(fault[(fault.IndexOf(':') + 1)..])))
                faults.Add(summary);
        }
        return faults;
    }
}
