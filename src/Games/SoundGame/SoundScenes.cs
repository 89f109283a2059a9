/*
 * Builds the node trees for the sound lobby, the player's stage and the card of a single sound.
 * Lobby also fills the control's categoryPanel, page and backBttnCategory, which its Start and
 * ShowPage use. Cards, pages and colours all follow the order of SoundCategory.All, so the sibling
 * index that OpenCategory reads from a card also picks the right page.
 */
namespace Brightnook.Games.SoundGame;

internal static class SoundScenes
{
    private const string Art = "SoundGame/Art/";
    private const float CategorySpacing = 590;
    private const float CategoryScale = 0.64f;
    private const float ButtonSize = 470;
    /// <summary>
    /// Buttons of 470 leave gaps of 100 across and 90 down.
    /// </summary>
    private static readonly Vec2 ButtonSpacing = (570, 560);

    /// <summary>
    /// Indexed by category, so a seventh category would need a seventh colour, or building its card
    /// would throw.
    /// </summary>
    public static readonly Color[] Colors = [Palette.Red, Palette.Green, Palette.Purple, Palette.Blue, Palette.Orange, Palette.Pink];

    /// <summary>A den with a gramophone and a loudspeaker: six categories in a row, and a page of twelve sounds for each.</summary>
    public static Node Lobby(SoundMainSceneControl lobby) => Stage(lobby,
        Backdrop(Art + "den"),
        Row("CategoryPanel", at: (0, -180), CategorySpacing, SoundCategory.All.Select((category, i) => Category(lobby, category, i)))
            .As(out lobby.categoryPanel),
        new Node("Pages") { SoundCategory.All.Select((category, i) => Page(lobby, category, i)) }
            .Set(pages => lobby.page = [.. pages.Children]),
        RoundButton("Categories", Glyph.Grid, (-CornerOffset.X, CornerOffset.Y), lobby.ShowCategories, size: 300)
            .Pinned(Align.TopRight).Hidden().As(out lobby.backBttnCategory),
        BackButton(lobby.backHome));

    /// <summary>A stage under a spotlight, where the card stands.</summary>
    public static Node Player(SoundControl player) => Stage(player,
        Backdrop(Art + "stage"),
        new Node("GamePlay"));

    /// <summary>The card of one sound: its big picture in a frame, its name below, and its two sources.</summary>
    public static Node Card(SoundCategory category, SoundItem sound, int index) => new Node(sound.Name)
    {
        new SoundAudio(),
        Picture("Glow", "Kit/glow", (0, 120), (1500, 1500), Colors[index].Paler(0.4f)),
        Plate("FrameLip", (0, 100), (1140, 1140), Colors[index].Darker(), radius: 200),
        Plate("Frame", (0, 120), (1140, 1140), Color.White, radius: 200),
        Picture("Picture", SoundCategory.Picture(sound), (0, 120), (900, 900)),
        Plate("NamePlate", (0, -720), (1500, 300), Colors[index], radius: 150),
        new Node("Name", (0, -720)) { Label("Text", "", default, (1350, 240), 170, Color.White).Outlined(Colors[index].Darker(0.5f), 6) },
        new Node("Voice") { new AudioSource() },
        new Node("SFX") { new AudioSource { Clip = Assets.Clip(SoundGameFamily.SoundOf(category, sound)) } },
    };

    /// <summary>
    /// OpenCategory reads the ClickSound, the name and the sibling index of the card it is given,
    /// so the card needs all three. The toggle's new value is ignored: a change either way opens
    /// the category.
    /// </summary>
    private static Node Category(SoundMainSceneControl lobby, SoundCategory category, int index) =>
        LobbyCard(category.Label, "", Art + "category-" + category.Id.ToLowerInvariant(), null, Colors[index])
            .Set(card => card.UniformScale = CategoryScale)
            .With(new ClickSound(Assets.Clip("Kit/Sounds/click")), new Toggle())
            .Set(card => card.Get<Toggle>().Changed += _ => lobby.OpenCategory(card));

    /// <summary>
    /// Starts hidden, because ShowPage shows one page by its index. Twelve sounds in six columns
    /// make two rows.
    /// </summary>
    private static Node Page(SoundMainSceneControl lobby, SoundCategory category, int index) =>
        Grid(category.Id, at: (0, -230), columns: 6, ButtonSpacing,
                category.Sounds.Select(sound => SoundButton(lobby, sound, Colors[index])))
            .Hidden();

    /// <summary>
    /// Picture must stay the first child: SelectSound takes the sound's name from the sprite of
    /// button[0]. The plates therefore come after it and get negative orders to lie behind it. Face
    /// sits 16 units higher than Lip at the same size, which leaves a darker edge along the bottom.
    /// </summary>
    private static Node SoundButton(SoundMainSceneControl lobby, SoundItem sound, Color color) =>
        new Node(sound.Name, size: (ButtonSize, ButtonSize))
        {
            Picture("Picture", SoundCategory.Picture(sound), (0, 12), (330, 330)),
            Plate("Ring", default, (ButtonSize, ButtonSize), Color.White, radius: 110).Set(ring => ring.Order = -2),
            Plate("Lip", (0, -8), (ButtonSize - 32, ButtonSize - 40), color.Darker(), radius: 96).Set(lip => lip.Order = -1),
            Plate("Face", (0, 8), (ButtonSize - 32, ButtonSize - 40), color.Paler(0.55f), radius: 96).Set(face => face.Order = -1),
        }.With(new Button(), new ButtonFeel(14)).Set(button => button.Get<Button>().Clicked += () => lobby.SelectSound(button));
}
