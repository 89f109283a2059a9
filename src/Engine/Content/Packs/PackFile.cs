using System.IO.Compression;
using System.Security.Cryptography;

namespace Brightnook.Engine;

/// <summary>A built pack as the list shipped with the app describes it: a zip file of exactly this size and SHA-256.</summary>
public sealed record PackFile(string Label, long Size, string Sha256)
{
    /// <summary>A fixed time, so that the same files always make the same pack.</summary>
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Where the `packs` command puts the list, and a thin app reads it.</summary>
    public static string ShippedList => Path.Combine(ContentFiles.Root, "packs.tsv");

    /// <summary>Where the `packs` command puts the zip files unless told otherwise, and the app's own service finds them.</summary>
    public static string BuiltFolder => Path.Combine(ContentFiles.Root, "Packs");

    public string FileName => Label + ".zip";

    /// <summary>Writes a pack's zip file into a folder.</summary>
    public static PackFile Build(Pack pack, ContentFolder games, string folder)
    {
        using var file = File.Create(Path.Combine(folder, pack.Label + ".zip"));
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in pack.Files(games))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = EntryTime;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(games.FindFile(name)!));
            }
        }
        file.Position = 0;
        return new PackFile(pack.Label, file.Length, Convert.ToHexStringLower(SHA256.HashData(file)));
    }

    public static void WriteList(string path, IEnumerable<PackFile> packs) =>
        File.WriteAllLines(path, packs.Select(pack => $"{pack.Label}\t{pack.Size}\t{pack.Sha256}"));

    /// <summary>The packs of a list; none when there is no such file.</summary>
    public static IEnumerable<PackFile> ReadList(string path) => (File.Exists(path) ? File.ReadAllLines(path) : [])
        .Select(line => line.Split('\t') is [var label, var size, var hash]
            ? new PackFile(label, long.Parse(size), hash)
            : throw new InvalidDataException($"{path} has the unreadable line \"{line}\"."));
}
