namespace Brightnook.Engine;

internal enum ContentKind
{
    Picture,
    Clip,
    Template,
    Scene,

    /// <summary>Tables and everything else that is known by its whole name, ending included.</summary>
    Data,
}

/// <summary>What a key or a short name stands for: "Assets/Games/Farm/moo.mp3", "Farm/moo.wav" and the clip "Farm/moo" are one.</summary>
internal readonly record struct ContentKey(string ShortName, ContentKind Kind)
{
    public const string Prefix = "Assets/Games/";
    public const string StockPrefix = "stock/";

    /// <summary>The key's last part without its ending.</summary>
    public string AssetName => Kind == ContentKind.Data ? Path.GetFileNameWithoutExtension(ShortName) : Path.GetFileName(ShortName);

    /// <summary>The file behind the key, below the folder of the games; scenes and templates have none.</summary>
    public string? File => Kind switch
    {
        ContentKind.Picture => ShortName + ".svg",
        ContentKind.Clip => ShortName + ".ogg",
        ContentKind.Data => ShortName,
        _ => null,
    };

    /// <summary>Reads a key or a short name; one without an ending is taken to be of the given kind.</summary>
    public static ContentKey Parse(string name, ContentKind otherwise)
    {
        name = name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : name;
        var kind = KindOfEnding(name);
        return new ContentKey(kind is null or ContentKind.Data ? name : name[..name.LastIndexOf('.')], kind ?? otherwise);
    }

    public static ContentKind? KindOfEnding(string name) => Path.GetExtension(name.AsSpan()) switch
    {
        ".png" or ".jpg" or ".svg" => ContentKind.Picture,
        ".mp3" or ".wav" or ".ogg" => ContentKind.Clip,
        ".template" => ContentKind.Template,
        ".scene" => ContentKind.Scene,
        ".json" or ".txt" or ".tsv" => ContentKind.Data,
        _ => null,
    };

    public static ContentKind KindOf(Type type) =>
        type == typeof(Sprite) ? ContentKind.Picture :
        type == typeof(AudioClip) ? ContentKind.Clip :
        type == typeof(Template) ? ContentKind.Template : ContentKind.Data;

    public override string ToString() => Prefix + ShortName + Kind switch
    {
        ContentKind.Picture => ".png",
        ContentKind.Clip => ".mp3",
        ContentKind.Template => ".template",
        ContentKind.Scene => ".scene",
        _ => "",
    };
}
