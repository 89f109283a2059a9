/*
 * Builds the node trees of the three lobbies, whose pages all come from Scroller and whose game
 * buttons all come from GameButton. The node holding the pages becomes the lobby's scrollView, and
 * at its start ForestLobby looks below each page for Content/Buttons and sets the Tick of every
 * button there. A tap hands the button node to the lobby, which tints its Face and takes the
 * choice from its name. Those node names and their nesting must therefore stay in step with
 * ForestLobby.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The three lobbies: planets over the forest by night, slices of log in the autumn wood, and lily pads on the pond.</summary>
internal static class LobbyScenes
{
    private const string Art = HubScene.Art;
    /// <summary>
    /// Planet picks pictures planet-1 to planet-7 by this count, so raising it needs a picture for
    /// each added number.
    /// </summary>
    private const int PlanetKinds = 7;

    /// <summary>For each tab of the phonics lobby, a stock picture for each button of a word with that sound.</summary>
    private static readonly string[][] Examples =
    [
        [
            "banana", "cat", "dog", "fish", "goat", "house", "jar", "key", "lion", "monkey", "nose", "pig", "red-question-mark", "rabbit",
            "sun", "tiger", "violin", "watermelon", "yo-yo", "zebra",
        ],
        ["crab", "bird", "maple-leaf", "frog", "duck", "snail", "drum", "lemon", "ship", "star", "bus", "rocket", "fox"],
        ["cat", "bed", "pig", "fox", "duck"],
    ];

    public static Node AtoZ(ROVAzirudAtoZMain lobby) => Scene(lobby,
        Backdrop(Art + "night"),
        new Node("Pages")
        {
            Page("Lower", columns: 9, spacing: (385, 390), LetterChoice.Tab(LetterTopic.lower).Select(choice => Planet(lobby, choice))),
            Page("Upper", columns: 9, spacing: (385, 390), LetterChoice.Tab(LetterTopic.upper).Select(choice => Planet(lobby, choice))),
            Page("Matching", columns: 3, spacing: (1130, 390), LetterChoice.Tab(LetterTopic.matching).Select(choice => Rocket(lobby, choice))),
        }.As(out lobby.scrollView),
        Tabs(lobby, Lettering("abc"), Lettering("ABC"), Lettering("A-a")),
        BackButton(lobby.BackMain));

    /// <summary>
    /// The tab faces follow the order of the pages, which is why lit runs 0, 2, 1: the c of "cat"
    /// for beginnings, the t for endings and the a for vowels.
    /// </summary>
    public static Node Phonics(ROVAzirudPhonicsMain lobby) => Scene(lobby,
        Backdrop(Art + "autumn"),
        new Node("Pages")
        {
            Page("Beginning", columns: 7, spacing: (480, 420), Logs(lobby, PhonicsTopic.beginningSound, scale: 1)),
            Page("Ending", columns: 5, spacing: (600, 420), Logs(lobby, PhonicsTopic.endingSound, scale: 1)),
            Page("Vowels", columns: 3, spacing: (900, 620), Logs(lobby, PhonicsTopic.shortVowel, scale: 1.5f)),
        }.As(out lobby.scrollView),
        Tabs(lobby, SoundBoxes("cat", lit: 0), SoundBoxes("cat", lit: 2), SoundBoxes("cat", lit: 1)),
        BackButton(lobby.BackMain));

    public static Node SightWords(ROVAzirudSightWordsMain lobby) => Scene(lobby,
        Backdrop(Art + "pond"),
        new Node("Pages") { Pond(lobby) }.As(out lobby.scrollView),
        Title("forest_words", at: (0, 800), width: 2200),
        BackButton(lobby.BackMain));

    /// <summary>
    /// A width of 0 leaves no overhang in Scroller, so the content is just as large as the view.
    /// </summary>
    private static Node Page(string name, int columns, Vec2 spacing, IEnumerable<Node> buttons) =>
        Scroller(name, width: 0, Grid("Buttons", at: default, columns, spacing, buttons)).Hidden();

    /// <summary>The words run down each column and then to the right, so that the easy ones are in sight at first.</summary>
    private static Node Pond(ForestLobby lobby)
    {
        const int rows = 3;
        Vec2 spacing = (640, 390);
        var words = SightWordList.All;
        // The division drops a part-filled column, and the two extra columns make up for it: at
        // least 0.9 of a column, 576 units, stays to the right of the last pad's centre.
        var width = (words.Count / rows + 2) * spacing.X;
        // Index / rows is the column and index % rows the row, counted from the top; the middle
        // row is shifted right by 0.4 of a column. Word 4 is in column 1, row 1, so it lies 2.1 *
        // 640 = 1344 from the left edge at height 0. Taking off half the width turns that into an
        // offset from the centre.
        var pads = words.Select((word, index) => LilyPad(lobby, word, index).Set(pad =>
            pad.Position = new Vec2(index / rows + 0.7f + index % rows % 2 * 0.4f, 1 - index % rows) * spacing - (width / 2, 0)));
        // This replaces the height of -70 that Scroller gives each page.
        return Scroller("Words", width, new Node("Buttons") { pads }).Set(view => view.Y = -300);
    }

    private static Node Scroller(string name, float width, Node buttons)
    {
        Vec2 view = (World.Current.Stage.Width, 1340);
        // Moving the content right by half the overhang lines up its left edge with the view's, so
        // the first column shows at the start. With a view 2400 wide and a width of 3200, the
        // overhang is 800 and the content runs from -1200 to 2000.
        var overhang = Math.Max(0, width - view.X);
        return new Node(name, at: (0, -70), size: view)
        {
            new ScrollView { Vertical = false },
            new Node("Content", at: (overhang / 2, 0), size: view + (overhang, 0)) { buttons },
        };
    }

    /// <summary>
    /// A face's place in the list is the number its tab reports to the lobby, so faces must be
    /// given in the order of the pages.
    /// </summary>
    private static Node Tabs(TabbedLobby lobby, params Node[] faces) => Row("Tabs", at: (0, 790), spacing: 840, faces.Select((face, index) =>
        new Node($"{index}", size: (780, 290))
        {
            new Button(() => lobby.UpdateSelectedTopicButton(index)),
            new ButtonFeel(depth: 14),
            Picture("Face", Art + "sign").With(Picture("Lamp", "Kit/star", at: (-265, 8), size: (130, 130)), face),
        })).As(out lobby.buttons);

    private static Node Lettering(string text) =>
        Reading("Text", text, at: (70, 8), size: (500, 240), fontSize: 190, Color.White).Outlined(Palette.Ink, 12);

    /// <summary>A word in three boxes, with the one lit that the tab listens to.</summary>
    private static Node SoundBoxes(string word, int lit) => Row("Boxes", at: (75, 8), spacing: 165, word.Select((letter, place) =>
        Plate($"{place}", default, (150, 180), place == lit ? Palette.Yellow : Palette.Ink.WithAlpha(0.35f), radius: 36)
            .With(place == lit ? Reading("Letter", $"{letter}", at: (0, 12), size: (150, 200), fontSize: 160) : null)));

    /// <summary>
    /// The pictures repeat after seven: index 6 shows planet-7 and index 7 planet-1 again.
    /// </summary>
    private static Node Planet(ForestLobby lobby, LetterChoice choice) =>
        GameButton(lobby, choice.Name, $"planet-{choice.Index % PlanetKinds + 1}",
            Reading("Letter", choice.Letter, at: (0, 8), size: (300, 290), fontSize: 215, Color.White).Outlined(Palette.Ink, 12));

    /// <summary>
    /// Adding index / 3 shifts the pictures by one in each row of the three-column page, so a
    /// column doesn't repeat one rocket: indices 0 to 2 give 1, 2, 3 and indices 3 to 5 give 2, 3,
    /// 1.
    /// </summary>
    private static Node Rocket(ForestLobby lobby, LetterChoice choice) =>
        GameButton(lobby, choice.Name, $"rocket-{(choice.Index + choice.Index / 3) % 3 + 1}",
            Reading("Letters", string.Join(' ', choice.Capitals.Select(letter => $"{letter}{char.ToLowerInvariant(letter)}")),
                at: (20, 4), size: (620, 200), fontSize: 140));

    /// <summary>
    /// The topic's numeric value picks the row of Examples, so the rows must keep the order of the
    /// enum. Zip stops at the shorter list, so a choice without an example picture gets no button.
    /// </summary>
    private static IEnumerable<Node> Logs(ForestLobby lobby, PhonicsTopic topic, float scale) =>
        PhonicsChoice.Tab(topic).Zip(Examples[(int)topic], (choice, example) => GameButton(lobby, choice.Name, "log",
            Reading("Letter", choice.Letter, at: (-40, 40), size: (260, 290), fontSize: 220),
            Picture("Example", "stock/" + example, at: (110, -90), size: (190, 190))).Set(log => log.UniformScale = scale));

    /// <summary>
    /// The word itself is the button's name and so the choice; indices 1, 5, 9 and so on get the
    /// flower.
    /// </summary>
    private static Node LilyPad(ForestLobby lobby, string word, int index) =>
        GameButton(lobby, word, index % 4 == 1 ? "lily-pad-flower" : "lily-pad",
            Reading("Word", word, at: (0, 14), size: (440, 220), fontSize: 165));

    private static Node GameButton(ForestLobby lobby, string name, string picture, params Part[] face)
    {
        // Taking the size from the sprite keeps the button as large as its picture and the tick
        // near the top right corner, whatever the picture.
        var size = Assets.Sprite(Art + picture).Size;
        var button = new Node(name, size: size)
        {
            new ButtonFeel(depth: 14),
            new Wobble { Lift = 7, Tilt = 1.5f, Seconds = 3.5f },
            Picture("Face", Art + picture).With(face),
            Badge("Tick", Glyph.Yes, at: size / 2 - (65, 60), size: 140).Hidden(),
        };
        // The button is added last because its action captures the finished node, which can't be
        // named inside its own initializer.
        return button.With(new Button(() => lobby.UpdateSelectedGameButton(button)));
    }
}
