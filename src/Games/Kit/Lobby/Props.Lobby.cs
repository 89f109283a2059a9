namespace Brightnook.Games.Kit;

public static partial class Props
{
    /// <summary>A game's <see cref="Ui.Card"/> for a <see cref="LobbyControl"/>, with its download badge and progress bar.</summary>
    /// <param name="label">The label of the game's pack, which is also the node's name.</param>
    /// <param name="scene">What the card opens.</param>
    /// <param name="picture">Best drawn at 730 × 820, and kept outside the game's pack.</param>
    /// <param name="caption">A translation key, or null.</param>
    /// <param name="color">The frame's.</param>
    public static Node LobbyCard(string label, string scene, string picture, string? caption, Color color) =>
        Card(label, picture, caption, color).HitZone().With(
            new SubLobbyButton(scene),
            Badge("Download", Glyph.Download, (320, 410), size: 250).Hidden(),
            Plate("Slider", (0, -220), (640, 100), Color.White, radius: 50).Hidden().With(
                Picture("Track", "Kit/progress", tint: Palette.Green.Paler()),
                Picture("Fill", "Kit/progress", tint: Palette.Green)));
}
