/*
 * Checks how the catalogue turns names into assets, and when the answers arrive. The tests share
 * the shape of one small Farm folder, made anew for each test by Library, and add labels, aliases,
 * factories or scenes to it through Family. Loads finish on a tick of the world, so the tests call
 * Tick themselves and look at the results before and after. Problems do not throw at the caller
 * but collect in library.Faults.
 */
using static Brightnook.Tests.Content.Library;

namespace Brightnook.Tests.Content;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The secret file lands beside the Games folder, so it exists on disk but lies outside the
    /// content. The bad picture is an svg element with no size and nothing in it.
    /// </summary>
    readonly Library library = new(
        ("Farm/Fruit/pear.svg", Picture()), ("Farm/Fruit/fig.svg", Picture()), ("Farm/words.json", "{}"), ("Farm/bad.svg", "<svg/>"),
        ("../secret.txt", "private"));

    public void Dispose() => library.Dispose();

    [Fact]
    public void A_key_its_short_name_and_another_ending_are_one_asset()
    {
        var pear = Assets.Sprite("Farm/Fruit/pear");

        // Same asks for one shared instance, so the long prefix and a different ending must lead
        // to the asset already made.
        Assert.Same(pear, Assets.Sprite("Assets/Games/Farm/Fruit/pear.png"));
        Assert.Same(pear, Assets.Sprite("Assets/Games/Farm/Fruit/pear.jpg"));
        Assert.Equal(("pear", new Vec2(100, 100)), (pear.Name, pear.Size));
        Assert.Equal(new TextAsset("words", "{}"), Assets.Text("Assets/Games/Farm/words.json"));
    }

    [Fact]
    public void Labels_and_lists_of_keys_keep_their_order_and_give_only_the_type_asked_for()
    {
        var shelf = library.Catalogue.Family("Farm");
        // An entry "apple=stock/red-apple" gives the asset the name before the sign. The plum has
        // no file and draws on the fig through the alias, but keeps its own name.
        shelf.Label("Basket", "Farm/Fruit/pear", "Farm/words.json", "apple=stock/red-apple", "Farm/plum")
            .Label("Fruit", shelf.Folder("Farm/Fruit"))
            .Alias("Farm/plum.png", "Farm/Fruit/fig");

        var sprites = Assets.LoadAll<Sprite>("Basket", "Assets/Games/stock/cow.png", "Fruit").Result;

        // Labels and plain keys are opened out in the order given. The words file is left out as
        // it is no sprite, the folder lists fig before pear, and the pear appears twice because
        // repeats are kept.
        Assert.Equal(["pear", "apple", "plum", "cow", "fig", "pear"], sprites.Select(sprite => sprite.Name));
        Assert.Equal(4, Assets.All<object>("Basket").Count);
        Assert.Empty(library.Faults);
    }

    [Fact]
    public void A_load_answers_on_the_next_tick_but_not_to_a_destroyed_owner_or_after_its_release()
    {
        var heard = new List<string>();
        var owner = library.World.Add(new Node("Owner")).Add(new AudioSource());
        // The second listener is tied to the owner, which is destroyed before the tick, so it must
        // stay silent while the first one answers.
        var load = Assets.Load<Sprite>("Farm/Fruit/fig").Then(done => heard.Add(done.Result.Name)).Then(owner, _ => heard.Add("dead"));
        Assets.Load<Sprite>("Farm/Fruit/pear").Then(_ => heard.Add("released")).Release();
        owner.Node.Destroy();
        Assert.False(load.IsDone);

        library.World.Tick();
        // A listener added to a finished load is not called at once but on the following tick.
        load.Then(_ => heard.Add("late"));
        Assert.Equal(["fig"], heard);

        library.World.Tick();
        Assert.Equal(["fig", "late"], heard);
    }

    /// <summary>
    /// The names fail for different reasons: a capital letter that the file lacks, a picture that
    /// cannot be used, a path that climbs out to the secret file, and a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Farm/Fruit/Pear.png")]
    [InlineData("Farm/bad.png")]
    [InlineData("Farm/../../secret.txt")]
    [InlineData("Farm/moo.mp3")]
    public void What_is_missing_fails_its_load_and_is_reported_once(string name)
    {
        var load = Assets.Load<object>(name);
        // Asks for the same name a second time, which must not add a second fault.
        Assets.Get<object>(name);
        library.World.Tick();

        // A failed load still carries a result, so callers do not meet null.
        Assert.True(load is { IsDone: true, Succeeded: false, Result: not null });
        Assert.Contains(name, Assert.Single(library.Faults));
    }

    [Fact]
    public void An_asset_made_aside_is_made_off_the_games_thread_and_a_failure_is_reported_on_a_later_tick()
    {
        var game = Environment.CurrentManagedThreadId;
        library.Catalogue.Family("Farm")
            .Asset("Farm/table.json", () => new TextAsset("table", $"{Environment.CurrentManagedThreadId != game}"))
            .Asset<TextAsset>("Farm/broken.json", () => throw new InvalidDataException("torn"));

        var answers = new Dictionary<string, string?>();
        foreach (var name in (string[])["Farm/table.json", "Farm/broken.json", "Farm/nothing.json"])
            library.World.Await(Assets.MakeAside<TextAsset>(name), made => answers.Add(name, made.IsFaulted ? null : made.Result.Text));
        // The failures may already have happened on another thread, but they are reported during a
        // tick and none has passed yet.
        Assert.Empty(library.Faults);
        // The work runs in real time, so the loop sleeps between ticks and gives up after 1000 of
        // them instead of hanging.
        for (var ticks = 0; answers.Count < 3; ticks++)
        {
            Assert.True(ticks < 1000, "An asset made aside never arrived.");
            Thread.Sleep(5);
            library.World.Tick();
        }

        Assert.Equal(("True", null, null), (answers["Farm/table.json"], answers["Farm/broken.json"], answers["Farm/nothing.json"]));
        // The factory that throws and the name nobody declared give one fault apiece.
        Assert.Equal(2, library.Faults.Count);
        Assert.Contains(library.Faults, fault => fault.Contains("torn"));
    }

    [Fact]
    public void A_missing_scene_leaves_the_current_one_on_stage()
    {
        library.Catalogue.Family("Farm").Scene("Farm/Barn", () => new Node("Barn"));
        var barn = Assets.LoadScene("Assets/Games/Farm/Barn.scene");
        library.World.Tick();
        // The failed load must leave the barn, already on stage, in place.
        var nowhere = Assets.LoadScene("Farm/Nowhere");
        library.World.Tick();

        Assert.True(barn.Succeeded);
        Assert.True(nowhere is { IsDone: true, Succeeded: false });
        Assert.Equal("Barn", library.World.Scene?.Name);
    }

    [Fact]
    public void Both_fonts_have_every_character_of_the_four_languages()
    {
        const string special = "áéíóúüñ¿¡ÁÉÍÓÚÑäößÄÖÜ„“àâæçèêëîïôœùûÿÀÂÇÈÊŒ«»’…–";

        Assert.All([Fonts.Andika, Fonts.AndikaBold, Fonts.Fredoka, Fonts.FredokaBold], face =>
        {
            using var font = face.ToFont();
            // Glyph 0 is what a font returns for a character it does not have.
            Assert.DoesNotContain(special, letter => font.GetGlyph(letter) == 0);
        });
    }
}
