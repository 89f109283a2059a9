namespace Brightnook.Games.SoundGame;

/// <summary>The two earlier lobbies, in the same den as the sound lobby.</summary>
internal static class EarlierScenes
{
    private const string Art = "SoundGame/Art/";
    private const int Slots = 12;

    /// <summary>Six round category buttons down the left, and the chosen category's twelve pictures beside them.</summary>
    public static Node SoundMain(SoundMain lobby) => Stage(lobby,
        Backdrop(Art + "den"),
        Row("CategoryButton", at: (150, 730), spacing: 330, SoundCategory.All.Select(CategoryButton)),
        new Node("ChoosePanel") { PictureGrid(at: (0, -260)) },
        BackButton(lobby.backHome));

    /// <summary>Six category cards that download their packs; the chosen one's twelve pictures in a view of their own.</summary>
    public static Node SoundMainControl(SoundMainControl lobby) => Stage(lobby,
        Backdrop(Art + "den"),
        Row("CategoryPanel", at: (0, -180), spacing: 590, SoundCategory.All.Select(CategoryCard)).As(out lobby.categoryPanel),
        new Node("ChoosePanel") { PictureGrid(at: (0, -160)) }.Hidden().As(out lobby.choosePanel),
        RoundButton("ToCategories", Glyph.Back, CornerOffset, lobby.HidePanel, size: 300).Pinned(Align.TopLeft).Hidden()
            .Set(button => button.Layer = Layer.Controls).As(out var toCategories),
        BackButton(lobby.backHome).As(out var back))
        .Set(_ => lobby.backButton = [toCategories, back]);

    /// <summary>A glow that is clear until its category is chosen, around the category's picture.</summary>
    private static Node CategoryButton(SoundCategory category, int index) => new Node($"{index}", size: (280, 280))
    {
        new Image(Assets.Sprite("Controls/button-disc")) { Color = Color.Clear },
        Plate("Face", default, (230, 230), SoundScenes.Colors[index], radius: 115),
        Picture("Picture", SoundCategory.Picture(category.Sounds[0]), default, (170, 170)),
    }.HitZone();

    private static Node CategoryCard(SoundCategory category, int index) => new Node(category.Label, size: (520, 600))
    {
        Picture("Sprite", Art + "category-" + category.Id.ToLowerInvariant(), (0, 20), (440, 494)),
        Picture("Back", "Controls/button-disc", default, (560, 560), Color.White).Set(back => back.Order = -1),
        new SubLobbyButton(),
        Badge("Download", Glyph.Download, (200, 250), size: 170).Hidden(),
        Plate("Slider", (0, -240), (420, 70), Color.White, radius: 35).Hidden().With(
            Picture("Track", "Kit/progress", tint: Palette.Green.Paler()),
            Picture("Fill", "Kit/progress", tint: Palette.Green)),
    }.HitZone();

    private static Node PictureGrid(Vec2 at) => Grid("AnimalItem", at, columns: 6, (560, 540), Enumerable.Range(0, Slots).Select(Slot));

    private static Node Slot(int index) => new Node($"{index}", size: (380, 380))
    {
        new Image { KeepAspect = true },
        Plate("Ring", default, (480, 480), Color.White, radius: 110).Set(ring => ring.Order = -2),
        Plate("Face", (0, 6), (446, 446), Palette.Yellow.Paler(0.6f), radius: 96).Set(face => face.Order = -1),
    }.HitZone(margin: 40);
}
