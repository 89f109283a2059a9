/*
 * Builds the node trees of the memory lobby, the match game and the order game, and hands each
 * controller the nodes it works with. Match builds all the boards of Layouts hidden, through Board
 * and Card, and MemoryGame later opens one of them. Order builds its three rows through OrderRow,
 * which shares Face with the carried card. Both games read fromMainScene while they are built, so
 * it must be set before the scene is loaded.
 */
namespace Brightnook.Games.Memory;

/// <summary>
/// MemoryGame finds nodes here by name, such as Canvas/Cards, CorrectWindow's Picture and Name, and
/// Dim, and picks a board by its index in Layouts. Renaming a node or reordering the boards needs a
/// matching change there.
/// </summary>
internal static class MemoryScenes
{
    /// <summary>A board of cards: its columns and rows, the card's size, the distance between centres, and how far it sits lower.</summary>
    public sealed record Layout(int Columns, int Rows, float Size, Vec2 Spacing, float Lower = 0)
    {
        /// <summary>
        /// Must be even, because Deal hands out pictures by twos and a card left over would get
        /// none. The boards here hold from 6 to 18 cards.
        /// </summary>
        public int Count => Columns * Rows;
    }

    /// <summary>Easy has the first; medium the next two; hard any but the first.</summary>
    public static readonly Layout[] Layouts =
    [
        new(3, 2, 620, (760, 760)),
        new(4, 2, 600, (740, 740)),
        new(5, 2, 560, (680, 720)),
        new(4, 3, 480, (600, 560)),
        new(4, 4, 400, (480, 430), Lower: 45),
        new(6, 3, 460, (560, 540), Lower: 40),
    ];

    /// <summary>The playroom: a card for each game, and the difficulty.</summary>
    public static Node Lobby(MemoryMain lobby) => Stage(lobby,
        Backdrop("Memory/Lobby/playroom"),
        Title("menu_Memory", at: (0, 800), width: 1400),
        Row("Buttons", at: (0, -120), spacing: 1000,
            [
                LobbyCard(MemoryMain.MatchLabel, MemoryFamily.Match, "Memory/Lobby/match", "memory_match", Palette.Blue),
                LobbyCard(MemoryMain.OrderLabel, MemoryFamily.Order, "Memory/Lobby/order", "memory_order", Palette.Orange),
            ]),
        Choice("Difficulty", MemoryMain.Difficulties, at: (1450, 820), onChange: lobby.updateDifficulty, width: 760)
            .Set(choice => lobby.dropDown = choice.Get<Dropdown>()),
        BackButton(lobby.backHome));

    /// <summary>A place behind a board of cards, the countdown, the window in which a pair is shown big, and the curtain.</summary>
    public static Node Match(MemoryGame game) => Stage(game,
        new Node("Background", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Image() }
            .Set(node => game.background = node.Get<Image>()),
        new Node("GameBackground", size: (StageSize.Width, StageSize.Height)) { new Image { Color = Palette.Blue.Paler() } }
            .With(new Node("Dim", size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite("Memory/Match/dim")) }
                .Hidden()),
        new Node("Cards", (0, -90)) { Layouts.Select(Board) },
        Label("Countdown", "", (0, 860), (360, 300), 260, Palette.Orange).Outlined(Color.White, 24).Hidden()
            .As(out game.countdown),
        new Node("CorrectWindow", (0, 60))
        {
            Picture("Window", "Memory/Match/window", default, (1700, 1700)),
            Picture("Frame", "Memory/Match/front", (0, 140), (1100, 1100)),
            Picture("Picture", "stock/bell", (0, 140), (820, 820)),
            Reading("Name", "", (0, -610), (1300, 240), 170, Palette.Ink),
        }.Hidden().As(out game.correctWindow),
        Curtain.Build(closed: !MemoryVisit.Current.fromMainScene, openX: 3500).As(out game.transition),
        BackButton(game.backMain).As(out game.backBttn));

    /// <summary>A picnic in the garden: the row of cards to remember, the slots under it, and the shuffled cards to drag.</summary>
    public static Node Order(OrderCardControl game) => Stage(game,
        Backdrop("Memory/Order/place"),
        new Node("Rows", (2 * OrderCardControl.Unit, 0))
        {
            OrderRow("Display", (0, 440), "Memory/Match/back-1", card => card.With(Tick())),
            OrderRow("Pick", (0, -760), "Memory/Match/front", card => card.HitZone()),
            OrderRow("Slots", (0, -40), "Memory/Order/slot", card => card.ActiveZone()),
        }.Set(rows => game.parentTrans = [.. rows.Children]),
        new Node("Carried", layer: Layer.Top) { Face() }.Hidden().As(out game.carried),
        Curtain.Build(closed: !MemoryVisit.Current.fromMainScene, openX: 3500).As(out game.transition),
        BackButton(game.backMain));

    /// <summary>
    /// The name decides what shows at first: Slots is active with its faces hidden, while Display
    /// and Pick are inactive with their faces ready. The make function adds what sets a row's cards
    /// apart, such as the tick or the hit zone.
    /// </summary>
    private static Node OrderRow(string name, Vec2 at, string look, Func<Node, Node> make) =>
        new Node(name, at)
        {
            Enumerable.Range(0, OrderCardControl.RowLength).Select(i =>
                make(Picture($"Card{i}", look, default, (OrderCard, OrderCard)).With(Face().Set(face => face.Active = name != "Slots")))),
        }.Set(row => row.Active = name == "Slots");

    private const float OrderCard = 400;

    /// <summary>
    /// The picture takes 0.74 of the card, 296 of 400, which leaves a rim of 52 on each side.
    /// </summary>
    private static Node Face() =>
        Picture("Back", "Memory/Match/front", default, (OrderCard, OrderCard)).With(
            Picture("Sprite", "stock/bell", default, (OrderCard * 0.74f, OrderCard * 0.74f)));

    /// <summary>
    /// Reaches 130 + 90 = 220 from the card's centre, so it overhangs the card's half width of 200
    /// by 20.
    /// </summary>
    private static Node Tick() => Picture("Tick", "Memory/Order/tick", (130, -130), (180, 180)).Hidden();

    /// <summary>
    /// Lower is subtracted from y, so 45 puts the 4 by 4 board at -45 within Cards. That board is 3
    /// * 430 + 400 = 1690 high.
    /// </summary>
    private static Node Board(Layout layout, int index) =>
        Grid($"{index}", (0, -layout.Lower), layout.Columns, layout.Spacing,
                Enumerable.Range(0, layout.Count).Select(card => Card(card, layout.Size)))
            .Hidden();

    /// <summary>
    /// Sprite must stay the first child, because MemoryGame reaches it as card[0] and takes its
    /// active state to mean that the card is face up. It starts hidden, and SetUp shows it for the
    /// preview.
    /// </summary>
    private static Node Card(int number, float size) =>
        Picture($"Card{number}", "Memory/Match/front", default, (size, size)).HitZone().With(
            Picture("Sprite", "stock/bell", default, (size * 0.72f, size * 0.72f)).Hidden());
}
