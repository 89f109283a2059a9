namespace Brightnook.Engine;

/// <summary>
/// Where one family declares what isn't simply a file. Names are short names or whole keys. Nothing is built or read until it is
/// loaded, and declaring a name twice is an error.
/// </summary>
public sealed class Shelf
{
    private readonly Catalogue catalogue;

    internal Shelf(Catalogue catalogue, string family) => (this.catalogue, Family) = (catalogue, family);

    public string Family { get; }

    public Shelf Scene(string name, Func<Node> build) => Declare(ContentKey.Parse(name, ContentKind.Scene), _ => build);

    public Shelf Template(string name, Func<Node> build) =>
        Declare(ContentKey.Parse(name, ContentKind.Template), assetName => new Template(assetName, build));

    /// <summary>An asset that code makes, anew for each load.</summary>
    public Shelf Asset<T>(string name, Func<T> make)
        where T : class => Declare(ContentKey.Parse(name, ContentKey.KindOf(typeof(T))), _ => make());

    /// <summary>Lets a key (with its ending) stand for another's content, under its own asset name.</summary>
    public Shelf Alias(string key, string target)
    {
        var alias = ContentKey.Parse(key, ContentKind.Picture);
        catalogue.Aliases.Add(alias.ToString());
        return Declare(alias, assetName => catalogue.Open(ContentKey.Parse(target, alias.Kind), assetName));
    }

    /// <summary>An ordered list of assets by name. "apple=stock/red-apple" gives the asset a name of its own in this list.</summary>
    public Shelf Label(string label, params IEnumerable<string> names) =>
        Declare(label, type => names.Select(name => catalogue.OpenListed(name, type)));

    /// <summary>An ordered list of assets that code makes, anew for each load.</summary>
    public Shelf Label<T>(string label, Func<IEnumerable<T>> make)
        where T : class => Declare(label, _ => make());

    /// <summary>Makes these folders a download under the label. Whatever lies in no pack is built in.</summary>
    public Shelf Pack(string label, params string[] folders)
    {
        catalogue.Files.Add(new Pack(label, Family, folders));
        return this;
    }

    /// <summary>The files directly in a folder, for a label: listed when it is loaded, in the order of their names.</summary>
    public IEnumerable<string> Folder(string folder)
    {
        foreach (var file in catalogue.Files.NamesIn(folder).Order(StringComparer.Ordinal))
        {
            if (!file.EndsWith(".tsv", StringComparison.Ordinal) && !file.EndsWith(".txt", StringComparison.Ordinal))
                yield return $"{folder}/{file}";
        }
    }

    private Shelf Declare(ContentKey key, Func<string, object> make)
    {
        catalogue.Add(key, Family, make);
        return this;
    }

    private Shelf Declare(string label, Func<Type, IEnumerable<object>> list)
    {
        catalogue.Add(label, Family, list);
        return this;
    }
}
