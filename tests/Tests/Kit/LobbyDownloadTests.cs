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
        Assert.Single(child.Sees("Cards/*/Download"));

        child.WaitsForWork = false;
        child.TapUntil(Card, "the download begins", () => child.CanSee($"{Card}/Slider"));
        service.Answer.SetException(new IOException("cut off"));
        child.WaitsForWork = true;
        child.WaitFor($"{Card}/Download");

        service.Answer = new();
        child.WaitsForWork = false;
        child.TapUntil(Card, "the download begins again", () => child.CanSee($"{Card}/Slider"));
        child.OpenGame("Counting_TracingNumber");
        child.GoBack();
        child.WaitFor($"{Card}/Slider");
        child.Snapshot("downloading");

        service.Answer.SetResult(new MemoryStream(service.Pack));
        child.WaitsForWork = true;
        child.WaitUntilGone($"{Card}/Slider");
        child.OpenGame(Card);
        Assert.True(child.IsIn(CountingFamily.Zero));
    });

    /// <summary>Has the one pack that isn't on the device, and answers when it is told to.</summary>
    private sealed class SlowService : IPackSource
    {
        public SlowService(Device device, GameFiles files)
        {
            var file = PackFile.Build(files.Packs.Single(pack => pack.Label == Card), ContentFiles.Games, device.Data.Root);
            Pack = device.Data.ReadBytes(file.FileName)!;
            files.UseThin(this, device.Private.PathOf("packs"), [file]);
        }

        public byte[] Pack { get; }

        public TaskCompletionSource<Stream> Answer { get; set; } = new();

        public Task<Stream> OpenAsync(string fileName, CancellationToken cancel) => Answer.Task;
    }
}
