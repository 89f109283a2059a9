namespace Brightnook.Games.GameRewards;

/// <summary>
/// The fish world, where the presents live: the aquarium, the open sea, and a template for each present that the star bar also
/// shows. It has no icon of its own; the shell opens it by its scene keys.
/// </summary>
public sealed class GameRewardsFamily() : Family("GameRewards")
{
    public override void Declare(Shelf shelf)
    {
        shelf.Scene(ShellScenes.Aquarium, AquariumScene.Build)
            .Scene(ShellScenes.Undersea, UnderseaScene.Build);
        foreach (var id in Presents.All)
            shelf.Template(Presents.TemplateKey(id), () => PresentTemplate.Build(PresentBook.Of(id)));
    }
}
