/*
 * Plays parents' and children's flows while chosen service calls go wrong: launches, sign-up,
 * login, a change of children, logout and deletion. Each test starts a Household, names a call to
 * its Line with Spoil, takes the step on a tablet and checks what the parent sees or what is kept.
 * Spoiled calls add up until Mend clears them, so the place of both calls in a test matters. Where
 * stars are at stake, the test ends with CloudCopyOf, which reads the account from a separate
 * device and so shows what the service holds, not what the tablet believes.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;
using static Brightnook.Tests.Grownups.Household;

namespace Brightnook.Tests.Grownups;

/// <summary>Whatever the service does, the parent is told, nothing stays locked, and no star is lost.</summary>
public class TroublePlaythroughs
{
    private const string Offline = "errorpanel_offline_mssg";

    [Fact]
    public async Task A_launch_reaches_the_menu_and_the_stars_won_meanwhile_reach_the_cloud_later()
    {
        await using var home = await Start();
        var tablet = home.TabletWithAccount();
        (string Path, Trouble Trouble)[] troubles =
        [
            (UnreliableLine.Everything, Trouble.Dropped),
            (Protocol.Probe, Trouble.Slow),
            (Protocol.LoginWithDevice, Trouble.Failing),
            (Protocol.ReadData, Trouble.Slow),
            (Protocol.UpdateData, Trouble.Failing),
        ];

        // Each round wins one star on a launch with a different trouble, so five rounds must leave
        // exactly five: a lost save would show as fewer.
        foreach (var (path, trouble) in troubles)
        {
            home.Line.Spoil(path, trouble);
            tablet.Launch(child =>
            {
                // A slow call never gets an answer, so half a second ends it soon. The other
                // troubles fail at once, and 30 s keeps the time limit out of their way.
                child.Device.Service.Patience = TimeSpan.FromSeconds(trouble == Trouble.Slow ? 0.5 : 30);
                child.WaitForMenu();
                GameUserManager.Player.toysEarned++;
                GameUserManager.SaveUserData();
                // Keeps the line spoiled while the save is tried; mending at once could let it
                // through.
                child.Wait(2);
            });
            home.Line.Mend();
        }

        // A launch on a mended line, with time for the stars kept on the tablet to go up. The last
        // round spoiled UpdateData, so its star still has to travel here.
        tablet.Menu(child => child.Wait(2));
        Assert.Contains($"\"toysEarned\":{troubles.Length}", await CloudCopyOf(home));
    }

    /// <summary>The usual patience is 8 s a call; a service that answers its probe and then hangs gets no more than the probe did.</summary>
    [Fact]
    public async Task A_service_that_hangs_after_its_probe_holds_the_menu_no_longer_than_the_probe_may()
    {
        await using var home = await Start();
        var tablet = home.TabletWithAccount();
        // The probe isn't named, so it succeeds, and the first login call is the one that hangs.
        home.Line.Spoil(Protocol.LoginWithDevice, Trouble.Slow);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        tablet.Menu(child =>
        {
            // Two probe timeouts: one for the probe itself and one for the call that hangs. The
            // clock starts before the launch, so everything up to the menu has to fit.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, ServiceEndpoint.ProbeTimeout * 2);
            // A shorter limit used on the way to the menu must not stick for later calls.
            Assert.Equal(TimeSpan.FromSeconds(8), child.Device.Service.Patience);
        });
    }

    [Fact]
    public async Task A_sign_up_that_fails_at_any_step_can_be_tried_again()
    {
        await using var home = await Start();
        home.NewTablet().Scene(ShellScenes.Settings, parent =>
        {
            parent.EarnStars(1);
            parent.OpenForm("account_signup");
            // One call is spoiled at a time and the others get through, so the rounds also cover a
            // sign-up that stops partway. The same address is used each time, so leftovers of a
            // failed round would get in the way of the next.
            foreach (var step in (string[])[Protocol.LoginWithDevice, Protocol.RunScript, Protocol.ContactEmail])
            {
                home.Line.Spoil(step);
                parent.SignUp(Email);
                parent.Acknowledge(Offline);
                // Both must be false: neither the remembered login nor the live session may
                // outlast a failed sign-up.
                Assert.False(LoginState.HasLoggedInBefore || CentralControl.Instance.PlayFab.IsLogin);
                home.Line.Mend();
            }

            parent.SignUp(Email);
            parent.Describe("Mia");
            parent.BackToMenu();
            parent.OpenSettings();

            // One ContactEmail call gets through and those after it fail. The rule stays until
            // Mend, so the change of address below fails as well.
            home.Line.Spoil(Protocol.ContactEmail, after: 1);
            parent.Use("account_resend");
            parent.Acknowledge(Offline);
            parent.Use("Tabs/account");
            parent.Use("Email/account_verify");
            parent.Use("Answers/account_change");
            parent.Type("other@home.org");
            parent.Use("button_save");
            parent.Acknowledge(Offline);
            // The address shown must still be the old one, since the new one was not accepted.
            Assert.Equal(Email, parent.Reads("Email/Address"));

            home.Line.Mend();
            parent.Use("Email/account_verify");
            parent.Use("account_resend");
            home.FollowLink();
            parent.BackToMenu();
            // The link has been followed by now, so the second ChoosePassword must work without
            // another mail.
            home.Line.Spoil(Protocol.AddPassword);
            parent.ChoosePassword(Password);
            parent.Acknowledge(Offline);
            home.Line.Mend();
            parent.ChoosePassword(Password);
        });

        Assert.Contains("\"giftProgress\":1", await CloudCopyOf(home));
    }

    [Fact]
    public async Task A_login_that_fails_at_any_step_leaves_the_devices_record_and_the_accounts_alone()
    {
        await using var home = await Start();
        home.TabletWithAccount();
        var before = await CloudCopyOf(home);

        home.NewTablet().Scene(ShellScenes.Settings, parent =>
        {
            parent.EarnStars(4);
            parent.OpenForm("account_login");
            foreach (var step in (string[])[Protocol.LoginWithEmail, Protocol.Account, Protocol.LinkDevice])
            {
                home.Line.Spoil(step);
                parent.LogIn(Email, Password);
                parent.Acknowledge(Offline);
                // A save right after a failed login is the risky moment: if the tablet were still
                // tied to the account, its four stars would overwrite the account's copy, and the
                // comparison at the end would show it.
                GameUserManager.SaveUserData();
                home.Line.Mend();
            }

            // Here the login itself succeeds and only the reading of the copy fails. No message is
            // awaited; the parent lands at the menu with the tablet's own four stars.
            home.Line.Spoil(Protocol.ReadData);
            parent.LogIn(Email, Password);
            parent.Wait(2);
            Assert.True(parent.IsAtMenu);
            Assert.Equal(4, parent.SavedProfile.giftProgress);
        });

        Assert.Equal(before, await CloudCopyOf(home));
    }

    [Fact]
    public async Task A_login_to_an_account_without_a_copy_keeps_the_devices_record()
    {
        await using var home = await Start();
        // The account exists but has nothing saved, so the tablet's three stars must become its
        // first copy and not be replaced by an empty one.
        await home.Service.NewFamily(Email, Password);

        home.NewTablet().Scene(ShellScenes.Settings, parent =>
        {
            parent.EarnStars(3);
            parent.OpenForm("account_login");
            parent.LogIn(Email, Password);
            Assert.Equal(3, parent.SavedProfile.giftProgress);
        });

        Assert.Contains("\"giftProgress\":3", await CloudCopyOf(home));
    }

    [Fact]
    public async Task A_change_of_children_a_logout_and_a_deletion_are_undone_when_they_fail()
    {
        await using var home = await Start();
        home.TabletWithAccount().Scene(ShellScenes.Settings, parent =>
        {
            home.Line.Spoil(Protocol.ReadData);
            parent.Use("settings_children");
            parent.Acknowledge(Offline);
            home.Line.Mend();

            parent.Use("settings_children");
            parent.Use("List/profile_add");
            home.Line.Spoil(Protocol.UpdateData);
            parent.Describe("Ben");
            parent.Acknowledge("errorpanel_tryagain_mssg", "E2");
            // Adds to the spoiled UpdateData. With the probe failing too, the same form ends in
            // the offline message and not in E2.
            home.Line.Spoil(Protocol.Probe);
            parent.Describe("Ben");
            parent.Acknowledge(Offline);
            Assert.Equal("Mia", Assert.Single(GameUserManager.User.players).playerName);
            parent.Use("button_cancel");
            parent.Use("Back");

            parent.Use("Tabs/account");
            foreach (var step in (string[])[Protocol.Probe, Protocol.ReadData, Protocol.UnlinkDevice])
                Fail(step, "Panel/account_logout", "button_yes");
            parent.Use("account_manage");
            foreach (var step in (string[])[Protocol.UnlinkDevice, Protocol.UpdateData, Protocol.RunScript])
                Fail(step, "Panel/account_delete", "button_delete");
            parent.BackToMenu();

            // Opens the question on a mended line and spoils it only before the confirmation, so
            // the failure hits the logout or deletion and not the way there. The star count must
            // be unchanged after each round.
            void Fail(string step, string button, string confirmation)
            {
                home.Line.Mend();
                parent.Use(button);
                home.Line.Spoil(step);
                parent.Use(confirmation);
                parent.Acknowledge(Offline);
                home.Line.Mend();
                Assert.Equal(2, parent.SavedProfile.giftProgress);
            }
        }).Menu(_ => Assert.True(CentralControl.Instance.PlayFab.IsLogin));

        Assert.Contains("\"giftProgress\":2", await CloudCopyOf(home));
    }

    /// <summary>
    /// Logs in as a new device of the service. The login test calls this with ReadData still
    /// spoiled on the line, so it relies on that device not going through the line.
    /// </summary>
    private static async Task<string> CloudCopyOf(Household home)
    {
        var device = home.Service.NewDevice();
        await device.LoginWithEmail(Email, Password);
        return (await device.ReadData("PlayerJson")).Value!.Values["PlayerJson"];
    }
}
