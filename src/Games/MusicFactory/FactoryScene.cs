/*
 * Builds the node tree of the music workshop and wires it to its MusicFactoryControl. Build calls
 * one helper for each area of the screen; a helper returns a subtree and, on the way, stores in
 * the controller the nodes that it works with later. Buttons hold callbacks into the controller,
 * so after the build control runs from the tree to the controller. The class itself keeps only
 * constants and tables. Node names, tags and child order matter as much as positions, because the
 * editing code finds items, cells and columns by them.
 */
namespace Brightnook.Games.MusicFactory;

/// <summary>
/// A workshop where music is made: the top bar of songs and tools on a shelf, the note grid on its board in the middle, and the
/// players on a conveyor belt along the bottom. The controller sizes what depends on the window's width when it starts.
/// </summary>
internal static class FactoryScene
{
    /// <summary>
    /// Ends in a slash, because picture names are appended to it directly.
    /// </summary>
    public const string Art = "MusicFactory/Art/";

    /// <summary>The bottom of the grid's lowest row, and the distance from row to row.</summary>
    public const float GridBottom = -680;
    public const float RowPitch = 103;
    public const float GridHeight = RowPitch * Band.Rows;
    /// <summary>
    /// The grid is 12 × 103 = 1236 units high, so its middle lies at -680 + 618 = -62. Pages,
    /// columns, the play line and the page arrows are all centred on this height.
    /// </summary>
    public const float GridMiddle = GridBottom + GridHeight / 2;

    /// <summary>
    /// Counts down from the top edge. The top bar's buttons, the play button and the speed button
    /// share it, which keeps them in one line although they hang from different nodes.
    /// </summary>
    private const float TopBarY = -144;

    /// <summary>How wide the part of the line that meets the cells is: at home it must not reach the first column.</summary>
    private const float LineEar = 40;
    private const float BarButton = 170;

    /// <summary>
    /// The song's name is both the button's node name and the argument of chooseSong. The six
    /// buttons stand 195 apart from x = -1300 to -325; a seventh would land at -130, on top of
    /// Clear at -90, so a longer table needs a new layout of the bar.
    /// </summary>
    public static readonly (string Song, string Picture, Color Color)[] Songs =
    [
        ("Twinkle", "stock/glowing-star", Palette.Purple),
        ("MaryLamb", "stock/ewe", Palette.Pink),
        ("OldMacDonald", "stock/cow-face", Palette.Green),
        ("RowYourBoat", "stock/canoe", Palette.Blue),
        ("LondonBridge", "stock/bridge-at-night", Palette.Orange),
        ("HotCrossBuns", "stock/bread", Palette.Red),
    ];

    /// <summary>
    /// Each name completes the path of a page picture, as "meadow" gives "page-meadow". The first
    /// entry is also the picture that a new page starts with.
    /// </summary>
    public static readonly (string Name, string Button)[] Backgrounds =
        [("meadow", "stock/sun"), ("sea", "stock/tropical-fish"), ("night", "stock/crescent-moon"), ("candy", "stock/candy")];

    /// <summary>
    /// Indexed by speed, 0 to 4, side by side with MusicFactoryControl.SpeedKeys, so the two must
    /// keep the same order and length. Entry 1 is what the speed button shows at first.
    /// </summary>
    public static readonly string[] SpeedPictures = ["stock/snail", "stock/turtle", "stock/rabbit", "stock/horse", "stock/rocket"];

    /// <summary>
    /// Fills the controller's fields while the tree is being made, so the controller can use them
    /// only afterwards. The playPause and speedButton arrays must already exist with two places
    /// each, since the helpers write into them by index. The number of piano notes also serves as
    /// the column stride in the keys of stored notes: on the first page, row 3 of column 2 has key
    /// 3 + 2 × 12 = 27.
    /// </summary>
    public static Node Build(MusicFactoryControl game) => Stage(game,
        Picture("Wall", Art + "workshop-wall", at: (0, StageSize.Height / 2 - 235), size: (StageSize.Width, 470)).Set(wall => wall.Layer = Layer.Back),
        Picture("Floor", Art + "workshop-floor", at: (0, 170 - StageSize.Height / 2), size: (StageSize.Width, 340)).Set(floor => floor.Layer = Layer.Back),
        Grid(game),
        PaletteStrip(game),
        TopBar(game),
        PlayButtons(game),
        SpeedChoice(game),
        PageArrows(game),
        new Node("Selected", layer: Layer.High).As(out game.selectedObject),
        new Node("PianoNotes", active: false) { Enumerable.Range(0, Band.Rows).Select(PianoNote) }
            .Set(holder => game.pianoNotes = [.. holder.Children]),
        new Node("Backing") { new AudioSource { Clip = Assets.Clip(Band.Backing("Factory")), Loop = true, Volume = 0.45f, IsMusic = true }
            .As(out game.bgmSource) },
        BackButton(game.backMain));

    /// <summary>The pages, whose x counts from the stage's left edge, and the play line over them.</summary>
    private static Node Grid(MusicFactoryControl game) => new Node("Grid")
    {
        new Node("Notes") { Page() }.As(out game.notesTrans),
        PlayLine(game),
    }.Pinned(Align.Left);

    /// <summary>
    /// The background must stay the one child ahead of the columns: the editing code takes a cell's
    /// column as its parent's sibling index less one.
    /// </summary>
    private static Node Page() => new("Page")
    {
        new Node("Background", at: (MusicFactoryControl.PageWidth / 2, GridMiddle), size: (MusicFactoryControl.PageWidth, GridHeight + 60))
        {
            new Image(Assets.Sprite(Art + "page-" + Backgrounds[0].Name)),
        },
        Enumerable.Range(0, Band.Columns).Select(Column),
    };

    /// <summary>A column: its highlight is its own picture, and its cells from the bottom up.</summary>
    private static Node Column(int index) => new Node($"Column{index}", at: (MusicFactoryControl.FirstColumnX, GridMiddle), size: (450, GridHeight))
    {
        new Image(Assets.Sprite(Art + "highlight")) { Enabled = false },
        Enumerable.Range(0, Band.Rows).Select(Cell),
    }.Set(column => column.Pivot = (0, 0.5f)).With(new MusicFacVisibleChecking());

    /// <summary>
    /// The height is relative to the column's middle: row 0 lies at -680 + 51.5 + 62 = -566.5 and
    /// row 11 at 566.5. A cell is built without child nodes, because a child means that it holds a
    /// note, and the first child is taken to be that note.
    /// </summary>
    private static Node Cell(int row) => new("Node", at: (225, GridBottom + RowPitch * (row + 0.5f) - GridMiddle), size: (426, 84), tag: Tags.ActiveZone)
    {
        new Image(Assets.Sprite(Art + "slot")) { KeepAspect = true },
        new BoxCollider((450, MusicFactoryControl.CellHeight)),
    };

    /// <summary>
    /// The pivot is at the left, so the line's x is its left edge, and dragging takes off half its
    /// width to centre it under the finger. The narrow box covers the cells' height; the wide one
    /// covers the grip above the grid.
    /// </summary>
    private static Node PlayLine(MusicFactoryControl game) => new Node("MovingLine", at: (MusicFactoryControl.LineHome, GridMiddle), size: (LineEar, GridHeight), tag: Tags.HitZone, order: 2)
    {
        new Body(BodyKind.Kinematic),
        new BoxCollider((LineEar, GridHeight)) { Offset = (LineEar / 2, 0) },
        new BoxCollider((200, 190)) { Offset = (LineEar / 2, GridHeight / 2 + 80) },
        new MusicFactoryScroll(),
        Picture("Glow", Art + "line", at: (LineEar / 2, 0), size: (120, GridHeight + 40)),
        Picture("Grip", Art + "grip", at: (LineEar / 2, GridHeight / 2 + 80), size: (190, 190)),
    }.Set(line => line.Pivot = (0, 0.5f)).As(out game.movingLine);

    /// <summary>
    /// Content must hold nothing but the items, in Band's order, since an item's sibling index is
    /// what a dropped note stores as its player. The keyboard shares the viewport and starts
    /// inactive.
    /// </summary>
    private static Node PaletteStrip(MusicFactoryControl game) => new Node("ScrollView", at: (0, 175))
    {
        new PaletteScroll().As(out game.scrollView),
        new Node("Viewport", size: (3000, 340))
        {
            new ClipRect(),
            new Node("Content", size: (Band.Players.Count * Players.Spacing, 340))
            {
                Band.Players.Select((player, index) => Item(player, index)),
            },
            Keyboard(game),
        },
        RoundButton("KeyboardButton", "stock/musical-keyboard", at: (0, 0), game.switchKeyboard, size: 250, color: Palette.Yellow),
    }.Pinned(Align.Bottom);

    /// <summary>A place in the palette, and the player in it.</summary>
    private static Node Item(string player, int index) => new Node("Item", at: ((index + 0.5f) * Players.Spacing - Band.Players.Count * Players.Spacing / 2, 0), size: (300, 300), tag: Tags.HitZone)
    {
        // Matches the untouched size that SetItemBox restores. Under a touch the box spans -175 to
        // 75 instead of -150 to 150, so its top edge drops by half the distance to the bottom of
        // the old one's middle.
        new BoxCollider((300, 300)),
        Players.Icon(player),
    };

    /// <summary>Twelve keys, lowest at the left, each playing its note and writing it; the base lies under them.</summary>
    private static Node Keyboard(MusicFactoryControl game) => new Node("Keyboard", size: (3000, 300), active: false)
    {
        Enumerable.Range(0, Band.Rows).Select(key => new Node($"Key{key}", size: (250, 300))
        {
            new Button(() => game.pressKey(key)),
            new ButtonFeel(14),
            new Node("Face", at: (125, 0), size: (240, 300)) { new Image(Assets.Sprite(Art + $"key-{key:00}")) },
        }.Set(node => node.Pivot = (0, 0.5f))),
        Picture("Base", Art + "keyboard-base", at: (1500, -175), size: (3060, 60)),
    }.Set(keys => keys.Pivot = (0, 0.5f)).As(out game.keyboard);

    private static Node TopBar(MusicFactoryControl game) => new Node("TopBar")
    {
        Songs.Select((song, i) => RoundButton(song.Song, song.Picture, at: (-1300 + i * 195, TopBarY), () => game.chooseSong(song.Song), BarButton, song.Color)),
        RoundButton("Clear", Glyph.Bin, at: (-90, TopBarY), game.deleteButton, BarButton),
        RoundButton("Rewind", Glyph.Replay, at: (105, TopBarY), game.resetButton, BarButton, Palette.Blue),
        RoundButton("Preview", Glyph.Music, at: (300, TopBarY), game.playSong, BarButton),
        Backgrounds.Select((background, i) => RoundButton($"Background{i}", background.Button, at: (500 + i * 160, TopBarY),
            () => game.updateScroll(Assets.Sprite(Art + "page-" + background.Name)), 150, Palette.Sky)),
    }.Pinned(Align.Top).As(out game.topBar);

    /// <summary>
    /// Both buttons lie at the same spot, so Pause starts hidden. Place 0 of playPause is Play and
    /// place 1 is Pause.
    /// </summary>
    private static Node PlayButtons(MusicFactoryControl game) => new Node("PlayPause")
    {
        RoundButton("Play", Glyph.Play, at: default, game.playButton, 250).Set(play => game.playPause[0] = play),
        RoundButton("Pause", Glyph.Pause, at: default, game.pauseAndShowPlay, 250, Palette.Orange).Hidden().Set(pause => game.playPause[1] = pause),
    }.Pinned(Align.TopRight).Set(node => node.Position = (-200, TopBarY));

    /// <summary>The speed button, and the list of the five speeds that it opens.</summary>
    private static Node SpeedChoice(MusicFactoryControl game) => new Node("Speeds")
    {
        new Node("SpeedList", at: (-60, -500), active: false)
        {
            // Centred on the middle tile: the tiles run from y = 230 down to -450 in steps of 170,
            // which leaves 65 units of tray above the first and below the last.
            Panel("Tray", at: (0, -110), size: (600, 960)),
            Enumerable.Range(0, 5).Select(speed => TileButton($"Speed{speed}", at: (0, 230 - speed * 170), size: (540, 150), Palette.Yellow,
                () => game.chooseSpeed(speed), radius: 75,
                Picture("Animal", SpeedPictures[speed], at: (-180, 0), size: (110, 110)),
                Caption(MusicFactoryControl.SpeedKeys[speed], at: (60, 0), size: (330, 110), fontSize: 64, color: Palette.Ink))),
        }.Set(list => game.speedButton[0] = list),
        TileButton("Speed", at: default, size: (360, 170), Palette.Yellow, game.openSpeeds, radius: 85,
            Picture("Animal", SpeedPictures[1], at: (-110, 0), size: (110, 110)),
            Label("Name", "", at: (50, 0), size: (200, 110), fontSize: 56, color: Palette.Ink).Set(text => game.speedText = text.Get<Text>()))
            .Set(button => game.speedButton[1] = button),
    }.Pinned(Align.TopRight).Set(node => node.Position = (-560, TopBarY));

    /// <summary>
    /// The holder stretches so that each arrow can be pinned to its own side.
    /// </summary>
    private static Node PageArrows(MusicFactoryControl game) => new Node("PageScroll", active: false)
    {
        RoundButton("Next", Glyph.Next, at: (-170, GridMiddle), () => game.pageScrollButton(true), 230).Pinned(Align.Right),
        RoundButton("Previous", Glyph.Previous, at: (280, GridMiddle), () => game.pageScrollButton(false), 230).Pinned(Align.Left),
    }.With(Anchor.Stretch()).As(out game.pageScroll);

    private static Node PianoNote(int row) => Players.PianoNote(row);
}
