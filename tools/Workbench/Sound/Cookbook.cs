namespace Brightnook.Workbench.Sound;

/// <summary>The recipes of every lines.tsv and sounds.txt, held against the clips on disk.</summary>
public sealed class Cookbook
{
    private readonly string gamesFolder;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(Origin Origin, string Message)> faults = [];

    public Cookbook(string gamesFolder)
    {
        this.gamesFolder = gamesFolder;
        Read("lines.tsv", LineTable.Read);
        Read("sounds.txt", SoundSheet.Read);
    }

    public string PathOf(string name) => Path.Combine(gamesFolder, name + ".ogg");

    /// <summary>The recipes written in a family's folder, wherever their clips go; null stands for all families.</summary>
    public IEnumerable<Entry> EntriesOf(string? family) => entries.Values.Where(entry => entry.Origin.IsIn(family));

    public IEnumerable<string> FaultsOf(string? family) =>
        faults.Where(fault => fault.Origin.IsIn(family)).Select(fault => $"{fault.Origin}: {fault.Message}");

    /// <summary>Whether the clip is missing, damaged or made from another text. A recording is never stale.</summary>
    public bool IsStale(Recipe recipe)
    {
        var path = PathOf(recipe.Name);
        return !File.Exists(path) || (StampOf(path) is { } stamp && stamp != recipe.Stamp);
    }

    /// <summary>The generated files that no recipe names; none while any table is faulty, as its clips would be among them.</summary>
    public IEnumerable<string> Orphans() => faults.Count > 0
        ? []
        : Files("*.ogg").Where(path => !IsNamed(Path.ChangeExtension(Relative(path), null)) && StampOf(path) is { Length: > 0 });

    /// <returns>Null for a recording, and "" for a damaged file.</returns>
    private static string? StampOf(string path)
    {
        try
        {
            return OggHeader.Read(path).Tags.GetValueOrDefault(Recipe.StampTag);
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    private static bool IsShortName(string name) =>
        name.Contains('/') && name.AsSpan().IndexOfAny(@"\:*?""<>|{}") < 0 && name.Split('/').All(part => part is not ("" or "." or ".."));

    private bool IsNamed(string name) => entries.GetValueOrDefault(name)?.Recipe.Name == name;

    private IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(gamesFolder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private string Relative(string path) => Path.GetRelativePath(gamesFolder, path).Replace('\\', '/');

    private void Read(string fileName, Func<string[], IEnumerable<Passage>> split)
    {
        foreach (var path in Files(fileName))
        {
            foreach (var passage in split(File.ReadAllLines(path)))
            {
                var origin = new Origin(Relative(path), passage.Line);
                try
                {
                    foreach (var recipe in passage.Parse())
                        Add(new Entry(recipe, origin));
                }
                catch (FormatException fault)
                {
                    faults.Add((origin, fault.Message));
                }
            }
        }
    }

    private void Add(Entry entry)
    {
        var name = entry.Recipe.Name;
        if (!IsShortName(name))
            throw new FormatException($"\"{name}\" is not a short name such as Kit/Sounds/pop");
        if (entries.TryAdd(name, entry) || entries[name].Recipe == entry.Recipe)
            return;

        // Either author may be the one who is asking.
        faults.Add((entry.Origin, $"{name} is written differently at {entries[name].Origin}"));
        faults.Add((entries[name].Origin, $"{name} is written differently at {entry.Origin}"));
    }

    public sealed record Entry(Recipe Recipe, Origin Origin);

    /// <summary>A line of a table, whose path starts with its family's folder.</summary>
    public readonly record struct Origin(string Table, int Line)
    {
        public bool IsIn(string? family) => family is null || Table.StartsWith(family + "/", StringComparison.Ordinal);

        public override string ToString() => $"{Table}:{Line}";
    }
}
