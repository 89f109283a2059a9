/*
 * Puts the salon on the menu and registers its scenes. Declare pairs each scene's key with a
 * builder that makes a new control and passes it to that scene's static Build, so every run of a
 * builder starts with a control of its own.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The salon: a lobby in the sky, and the treatment scenes that a visit walks through one after another.</summary>
public sealed class PlumeSpaFamily() : Family("PlumeSpa")
{
    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.PlumeSpa, Salon.Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Salon.Lobby, () => SalonMainScene.Build(new SalonMainControl()));
        shelf.Scene(Salon.MakeUp, () => MakeUpScene.Build(new MakeUpControl()));
        shelf.Scene(Salon.Hair, () => HairScene.Build(new HairControl()));
        shelf.Scene(Salon.Nail, () => NailScene.Build(new NailControl()));
        shelf.Scene(Salon.Foot, () => FootScene.Build(new FootSpaControl()));
        shelf.Scene(Salon.Body, () => BodyScene.Build(new BodySpaControl()));
        shelf.Scene(Salon.Dress, () => DressScene.Build(new DressControl()));
        shelf.Scene(Salon.Gallery, () => SalonGalleryScene.Build(new SalonGallery()));
        // The body scene has no call of this kind, because BodyScene places all of its tools in
        // the scene itself.
        MakeUpScene.DeclareSteps(shelf);
        HairScene.DeclareSteps(shelf);
        NailScene.DeclareSteps(shelf);
        FootScene.Declare(shelf);
        DressScene.DeclareSteps(shelf);
    }
}
