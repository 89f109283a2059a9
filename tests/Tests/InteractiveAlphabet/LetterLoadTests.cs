using Brightnook.Games.InteractiveAlphabet;
using Brightnook.Platform;

namespace Brightnook.Tests.InteractiveAlphabet;

public class LetterLoadTests
{
    /// <summary>A pack of another family, whose download stands for a letter's picture that is slow to come.</summary>
    private const string HeldPack = "Counting_Zero";

    /// <summary>Next and previous wait 2 s after a change of letter.</summary>
    private const float Settle = 2.1f;

    private static readonly Spot Picture = Spot.OnStage(300, -650);

    [Fact]
    public void A_tap_while_a_letter_is_coming_or_after_it_failed_to_come_locks_nothing() => Play.Menu(child =>
    {
        var service = new HeldService(child.World.Service<Catalogue>().Files);
        AssetManager.SaveDownloadOpHandle(InteractiveAlphabetFamily.TemplateKey("B"), Assets.Download(HeldPack));
        child.WaitsForWork = false;
        child.OpenIcon("InteractiveAlphabet");
        child.WaitForScene(InteractiveAlphabetFamily.Lobby);

        child.Tap("Letters/B");
        child.WaitForScene(InteractiveAlphabetFamily.Page);
        child.Tap(Picture);
        child.Tick(5);
        Assert.True(child.CanSee("Next") && child.CanSee("Previous"), "nothing plays while the letter is coming");

        // As a scene that changes after a delay does.
        CentralControl.Instance.InitLoading(true);
        service.Answer.SetException(new IOException("cut off"));
        child.WaitsForWork = true;
        child.WaitUntil("the overlay goes", () => !CentralControl.Instance.IsLoadingShown);
        child.Tap(Picture);
        child.Tick(5);
        Assert.True(child.CanSee("Next"), "nothing plays when the letter failed to come");

        child.TapUntil("Next", "C is shown", () => child.CanSee("Letters/C/Panal/Word"));
        child.Wait(Settle);
        child.Tap("Previous");
        child.Tick(5);
        Assert.True(child.CanSee("Letters/C/Panal/Word"), "C stays, since B failed");
        child.Tap(Picture);
        child.Tick(5);
        Assert.True(child.CanSee("Next"), "C is no longer the page's letter, so it doesn't play");

        child.Wait(Settle);
        child.Tap("Next");
        child.TapUntil(Picture, "C plays", () => !child.CanSee("Next"));
        child.WaitFor("Next");
    });

    /// <summary>Takes every pack off the device and answers a download when it is told to.</summary>
    private sealed class HeldService : IPackSource
    {
        public HeldService(GameFiles files) =>
            files.UseThin(this, Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()),
                [.. files.Packs.Select(pack => new PackFile(pack.Label, Size: 1, Sha256: "00"))]);

        public TaskCompletionSource<Stream> Answer { get; } = new();

        public Task<Stream> OpenAsync(string fileName, CancellationToken cancel) => Answer.Task;
    }
}
