using Brightnook.Platform;

namespace Brightnook.Games.Main;

/// <summary>The road from the splash to the first real scene: texts, cache cleanup, logins and the user record.</summary>
internal sealed class Launch(CentralControl central, string? firstScene)
{
    private const string HasLoggedInBeforeKey = "hasLoggedInBefore";
    private const string IsLogoutKey = "isLogout";

    private static bool HasLoggedInBefore => Prefs.Secure.GetBool(HasLoggedInBeforeKey);

    public IEnumerable<Wait> Run()
    {
        // The splash goes first: all of this fits into the second for which it is shown anyway.
        if (firstScene is null)
            yield return Wait.Until(() => World.Current.Scene?.Key == ShellScenes.Splash);
        yield return Wait.NextTick;

        LanguageSetting.initJsonTranslationFile();
        CacheCleanup.RunIfDue();
        if (central.platform == MarketplaceEnum.GOOGLE)
            GameUserManager.Cloud?.SignInToPlayGames();
        yield return Wait.For(CommonUsed.CheckInternetConnection(OnProbed));
    }

    private void OnProbed(bool isOnline)
    {
        if (isOnline && HasLoggedInBefore && GameUserManager.Cloud is { } cloud)
            cloud.LoginWithID((isLoggedIn, _) => LoadRecord(isOnline: isLoggedIn), createAccountFlag: false);
        else if (!isOnline && central.platform != MarketplaceEnum.GOOGLE && Prefs.Secure.GetBool(IsLogoutKey))
            central.StartRoutine(Open(ShellScenes.Settings));
        else
            LoadRecord(isOnline);
    }

    private void LoadRecord(bool isOnline) => GameUserManager.LoadUserProgressData(
        isOnline, HasLoggedInBefore, _ => central.StartRoutine(OpenMainMenu()), isAccountCreation: false);

    private IEnumerable<Wait> OpenMainMenu()
    {
        yield return Wait.For(Open(firstScene ?? ShellScenes.MainMenu));
        if (Prefs.Secure.GetBool(IsLogoutKey))
            Prefs.Secure.SetBool(IsLogoutKey, false);
    }

    private IEnumerable<Wait> Open(string scene)
    {
        yield return Wait.Until(() => firstScene is null ? SplashScreenAnim.IsReadyToMainScene() : central.Voices.HasEnded);
        central.CentralBGM.Enabled = true;
        Assets.LoadScene(scene);
    }
}
