/*
 * Builds the instruments' screen as a node tree whose parts find each other by index and name.
 * Build makes the pages once and hands them both to the stage and to the tab bar, which shows one
 * at a time. Page equips each key in the instrument's figure and decides where its flying notes
 * come from: two speakers, or one pool that the page's keys share. On a press, MusicalPressKey
 * relaunches notes that were made here hidden. Instruments, colours and tab pictures share one
 * index, so reordering one means reordering the others.
 */
namespace Brightnook.Games.Musical;

/// <summary>A bandstand in the park: four instruments on their pages, their tabs above, and four songs to play along with.</summary>
internal static class MusicalScene
{
    private const string Art = "Musical/";
    /// <summary>
    /// Eight for each speaker, or eight for a whole page without speakers. Notes are reused in
    /// turn, so one picked while still flying starts its flight over.
    /// </summary>
    private const int NotesInPool = 8;

    /// <summary>Each instrument's colours, one a key, in every form that HTML allows.</summary>
    private static readonly string[][] Colors =
    [
        ["#F8312F", "#FF6DC6", "#FF822D", "orange", "#FFC83D", "yellowgreen", "#00C264", "#0C8", "#00A6ED", "royalblue", "#8D65C5",
            "hotpink", "#F8312FFF"],
        ["#F8312F", "#FF822D", "#FFC83D", "#00C264", "#00A6ED", "#5C6BFF", "#8D65C5", "#FF6DC6"],
        ["#F8312F", "#F82", "#FFC83D", "limegreen", "deepskyblue", "#8D65C5"],
        ["#00A6ED", "#8D65C5", "#FF6DC6", "#00C264", "gold", "#FFC83D", "#FF822D", "silver", "#F8312F"],
    ];

    /// <summary>
    /// An entry's position is its page number: the piano is 0, with Colors[0], TabPictures[0] and
    /// the clip Tabs/0. The name counts too: MusicalPressKey switches on it, and the key clips are
    /// looked up under it.
    /// </summary>
    private static readonly (string Name, string Picture, Vec2 At, float Scale)[] Instruments =
    [
        ("Piano", Art + "piano", (-150, -330), 0.95f),
        ("Xylophone", Art + "xylophone", (-150, -280), 1),
        ("Guitar", Art + "guitar", (-170, -300), 1),
        ("Drum", Art + "drums", (-150, -260), 1),
    ];

    private static readonly string[] TabPictures = ["stock/musical-keyboard", Art + "tab-xylophone", "stock/guitar", "stock/drum"];

    private static readonly string[] SongPictures = ["stock/sun-with-face", "stock/crescent-moon", "stock/rocket", "stock/mirror-ball"];

    public static Node Build(MusicalControl control)
    {
        // The list is needed because the pages are read twice, below; a lazy query would build a
        // second set for the tab bar, which would then switch nodes that aren't on the stage.
        var pages = Instruments.Select(Page).ToList();
        return Stage(control,
            Backdrop(Art + "bandstand"),
            new Node("Pages") { pages },
            new Node("Tabs", (-150, 800)) { new ToggleGroup(), new MusicalToggleGroup(pages), Enumerable.Range(0, 4).Select(Tab) },
            new Node("Songs", (1620, -60)) { new ToggleGroup { AllowSwitchOff = true }, Enumerable.Range(0, 4).Select(Song) },
            BackButton(control.backHome));
    }

    private static Node Page((string Name, string Picture, Vec2 At, float Scale) instrument, int index)
    {
        var colors = new HtmlColor(Colors[index]);
        // Page 0 alone starts active, to match the tab that starts switched on.
        var page = new Node(instrument.Name, active: index == 0);
        var figure = Figure("Instrument", instrument.Picture, instrument.At, instrument.Scale).With(colors);
        var hasSpeakers = instrument.Name is "Piano" or "Drum";
        // Its content depends on the branch: with speakers, their two Notes nodes, whose children
        // GenerateMusic(int) launches; without, the notes themselves, which GenerateMusic(Node)
        // moves under the pressed key. The flag given to each key must match.
        List<Node> pool;
        if (hasSpeakers)
        {
            var speakers = new[] { Speaker("SpeakerLeft", (-1560, -250)), Speaker("SpeakerRight", (1260, -250)) };
            page.Add(speakers);
            pool = [.. speakers.Select(speaker => speaker["Notes"])];
        }
        else
        {
            var notes = new Node("Notes", layer: Layer.High) { Enumerable.Range(0, NotesInPool).Select(_ => Note()) };
            page.Add(notes);
            pool = [.. notes.Children];
        }
        page.Add(figure);
        foreach (var key in figure["Keys"].Children)
        {
            // A key's place among its siblings picks both its clip and its colour, so moving a key
            // changes both, and an instrument needs at least as many colours as keys.
            key.With(new MusicalPressKey(instrument.Name, hasSpeakers, pool, colors),
                new AudioSource { Clip = Assets.Clip($"{Art}Keys/{instrument.Name}/{key.SiblingIndex}") },
                new HitArea(padding: instrument.Name == "Guitar" ? 30 : 4));
            if (instrument.Name == "Piano" && IsBlack(key.SiblingIndex))
                key.Order = 1;
            // Sparkles go on the keys whose press plays particles, which Key_8's doesn't.
            if (instrument.Name == "Xylophone" || (instrument.Name == "Drum" && key.Name != "Key_8"))
                key.Add(Sparkles(Color.Parse(Colors[index][key.SiblingIndex]) ?? Palette.Yellow));
        }
        return page;
    }

    /// <summary>
    /// Counts from C as 0, so piano keys must stand in semitone order: 6 is black, while 12 wraps
    /// to 0 and is white.
    /// </summary>
    private static bool IsBlack(int semitone) => semitone % 12 is 1 or 3 or 6 or 8 or 10;

    /// <summary>A loudspeaker with its own notes.</summary>
    private static Node Speaker(string name, Vec2 at) => new Node(name, at)
    {
        Picture("Box", Art + "speaker", (0, 0), (336, 512)),
        new Node("Notes", (0, 300), layer: Layer.High) { Enumerable.Range(0, NotesInPool).Select(_ => Note()) },
    };

    /// <summary>A white note that, each time it is shown, rises and fades in the colour it was given.</summary>
    private static Node Note() => new("Note", scale: 100, layer: Layer.High, active: false)
    {
        new Animator(new AnimationClip("Fly")
            .Move("", [(0, 0), (0, 460)], 1.4f, Ease.OutSine)
            .Scale("Sprite", [0.3f, 0.8f, 0.9f], 1.4f)
            .Fade("Sprite", [0, 1, 1, 0], 1.4f)),
        new Node("Sprite") { new SpriteRenderer(Assets.Sprite(Art + "note")) },
    };

    private static Node Sparkles(Color color) => new("Sparkles", layer: Layer.High)
    {
        new Particles
        {
            Burst = 12,
            Shape = ParticleShape.Star,
            Colors = [color, color.Paler(0.5f), Color.White],
            Speed = (500, 1100),
            Drag = 3,
            Lifetime = (0.5f, 0.8f),
            Size = (50, 80),
            EndScale = 0.3f,
            Spin = (-200, 200),
        },
    };

    /// <summary>
    /// Tabs stand at -570, -190, 190 and 570, centred on their parent. The name must stay a bare
    /// number, as MusicalToggleGroup parses it to find the page.
    /// </summary>
    private static Node Tab(int page) => new Node($"{page}", (page * 380 - 570, 0), size: (300, 300))
    {
        Picture("Mark", "Controls/button-disc", default, (370, 370), Palette.Yellow),
        Badge("Button", TabPictures[page], default, size: 300, color: Palette.Rainbow[page]),
        new AudioSource { Clip = Assets.Clip($"{Art}Tabs/{page}") },
    }.With(new Toggle { IsOn = page == 0 }).Set(tab =>
    {
        tab.Get<Toggle>().Mark = tab["Mark"];
        tab.Add(new MusicalToggleListener(tab.Get<AudioSource>()));
    });

    /// <summary>A song switch; its first child holds the song, which plays while it is switched on.</summary>
    private static Node Song(int song) => new Node($"Song{song}", (0, 450 - song * 300), size: (250, 250))
    {
        new Node("Song")
        {
            // Starts disabled; the switch's listener takes this node as child 0 and enables the
            // source, and PlayWhenShown turns that into playback.
            new AudioSource { Clip = Assets.Clip($"{Art}Songs/{song}"), Loop = true, PlayWhenShown = true, IsMusic = true, Enabled = false },
        },
        Picture("Mark", "Controls/button-disc", default, (310, 310), Palette.Yellow),
        Badge("Button", SongPictures[song], default, size: 250, color: Palette.Purple),
    }.With(new Toggle(), new MusicalPlaySongTogglerListener()).Set(badge => badge.Get<Toggle>().Mark = badge["Mark"]);
}
