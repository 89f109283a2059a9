/*
 * Takes one download card through a failed download and then a successful one, with the test
 * itself as the source of packs. The constructor builds the real pack and keeps its bytes before
 * it switches to the thin install and launches the workbench. Each request is answered by a task
 * the test completes by hand, so the card stays in its downloading state while the checks are
 * made.
 */
using Brightnook.Games.Jigsaw;
using Brightnook.Tests.Shell;

namespace Brightnook.Tests.Jigsaw;

/// <summary>The workbench's ocean card on a thin install whose downloads this test answers.</summary>
public sealed class DownloadButtonTests : AppTest, IPackSource
{
    private const string Card = "Jigsaw_Ocean";

    private readonly byte[] pack;
    /// <summary>
    /// Holds back the reply to a download until the test sets a result or an exception. It can be
    /// completed once, so each attempt needs a new one.
    /// </summary>
    private TaskCompletionSource<Stream> answer = new();

    public DownloadButtonTests()
    {
        new JigsawFamily().Declare(World.Service<Catalogue>().Family("Jigsaw"));
        var files = World.Service<Catalogue>().Files;
        var file = PackFile.Build(files.Packs.Single(p => p.Label == Card), ContentFiles.Games, Device.Data.Root);
        pack = Device.Data.ReadBytes(file.FileName)!;
        files.UseThin(this, Device.Private.PathOf("packs"), [file]);
        Launch(JigsawFamily.Workbench);
        TickUntil(() => Bench.Node.Find($"Canvas/{Card}")?.Get<JigsawSubLobbyButton>().IsInitComplete() == true);
    }

    private DownloadBench Bench => World.Roots.SelectMany(root => root.Subtree()).Select(node => node.TryGet<DownloadBench>(out var bench) ? bench : null)
        .First(bench => bench is not null)!;

    private JigsawSubLobbyButton Button => Find(Card).Get<JigsawSubLobbyButton>();

    Task<Stream> IPackSource.OpenAsync(string fileName, CancellationToken cancel) => answer.Task;

    [Fact]
    public void A_failed_download_reports_false_and_shows_the_badge_and_a_second_one_brings_the_pack()
    {
        Assert.True(Find($"{Card}/Download").Active);
        Assert.False(Button.IsDownloaded());

        Tap(Card);
        TickUntil(() => Find($"{Card}/Slider").Active);
        // The fill rests at its share of the full width, scaled to 640 and compared to one decimal
        // place.
        Assert.Equal(JigsawSubLobbyButton.RestingFill / JigsawSubLobbyButton.FullFill * 640, Find($"{Card}/Slider/Fill").Size.X, 1);
        answer.SetException(new IOException("cut off"));
        // Downloaded is null until the workbench has a report, so null means unanswered and false
        // means failed.
        TickUntil(() => Bench.Downloaded is not null);
        Assert.Equal(false, Bench.Downloaded);
        Assert.True(Find($"{Card}/Download").Active);
        Assert.False(Find($"{Card}/Slider").Active);

        // Must be replaced before the tap, because the source hands out the task of whichever
        // answer is current when it is asked.
        answer = new();
        Tap(Card);
        TickUntil(() => Find($"{Card}/Slider").Active);
        answer.SetResult(new MemoryStream(pack));
        // Waits for true and not merely for a value, since false may still stand there from the
        // first attempt.
        TickUntil(() => Bench.Downloaded == true);
        Assert.True(Button.IsDownloaded());
        Assert.False(Find($"{Card}/Download").Active);
    }
}
