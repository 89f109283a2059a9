/*
 * Plays one visit through all six salon scenes in a single run, so that what an early scene stores
 * can be checked in a later one. Each scene is finished by waiting for its reward before the next
 * scene is awaited. The run ends in the gallery, where the photo taken in the last scene is found
 * and deleted.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

public sealed class VisitTests
{
    [Fact]
    public void A_whole_visit_from_level_0_earns_six_stars_and_ends_with_her_photo_in_the_gallery() => Play.FromMenu("PlumeSpa", child =>
    {
        child.WaitFor("PlayNew");
        child.Tap("PlayNew");
        child.Tap("CustomerScene/Customers/1");
        child.WaitForScene(MakeUp);
        child.WashFace();
        child.Masks();
        child.TrimBrows();
        child.StyleEyes();
        child.ShadeLids();
        child.Blush();
        child.Lips();
        child.WaitForReward();

        child.WaitForScene(Hair);
        child.WashHair();
        child.StyleHair();
        child.DyeHair();
        child.DecorateHair();
        child.WaitForReward();

        child.WaitForScene(Nail);
        child.CleanNails();
        child.StyleNails();
        child.WaitForReward();

        child.WaitForScene(Foot);
        child.WashFeetUpTo(11);
        child.StickOnFeet();
        child.PaintToenails();
        child.WaitForReward();

        child.WaitForScene(Salon.Body);
        child.TreatBackUpTo(17);
        child.WaitForReward();

        child.WaitForScene(Dress);
        child.WaitForCupboard("DressStyle");
        // The decorations made in the hair scene have to reach the dressing scene as a loaded
        // texture, not just as a visible node.
        Assert.NotNull(child.Find("Customer/Head/HairDeco").Get<Image>().Sprite?.Texture);
        child.Dress(dress: 2);
        child.Adorn(look: 3);
        child.Shoe(pair: 6);
        var final = child.TakePhoto("stage");
        child.Snapshot("the end of her visit");
        child.Tap("MainButton");
        child.WaitForReward();
        // The count was 1 and 2 after the first two scenes; after six rewards it is 1 again with
        // one entry in fishList, so five stars were turned into that entry and the sixth starts
        // anew.
        Assert.Equal((1, 1), (child.SavedProfile.fishList.Count, child.SavedProfile.giftProgress));

        // The visit is over: the lobby asks for a customer again at level 0, and her photo waits in the gallery.
        child.WaitForScene(Lobby);
        Assert.Equal(0, Prefs.Plain.GetInt(FirstGameKey));
        child.Enter("Corner/Gallery");
        child.WaitForScene(Salon.Gallery);
        child.WaitUntil("her photo hangs on the wall", () => child.Find("Wall/Content").ChildCount == 1);
        child.Tap("Wall/Content/Slot/Holder");
        child.Tap("Preview/Delete");
        child.WaitFor("Empty");
        // The path was kept when the photo was taken, so this proves that the gallery deleted that
        // very file.
        Assert.False(child.Device.Data.Exists(final.PhotoFile!));
        child.GoBack();
        child.WaitForScene(Lobby);
    });
}
