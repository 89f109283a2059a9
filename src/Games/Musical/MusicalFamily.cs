/*
 * Offers the instruments' menu icon and declares, under the same key, the scene built around a new
 * control, with its pack.
 */
namespace Brightnook.Games.Musical;

public sealed class MusicalFamily() : Family("Musical")
{
    public const string Scene = "Assets/Games/Musical/Scenes/Musical.scene";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Musical, Scene)];

    public override void Declare(Shelf shelf) => shelf.Scene(Scene, () => MusicalScene.Build(new MusicalControl()))
        .Pack("Musical", "Musical");
}
