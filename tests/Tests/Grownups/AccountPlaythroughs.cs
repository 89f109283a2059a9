/*
 * Plays the life of a family's account through the interface: sign-up, mailed links, passwords,
 * logins on a second tablet, logout, deletion and sign-in services. Most tests start a Household,
 * whose tablets share one service; the embedded-service test uses a single device that has a
 * service of its own. A Scene, Menu or Launch call plays one session and can be followed by
 * another on the same tablet, which finds what the last one saved. Order matters, because
 * FollowLink opens only the newest mail and each step relies on the page the previous one left
 * open.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;
using Brightnook.Tests.Server;
using static Brightnook.Tests.Grownups.Household;

namespace Brightnook.Tests.Grownups;

public class AccountPlaythroughs
{
    [Theory, InlineData("EN"), InlineData("DE")]
    public async Task An_account_from_its_sign_up_to_its_deletion(string language)
    {
        await using var home = await Start();
        // Both tablets talk to the same service, so the second can log in to what the first
        // creates.
        var (first, second) = (home.NewTablet(language), home.NewTablet(language));

        first.Menu(parent =>
        {
            parent.EarnStars(2);
            parent.OpenSettings();
            parent.Use("Tabs/account");
            parent.Snapshot("invitation");
            parent.Use("account_open");
            parent.Snapshot("entry");
            parent.OpenForm("account_signup");
            // This tablet was made without sign-in services, so the form must offer neither
            // button.
            Assert.False(parent.CanSee("Form/Apple") || parent.CanSee("Form/Google"));
            // The form stays open after refusing an empty address, which is why the next SignUp
            // can type into it again.
            parent.SignUp("");
            Assert.Equal(LanguageSetting.getTranslate("errorpanel_entervalidemail_mssg"), parent.Reads("SignUp/Check"));
            parent.Snapshot("sign-up");
            parent.SignUp(Email);
            parent.Describe("Mia");
            parent.Snapshot("signed up");
            parent.Use("List/profile_add");
            parent.Describe("Ben", avatar: "avatar_04");
            parent.BackToMenu();
            parent.WaitFor("EmailBanner");
            parent.Snapshot("banner");
            parent.Tap("EmailBanner/Close");
            // Ben was added last and is now the selected child, so this star is his. The second
            // tablet later finds Mia with 2 and Ben with 1.
            parent.EarnStars(1);
        });

        // The newest mail is the one from the sign-up. Its link is opened between two sessions,
        // and the next menu then asks for a password.
        home.FollowLink();
        first.Menu(parent =>
        {
            // Both fields get the same text, so the refusal comes from the password itself and not
            // from a difference between the two.
            parent.Type("Password/Box/First", "short");
            parent.Type("Password/Box/Second", "short");
            parent.Key(Key.Enter);
            Assert.Equal(LanguageSetting.getTranslate("passwordpanel_password_error2"), parent.Reads("SecondCheck"));
            parent.Snapshot("password");
            parent.ChoosePassword(Password);
            // ChoosePassword has already waited for the answer. The extra second gives a repeated
            // request time to appear, so that its absence means something.
            parent.Wait(1);
            Assert.False(parent.CanSee("Notices/Password"));
        });

        second.Scene(ShellScenes.Settings, parent =>
        {
            parent.OpenForm("account_login");
            parent.LogIn(Email, "forgotten");
            parent.Acknowledge("errorpanel_wrongpassword_mssg");
            parent.Snapshot("login");
            // No address is typed on the way to the reset mail: the one from the failed login has
            // to carry over.
            parent.Use("Login/account_forgot");
            parent.Snapshot("forgotten");
            parent.Use("button_send");
            parent.Acknowledge("errorpanel_resetpassword_mssg");
            // The reset mail is now the newest, and its page is sent the new password. From here
            // on the account opens with "secret-two", also for the login attempt after the
            // deletion.
            home.FollowLink(password: "secret-two");
            parent.LogIn(Email, "secret-two");
            parent.WaitForMenu();
            // No child was described on this tablet, so names and stars can only have come from
            // the service.
            Assert.Equal([("Mia", 2), ("Ben", 1)], parent.SavedUser.players.Select(child => (child.playerName, child.giftProgress)));

            parent.OpenSettings();
            parent.Use("Tabs/account");
            parent.Snapshot("account");
            parent.Use("Panel/account_logout");
            parent.Snapshot("logout");
            parent.Use("button_yes");
            Assert.True(parent.CanSee("Pages/Entry"));
            // Logging out takes the local record away, so the family's children don't stay on the
            // device.
            Assert.False(parent.Device.Data.Exists(RecordFile.Name));
        }).Launch(parent =>
        {
            // After a logout the next launch opens the entry page instead of the menu. The parent
            // may still go on without an account, and then plays as the unnamed default child.
            parent.WaitFor("Pages/Entry");
            Assert.False(CentralControl.Instance.PlayFab.IsLogin);
            parent.BackToMenu();
            Assert.Equal("YourName", GameUserManager.Player.playerName);
        }).Menu(_ => Assert.False(CentralControl.Instance.PlayFab.IsLogin));

        first.Menu(parent =>
        {
            // A drawing gives the deletion something to remove besides the record.
            parent.Device.Data.WriteText("Drawing/1.png", "a drawing");
            parent.OpenSettings();
            parent.Use("Tabs/account");
            parent.Use("account_manage");
            parent.Use("Panel/account_delete");
            parent.Snapshot("deletion");
            parent.Use("button_delete");
            // The listing covers files and folders at the top level, so a Drawing folder left
            // behind, even an empty one, would fail the test.
            Assert.Equal([".device"], Directory.GetFileSystemEntries(parent.Device.Options.DataFolder).Select(Path.GetFileName));

            parent.OpenForm("account_login");
            // The password is the valid one, so this error shows that the account is gone from the
            // service too, and not just from the tablet. The recovery page must agree.
            parent.LogIn(Email, "secret-two");
            parent.Acknowledge("errorpanel_usernotfound_mssg");
            parent.Use("Login/account_forgot");
            parent.Use("button_send");
            parent.Acknowledge("errorpanel_emailnotregistered_mssg");
            parent.BackToMenu();
        });
    }

    [Theory, InlineData("EN"), InlineData("DE")]
    public void The_embedded_service_starts_only_for_an_account_and_its_links_outlast_a_restart(string language) =>
        Play.With(language).Menu(parent =>
        {
            parent.EarnStars(1);
            parent.OpenSettings();
            parent.OpenForm("account_signup");
            // Earning a star and opening the form need no service, so its folder must not exist
            // yet. The sign-up that follows is the first step to need it.
            Assert.False(Directory.Exists(parent.Device.Options.ServiceFolder));
            parent.SignUp("typo@home.org");
        }).Scene(ShellScenes.Settings, parent =>
        {
            // The address was entered in the previous session. It has to come back after the
            // restart, and may take a moment to do so.
            parent.WaitUntil("the address is shown", () => parent.Reads("Verification/Box/Address") == "typo@home.org");
            parent.Snapshot("verification");
            parent.Use("Answers/account_change");
            parent.Type("ada@h.org");
            parent.Key(Key.Enter);
            Assert.NotEmpty(parent.Reads("Change/Box/Check"));
            parent.Snapshot("change");
            parent.Type("Change/Box/Email", Email);
            parent.Use("button_save");
            parent.Snapshot("changed");
            parent.Use("Changed/Box/Answers/button_ok");
            parent.Use("Tabs/account");
            parent.Snapshot("unverified");
            parent.Use("Email/account_verify");
            parent.Use("account_resend");
            parent.Use("Sent/Box/Answers/button_ok");
            // The sign-up, the changed address and the resend account for one mail each, which
            // makes three.
            Assert.Equal(3, Directory.GetFiles(parent.Device.Service.Outbox!).Length);
            Assert.Equal(Email, parent.Reads("Email/Address"));
        }).Menu(parent =>
        {
            // This link was mailed in the session before, so the service must still honour it
            // after being started again.
            Parenting.FollowLink(parent.Device.Service.Outbox!);
            parent.OpenSettings();
            parent.BackToMenu();
            // Returning to the menu with a verified address brings up the password box. Closing it
            // must leave the menu usable, which opening a game proves.
            parent.Tap("Password/Box/Close");
            parent.OpenIcon("Counting");
        });

    [Fact]
    public async Task A_taken_address_is_turned_down_and_a_logged_out_device_is_no_way_back_into_the_account()
    {
        await using var home = await Start();
        // TabletWithAccount leaves an account under Email with a child Mia who has two stars. Both
        // the taken address and the check for leftovers build on that.
        home.TabletWithAccount().Scene(ShellScenes.Settings, parent =>
        {
            parent.Use("Tabs/account");
            parent.Use("Panel/account_logout");
            parent.Use("button_yes");
            parent.OpenForm("account_signup");
            parent.SignUp(Email);
            Assert.Equal(LanguageSetting.getTranslate("errorpanel_existingaccount_mssg"), parent.Reads("SignUp/Check"));

            // A new account on the same device must begin with the default child and no stars.
            // Mia's name or her 2 stars here would mean that the old family's data had leaked into
            // it.
            parent.SignUp("eve@home.org");
            Assert.Equal(("YourName", 0), (GameUserManager.Player.playerName, GameUserManager.Player.giftProgress));
        });
    }

    /// <summary>
    /// Both cases end with a password chosen for an address that already has a login. The matching
    /// password joins that account and leads to the menu with Mia; a different one leads to the
    /// entry page in the settings.
    /// </summary>
    [Theory, InlineData(Password, ShellScenes.MainMenu), InlineData("another-one", ShellScenes.Settings)]
    public async Task A_password_for_an_address_that_gained_a_login_meanwhile_joins_it_or_leads_to_the_login(string password, string end)
    {
        await using var home = await Start();
        // This tablet signs up first and its link is opened, but it stops short of choosing a
        // password. That leaves the address open for the other tablet.
        var late = home.NewTablet().Scene(ShellScenes.Settings, parent =>
        {
            parent.OpenForm("account_signup");
            parent.SignUp(Email);
            home.FollowLink();
        });
        // Completes an account for the same address while the first tablet is still undecided. It
        // has to run between the two sessions of that tablet.
        home.TabletWithAccount();

        late.Menu(parent =>
        {
            parent.ChoosePassword(password);
            Assert.Equal(end, parent.Scene);
            if (end == ShellScenes.MainMenu)
                Assert.Equal(["Mia"], parent.SavedNames());
            else
                Assert.True(parent.CanSee("Pages/Entry"));
        });
    }

    [Theory, InlineData(SignInService.Apple), InlineData(SignInService.Google)]
    public async Task A_sign_in_service_creates_the_account_on_one_tablet_and_opens_it_on_another(SignInService service)
    {
        await using var home = await Start();
        var ada = home.Service.Issuer.SignIn(service, "ada");
        var other = service == SignInService.Apple ? SignInService.Google : SignInService.Apple;
        // The service and the name are the same as for ada, but another issuer vouches for them.
        // The household's service must refuse this login and leave the tablet logged out.
        var forger = new TestIssuer().SignIn(service, "ada");

        home.NewTablet(signIns: ada).Scene(ShellScenes.Settings, parent =>
        {
            parent.OpenForm("account_signup");
            parent.Use($"Form/{service}");
            parent.Describe("Mia");
        });
        home.NewTablet(signIns: forger).Scene(ShellScenes.Settings, parent =>
        {
            parent.OpenForm("account_login");
            parent.Use($"Form/{service}");
            parent.Acknowledge("errorpanel_interanlerror_mssg");
            Assert.False(LoginState.HasLoggedInBefore || CentralControl.Instance.PlayFab.IsLogin);
        });
        // The other sign-in is cancelled first. That must leave the form usable, so that the
        // second button still opens the account.
        home.NewTablet(signIns: [ada, ScriptedSignIn.Cancelling(other)]).Scene(ShellScenes.Settings, parent =>
        {
            parent.OpenForm("account_login");
            parent.Use($"Form/{other}");
            parent.Snapshot("sign-in buttons");
            parent.Use($"Form/{service}");
            Assert.Equal(["Mia"], parent.SavedNames());
            parent.OpenSettings();
            parent.Use("Tabs/account");
            // An account made by a sign-in service offers a logout but has no address or mail
            // section.
            Assert.True(parent.CanSee("Panel/account_logout") && !parent.CanSee("Panel/Email"));
        });
    }

    [Fact]
    public async Task Play_games_makes_an_account_at_launch_and_brings_its_stars_to_the_next_tablet()
    {
        await using var home = await Start();
        var ada = home.Service.Issuer.SignIn(SignInService.PlayGames, "ada");

        // Nobody fills in a form here: the launch itself logs the family in, so the script has to
        // wait for that before it earns stars.
        home.NewTablet(store: Store.Google, signIns: ada).Launch(child =>
        {
            child.WaitUntil("the family is logged in", () => CentralControl.Instance.PlayFab.IsLogin);
            child.Settle();
            child.EarnStars(2);
        });
        home.NewTablet(store: Store.Google, signIns: ada).Launch(child =>
        {
            child.WaitUntil("the family is logged in", () => CentralControl.Instance.PlayFab.IsLogin);
            child.Settle();
            // Being logged in doesn't mean that the stars have arrived, so the test allows two
            // more seconds. None are earned on this tablet; both come from the first.
            child.Wait(2);
            Assert.Equal(2, child.SavedProfile.giftProgress);

            var output = new Text();
            // The component logs in by itself once it is in the world, next to the game's own
            // login, and reports the outcome in the text it was given.
            child.World.Add(new Node("Trial") { new TestGoogleSignin(output) });
            child.WaitUntil("the trial component has logged in too", () => output.Value == "PF Login Success");
        });
    }
}
