/*
 * Follows a pack of game files from its building to its download, unpacking and removal. The
 * constructor builds a real pack from the Farm/Barn folder, and the class itself acts as the
 * source it is downloaded from. UseThin makes the catalogue treat the pack's files as absent until
 * they arrive in the cache. Tests alter the served bytes to imitate a damaged download, and the
 * Download helper ticks the world until the handle is done.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using static Brightnook.Tests.Content.Library;

namespace Brightnook.Tests.Content;

public sealed class PackTests : IDisposable, IPackSource
{
    const string Label = "Farm_Barn";

    /// <summary>
    /// Barnyard begins with the same letters as the pack's folder Barn but must not be counted as
    /// part of it.
    /// </summary>
    readonly Library library = new(("Farm/icon.svg", Picture()), ("Farm/Barn/cow.svg", Picture()), ("Farm/Barnyard/hen.svg", Picture()));
    readonly PackFile pack;
    readonly byte[] whole;
    /// <summary>
    /// What the next request receives; tests swap it, while whole keeps the good bytes.
    /// </summary>
    byte[] served;
    int requests;

    public PackTests()
    {
        library.Catalogue.Family("Farm").Pack(Label, "Farm/Barn");
        pack = PackFile.Build(library.Catalogue.Files.Packs[0], library.Games, library.Folder);
        served = whole = File.ReadAllBytes(Path.Combine(library.Folder, pack.FileName));
    }

    string Cache => Path.Combine(library.Folder, "cache");

    public void Dispose() => library.Dispose();

    public Task<Stream> OpenAsync(string fileName, CancellationToken cancel)
    {
        // Counted atomically, as a download may open its stream on another thread.
        Interlocked.Increment(ref requests);
        return Task.FromResult<Stream>(new MemoryStream(served));
    }

    [Fact]
    public void A_thin_app_has_a_pack_from_its_download_until_the_cache_is_cleared()
    {
        // Before UseThin the files are at hand, so nothing needs downloading.
        Assert.Equal(0, Assets.DownloadSize(Label).Result);
        library.Catalogue.Files.UseThin(this, Cache, [pack]);
        Assert.Equal(whole.Length, Assets.DownloadSize(Label).Result);
        Assert.Equal([false, true, true], ((string[])["Farm/Barn/cow", "Farm/icon", "Farm/Barnyard/hen"]).Select(Assets.Exists));

        // Starts a download and leaves it running while the helper asks for the same pack. Both
        // must succeed from a single request.
        var first = Assets.Download(Label);
        Assert.True(Download().Succeeded && first.Succeeded);
        Assert.Equal((1, 0, "cow"), (requests, Assets.DownloadSize(Label).Result, Assets.Sprite("Farm/Barn/cow").Name));

        Assets.ClearCache();
        Assert.False(Assets.Exists("Farm/Barn/cow"));
        Assert.Empty(library.Faults);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("corrupt")]
    [InlineData("oversized")]
    public void A_bad_download_fails_leaves_nothing_and_can_be_tried_again(string harm)
    {
        library.Catalogue.Files.UseThin(this, Cache, [pack]);
        // The cut loses its last byte and the oversized one gains a zero. The corrupt one keeps
        // its length and has one byte inverted, so its size alone does not give it away.
        served = harm switch
        {
            "cut" => whole[..^1],
            "corrupt" => [.. whole[..10], (byte)~whole[10], .. whole[11..]],
            _ => [.. whole, 0],
        };

        Assert.IsType<InvalidDataException>(Download().Error);
        // A failed download must leave no partial file behind, and the same pack must then load
        // from good bytes.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Cache));

        served = whole;
        Assert.True(Download().Succeeded);
    }

    [Fact]
    public void Even_a_listed_pack_cannot_write_outside_the_cache()
    {
        var bytes = new MemoryStream();
        // The archive has to be closed before its bytes are taken, because the zip directory is
        // written at the end.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            zip.CreateEntry("../../../escaped.txt");
        served = bytes.ToArray();
        // Length and hash match the bytes, so the entry's path is what must make the download
        // fail.
        var listed = new PackFile(Label, served.Length, Convert.ToHexStringLower(SHA256.HashData(served)));
        library.Catalogue.Files.UseThin(this, Cache, [listed]);

        Assert.False(Download().Succeeded);
        Assert.Empty(Directory.EnumerateFiles(library.Folder, "escaped.txt", SearchOption.AllDirectories));
    }

    Handle Download()
    {
        var download = Assets.Download(Label);
        // Handles finish on a tick, so the wait has to drive the world itself, for a minute at the
        // longest.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            library.World.Tick();
            return download.IsDone;
        }, TimeSpan.FromMinutes(1)));
        return download;
    }
}
