/*
 * Checks that the jigsaw lobby and game recover when pictures cannot be loaded or have yet to be
 * downloaded. The constructor lists packs that have no files behind them, opens the lobby, and
 * then marks the ocean as downloaded, so that choosing it leads to a load that fails. The tests
 * wait for the fault to be recorded and then show that the child can go on.
 */
using Brightnook.Games.Jigsaw;
using Brightnook.Tests.Shell;

namespace Brightnook.Tests.Jigsaw;

/// <summary>
/// A thin install whose ocean pack is gone although the shell believes it is on the device, as after the downloads were cleared:
/// every load of the ocean's pictures fails, and neither the lobby nor the game may stay locked for it.
/// </summary>
public sealed class MissingPackTests : AppTest, IPackSource
{
    private const string Ocean = "Jigsaw_Ocean";

    public MissingPackTests()
    {
        new JigsawFamily().Declare(World.Service<Catalogue>().Family("Jigsaw"));
        var files = World.Service<Catalogue>().Files;
        // The sizes and hashes are placeholders; no pack is built for them.
        files.UseThin(this, Device.Private.PathOf("packs"), files.Packs.Select(pack => new PackFile(pack.Label, 1, "never built")));
        Launch(Key(JigsawFamily.Lobby));
        TickUntil(() => Lobby.IsReady && Find($"Cards/{Ocean}/Download").Active);
        // Comes after the lobby has shown the ocean's badge, so that the mark overrides a state
        // already settled.
        Central.SubLobbydownloadStatus(Ocean, true);
    }

    private static string Key(string scene) => $"Assets/Games/{scene}.scene";

    private JigsawMain Lobby => World.Roots.SelectMany(root => root.Subtree())
        .Select(node => node.TryGet<JigsawMain>(out var lobby) ? lobby : null).First(lobby => lobby is not null)!;

    /// <summary>
    /// The task does not complete, so a download that is begun stays pending for the whole test.
    /// </summary>
    Task<Stream> IPackSource.OpenAsync(string fileName, CancellationToken cancel) => new TaskCompletionSource<Stream>().Task;

    [Fact]
    public void A_category_whose_pictures_fail_to_load_leaves_every_category_free()
    {
        Tap($"Cards/{Ocean}");
        // Waits for both: the fault shows that the load was tried, and readiness that the lobby's
        // lock was released after it.
        TickUntil(() => Faults.Count > 0 && Lobby.IsReady);
        Assert.True(Find("Categories").Active);

        Tap("Cards/Jigsaw_Farm");
        TickUntil(() => Find("PicturePanel").Active && Lobby.IsReady);
        Assert.Equal(("Jigsaw_Farm", "0"), (JigsawMain.puzzleConfig[0], Find("Pictures/0")["Sprite"].Get<Image>().Sprite?.Name));
        // Takes the expected faults off the list and requires that there was at least one.
        Assert.True(Faults.RemoveAll(fault => fault.Message.Contains(Ocean)) > 0);
    }

    [Fact]
    public void A_category_still_to_download_is_remembered_so_that_back_first_shows_the_categories_again()
    {
        Tap("Cards/Jigsaw_Transport");
        TickUntil(() => Lobby.IsReady);
        // The choice is kept although the pictures cannot be shown yet, which is why the first
        // Back below clears it to -1 and stays in the lobby, and the second leaves.
        Assert.Equal((4, "Jigsaw_Transport"), (JigsawMain.pickLabel, JigsawMain.puzzleConfig[0]));
        Assert.True(Find("Categories").Active);

        Tap("Back");
        TickUntil(() => Lobby.IsReady && JigsawMain.pickLabel == -1);
        Assert.Equal(Key(JigsawFamily.Lobby), World.Scene?.Key);
        Tap("Back");
        TickUntil(() => World.Scene?.Key != Key(JigsawFamily.Lobby));
    }

    [Fact]
    public void A_game_whose_background_fails_to_load_still_takes_the_loading_overlay_away()
    {
        JigsawMain.puzzleConfig[0] = Ocean;
        // The overlay is put up by hand before the scene is loaded, so that its going away can be
        // put down to the game.
        Central.InitLoading(true);
        Central.SceneLoader.LoadDirectly(JigsawFamily.Game);
        TickUntil(() => World.Scene?.Key == Key(JigsawFamily.Game) && Faults.Count > 0);

        TickUntil(() => !Central.IsLoadingShown);
        Tap("Back");
        TickUntil(() => World.Scene?.Key == Key(JigsawFamily.Lobby));
        Assert.True(Faults.RemoveAll(fault => fault.Message.Contains(Ocean)) > 0);
    }
}
