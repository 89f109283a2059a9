namespace Brightnook.Games.Main;

/// <summary>Where the app goes after a login, and the ways out of an account.</summary>
public sealed partial class PlayFabControl
{
    /// <summary>After a sign-up: loads the record and opens the children's page.</summary>
    public void RedirectToProfileScreen(MainSettings setting)
    {
        if (!LoginState.HasLoggedInBefore)
            Analytics.SignUp(loginMethod);

        LoadAccountRecord(showOverlay: !LoginState.HasLoggedInBefore, () =>
        {
            MainSettings.confirmedLogin = true;
            setting.EnableLoginButton();
            setting.buttonTrig(MainSettings.ProfilePage);
        });
    }

    /// <summary>After a login: loads the record and opens the main menu.</summary>
    public void RedirectToMainScreen()
    {
        MainSettings.confirmedLogin = false;
        LoadAccountRecord(
            showOverlay: !LoginState.HasLoggedInBefore && !IsAccountUnlinked,
            () => Central.SceneLoader.LoadDirectly(ShellScenes.MainMenu));
    }

    /// <summary>Logs out and opens the settings, which then ask for a login.</summary>
    public void RedirectToLoginScreen(Action<string> failed) => Logout(error =>
    {
        Central.InitLoading(false);
        if (error is null)
            Central.SceneLoader.LoadDirectly(ShellScenes.Settings);
        else
            failed(error);
    });

    /// <summary>
    /// Backs the record up and leaves the account; <paramref name="ended"/> is told null, or the error after which nothing has changed.
    /// The device is unlinked too, or its identifier would still open the account for whoever signs up on it next.
    /// </summary>
    public void Logout(Action<string?> ended) => Probe(isOnline =>
    {
        if (isOnline)
            GameUserManager.BackupUserDataBeforeLogout(Then(() => UnlinkDeviceID(Then(Leave, Undo)), Failed));
        else
            Failed();

        void Leave()
        {
            ForgetAccount();
            ended(null);
        }

        void Undo() => RestoreAfterFailure(Failed);

        void Failed() => ended(ServiceErrors.Unreachable);
    });

    /// <summary>Deletes the account on the service. When that breaks off, the device is linked again and its record put back.</summary>
    public void DeletePlayer(Action deleted, Action<string> failed)
    {
        UnlinkDeviceID(Then(() => DeleteRemoteData(Then(RunScript, Unreachable)), Unreachable));

        void RunScript() => Ask(Backend.RunScript(new(Protocol.DeletePlayerScript)), _ => deleted(), Undo);

        void Unreachable() => Undo(ServiceErrors.Unreachable);

        void Undo(string error) => RestoreAfterFailure(() => failed(error));
    }

    /// <summary>Marks the family as logged out, with no child selected.</summary>
    public void ForgetAccount()
    {
        LoginState.IsLogout = true;
        LoginState.EmailVerified = false;
        LogoutPlayFabAccount();
        ResetAccountUnlinkedFlag();
        GameUserManager.ResetProfileID();
    }

    private static Action<bool> Then(Action success, Action failure) => succeeded => (succeeded ? success : failure)();

    private static void ShowOverlay()
    {
        if (!Central.IsLoadingShown)
            Central.InitLoading(true);
    }

    private void RestoreAfterFailure(Action restored)
    {
        GameUserManager.SaveUserData();
        Ask(Backend.LinkDevice(), _ => restored());
    }

    private void LoadAccountRecord(bool showOverlay, Action loaded)
    {
        // A record that was this account's already may be ahead of the cloud copy, so it is merged rather than replaced.
        var isFirstLogin = !LoginState.HasAccount;
        LoginState.HasLoggedInBefore = true;
        LoginState.IsLogout = false;
        if (showOverlay)
            ShowOverlay();

        GameUserManager.LoadUserProgressData(isOnline: true, hasLoggedInBefore: true, isAccountCreation: isFirstLogin, callback: _ =>
        {
            isJoining = false;
            StartRoutine(Central.CheckInitLoadingAnimationFlag(_ =>
            {
                Central.InitLoading(false);
                loaded();
            }));
        });
    }
}
