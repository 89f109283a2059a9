/*
 * Defines the "shot" command, which takes a picture of each selected scene, template and declared
 * sheet shot and joins the pictures into contact sheets. Create declares the options and filters
 * the list from Everything; Run then works in two phases, first saving one picture per entry, then
 * assembling sheets from the saved files. The phases meet in Entry.File, which is set only after a
 * save, so an entry whose picture failed stays null and is left out of the sheets.
 */
using System.CommandLine;
using Brightnook.Desktop;
using Brightnook.Driver;
using Brightnook.Games.Main;
using Brightnook.Workbench.Sheets;
using SkiaSharp;

namespace Brightnook.Workbench.Scenes;

internal static class ShotCommand
{
    private const int SceneColumns = 3;
    private const int TemplateColumns = 6;

    /// <summary>The sheet of every scene of the app, on one page, to compare the families with each other.</summary>
    private const int AllColumns = 10;

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var (size, language) = (new SizeOption("The size of each picture."), new LanguageOption());
        var after = new Option<float>("--after")
        {
            Description = "How many seconds a scene runs before its picture is taken.",
            DefaultValueFactory = _ => Shot.SettlingSeconds,
        };
        var command = new Command("shot", "Writes contact sheets of the scenes and templates.") { output, size, language, after };
        var selection = new Selection(command, anyFamily: true);
        command.SetAction(line =>
        {
            var wanted = Everything().Where(entry => selection.Includes(line, entry.Page.Family, entry.Name));
            return Run([.. wanted], line.GetRequiredValue(output).FullName,
                shot => shot.Take(size.From(line), line.GetRequiredValue(language), line.GetValue(after)));
        });
        return command;
    }

    private static int Run(List<Entry> entries, string folder, Func<Shot, SKImage> take)
    {
        var failures = Jobs.Run(entries, entry => $"{entry.Page.Family} {entry.Shot.Caption}", entry =>
        {
            using var picture = take(entry.Shot);
            // Assigned only once the save has returned, so a shot that throws leaves File null.
            // Level 1 of the Campervan roads goes below Campervan/roads in the output folder.
            entry.File = Png.Save(picture, Path.Combine(folder, entry.Page.Family, entry.Page.Name, Png.FileName(entry.Shot.Caption)));
        });

        // Each entry carries its own Page instance; they fall into one group because records
        // compare by value. Entries of one page must therefore agree on Columns too, or they would
        // split into two groups that save under the same name.
        var pages = entries.Where(entry => entry.File is not null).GroupBy(entry => entry.Page);
        // Pages are assembled in parallel, each with its own sheet and pictures, while AsOrdered
        // keeps the printed paths in page order.
        foreach (var sheet in pages.AsParallel().AsOrdered().SelectMany(page => Assemble(page, folder)))
            Console.WriteLine(sheet);
        var scenes = entries.Where(entry => entry.File is not null && entry.Page.Name == "scenes").ToList();
        // With a single family, the combined sheet would only repeat that family's own scenes
        // page.
        if (scenes.Select(entry => entry.Page.Family).Distinct().Count() > 1)
            Console.WriteLine(AssembleAll(scenes, folder));
        Console.WriteLine($"shot: {entries.Count - failures} pictures below {folder}, {failures} failed");
        // An empty selection also returns 1, so a filter that matches nothing doesn't pass for
        // success.
        return failures > 0 || entries.Count == 0 ? 1 : 0;
    }

    private static string AssembleAll(List<Entry> scenes, string folder)
    {
        // Ten columns by a hundred rows leave room for 1000 scenes on one page, which the Single
        // below relies on: it throws if Save returns more than one path.
        using var sheet = new ContactSheet(AllColumns, rowsPerPage: 100);
        foreach (var entry in scenes)
        {
            using var picture = SKImage.FromEncodedData(entry.File);
            sheet.Add($"{entry.Page.Family} {Path.GetFileName(entry.Shot.Caption)}", picture);
        }
        return sheet.Save(Path.Combine(folder, "All-scenes")).Single();
    }

    private static List<string> Assemble(IGrouping<Page, Entry> page, string folder)
    {
        // Narrows the sheet to the pictures it has, but not below two columns: with six columns
        // allowed, one picture gets two, four get four and nine get six.
        using var sheet = new ContactSheet(Math.Min(page.Key.Columns, Math.Max(page.Count(), 2)));
        foreach (var entry in page)
        {
            using var picture = SKImage.FromEncodedData(entry.File);
            sheet.Add(entry.Shot.Caption, picture);
        }
        return sheet.Save(Path.Combine(folder, $"{page.Key.Family}-{page.Key.Name}"));
    }

    private static IEnumerable<Entry> Everything() =>
    [
        .. Contents.Scenes.Select(scene => new Entry(new Page(scene.Family, "scenes", SceneColumns), OfScene(scene))),
        .. Contents.Templates.Select(template => new Entry(new Page(template.Family, "templates", TemplateColumns), OfTemplate(template))),
        .. Sheet.Declared.SelectMany(sheet => sheet.Shots, (sheet, shot) => new Entry(new(sheet.Family, sheet.Name, sheet.Columns), shot)),
    ];

    /// <summary>The first scene gives way to the splash at once, so its picture can't wait.</summary>
    private static Shot OfScene(Declaration scene) =>
        new(Caption(scene), scene.Key) { Then = scene.Key == ShellScenes.First ? _ => { } : null };

    private static Shot OfTemplate(Declaration template) => new(Caption(template), () => Assets.Template(template.Key).Instantiate());

    /// <summary>
    /// Shortens a key to what tells it apart within its family: for Cooking,
    /// "Assets/Games/Cooking/Scenes/CookingPizza.scene" becomes "Scenes/CookingPizza".
    /// </summary>
    private static string Caption(Declaration declared) =>
        Path.ChangeExtension(declared.Key, null).Replace("Assets/Games/", "").Replace($"{declared.Family}/", "");

    private sealed record Page(string Family, string Name, int Columns);

    /// <summary>
    /// File changes after construction and takes part in the record's equality and hash code, so an
    /// entry must not serve as a key before its picture is saved.
    /// </summary>
    private sealed record Entry(Page Page, Shot Shot)
    {
        /// <summary>
        /// The name that the command's selection is matched against, such as "roads/Level 1".
        /// </summary>
        public string Name => $"{Page.Name}/{Shot.Caption}";
        public string? File { get; set; }
    }
}
