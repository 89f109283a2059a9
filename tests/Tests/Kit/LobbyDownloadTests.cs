/*
 * Follows a lobby card through a failed download, a second one that goes on while the child visits
 * another game, and the opening of the downloaded game. SlowService replaces the source of packs
 * before the lobby is opened and holds each reply until the test gives it.
 */
using Brightnook.Games.Counting;
using Brightnook.Platform;

namespace Brightnook.Tests.Kit;

public class LobbyDownloadTests
{
    private const string Card = "Counting_Zero";

    [Fact]
    public void A_card_downloads_its_game_through_a_failure_and_a_visit_elsewhere_and_then_opens_it() => Play.Menu(child =>
    {
        var service = new SlowService(child.Device, child.World.Service<Catalogue>().Files);
        child.OpenIcon("Counting");
        child.WaitFor($"{Card}/Download");
        Assert.False(child.CanSee("Counting_TracingNumber/Download"));

        // Turned off before a download that stays pending until the test answers, and on again
        // when the answer has been given.
        child.WaitsForWork = false;
        child.TapUntil(Card, "the download begins", () => child.CanSee($"{Card}/Slider"));
        service.Answer.SetException(new IOException("cut off"));
        child.WaitsForWork = true;
        child.WaitFor($"{Card}/Download");

        // A completed answer cannot be used again, so the retry needs a new one before the card is
        // tapped.
        service.Answer = new();
        child.WaitsForWork = false;
        child.TapUntil(Card, "the download begins again", () => child.CanSee($"{Card}/Slider"));
        child.OpenGame("Counting_TracingNumber");
        child.GoBack();
        // The slider must be there again on return, so the download belongs to more than one visit
        // to the lobby.
        child.WaitFor($"{Card}/Slider");
        child.Snapshot("downloading");

        service.Answer.SetResult(new MemoryStream(service.Pack));
        child.WaitsForWork = true;
        child.WaitUntilGone($"{Card}/Slider");
        child.OpenGame(Card);
        Assert.True(child.IsIn(CountingFamily.Zero));
    });

    /// <summary>Takes every pack off the device, really has only the card's, and answers when it is told to.</summary>
    private sealed class SlowService : IPackSource
    {
        public SlowService(Device device, GameFiles files)
        {
            // The list is made at once because building the card's pack writes the zip that is
            // read just below; a lazy query would not have run by then.
            var list = files.Packs.Select(pack => pack.Label == Card
                ? PackFile.Build(pack, ContentFiles.Games, device.Data.Root)
                : new PackFile(pack.Label, Size: 1, Sha256: "00")).ToList();
            Pack = device.Data.ReadBytes(Card + ".zip")!;
            files.UseThin(this, device.Private.PathOf("packs"), list);
        }

        public byte[] Pack { get; }

        public TaskCompletionSource<Stream> Answer { get; set; } = new();

        public Task<Stream> OpenAsync(string fileName, CancellationToken cancel) => Answer.Task;
    }
}
