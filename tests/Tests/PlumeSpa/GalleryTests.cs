/*
 * Plays the gallery scene against a tablet's own data folder. The first test writes files in
 * Install, before the scene starts, waits for SalonGallery.IsListed and then follows the slots
 * under Wall/Content through preview, cancel and delete, checking the wall and the stored files
 * side by side. The second starts with no photos and expects the scene to make the folder and show
 * its notice.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

public sealed class GalleryTests
{
    private static string Photo(string name) => $"{FinalDress.Folder}/ScreenShoot_{name}.png";

    [Fact]
    public void The_gallery_shows_every_picture_whole_leaves_out_what_isnt_one_and_deletes_on_request() => new Tablet
    {
        Install = device =>
        {
            device.Data.WriteBytes(Photo("20260101100000"), new Texture(500, 500).EncodePng());
            device.Data.WriteBytes(Photo("20260101100001"), new Texture(200, 120).EncodePng());
            // Four bytes that don't decode as a picture, under a photo's name: of the five files
            // written, three become slots, so the name alone isn't enough.
            device.Data.WriteBytes(Photo("20260101100002"), [1, 2, 3, 4]);
            device.Data.WriteBytes(Photo("20260101100003"), new Texture(500, 500).EncodePng());
            device.Data.WriteText($"{FinalDress.Folder}/notes.txt", "not a photo");
        },
    }.Scene(Salon.Gallery, child =>
    {
        var gallery = child.Find("GameManager").Get<SalonGallery>();
        child.WaitUntil("the photos are listed", () => gallery.IsListed);
        var slots = child.Find("Wall/Content");
        Assert.Equal(3, slots.ChildCount);
        Assert.Equal((200, 120), slots[1]["Holder/Photo"].Get<Image>().Sprite!.Size);
        child.Snapshot("the wall");

        // The small one shown large, put back; the first deleted, its file with it, the others keeping their order.
        child.Tap(slots[1]["Holder"]);
        child.WaitFor("Preview/Cancel");
        // The slot stays on the wall with alpha 0 while its photo is large, so the indices of the
        // others hold.
        Assert.Equal(0, slots[1].Get<Group>().Alpha);
        child.Tap("Preview/Cancel");
        child.WaitUntilGone("Preview");
        Assert.Equal(1, slots[1].Get<Group>().Alpha);
        // Kept from before the delete, so that Assert.Same can show the very same node moving from
        // index 2 to 1.
        var last = slots[2];
        child.Tap(slots[0]["Holder"]);
        child.Tap("Preview/Delete");
        child.WaitUntilGone("Preview");
        Assert.False(child.Device.Data.Exists(Photo("20260101100000")));
        Assert.True(child.Device.Data.Exists(Photo("20260101100001")));
        Assert.Equal(2, slots.ChildCount);
        Assert.Same(last, slots[1]);

        child.GoBack();
        child.WaitForScene(Lobby);
    });

    [Fact]
    public void An_empty_gallery_makes_its_folder_and_says_so() => Play.Scene(Salon.Gallery, child =>
    {
        child.WaitFor("Empty");
        Assert.True(child.Device.Data.FolderExists(FinalDress.Folder));
        Assert.Equal(0, child.Find("Wall/Content").ChildCount);
    });
}
