namespace Brightnook.Engine;

/// <summary>
/// Finds the file behind a key. Everything is installed, unless the app is made thin: then the files of a pack are there only once it
/// has been downloaded. Packs are declared at start-up; after that, files may be looked for on any thread.
/// </summary>
public sealed class GameFiles(ContentFolder installed)
{
    private readonly OrderedDictionary<string, Pack> packs = [];
    private readonly Dictionary<string, PackFile> listed = [];
    private PackCache? cache;

    public IReadOnlyList<Pack> Packs => packs.Values;

    /// <summary>From now on packs come from the source, are checked against the list, and are kept in the cache folder.</summary>
    public void UseThin(IPackSource source, string cacheFolder, IEnumerable<PackFile> list)
    {
        cache = new PackCache(cacheFolder, source);
        foreach (var file in list)
            listed[file.Label] = file;
    }

    /// <summary>The file of a picture by short name, or null.</summary>
    public string? FindPicture(string name) => Find(ContentKey.Parse(name, ContentKind.Picture));

    internal void Add(Pack pack) => packs.Add(pack.Label, pack);

    internal string? Find(ContentKey key) => key.File switch
    {
        null => null,
        var file when file.StartsWith(ContentKey.StockPrefix, StringComparison.Ordinal) =>
            ContentFiles.Stock.FindFile(file[ContentKey.StockPrefix.Length..]),
        var file => HomeOf(file)?.FindFile(file),
    };

    internal IEnumerable<string> NamesIn(string folder) =>
        HomeOf(folder)?.FindFolder(folder)?.FileNames ?? throw new ContentException($"There is no folder {folder}.");

    /// <summary>The pack that must be downloaded before the label's content is there; null when there is nothing to download.</summary>
    internal PackFile? Wanting(string label)
    {
        if (cache is null || !packs.ContainsKey(label))
            return null;
        var file = listed.GetValueOrDefault(label) ?? throw new ContentException($"The pack list has no {label}: build the packs first.");
        return cache.Open(file) is null ? file : null;
    }

    internal Task DownloadAsync(PackFile pack, Action<float> progress) => cache!.DownloadAsync(pack, progress);

    internal void ClearCache() => cache?.Clear();

    private ContentFolder? HomeOf(string name)
    {
        if (cache is null || !Packs.Any(pack => pack.Holds(name)))
            return installed;
        return Packs.Where(pack => pack.Holds(name) && listed.ContainsKey(pack.Label))
            .Select(pack => cache.Open(listed[pack.Label]))
            .FirstOrDefault(folder => folder is not null);
    }
}
