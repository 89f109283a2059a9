/*
 * Decides which notices the menu shows and answers their buttons. MenuPanels.Build fills the node
 * fields and connects the buttons and input fields to the handlers here, so it has to run before
 * any of them. The checks then mostly switch a node's Active on or off. CheckVersion also leaves
 * isNewUpdate behind, which the rating checks read. A new password goes from the two fields
 * through a connection check to PlayFab, with DisplayErrorPanel as the way out on failure.
 */
namespace Brightnook.Games.Main;

// The forced update, the new release, the error panel, and what the menu asks of an account that isn't complete yet.
public sealed partial class MainControl
{
    /// <summary>The key in the encrypted store of the version that the menu last started under.</summary>
    public const string AppVersionKey = "AppVersion";

    private const string forceUpdateFileAssetLabel = "Main/Notices/ForceUpdate.txt";

    internal Node updateTrans = null!;
    internal Node newReleaseNotification = null!;
    internal UpcomingReleaseControl upcomingReleaseControl = null!;
    internal ErrorPanel errorPanel = null!;
    internal Node busyVeil = null!;
    internal Node emailBanner = null!;
    internal Node passwordPanel = null!;
    internal InputField password = null!;
    internal InputField repetition = null!;
    internal Text passwordErrorText = null!;
    internal Text repetitionErrorText = null!;

    /// <summary>
    /// A password of exactly the shortest length is long enough.
    /// </summary>
    private bool IsPasswordShort => password.Value.Length < Protocol.ShortestPassword;

    public void CheckIfForceUpdateIsNeeded() => Assets.Load<TextAsset>(forceUpdateFileAssetLabel).Then(this, file =>
    {
        if (file.Succeeded)
            updateTrans.Active = Versions.IsNewer(Versions.FirstIn(file.Result.Text), than: Device.Current.Version);
        else
            DebugTool.ClientLog($"Text asset load failed for force update file : {file.Error}");
        // Released after both outcomes, and only once the text has been read. A failed load leaves
        // the update notice as it was.
        file.Release();
    });

    public void redirectStore()
    {
        updateTrans.Active = false;
        AppAddresses.OpenStorePage();
    }

    public void OpenUpcomingRelease()
    {
        // A tap during the lock is dropped, and the badge stays for another try.
        if (clickLock)
            return;

        newReleaseNotification.Active = false;
        upcomingReleaseControl.EnabledUpcomingReleasePopUp();
    }

    public void DisplayErrorPanel(string errorMessage)
    {
        // The veil is built after the error panel and lies in front of it, so it has to go before
        // the message can be seen.
        busyVeil.Active = false;
        errorPanel.Show(errorMessage);
    }

    public void HandleErrorPanelOkButtonClick() => errorPanel.Hide();

    public void HandleTopBarCloseButtonClick() => emailBanner.Active = false;

    public void Password1Checking() =>
        passwordErrorText.Value = IsPasswordShort ? LanguageSetting.getTranslate("passwordpanel_password_error1") : "";

    /// <summary>
    /// Runs when the second field changes; PasswordSubmit compares both again, since the first may
    /// have been edited later.
    /// </summary>
    public void Password2Checking() => ObjectToRepetition(password.Value != repetition.Value);

    public void PasswordSubmit()
    {
        if (IsPasswordShort || password.Value != repetition.Value)
        {
            ObjectToRepetition(true);
            return;
        }

        // The veil goes up before the check because the answer comes in a later callback.
        busyVeil.Active = true;
        StartRoutine(CommonUsed.CheckInternetConnection(isOnline =>
        {
            // The fields are emptied only when online, so after an offline attempt the typed
            // password is still there to send again.
            if (isOnline)
                Central.PlayFab.VerifiedEmailWithNewPassword(TakePassword(), DisplayErrorPanel);
            else
                DisplayErrorPanel(LanguageSetting.getTranslate("errorpanel_offline_connectandtryagain_mssg"));
        }));
    }

    /// <summary>A child must be able to get past the panel; it asks again at the menu's next start.</summary>
    public void ClosePasswordPanel()
    {
        // Called for its clearing alone; the returned password is dropped.
        TakePassword();
        passwordPanel.Active = false;
    }

    private string TakePassword()
    {
        // The text is read before the fields are emptied. The messages are cleared last, so that
        // one set by the change of the fields would be wiped too.
        var typed = password.Value;
        password.Value = repetition.Value = "";
        passwordErrorText.Value = repetitionErrorText.Value = "";
        return typed;
    }

    private void ObjectToRepetition(bool isWrong) =>
        repetitionErrorText.Value = isWrong ? LanguageSetting.getTranslate("passwordpanel_password_error2") : "";

    private void CheckVersion()
    {
        // A first start counts as a new version as well, since nothing equal is stored yet. The
        // comparison has to come before the store, or the two would always match.
        isNewUpdate = Prefs.Secure.GetString(AppVersionKey) != Device.Current.Version;
        newReleaseNotification.Active = isNewUpdate;
        if (isNewUpdate)
            Prefs.Secure.SetString(AppVersionKey, Device.Current.Version);
    }

    private void CheckEmail() => Central.PlayFab.GetEmailVerificationStatus(status =>
    {
        // Any status but NOT_VERIFIED counts as verified here, so an unclear answer raises no
        // banner. The password question below is stricter and wants VERIFIED itself.
        LoginState.EmailVerified = status != EmailVerificationStatusEnum.NOT_VERIFIED;
        // The answer may arrive after the menu has gone. LoginState is still updated then, but the
        // nodes are left alone.
        if (!IsLive)
            return;

        emailBanner.Active = !LoginState.EmailVerified;
        if (status == EmailVerificationStatusEnum.VERIFIED)
            PlayFabControl.Ask(Central.PlayFab.Backend.GetAccount(), AskForPasswordIfMissing, DebugTool.ClientLog);
    });

    /// <summary>
    /// An account without an Email entry is the sign that no password was set; for others this
    /// hides the panel.
    /// </summary>
    private void AskForPasswordIfMissing(AccountInfo account) => passwordPanel.Active = account.Email is null;
}
