/*
 * Puts the music factory on the menu and declares its scene under the same key, so the icon finds
 * it.
 */
namespace Brightnook.Games.MusicFactory;

public sealed class MusicFactoryFamily() : Family("MusicFactory")
{
    public const string Factory = "MusicFactory/Scenes/MusicFactory";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.MusicFactory, Factory)];

    public override void Declare(Shelf shelf) => shelf.Scene(Factory, () => FactoryScene.Build(new MusicFactoryControl()));
}
