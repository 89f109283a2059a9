namespace Brightnook.Engine;

/// <summary>
/// A folder of content, listed when it is first looked into. Names are looked up in the listing and never joined into a path, so
/// they are case-sensitive on every system and can't lead out of the folder. Safe to share between threads.
/// </summary>
public sealed class ContentFolder
{
    private readonly Lazy<Listing> listing;

    public ContentFolder(string path)
    {
        Location = path;
        listing = new Lazy<Listing>(List);
    }

    public string Location { get; }

    /// <summary>The names of the files directly in this folder, in no particular order.</summary>
    public IEnumerable<string> FileNames => listing.Value.Files;

    /// <summary>The files in and below this folder as "sub/name.ext", in no particular order.</summary>
    public IEnumerable<string> AllFiles =>
        FileNames.Concat(listing.Value.Folders.SelectMany(folder => folder.Value.AllFiles.Select(file => $"{folder.Key}/{file}")));

    /// <summary>The folder at "sub/folder", or null.</summary>
    public ContentFolder? FindFolder(string name)
    {
        var folder = this;
        foreach (var step in name.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!folder.listing.Value.Folders.TryGetValue(step, out folder))
                return null;
        }
        return folder;
    }

    /// <summary>The full path of the file at "sub/name.ext", or null.</summary>
    public string? FindFile(string name)
    {
        var cut = name.LastIndexOf('/') + 1;
        return FindFolder(name[..cut]) is { } folder && folder.listing.Value.Files.TryGetValue(name[cut..], out var file)
            ? Path.Combine(folder.Location, file)
            : null;
    }

    private Listing List()
    {
        var found = new Listing([], []);
        if (!Directory.Exists(Location))
            return found;
        foreach (var file in Directory.EnumerateFiles(Location))
            found.Files.Add(Path.GetFileName(file));
        foreach (var folder in Directory.EnumerateDirectories(Location))
            found.Folders.Add(Path.GetFileName(folder), new ContentFolder(folder));
        return found;
    }

    private sealed record Listing(HashSet<string> Files, Dictionary<string, ContentFolder> Folders);
}
