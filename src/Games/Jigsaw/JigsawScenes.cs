/*
 * Builds the jigsaw's node trees: the lobby, the board with its tray, and a bench for one download
 * button. Each public builder takes the component that will run the stage and fills that
 * component's fields while the tree is put together, through out arguments and Set callbacks, so
 * the fields hold nodes of the tree just built. Arrays such as choosePanel, tempScaler and
 * backGroundEffects are filled in a fixed order, which their readers have to share.
 * JigsawChoice.Current must be up to date before Game is called, because its puzzleCount decides
 * there whether the curtain starts closed.
 */
namespace Brightnook.Games.Jigsaw;

/// <summary>
/// Holds only constants and fixed tables, so each call yields a fresh tree. Much of the wiring
/// finds nodes by name ("Sprite", "Dimmed", "Full", "Board", "Piece", "Flash"), so a node renamed
/// here must be renamed in its lookups too.
/// </summary>
internal static class JigsawScenes
{
    /// <summary>
    /// Equal to the largest entry in Difficulties, which gives a 25-piece grid one node for each
    /// piece. A bigger grid needs a bigger number here.
    /// </summary>
    private const int Cells = 25;

    /// <summary>The board's scale before the screen fit divides it by 1.2 on the widest screen and by about 1.39 on the narrowest.</summary>
    private const float BoardScale = 1.39f;

    /// <summary>
    /// Stage units, y up. Tray and TrayBack both stand at TrayAt, and the two mats lie at half of
    /// SlotApart.X to either side, so the mats stay under the slot columns when these values
    /// change.
    /// </summary>
    private static readonly Vec2 BoardAt = (-600, -70), TrayAt = (1180, -70), SlotApart = (620, 510);
    /// <summary>
    /// Slot centres around the tray's centre, two columns by three rows, row by row from the top
    /// left. The integer division i / 2 gives the row: slot 0 is at (-310, 510), slot 3 at (310, 0)
    /// and slot 5 at (310, -510). Static fields are set in the order they are written, so this one
    /// has to stay below SlotApart.
    /// </summary>
    private static readonly Vec2[] Slots = [.. Enumerable.Range(0, 6).Select(i => new Vec2((i % 2 - 0.5f) * SlotApart.X, (1 - i / 2) * SlotApart.Y))];
    /// <summary>
    /// Keep the order of JigsawGrid.All, from which Samples takes the pictures shown beside these
    /// entries. The lobby and the game share the list, so a position means the same difficulty in
    /// both.
    /// </summary>
    private static readonly string[] Difficulties = ["jigsaw_pieces_2", "jigsaw_pieces_4", "jigsaw_pieces_9", "jigsaw_pieces_16", "jigsaw_pieces_25"];
    /// <summary>
    /// Indexed by a category's position in JigsawCategory.All, so there must be at least as many
    /// colours as categories.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Green, Palette.Orange, Palette.Blue, Palette.Red];

    /// <summary>The category cards on a hillside; a category's seven pictures hang in their place once it is chosen.</summary>
    public static Node Lobby(JigsawMain lobby) => Stage(lobby,
        new Node("GameBackground", layer: Layer.Back)
        {
            new Node("Sprite", size: (StageSize.Width, StageSize.Height)) { new Image().As(out lobby.backgroundSprite) },
        },
        new Node("Title", (0, 790), size: (1500, 300)) { new Image { KeepAspect = true }.As(out lobby.title) },
        new Node("Categories")
        {
            Row("Cards", (0, -170), 900, JigsawCategory.All.Select((category, i) =>
                LobbyCard(category.Label, JigsawFamily.Game, "Jigsaw/Lobby/card-" + category.Name, "jigsaw_" + category.Name, Colors[i])
                    .Set(card => card.UniformScale = 0.85f))),
        }.As(out var categories),
        new Node("PicturePanel")
        {
            Grid("Pictures", (0, -140), 4, (880, 640), Enumerable.Range(0, JigsawCategory.PictureCount).Select(PictureButton)),
        }.Hidden().As(out var pictures).Set(panel => lobby.storeSprite = [.. panel.GetAll<Image>().Where(image => image.Node.Name == "Sprite")]),
        Choice("Difficulty", Difficulties, at: (-560, -215), lobby.updateDifficulty, width: 760, pictures: Samples)
            .Pinned(Align.TopRight).Set(choice => lobby.dropDown = choice.Get<Dropdown>()),
        BackButton(lobby.backHome)).Set(_ => lobby.choosePanel = [categories, pictures]);

    /// <summary>
    /// The number counts from 0 and becomes the node's name. The image starts without a picture;
    /// Lobby gathers it into storeSprite by the node name "Sprite", which keeps any other image in
    /// the panel out of that array. The frame shows as a white border, 28 wide at the sides and 24
    /// at top and bottom, and the lip as a dark rim 14 deep below it.
    /// </summary>
    private static Node PictureButton(int number) => new Node($"{number}", size: (800, 560))
    {
        Plate("Lip", (0, -14), (800, 560), Palette.Wood.Darker(), radius: 40),
        Plate("Frame", default, (800, 560), Color.White, radius: 40),
        new Node("Sprite", size: (744, 512)) { new Image() },
    }.HitZone();

    /// <summary>
    /// A board with the picture's pale ghost, a tray of pieces beside it, and the curtain that brings the next picture. The board, the
    /// tray, the bar above and the tray's back are fitted to the screen as the game starts; the board is drawn larger than it shows.
    /// </summary>
    public static Node Game(JigsawControl game) => Stage(game,
        new Node("GameBackground", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Image().As(out game.gameBackground) },
        new Node("Puzzle", BoardAt, scale: BoardScale)
        {
            Plate("Shadow", (0, -30), (1700, 1200), Palette.Ink.WithAlpha(0.25f), radius: 50),
            Plate("Frame", default, (1700, 1200), Palette.Wood, radius: 50),
            Plate("Inside", default, (1620, 1120), Palette.Wood.Darker(0.35f), radius: 20),
            new Node("Play", scale: Sprite.PixelsPerUnit)
            {
                new Node("Dimmed") { new SpriteRenderer { Color = new Color(1 - 0.608f, 1 - 0.608f, 1 - 0.608f, 1) } },
                new Node("Full") { new SpriteRenderer { Masking = Masking.VisibleInside } },
                new Node("Board") { new SpriteRenderer(Assets.Sprite(JigsawFamily.Board)) { Color = new Color(1, 1, 1, 100 / 255f) } }
                    .Set(board => board.Add(Enumerable.Range(0, Cells).Select(Cell))),
            }.Set(play => game.backGroundEffects = [play["Dimmed"].Get<SpriteRenderer>(), play["Full"].Get<SpriteRenderer>()])
                .Set(play => game.puzzleSpace = play["Board"].Get<SpriteRenderer>()),
        }.As(out var puzzle),
        new Node("TrayBack", TrayAt, scale: Sprite.PixelsPerUnit)
        {
            new SpriteRenderer(Assets.Sprite("Jigsaw/Game/tray")),
            new Node("Left", (-SlotApart.X / 2 / Sprite.PixelsPerUnit, 0)) { new SpriteRenderer(Assets.Sprite("Jigsaw/Game/mat")) },
            new Node("Right", (SlotApart.X / 2 / Sprite.PixelsPerUnit, 0)) { new SpriteRenderer(Assets.Sprite("Jigsaw/Game/mat")) },
        }.As(out var trayBack),
        new Node("Tray", TrayAt, scale: Sprite.PixelsPerUnit) { Slots.Select(Slot) }
            .Set(tray => game.buttonSprite = [.. tray.Children.Select(slot => slot["Piece"].Get<SpriteRenderer>())]).As(out var tray),
        new Node("Bar", (0, 850))
        {
            Choice("Difficulty", Difficulties, at: (-330, 0), game.updateDifficulty, width: 760, pictures: Samples)
                .Set(choice => game.dropDown = choice.Get<Dropdown>()),
            RoundButton("Hint", Glyph.Hint, (600, 0), game.enabledHint, size: 280, color: Palette.Purple)
                .Set(button => game.hint = button.GetAll<Image>().First()),
        }.As(out var bar),
        new Node("EndEffect").As(out game.endEffect),
        Curtain.Build(closed: JigsawChoice.Current.puzzleCount != 0, openX: 3500).Set(curtain => game.transition = curtain.Get<Curtain>()),
        Veil("Blocker", darkness: 0).Hidden().As(out game.blocker),
        BackButton(game.backMain)).Set(_ => game.tempScaler = [puzzle, tray, bar, trayBack]);

    /// <summary>
    /// Turns an index from 0 into a name from "01" to "25", the same form PieceCutter.Piece gives
    /// its sprites, so index 0 pairs with piece 1. The cell starts inactive, with its piece
    /// renderer and mask off. The board's "Full" picture is drawn only inside masks, so turning on
    /// a cell's mask uncovers that part of it.
    /// </summary>
    private static Node Cell(int number) => new Node($"{number + 1:00}", active: false)
    {
        new BoxCollider((1, 1)),
        new Node("SpritePuzzle") { new SpriteRenderer { Enabled = false }, new SpriteMask { Enabled = false } },
        new Node("Flash") { new SpriteRenderer() },
    }.Set(cell =>
    {
        // This runs after the children are added, because the animation needs the "Flash"
        // renderer, which must be set before completedAnimation is first called. Cells and tray
        // slots carry different tags, which tell a place on the board from a piece in the tray.
        cell.Tag = Tags.ActiveZone;
        cell.Add(new JigsawPuzzleAnim { puzzleSprite = cell["Flash"].Get<SpriteRenderer>() });
    });

    /// <summary>Each difficulty's pieces as a small grid, beside its name in the drop-down.</summary>
    private static string[] Samples => [.. JigsawGrid.All.Select(JigsawFamily.Sample)];

    /// <summary>
    /// The tray is scaled by PixelsPerUnit, so the position is divided by it to land at the stage
    /// distance given in Slots; the collider's size is in those same scaled units. The slot starts
    /// inactive and its "Piece" empty. Game collects these renderers into buttonSprite in slot
    /// order, so a slot's number is also its index there.
    /// </summary>
    private static Node Slot(Vec2 at, int number) => new Node($"{number}", at / Sprite.PixelsPerUnit, active: false)
    {
        new BoxCollider((5.6f, 4.8f)),
        new Node("Piece") { new SpriteRenderer() },
    }.Set(slot => slot.Tag = Tags.HitZone);

    /// <summary>The workbench's stage for the download button of one category.</summary>
    public static Node DownloadBench(DownloadBench bench) => Stage(bench,
        Backdrop("Jigsaw/Lobby/ocean"),
        JigsawSubLobbyButton.Build("Jigsaw_Ocean", "Jigsaw/Lobby/card-ocean", "jigsaw_ocean", Palette.Blue).As(out bench.button),
        BackButton(bench.backHome));
}
