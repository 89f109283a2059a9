namespace Brightnook.Engine;

/// <summary>The folders of content that are downloaded together under a label. A folder may be in several packs.</summary>
public sealed record Pack(string Label, string Family, IReadOnlyList<string> Folders)
{
    /// <summary>Whether the file or folder of this short name is in the pack.</summary>
    public bool Holds(string name) => Folders.Any(folder => $"{name}/".StartsWith($"{folder}/", StringComparison.Ordinal));

    /// <summary>The short names of its files, with their endings, in a fixed order.</summary>
    public IEnumerable<string> Files(ContentFolder games) => Folders
        .SelectMany(folder => games.FindFolder(folder)?.AllFiles.Select(file => $"{folder}/{file}") ?? [])
        .Distinct()
        .Order(StringComparer.Ordinal);
}
