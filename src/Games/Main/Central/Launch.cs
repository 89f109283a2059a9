namespace Brightnook.Games.Main;

/// <summary>The road from the splash to the first real scene: texts, cache cleanup, logins and the user record.</summary>
internal sealed class Launch(CentralControl central, string? firstScene)
{
    private TimeSpan? patience;

    public IEnumerable<Wait> Run()
    {
        // A service that answers the probe but hangs on what follows mustn't hold the menu: every call on the way to it gets as
        // long as the probe did, and the family goes on offline after that.
        var service = Device.Current.Service;
        patience = service.Patience;
        if (service.Patience > ServiceEndpoint.ProbeTimeout)
            service.Patience = ServiceEndpoint.ProbeTimeout;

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
        // A family that logged out stays logged out: this device's identifier would take them straight back into the account.
        var isLoggedOut = LoginState.IsLogout;
        if (isLoggedOut && central.platform != MarketplaceEnum.GOOGLE)
            central.StartRoutine(Open(ShellScenes.Settings));
        else if (isOnline && LoginState.HasAccount && GameUserManager.Cloud is { } cloud)
            cloud.LoginWithID((isLoggedIn, _) => LoadRecord(useCloud: isLoggedIn), createAccountFlag: false);
        else
            LoadRecord(useCloud: false);
    }

    private void LoadRecord(bool useCloud) => GameUserManager.LoadUserProgressData(
        useCloud, LoginState.HasAccount, _ => central.StartRoutine(Open(firstScene ?? ShellScenes.MainMenu)), isAccountCreation: false);

    private IEnumerable<Wait> Open(string scene)
    {
        if (patience is { } usual && Device.Current.Service.Patience == ServiceEndpoint.ProbeTimeout)
            Device.Current.Service.Patience = usual;

        yield return Wait.Until(() => firstScene is null ? SplashScreenAnim.IsReadyToMainScene() : central.Voices.HasEnded);
        central.CentralBGM.Enabled = true;
        Assets.LoadScene(scene);
    }
}
