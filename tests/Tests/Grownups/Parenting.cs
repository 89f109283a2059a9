using Brightnook.Games.Main;
using Brightnook.Tests.Server;

namespace Brightnook.Tests.Grownups;

/// <summary>What a parent does, by pointer and keyboard.</summary>
internal static class Parenting
{
    public static string[] SavedNames(this Child parent) => [.. parent.SavedUser.players.Select(child => child.playerName)];

    public static void PassGate(this Child parent)
    {
        var gate = CentralControl.Instance.MainParent;
        parent.WaitUntil("the gate is open", () => gate.panelIn && !gate.animationLock);
        foreach (var word in parent.Reads("PopUp/Words").Split(", "))
            parent.Tap($"Digits/{Enumerable.Range(1, 9).Single(digit => LanguageSetting.getTranslate($"{digit}") == word)}");
    }

    public static void OpenSettings(this Child parent)
    {
        parent.WaitForMenu();
        parent.Tap("SettingsButton");
        parent.PassGate();
        parent.WaitForScene(ShellScenes.Settings);
        parent.Settle();
    }

    /// <summary>Taps something in the settings, and waits for the page change or the service's answer that follows.</summary>
    public static void Use(this Child parent, string control)
    {
        parent.Tap(control);
        parent.Settle();
    }

    public static void Settle(this Child parent) => parent.WaitUntil(
        "the settings are at rest",
        () => !CentralControl.Instance.IsLoadingShown && (parent.IsAtMenu || parent.Sees<MainSettings>() is [{ IsIdle: true }]));

    public static void BackToMenu(this Child parent)
    {
        parent.Repeat("the menu is back", () => parent.IsAtMenu, () => parent.Use("TopTopBar/*"));
        parent.WaitForMenu();
    }

    /// <summary>Fills in the open editor and saves it.</summary>
    public static void Describe(this Child parent, string name, string age = "4", string avatar = "avatar_01")
    {
        parent.Type("Editor/Box/Name", name);
        parent.Tap($"Age/{age}");
        parent.Tap(avatar);
        parent.Use("Editor/Box/Answers/button_save");
    }

    /// <summary>From the tabs to the form for "account_signup" or "account_login".</summary>
    public static void OpenForm(this Child parent, string kind)
    {
        if (!parent.CanSee("Pages/Entry"))
        {
            parent.Use("Tabs/account");
            parent.Use("account_open");
        }

        parent.Use($"Entry/{kind}");
    }

    public static void SignUp(this Child parent, string email)
    {
        parent.Type("Form/Email", email);
        parent.Use("SignUp/account_signup");
    }

    public static void LogIn(this Child parent, string email, string password)
    {
        parent.Type("Form/Email", email);
        parent.Key(Key.Enter);
        parent.Type(password);
        parent.Key(Key.Enter);
        parent.Settle();
    }

    public static void ChoosePassword(this Child parent, string password)
    {
        var menu = parent.World.Scene;
        parent.Type("Password/Box/First", password);
        parent.Type("Password/Box/Second", password);
        parent.Tap("Password/Box/Answers/button_save");
        parent.WaitUntil("the password is answered", () => !ReferenceEquals(parent.World.Scene, menu) || parent.CanSee("Error"));
        parent.Settle();
    }

    /// <summary>Checks that the error panel says the text of a key, and closes it.</summary>
    public static void Acknowledge(this Child parent, string key, string code = "")
    {
        Assert.NotEmpty(LanguageSetting.getTranslate(key));
        Assert.Equal(LanguageSetting.getTranslate(key) + code, parent.Reads("Error/Box/Message"));
        parent.Tap("Error/Box/Answers/button_ok");
    }

    /// <summary>Opens the link of the newest mail in an outbox; a password is typed into the page behind it.</summary>
    public static void FollowLink(string outbox, string? password = null)
    {
        var link = TestService.LinkIn(File.ReadAllText(Directory.GetFiles(outbox).Max()!));
        using var browser = new HttpClient();
        using var request = new HttpRequestMessage(password is null ? HttpMethod.Get : HttpMethod.Post, link);
        request.Content = password is null ? null : new FormUrlEncodedContent([new("password", password)]);
        browser.Send(request).EnsureSuccessStatusCode();
    }

    /// <summary>Gives the selected child stars, as a game would.</summary>
    public static void EarnStars(this Child parent, int stars)
    {
        for (var star = 0; star < stars; star++)
        {
            CentralControl.Instance.Reward.getReward();
            parent.WaitForReward();
        }
    }
}
