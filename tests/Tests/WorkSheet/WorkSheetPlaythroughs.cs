/*
 * Plays the worksheet scene as a user would, from the tap on Save to the picture in the album. The
 * first test goes through the menu, cancels, then allows, and afterwards opens the scene again to
 * find the tick. The second runs against a local Household server and makes the gallery and then
 * each download step fail before a save may succeed. Both find the album through AlbumOf.
 */
using Brightnook.Games.Main;
using Brightnook.Games.WorkSheet;
using Brightnook.Platform;
using Brightnook.Tests.Grownups;

namespace Brightnook.Tests.WorkSheet;

public class WorkSheetPlaythroughs
{
    private const string Save = "Canvas/worksheet_savetogallery";

    [Theory, InlineData("EN"), InlineData("DE")]
    public void A_sheet_is_saved_to_the_album_once_a_grown_up_allows_it(string language) =>
        new Tablet { Language = language, Options = options => new List<string>().Recording(options) }.Menu(child =>
        {
            child.Enter("CustomTool/WorkSheet");
            child.Snapshot("letters");
            child.Tap("Tabs/opposite");
            child.Tap(Save);
            child.WaitToHear("CallAGrownUp");
            child.Snapshot("permission");
            child.Tap("button_cancel");
            Assert.False(Directory.Exists(AlbumOf(child)));

            child.Tap("Sheets/*");
            child.Tap("worksheet_access_allow");
            child.WaitFor("Panels/Saved");
            child.Snapshot("saved");
            child.Tap("button_ok");
            child.Wait(1);
            // Permission was given above, so this save leads to its message without asking again.
            child.Tap(Save);
            child.Tap("button_ok");

            var sheet = $"sheet_opposite_1_{language.ToLowerInvariant()}";
            // Two saves of one sheet make two pictures, but a single entry for the user.
            Assert.Equal([sheet], child.SavedUser.worksheets);
            Assert.Equal(2, Directory.GetFiles(AlbumOf(child), $"{sheet}_20260302_10????.jpg").Length);
            child.GoBack();
        }).Scene(ShellScenes.WorkSheet, child =>
        {
            // This scene is played after the menu run has ended, so the tick shows that the saved
            // state outlived it.
            child.WaitFor("*opposite*/Tick");
            child.Snapshot("ticked");
        });

    [Fact]
    public async Task A_failed_download_or_a_refusing_gallery_leaves_the_sheet_free_and_unticked()
    {
        await using var home = await Household.Start();
        var (service, opened) = (home.Line.Address, new List<string>());
        new Tablet { Options = options => opened.Recording(options) with { Server = service } }.Scene(ShellScenes.WorkSheet, parent =>
        {
            var pictures = Openings.PicturesOf(parent.Device.Options);
            // With a plain file in this place the album folder can't be created beneath it, so the
            // save is refused even though access was allowed.
            File.WriteAllText(pictures, "a file where the folder should be");
            parent.Tap(Save);
            parent.Tap("worksheet_access_allow");
            parent.Snapshot("refused");
            parent.Tap("worksheet_refused_open");
            parent.PassGate();
            parent.WaitUntil("the folder is shown", () => opened.Count == 1);

            File.Delete(pictures);
            Directory.CreateDirectory(AlbumOf(parent));
            // One step is spoiled per round and mended before the next, so each failure is met
            // alone, and each must lead to the Offline box.
            foreach (var step in (string[])[Protocol.Probe, Protocol.FileAddress, "/files/Worksheet/sheet_alphabets_a.jpg"])
            {
                home.Line.Spoil(step);
                parent.Tap(Save);
                parent.Tap("Offline/Box/Answers/button_ok");
                home.Line.Mend();
            }

            Assert.True(parent.CanSee("*alphabets_a/Download"));
            Assert.Empty(GameUserManager.User.worksheets);
            // With the line mended, the same sheet must still save, so the failures have left
            // nothing in its way.
            parent.Tap(Save);
            parent.WaitFor("Panels/Saved");
        });
    }

    /// <summary>
    /// Builds the path without creating the folder, which lets the first test assert that it is
    /// absent after a cancel.
    /// </summary>
    private static string AlbumOf(Child child) => Path.Combine(Openings.PicturesOf(child.Device.Options), WorkSheetDownloader.Album);
}
