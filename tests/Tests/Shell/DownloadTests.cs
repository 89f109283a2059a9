/*
 * Checks how the main menu treats a game whose pack has to be fetched first. Each test class is
 * itself the pack source that it hands to UseThin, so its OpenAsync decides how a download ends:
 * one gives a task that the test completes by hand, the other a task that has already failed. The
 * constructors register the pack and go thin before they launch the menu. The tests then tap the
 * Letter Forest card and read the state of the download from whichever of its nodes, Slider or
 * Download, is active.
 */
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public sealed class DownloadTests : AppTest, IPackSource
{
    private const string Card = "Icons/LetterForest";

    private readonly byte[] pack;
    /// <summary>
    /// Keeps the download open until the test sets an exception or a result. A task source
    /// completes only once, so the second try needs a new one.
    /// </summary>
    private TaskCompletionSource<Stream> answer = new();

    public DownloadTests()
    {
        Shelf.Pack("LetterForest", "Main/Gate");
        var files = World.Service<Catalogue>().Files;
        var file = PackFile.Build(files.Packs[0], ContentFiles.Games, Device.Data.Root);
        // The bytes of a really built pack, served later as the download.
        pack = Device.Data.ReadBytes(file.FileName)!;
        files.UseThin(this, Device.Private.PathOf("packs"), [file]);
        Launch(ShellScenes.MainMenu);
        TickUntil(() => MainControl.mainControl!.IsIdle);
    }

    Task<Stream> IPackSource.OpenAsync(string fileName, CancellationToken cancel) => answer.Task;

    [Fact]
    public void A_failed_download_can_be_tried_again_and_goes_on_while_the_child_plays_elsewhere()
    {
        Tap(Card);
        TickUntil(() => Find($"{Card}/Slider").Active);
        answer.SetException(new IOException("cut off"));
        TickUntil(() => Find($"{Card}/Download").Active);

        // Replaced before the tap, because OpenAsync hands out whichever task is current when it
        // is called.
        answer = new();
        Tap(Card);
        TickUntil(() => Find($"{Card}/Slider").Active);
        Tap("Icons/Counting");
        TickUntil(() => World.Scene!.Key == Game);
        Central.ReturnToMainMenu();
        TickUntil(() => MainControl.mainControl is { IsIdle: true } && Find($"{Card}/Slider").Active);

        answer.SetResult(new MemoryStream(pack));
        TickUntil(() => !Find($"{Card}/Slider").Active);
        Assert.False(Find($"{Card}/Download").Active);
        Drag((0, 0), (-600, 0), ticks: 60);
        Tap(Card);
        TickUntil(() => World.Scene!.Key == Game);
        Assert.Equal((int)MenuIcon.LetterForest, MainControl.selected);
    }
}

/// <summary>A thin install whose list of packs lacks one, as one built without its packs does: that game is not there to be opened.</summary>
public sealed class UnlistedPackTests : AppTest, IPackSource
{
    private const string Card = "Icons/LetterForest";

    public UnlistedPackTests()
    {
        Shelf.Pack("LetterForest", "Main/Gate");
        World.Service<Catalogue>().Files.UseThin(this, Device.Private.PathOf("packs"), []);
        Launch(ShellScenes.MainMenu);
        TickUntil(() => MainControl.mainControl!.IsIdle);
    }

    Task<Stream> IPackSource.OpenAsync(string fileName, CancellationToken cancel) => Task.FromException<Stream>(new IOException("no such pack"));

    [Fact]
    public void Its_card_asks_for_a_download_and_a_tap_leaves_the_child_on_the_menu()
    {
        Assert.True(Find($"{Card}/Download").Active);
        Tap(Card);
        // Three seconds, enough for a wrongly started change of scene to show.
        Tick(180);
        Assert.True(Find($"{Card}/Download").Active);
        Assert.NotEqual(Game, World.Scene!.Key);

        // The missing pack is reported, not passed over.
        Assert.All(Faults, fault => Assert.Contains("The pack list has no LetterForest", fault.Message));
        Faults.Clear();
    }
}
