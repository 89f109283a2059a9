/*
 * Checks the parts of the shell that live across scenes: cache cleanup, store detection, language,
 * music, loading overlay and preloaded assets. The first two are plain functions tested by tables
 * of cases. The others launch the test scene, start something that takes time and tick the world
 * until it has ended, since loading runs over many ticks.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Shell;

public sealed class CentralTests : AppTest
{
    /// <summary>
    /// The newest version in the list is compared with the marker: 2.1 against 2.1 isn't due, 2.1
    /// against 2.0.5 is. Spaces and line ends don't matter, a missing or unreadable marker counts
    /// as older, and a list of comments alone asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("2.0\n2.1", "2.1\n", false)]
    [InlineData("2.0\r\n 2.1 \r\n", "2.0.5\n", true)]
    [InlineData("2.1", null, true)]
    [InlineData("2.1", "garbled", true)]
    [InlineData("# 9.0\n\n", null, false)]
    public void The_cache_is_cleaned_when_the_list_has_a_newer_version(string list, string? marker, bool isDue) =>
        Assert.Equal(isDue, CacheCleanup.IsDue(list, marker));

    /// <summary>
    /// An empty installer is unsupported, while an unknown one counts as Google.
    /// </summary>
    [Theory]
    [InlineData("", MarketplaceEnum.UNSUPPORTED)]
    [InlineData("com.amazon.venezia", MarketplaceEnum.AMAZON)]
    [InlineData("org.example.installer", MarketplaceEnum.GOOGLE)]
    public void The_installer_tells_the_store(string installer, MarketplaceEnum store) =>
        Assert.Equal(store, CentralControl.MarketplaceOf(installer));

    [Fact]
    public void A_change_of_language_refills_the_scene_and_replaces_the_voices()
    {
        var text = new Text("");
        var translation = new LanguageTranslation { dontDestroy = true, textTranslations = [text] };
        // Has to be set before Launch, which builds the scene.
        BuildGame = () => Ui.Scene(translation, new Node("3") { text });
        Launch(Game);
        var announcements = 0;
        Central.LanguageLoaded += () => announcements++;

        Prefs.Secure.SetInt("Language", 3);
        LanguageSetting.initJsonTranslationFile();
        TickUntil(() => announcements == 1);
        Assert.Equal("Trois", text.Value);
        // The texts are ready before the voices. At the announcement the old clips are already
        // gone and the new ones not yet there, so the test waits for AudioLoadFinish before it
        // asks again.
        Assert.Null(CommonUsed.feedbackClip("Positive"));

        TickUntil(() => Central.AudioLoadFinish);
        // A single call gives just one of several clips, so many are drawn and their words joined
        // to find the expected phrase among them.
        Assert.Contains("Essaie encore", string.Concat(Enumerable.Range(0, 60).Select(_ => CommonUsed.feedbackClip("Negative")!.Words)));
        Assert.Contains("Bravo", string.Concat(Enumerable.Range(0, 90).Select(_ => CommonUsed.feedbackClip("")!.Words)));
    }

    [Fact]
    public void Localized_pictures_count_as_loaded_when_both_chains_have_ended_however_they_ended()
    {
        // Gives only "Title" a picture. The node "Missing" has none, so its load fails and the
        // test sees both outcomes.
        Shelf.Alias(Language.English.PictureKey("Title"), "Main/Reward/star");
        Launch(Game);
        List<Image> titles = [new(), new(), new()];
        var missing = new SpriteRenderer();
        var translation = new LanguageTranslation { imageTranslations = titles, spriteTranslations = [missing] };
        // The components look up their pictures by the name of their node, so these names have to
        // match the keys.
        World.Add(new Node("Page") { translation, titles.Select(title => new Node("Title") { title }), new Node("Missing") { missing } });

        translation.updateTranslation();
        TickUntil(() => LanguageSetting.completeLoad);

        Assert.All(titles, title => Assert.Equal(new Vec2(256, 256), title.Node.Size));
        // Counts the expected fault and takes it out of the list in one step.
        Assert.Equal(1, Faults.RemoveAll(fault => fault.Message.Contains("Missing")));
    }

    [Fact]
    public void One_game_cannot_take_the_music_from_another_and_the_switch_mutes_it()
    {
        // The settings are cut off in the middle, which has to leave the music on.
        Device.Data.WriteText("Settings/GameSettings.json", "{\"Music\":");
        Launch(Game);
        var (music, player) = (Central.CentralBGM, Central.CentralBGM.Node.Get<AudioSource>());
        Assert.Equal(("tune", 0.4f, 20), (player.Clip!.Name, player.Volume, World.Service<Mixer>().MusicDecibels));

        music.insertClip(Assets.Clip("Kit/Music/meadow"));
        // The first clip holds: the second call changes neither the tune nor its volume.
        music.insertClip(Assets.Clip("Kit/Sounds/pop"));
        // Written before the toggle, which takes the new state from the file. Muting lowers the
        // mixer to -80 decibels and leaves the player's own volume at 0.8.
        Device.Data.WriteText("Settings/GameSettings.json", """{"Music":"False"}""");
        music.ToogleBGM();

        Assert.Equal(("meadow", 0.8f, -80), (player.Clip!.Name, player.Volume, World.Service<Mixer>().MusicDecibels));
    }

    [Fact]
    public void The_overlay_reports_its_first_cycle_and_goes_a_moment_after_it_is_let_go()
    {
        Launch(Game);
        var answers = new List<bool>();
        // Asked before the overlay is shown, this one answers false. The one started after
        // InitLoading answers true, but only after the first cycle, more than a second later.
        Central.StartRoutine(Central.CheckInitLoadingAnimationFlag(answers.Add));
        Central.InitLoading(true);
        Central.StartRoutine(Central.CheckInitLoadingAnimationFlag(answers.Add));

        Assert.InRange(TickUntil(() => answers.Count == 2), 1, 1.5);
        Assert.Equal([false, true], answers);
        // Nothing hides the overlay explicitly; it goes 0.7 seconds after the last call that asked
        // for it.
        Central.InitLoading(true);
        Assert.Equal(0.7, TickUntil(() => !Central.IsLoadingShown), tolerance: 0.02);
    }

    [Fact]
    public void A_preload_outlives_its_scene_and_the_first_one_of_a_label_holds()
    {
        const string Label = "PosFeedback_German";
        Launch(Game);
        World.Add(new Node("Preloader") { new AssetCollection<AudioClip>(Label) });
        Assert.Equal((true, false), (AssetManager.IsDownloadInProgress(Label), AssetManager.ContainsAsset(Label)));
        // A second handle under a label in use must be ignored. If it replaced the first, the
        // clips read below wouldn't be there.
        AssetManager.SaveDownloadOpHandle(Label, Assets.Initialize());

        // Changes the scene while the preload is still running, to show that the load doesn't end
        // with the scene that began it.
        var next = Central.SceneLoader.StartLoadScene(Game);
        TickUntil(() => next.IsDone);

        Assert.Equal("Gut gemacht!", AssetManager.GetAsset<IReadOnlyList<AudioClip>>(Label)[0].Words);
        AssetManager.Release(Label);
        Assert.False(AssetManager.ContainsDownloadHandle(Label));
    }
}
