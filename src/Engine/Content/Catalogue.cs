using System.Xml;

namespace Brightnook.Engine;

/// <summary>Everything that a world can load: the files of the content, and what the families declare on their shelves.</summary>
public sealed class Catalogue
{
    private static readonly WeakCache<Artwork> artworks = new();
    private static readonly WeakCache<AudioClip> clips = new();

    private readonly OrderedDictionary<string, Shelf> shelves = [];
    private readonly OrderedDictionary<ContentKey, (string Family, Func<string, object> Make)> declared = [];
    private readonly OrderedDictionary<string, (string Family, Func<Type, IEnumerable<object>> List)> labels = [];
    private readonly HashSet<string> missing = [];

    public Catalogue()
        : this(ContentFiles.Games)
    {
    }

    public Catalogue(ContentFolder games) => Files = new GameFiles(games);

    public GameFiles Files { get; }

    public IEnumerable<string> Families => shelves.Keys;

    public IEnumerable<Declaration> Keys => declared.Select(entry => new Declaration(entry.Key.ToString(), entry.Value.Family));

    /// <summary>Each scene once, under its own key and not under its aliases.</summary>
    public IEnumerable<Declaration> Scenes =>
        Keys.Where(entry => ContentKey.KindOfEnding(entry.Key) == ContentKind.Scene && !Aliases.Contains(entry.Key));

    public IEnumerable<Declaration> Templates => Keys.Where(entry => ContentKey.KindOfEnding(entry.Key) == ContentKind.Template);

    public IEnumerable<Declaration> Labels => labels.Select(entry => new Declaration(entry.Key, entry.Value.Family));

    /// <summary>The keys and labels that were asked for in vain. Each was also reported once as a fault of the world.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    internal HashSet<string> Aliases { get; } = [];

    /// <summary>The shelf on which a family declares its scenes, templates, labels and packs.</summary>
    public Shelf Family(string name) => shelves.TryGetValue(name, out var shelf) ? shelf : shelves[name] = new Shelf(this, name);

    /// <summary>Whether anything goes by this key or short name.</summary>
    public bool Contains(string name) => Has(KeyOf(name, typeof(object)));

    internal void Add(ContentKey key, string family, Func<string, object> make)
    {
        if (!declared.TryAdd(key, (family, make)))
            throw new ArgumentException($"{declared[key].Family} has already declared {key}.");
    }

    internal void Add(string label, string family, Func<Type, IEnumerable<object>> list)
    {
        if (!labels.TryAdd(label, (family, list)))
            throw new ArgumentException($"{labels[label].Family} has already declared the label {label}.");
    }

    internal bool HasLabel(string label) => labels.ContainsKey(label);

    internal bool Has(ContentKey key) => declared.ContainsKey(key) || Files.Find(key) is not null;

    /// <summary>The key that a name means to a load of this type; where the type doesn't say, the first kind that exists.</summary>
    internal ContentKey KeyOf(string name, Type type)
    {
        var likeliest = ContentKey.Parse(name, ContentKey.KindOf(type));
        return type == typeof(object)
            ? Enum.GetValues<ContentKind>().Select(kind => ContentKey.Parse(name, kind)).FirstOrDefault(Has, likeliest)
            : likeliest;
    }

    internal object Open(ContentKey key, string? assetName = null)
    {
        var name = assetName ?? key.AssetName;
        return declared.TryGetValue(key, out var entry) ? entry.Make(name) : Read<object>(key, path => key.Kind switch
        {
            ContentKind.Picture => ArtworkAt(path).Sprite is var sprite && sprite.Name == name ? sprite : sprite with { Name = name },
            ContentKind.Clip => clips.GetOrLoad($"{path}|{name}", () => new AudioClip(name, path)),
            _ => new TextAsset(name, File.ReadAllText(path)),
        });
    }

    /// <summary>
    /// Makes an asset that code declared, or gives null when no family declared the key. The maker is looked up here, on the game's
    /// thread; what it gives back may be run on another.
    /// </summary>
    internal Func<object>? MakerOf(ContentKey key) => declared.TryGetValue(key, out var entry) ? () => entry.Make(key.AssetName) : null;

    internal Artwork OpenArtwork(ContentKey key) => declared.ContainsKey(key) && Open(key) is Sprite { Source: SvgPicture aliased }
        ? aliased.Owner
        : Read(key, ArtworkAt);

    /// <summary>The assets of a label that are of this type, in the authored order.</summary>
    internal IEnumerable<T> OpenLabel<T>(string label) => labels[label].List(typeof(T)).OfType<T>();

    /// <summary>One entry of a label. In a list of mixed kinds, an entry of another kind than the one wanted is no fault.</summary>
    internal object OpenListed(string entry, Type type)
    {
        var (assetName, name) = entry.Split('=', 2) is [var own, var target] ? (own, target) : (null, entry);
        var wanted = KeyOf(name, type);
        return Open(Has(wanted) ? wanted : KeyOf(name, typeof(object)), assetName);
    }

    internal void Report(string name, Exception fault)
    {
        if (missing.Add(name))
            World.Current.Report(fault);
    }

    private T Read<T>(ContentKey key, Func<string, T> read)
    {
        try
        {
            return read(Files.Find(key) ?? throw new ContentException($"There is no {key}."));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or XmlException or UnauthorizedAccessException)
        {
            throw new ContentException($"{key} can't be read: {fault.Message}", fault);
        }
    }

    // A method of the files and not a closure over this catalogue, since the artwork is shared with other worlds.
    private Artwork ArtworkAt(string path) => artworks.GetOrLoad(path, () => new Artwork(path, Files.FindPicture));
}
