using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// Loads the current world's content by key or short name. What is missing is reported as a fault of the world, which fails a test, and
/// a harmless stand-in takes its place, so that a child's game goes on.
/// </summary>
public static class Assets
{
    private static Catalogue Catalogue => World.Current.Service<Catalogue>();

    public static Sprite Sprite(string name) => Get<Sprite>(name);

    public static AudioClip Clip(string name) => Get<AudioClip>(name);

    public static Template Template(string name) => Get<Template>(name);

    /// <summary>A table or text by its name with the ending.</summary>
    public static TextAsset Text(string name) => Get<TextAsset>(name);

    /// <summary>A picture's named groups as a tree of nodes, in canvas units.</summary>
    public static Node Figure(string name) => Figure(name, pixelsPerUnit: 1);

    /// <summary>The same tree at 100 pixels a unit, to go wherever a sprite renderer would.</summary>
    public static Node SpriteFigure(string name) => Figure(name, Engine.Sprite.PixelsPerUnit);

    /// <summary>A picture with its geometry.</summary>
    /// <exception cref="ContentException">It is missing; no stand-in could give the shapes that the caller goes on to ask for.</exception>
    public static Artwork Artwork(string name) => Catalogue.OpenArtwork(ContentKey.Parse(name, ContentKind.Picture));

    /// <summary>One asset, in place.</summary>
    public static T Get<T>(string name)
        where T : class => Open<T>(name).Value;

    /// <summary>
    /// Makes an asset that code declared on another thread, for one that takes milliseconds to make, such as a table merged from many
    /// files; its maker must be safe to run there. A failure ends the task and is reported on a later tick, as a load's is.
    /// </summary>
    public static Task<T> MakeAside<T>(string name)
        where T : class
    {
        var (world, catalogue) = (World.Current, Catalogue);
        var key = catalogue.KeyOf(name, typeof(T));
        var make = catalogue.MakerOf(key);
        return Task.Run(() =>
        {
            try
            {
                return make is null
                    ? throw new ContentException($"No family makes {key}.")
                    : make() as T ?? throw new ContentException($"{key} is no {typeof(T).Name}.");
            }
            catch (Exception fault)
            {
                world.Post(() => catalogue.Report(key.ToString(), fault));
                throw;
            }
        });
    }

    /// <summary>The assets of a label that are of this type, in place and in their authored order.</summary>
    public static IReadOnlyList<T> All<T>(string label)
        where T : class => OpenAll<T>([label]).Value;

    /// <summary>Whether anything goes by this name. Asking is no fault, so this is how to load content that is optional.</summary>
    public static bool Exists(string name) => Catalogue.Contains(name);

    public static bool HasLabel(string label) => Catalogue.HasLabel(label);

    /// <summary>Answers on the next tick; the catalogue itself needs no preparing.</summary>
    public static Handle<bool> Initialize() => Handle<bool>.NextTick(() => (true, null));

    public static Handle<T> Load<T>(string name)
        where T : class => Handle<T>.NextTick(() => Open<T>(name));

    /// <summary>The assets of labels and keys, one after the other in the order given. One missing asset fails the whole load.</summary>
    public static Handle<IReadOnlyList<T>> LoadAll<T>(params IEnumerable<string> labelsOrKeys)
        where T : class
    {
        var names = labelsOrKeys.ToList();
        return Handle<IReadOnlyList<T>>.NextTick(() => OpenAll<T>(names));
    }

    /// <summary>Replaces the scene on the next tick. When that fails, or a later request overtakes it, the handle fails.</summary>
    public static Handle<Scene> LoadScene(string name)
    {
        var key = ContentKey.Parse(name, ContentKind.Scene);
        var (build, error) = Try(key.ToString(), () => (Func<Node>)Catalogue.Open(key));
        if (build is null)
            return Handle<Scene>.NextTick(() => (null!, error));

        FirstTouches.PrepareFamilyOf(build);
        var handle = new Handle<Scene>();
        World.Current.ShowScene(key.ToString(), build, scene =>
            handle.Finish(scene, scene is null ? new ContentException($"{key} wasn't shown.") : null));
        return handle;
    }

    /// <summary>How many bytes are still to be downloaded for a label; 0 for one that has no pack.</summary>
    public static Handle<long> DownloadSize(string label) =>
        Handle<long>.NextTick(() => Try(label, () => Catalogue.Files.Wanting(label)?.Size ?? 0));

    /// <summary>Downloads a label's pack, if that is needed. A second request joins one that is under way.</summary>
    public static Handle<bool> Download(string label) => World.Current.Service<Packs>().Download(label);

    /// <summary>Removes every downloaded pack; false when the device wouldn't let go of them.</summary>
    public static bool ClearCache()
    {
        try
        {
            Catalogue.Files.ClearCache();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The downloads couldn't be cleared: {fault.Message}");
            return false;
        }
    }

    /// <summary>Runs a load, perhaps of a family's own code; a fault is reported and handed back, so that a handle always ends.</summary>
    internal static (T? Value, Exception? Error) Try<T>(string name, Func<T> load)
    {
        try
        {
            return (load(), null);
        }
        catch (Exception fault)
        {
            Catalogue.Report(name, fault);
            return (default, fault);
        }
    }

    private static Node Figure(string name, float pixelsPerUnit) =>
        Try(name, () => Artwork(name).Figure(pixelsPerUnit)).Value ?? new Node(Path.GetFileName(name));

    private static (T Value, Exception? Error) Open<T>(string name)
        where T : class
    {
        var key = Catalogue.KeyOf(name, typeof(T));
        var (asset, error) = Try(key.ToString(), () =>
            Catalogue.Open(key) as T ?? throw new ContentException($"{key} is no {typeof(T).Name}."));
        return (asset ?? (StandIn(key) as T)!, error);
    }

    private static (IReadOnlyList<T> Value, Exception? Error) OpenAll<T>(List<string> names)
        where T : class
    {
        var assets = new List<T>();
        foreach (var name in names)
        {
            var (_, error) = Try(name, () =>
            {
                assets.AddRange(HasLabel(name) ? Catalogue.OpenLabel<T>(name) : [(T)Catalogue.Open(Catalogue.KeyOf(name, typeof(T)))]);
                return assets;
            });
            if (error is not null)
                return ([], error);
        }
        return (assets, null);
    }

    private static object StandIn(ContentKey key) => key.Kind switch
    {
        ContentKind.Picture => new Sprite(key.AssetName, new Blank()),
        ContentKind.Clip => AudioClip.Silent(key.AssetName),
        ContentKind.Template => new Template(key.AssetName, () => new Node(key.AssetName)),
        _ => new TextAsset(key.AssetName, ""),
    };

    private sealed class Blank : IPictureSource
    {
        public Vec2 Size => Vec2.One * Engine.Sprite.PixelsPerUnit;

        public void Draw(SKCanvas canvas)
        {
        }
    }
}
