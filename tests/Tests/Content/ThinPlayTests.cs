/*
 * Runs a thin app against a real local service that hands out packs, then opens a downloaded game
 * as a child would. The packs are built into a scratch folder that the service serves, and the app
 * is given the list and the service's address before the icon is opened.
 */
using Brightnook.Games.Counting;
using Brightnook.Server;

namespace Brightnook.Tests.Content;

public sealed class ThinPlayTests
{
    [Fact]
    public async Task A_thin_app_downloads_a_game_from_the_service_and_opens_it()
    {
        using var scratch = new Library();
        var catalogue = new Catalogue();
        Games.App.Declare(catalogue);
        // Building is limited to the Counting family. Other packs are still listed, with a made-up
        // length and hash, because this test does not download them.
        var list = catalogue.Files.Packs
            .Select(pack => pack.Family == "Counting"
                ? PackFile.Build(pack, ContentFiles.Games, scratch.Folder)
                : new(pack.Label, 1, "unbuilt"))
            .ToList();
        // Port 0 lets the system pick a free port, so the address is read from the started
        // service.
        var options = new ServiceOptions { DataFolder = scratch.Folder, PacksFolder = scratch.Folder, Urls = "http://127.0.0.1:0" };
        await using var service = await Service.Start(options);
        var address = Task.FromResult(service.Address);

        Play.Launch(child =>
        {
            child.World.Service<Catalogue>().Files.UseThin(new HttpPackSource(() => address), child.Device.Private.PathOf("packs"), list);
            child.OpenIcon("Counting");
            child.WaitUntil("the card offers its download", () => child.Find("Counting_Zero/Download").Active);

            child.OpenGame("Counting_Zero");
            child.Wait(3);
            Assert.True(child.IsIn(CountingFamily.Zero));
            Assert.Equal(0, Assets.DownloadSize("Counting_Zero").Result);
        });
    }
}
