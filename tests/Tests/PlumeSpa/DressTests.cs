/*
 * Plays the dressing room together with the scenes around it: the hair salon, which stores a
 * picture of her decorations, and the gallery, which shows her photo. The first test goes through
 * the cupboard, jewellery box, shoe rack and photo in that order and reads what she wears from the
 * sprites on her body. The second runs two scenes on one `Tablet`, so that the picture stored in
 * the first can show up in the next. The third takes the whole way from the menu to the gallery
 * and deletes the photo there.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

/// <summary>The dressing room: its cupboards, and the end of a visit.</summary>
public sealed class DressTests
{
    [Fact]
    public void The_cupboards_dress_her_and_a_finished_dress_up_ends_the_visit() => new Tablet
    {
        Before = () => Prefs.Plain.SetInt(FirstGameKey, 1),
    }.Scene(Dress, child =>
    {
        var body = child.Find("Customer/Body");
        // Gives the name of the sprite in a slot, and null both for a hidden slot and for a
        // visible one without a sprite.
        string? Worn(string name) => body[name].Active ? body[name].Get<Image>().Sprite?.Name : null;

        var step = child.WaitForCupboard("DressStyle");
        // The glyph tells where the button leads: home from the first cupboard, a step back from
        // the jewellery box.
        Assert.Equal("home", child.Find("BackButton/Back/Face/Glyph").Get<Image>().Sprite!.Name);
        Assert.Equal(("top_plain", "bottom_plain", null), (Worn("Top"), Worn("Bottom"), Worn("Dress")));

        // Before any dress is chosen, dress mode changes nothing; a top and a bottom go on in their own mode.
        child.Tap("Modes/OutfitMode");
        child.Tap("Modes/DressMode");
        Assert.Equal(("top_plain", null), (Worn("Top"), Worn("Dress")));
        child.Tap("Modes/OutfitMode");
        child.PutOn("top-2");
        child.PutOn("bottom-1");
        Assert.Equal(("top-2", "bottom-1"), (Worn("Top"), Worn("Bottom")));

        // Something dragged over her and away again leaves her as she was, and goes back to its place.
        var item = child.Find("Cupboard/Top/top-4");
        // Parent, order among the siblings and position are compared together, because an item put
        // back at the right spot but under another parent or in another order would still be out
        // of place.
        var home = (item.Parent, item.SiblingIndex, item.Position);
        child.Drag([item, body.WorldPosition, Spot.OnStage(-1600, 600)]);
        Assert.Equal("top-2", Worn("Top"));
        Assert.Equal(home, (item.Parent, item.SiblingIndex, item.Position));

        // A dress hides her top and bottom; the other mode shows them again.
        child.Tap("Modes/DressMode");
        child.PutOn("dress-0");
        Assert.Equal(("dress-0", null, null), (Worn("Dress"), Worn("Top"), Worn("Bottom")));
        child.Tap("Modes/OutfitMode");
        // It is `top-2` that comes back, the one put on before the dress, so hiding the top must
        // not lose the choice.
        Assert.Equal((null, "top-2"), (Worn("Dress"), Worn("Top")));
        child.Tap("Modes/DressMode");
        child.CloseCupboard();
        Assert.False(child.Find("Modes/OutfitMode").Get<Button>().Interactable, "after the confirm button the cupboard's buttons do nothing");

        // The jewellery box: what was carried over her and off again leaves nothing behind.
        step = child.WaitForCupboard("DecoStyle");
        Assert.Equal("back", child.Find("BackButton/Back/Face/Glyph").Get<Image>().Sprite!.Name);
        child.Drag([child.Find("Cupboard/Earrings/earrings-1"), body.WorldPosition, Spot.OnStage(-1600, 600)]);
        Assert.Null(Worn("Earrings"));
        child.PutOn("head-0");
        child.PutOn("necklace-3");
        Assert.Equal(("head-0", "necklace-3", null), (Worn("Head"), Worn("Necklace"), Worn("Earrings")));
        // The slot on her body takes the size of the sprite put on, rather than squeezing the
        // sprite into a fixed size.
        Assert.Equal(Assets.Sprite(DressRig.Art + "Head/head-0").Size, body["Head"].Size);
        child.CloseCupboard();

        // Back from the shoe rack opens the jewellery box again, on what she wears.
        child.WaitForCupboard("ShoesStyle");
        child.GoBackOnce();
        child.WaitForCupboard("DecoStyle");
        Assert.Equal("head-0", Worn("Head"));
        child.CloseCupboard();
        child.Shoe(5);
        Assert.Equal("shoes-5", Worn("Shoes"));
        child.Snapshot("dressed");

        // The photo: the first place is chosen for her; while its flash runs, neither another place nor the camera is heard.
        var final = child.WaitForStep("FinalDress").Get<FinalDress>();
        var background = child.Find("Canvas/Background").Get<Image>();
        var flash = child.Find("ChangeScene").Get<Image>();
        // The alpha of this overlay shows the state of the flash: above zero it is running, and at
        // zero it is over and a place can be chosen.
        child.WaitUntil("the garden is behind her", () => background.Sprite?.Name == "garden" && flash.Color.A == 0);
        Assert.False(child.CanSee("BackButton/Back"));
        Assert.True(child.Find("Head/Face/Mouth/Open").Active, "she smiles");
        child.Tap("Places/Viewport/Content/stage");
        child.WaitUntil("the flash has begun", () => flash.Color.A > 0);
        child.Tap("Places/Viewport/Content/castle");
        child.Tap("PhotoButton");
        child.WaitUntil("the flash has faded", () => flash.Color.A == 0);
        // The castle tapped during the flash must be dropped, not put off until later, so the
        // stage is still behind her once the flash has faded.
        Assert.Equal("stage", background.Sprite?.Name);
        Assert.False(final.IsTaken);

        child.TakePhoto("night");
        child.Snapshot("the photo");
        // The photo is decoded from its file, so its size is checked as stored and not as shown on
        // the screen.
        var photo = Texture.Decode(child.Device.Data.ReadBytes(final.PhotoFile!))!;
        Assert.Equal((FinalDress.widthPhoto, FinalDress.heightPhoto), (photo.Width, photo.Height));
        Assert.Matches(@"^ScreenShoot/ScreenShoot_\d{14}\.png$", final.PhotoFile);
        Assert.Equal(2, child.Find("FinalDress(Clone)/Photo").UniformScale);
        child.Tap("MainButton");

        child.WaitForReward();
        child.WaitForScene(Lobby);
        // The finished visit sets the flag back to 0, which was set to 1 before the scene began.
        Assert.Equal(0, Prefs.Plain.GetInt(FirstGameKey));
        Assert.Equal(1, child.SavedProfile.giftProgress);
    });

    [Fact]
    public void The_hair_salon_stores_her_decorations_alone_and_the_dressing_room_shows_them_on_her() => new Tablet
    {
        Before = () => Prefs.Plain.SetInt(CustomerKey, 2),
    }.Scene(Hair, child =>
    {
        child.WashHair();
        child.StyleHair();
        child.DyeHair();
        child.DecorateHair();
        // The test waits for the file because it marks the end of the capture; only then can the
        // nodes hidden for it be expected back.
        child.WaitUntil("the decorations are stored", () => child.Device.Data.Exists(CustomerStore.FileOf(2, HairSave.Picture)));
        Assert.True(child.Find("Customer/Face").Active && child.Find("Counter").Active && child.Find("Canvas/Player").Active, "what the capture hid is back");

        // The crown two units above the middle of her decoration place; nothing of her face.
        var capture = Texture.Decode(child.Device.Data.ReadBytes(CustomerStore.FileOf(2, HairSave.Picture)))!;
        Assert.Equal((HairSave.widthPhoto, HairSave.heightPhoto), (capture.Width, capture.Height));
        // Turns a canvas coordinate, counted from the middle of the picture, into a texel. Canvas
        // 0 gives half of `widthPhoto`, and a quarter of `CaptureSide` gives three quarters of it.
        // The same scale serves both axes.
        int Texel(float canvas) => (int)(HairSave.widthPhoto / 2 + canvas * HairSave.widthPhoto / DressRig.CaptureSide);
        var crown = child.Find("Customer/DecoPlace").WorldPosition * Salon.UnitsPerWorld + new Vec2(0, 400);
        Assert.True(capture[Texel(crown.X), Texel(crown.Y)].A > 0, "the crown is in the picture");
        // Alpha 0 where her face would be and in the corner shows that the ground is transparent,
        // so the picture can be laid over her in the dressing room without covering her.
        Assert.Equal(0, capture[Texel(0), Texel(CustomerRig.FaceAt.Y)].A);
        Assert.Equal(0, capture[0, 0].A);
        child.WaitForReward();
    }).Scene(Dress, child =>
    {
        child.WaitForCupboard("DressStyle");
        var deco = child.Find("Customer/Head/HairDeco");
        Assert.True(deco.Active);
        Assert.Equal((DressRig.CaptureSide, DressRig.CaptureSide), deco.Size);
        // A sprite with a `Texture` comes from a stored picture, so this proves that the file of
        // the hair salon was loaded.
        Assert.NotNull(deco.Get<Image>().Sprite!.Texture);
        Assert.NotNull(child.Find("Customer/Head/Hair").Get<Image>().Sprite!.Texture);
    });

    [Fact]
    public void From_the_menu_a_dress_up_earns_a_star_and_its_photo_waits_in_the_gallery_until_it_is_deleted() => Play.FromMenu("PlumeSpa", child =>
    {
        child.WaitFor("PlayNew");
        for (var level = 1; level <= 6; level++)
        {
            child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 300));
            // Each swipe moves the column by one level. The wait also accepts `Locked`, since a
            // level on the way may not be open, and without it the next swipe could come too
            // early.
            child.WaitUntil($"the column stands at level {level}", () => child.CanSee("Play") || child.CanSee("Locked"));
        }
        child.Enter("Play");
        child.WaitForScene(Dress);
        child.Dress(dress: 7);
        child.Adorn(look: 5);
        child.Shoe(pair: 1);
        var final = child.TakePhoto("snow");
        child.Snapshot("her photo");
        child.Tap("MainButton");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);

        child.WaitForScene(Lobby);
        child.Enter("Corner/Gallery");
        child.WaitForScene(Salon.Gallery);
        child.WaitUntil("her photo hangs on the wall", () => child.Find("Wall/Content").ChildCount == 1);
        child.Snapshot("her photo on the wall");
        child.Tap("Wall/Content/Slot/Holder");
        child.WaitFor("Preview/Delete");
        child.Snapshot("her photo, large");
        child.Tap("Preview/Delete");
        child.WaitFor("Empty");
        // Deleting has to remove the file as well as the picture on the wall; `final` still knows
        // the path from when the photo was taken.
        Assert.False(child.Device.Data.Exists(final.PhotoFile!));
        child.GoBack();
        child.WaitForScene(Lobby);
        child.WaitFor("Play");
        child.GoBack();
        child.WaitForMenu();
    });
}
