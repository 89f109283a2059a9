/*
 * Plays what a parent does in the settings: managing children, language, switches, the about tab
 * and the messages shown there. Tests that begin at the menu pass the gate first, while those that
 * open the Settings scene directly skip it. Chained sessions on one tablet check what survives a
 * restart, and direct reads of the stored files show when something is saved.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Grownups;

public class SettingsPlaythroughs
{
    /// <summary>The gate checks its answer a moment after the last digit; the menu that asked may have gone by then.</summary>
    [Fact]
    public void A_gate_answered_as_its_menu_goes_leaves_no_overlay_behind() => new Tablet().Menu(parent =>
    {
        parent.WaitForMenu();
        parent.Tap("SettingsButton");
        parent.PassGate();
        // PassGate returns right after the last digit, before the gate has checked it. Loading
        // another scene now takes the menu away while that answer is still pending.
        CentralControl.Instance.SceneLoader.StartLoadScene("Assets/Games/Cooking/Scenes/CookingCupCake.scene");
        parent.WaitForScene("Assets/Games/Cooking/Scenes/CookingCupCake.scene");
        // Three seconds are enough for the late answer to arrive. An overlay it left behind would
        // cover the Back button, hence the touch check.
        parent.Wait(3);
        Assert.False(CentralControl.Instance.IsLoadingShown);
        Assert.True(parent.CanTouch("Canvas/Back"));
    });

    [Theory, InlineData("EN"), InlineData("DE")]
    public void Two_children_keep_separate_stars_without_an_account_or_a_connection(string language) =>
        new Tablet { Language = language, Options = options => options with { Offline = true } }.Menu(parent =>
        {
            // This star goes to the child that exists from the start. The same child is renamed
            // Mia below, so Mia ends with 1.
            parent.EarnStars(1);
            parent.OpenSettings();
            parent.Snapshot("general");
            parent.Use("settings_children");
            parent.Use("Card/Selected/Edit");
            parent.Describe("Mia", age: "3");
            parent.Use("List/profile_add");
            // A name that looks like markup has to be kept and shown letter by letter. The second
            // card's text must therefore have Tags switched off.
            parent.Type("<color=red>Ben");
            parent.Tap("Age/7+");
            parent.Tap("Avatar/Right");
            // The row of avatars is still moving after the arrow is tapped, and a tap during that
            // time could miss.
            parent.WaitUntilStill("avatar_07");
            parent.Tap("avatar_07");
            parent.Snapshot("editor");
            parent.Use("button_save");
            parent.Snapshot("two children");
            Assert.False(parent.Sees("Card/Name")[1].Get<Text>().Tags);
            parent.BackToMenu();
            // Ben, just added, is the selected child and gets these 3 stars.
            parent.EarnStars(3);

            parent.OpenSettings();
            parent.Use("settings_children");
            // With two children there is just one unselected card, Mia's. Choosing her here is
            // what makes her the current child in the next session.
            parent.Use("Card/Unselected");
            parent.BackToMenu();
        }).Menu(parent =>
        {
            Assert.Equal(
                [("Mia", "3", "avatar_01", 1), ("<color=red>Ben", "7+", "avatar_07", 3)],
                parent.SavedUser.players.Select(child => (child.playerName, child.playerAge, child.playerIcon, child.giftProgress)));
            Assert.Equal("Mia", GameUserManager.Player.playerName);

            parent.OpenSettings();
            parent.Use("settings_children");
            parent.Use("Card/Selected/Delete");
            parent.Snapshot("delete a child");
            parent.Use("button_delete");
            // With Mia deleted, the selection has passed to Ben. He is the last child, so this
            // second deletion ends in an error and he stays.
            parent.Use("Card/Selected/Delete");
            parent.Use("button_delete");
            parent.Snapshot("the last child");
            parent.Acknowledge("errorpanel_createprofile_mssg");
            Assert.Equal(["<color=red>Ben"], parent.SavedNames());

            parent.Use("Card/Selected/Edit");
            // The editor must open with the stored choices marked, and with the avatar row already
            // moved to where avatar_07 can be touched.
            Assert.True(parent.CanTouch("avatar_07") && parent.CanSee("avatar_07/Mark") && parent.CanSee("7+/Mark"));
        });

    [Fact]
    public void The_language_changes_texts_and_voices_and_stays_after_a_restart() => Play.Menu(parent =>
    {
        parent.OpenSettings();
        parent.Use("settings_language");
        parent.Use("List/DE");
        parent.Snapshot("languages");
        parent.Use("Back");
        Assert.Equal("Sprache Deutsch", parent.Reads("Lines/settings_language"));
        // The child was never given a name, so the line shows a translated one that follows the
        // language.
        Assert.Equal("Kinder Ihr Kind", parent.Reads("Lines/settings_children"));

        parent.BackToMenu();
        parent.Forget();
        parent.Tap("SettingsButton");
        // The gate has to speak German in the same session, not just after a restart.
        parent.WaitToHear("Erwachsenen");
    }).Menu(parent => Assert.Equal("DE", Language.Current.Code));

    [Fact]
    public void Music_is_stored_at_once_and_notifications_on_leaving() => Play.Scene(ShellScenes.Settings, parent =>
    {
        parent.Use("settings_music/Switch");
        parent.Use("settings_notifications/Switch");
        Assert.Equal(-80, parent.World.Service<Mixer>().MusicDecibels);
        // Both switches have been used, but just the music has reached the file. Notifications
        // still read True until the parent leaves the settings.
        Assert.Equal("""{"Music":"False","Notification":"True"}""", Stored());
        parent.BackToMenu();
        Assert.Equal("""{"Music":"False","Notification":"False"}""", Stored());

        // Reads the file anew on each call, so the two checks see the state before and after
        // leaving.
        string? Stored() => parent.Device.Data.ReadText("Settings/GameSettings.json");
    });

    /// <summary>
    /// The flag is set before the session starts. The settings open on the children's page and put
    /// it back to 0, so the next visit begins as usual.
    /// </summary>
    [Fact]
    public void A_game_can_ask_for_the_childrens_page_once() =>
        Play.With(before: () => Prefs.Plain.SetInt("LoadProfile", 1)).Scene(ShellScenes.Settings, parent =>
        {
            parent.WaitFor("Pages/Profiles");
            Assert.Equal(0, Prefs.Plain.GetInt("LoadProfile"));
        });

    [Fact]
    public void A_damaged_record_that_was_put_aside_is_told_of_once_with_where_it_lies() =>
        new Tablet { Install = device => device.Data.WriteText(RecordFile.Name, """{"players":[{"playerName":"Ada","toysEarned":1e12}]}""") }
            .Launch(parent =>
            {
                parent.OpenSettings();
                parent.WaitFor("SetAside");
                parent.Snapshot("set aside");
                Assert.Equal(parent.Device.Data.PathOf("UserDetails.unreadable-1.json"), parent.Reads("SetAside/Box/Folder/Path"));
                // The readable parts are kept: the name survives, and 1e12, too large for an int,
                // is capped at 2,147,483,647.
                Assert.Equal(("Ada", int.MaxValue), (GameUserManager.Player.playerName, GameUserManager.Player.toysEarned));
                parent.Use("SetAside/Box/Answers/button_ok");
                // TakeSetAside has nothing left to hand out once the message was shown, so it
                // won't appear a second time.
                Assert.False(parent.CanSee("SetAside") || RecordFile.TakeSetAside() is not null);
            });

    [Fact]
    public void A_star_that_the_disk_refused_is_told_of_in_plain_words_behind_the_gate() => new Tablet().Menu(parent =>
    {
        // A folder where the record is written aside stands for a disk that refuses it.
        Directory.CreateDirectory(parent.Device.Data.PathOf(RecordFile.Name + ".pending"));
        GameUserManager.Player.giftProgress = 1;
        // The callback receives the outcome of the save. Assert.False makes the test fail if the
        // save succeeds after all.
        GameUserManager.SaveUserData(Assert.False);

        // The failure is reported here, past the gate, where a parent reads it and not the child.
        parent.OpenSettings();
        parent.WaitFor("Error");
        Assert.StartsWith("The disk is full: progress can’t be saved.", parent.Reads("Error/Box/Message"));
    });

    [Theory, InlineData("EN"), InlineData("DE")]
    public void The_about_tab_explains_and_leads_out_to_the_store_the_mail_program_and_the_web(string language)
    {
        List<string> opened = [];
        var tablet = new Tablet { Language = language, Options = options => opened.Recording(options, Store.Amazon) };
        tablet.Scene(ShellScenes.Settings, parent =>
        {
            parent.Use("Tabs/about");
            parent.Snapshot("about");
            parent.Use("settings_rate");
            parent.Use("settings_website");
            parent.Use("settings_feedback");
            parent.Use("Lines/settings_guide");
            parent.Snapshot("guide");
            parent.Use("button_ok");
            parent.Use("Lines/settings_privacy");
            parent.Snapshot("privacy");
            // Back closes just the privacy page. Leaving the settings takes the GoBack that
            // follows.
            parent.Use("Back");
            Assert.False(parent.CanSee("Popups/Privacy"));
            parent.GoBack();
        });

        // The list keeps the order of the taps: store, website, then the mail at index 2. The
        // guide and the privacy page open inside the app and aren't checked here.
        Assert.Equal(["amzn://apps/android?p=app.brightnook", AppAddresses.Website], opened[..2]);
        // Each %0A is an escaped line break. Six of them leave room to write above the details
        // about the app.
        Assert.StartsWith(
            "mailto:support@brightnook.example?subject=Quillby%20Preschool%20Feedback&body=%0A%0A%0A%0A%0A%0AApp%20name", opened[2]);
    }
}
