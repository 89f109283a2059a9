using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Brightnook.Engine;

/// <summary>
/// The downloaded packs on the device. A pack's folder is named after its hash and comes into being by one rename, so it is either
/// whole or absent, and a pack of another version is never mistaken for it.
/// </summary>
internal sealed class PackCache(string location, IPackSource source)
{
    private const int BufferSize = 64 * 1024;
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);
    private readonly ConcurrentDictionary<PackFile, ContentFolder> opened = [];

    /// <summary>The pack's files, or null when it has yet to be downloaded.</summary>
    public ContentFolder? Open(PackFile pack) =>
        Directory.Exists(FolderOf(pack)) ? opened.GetOrAdd(pack, _ => new ContentFolder(FolderOf(pack))) : null;

    public async Task DownloadAsync(PackFile pack, Action<float> progress)
    {
        // The name is the same on each try, so that a download which died with the app leaves nothing behind for good.
        var unfinished = FolderOf(pack) + ".part";
        try
        {
            Delete(unfinished);
            Directory.CreateDirectory(unfinished);
            var zip = Path.Combine(unfinished, "pack.zip");
            var files = Directory.CreateDirectory(Path.Combine(unfinished, "files")).FullName;
            await FetchAsync(pack, zip, progress);

            // This refuses any entry whose name leads out of the folder.
            ZipFile.ExtractToDirectory(zip, files);
            Directory.Move(files, FolderOf(pack));
        }
        finally
        {
            Delete(unfinished);
        }
    }

    public void Clear()
    {
        Delete(location);
        opened.Clear();
    }

    private async Task FetchAsync(PackFile pack, string path, Action<float> progress)
    {
        using var silence = new CancellationTokenSource(LongestSilence);
        await using var download = await source.OpenAsync(pack.FileName, silence.Token);
        await using var file = File.Create(path);
        var buffer = new byte[BufferSize];
        while (await download.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            if (file.Position + count > pack.Size)
                throw new InvalidDataException($"The pack {pack.Label} is larger than listed.");
            file.Write(buffer, 0, count);
            progress((float)file.Position / pack.Size);
            silence.CancelAfter(LongestSilence);
        }

        file.Position = 0;
        if (Convert.ToHexStringLower(SHA256.HashData(file)) != pack.Sha256)
            throw new InvalidDataException($"The pack {pack.Label} arrived cut or damaged.");
    }

    private string FolderOf(PackFile pack) => Path.Combine(location, pack.Sha256);

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
