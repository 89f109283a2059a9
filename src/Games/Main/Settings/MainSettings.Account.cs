/*
 * Runs the account tab and the panels that open from it. Resending a link, changing the address,
 * logging out and deleting the account set IsBusy before they call PlayFab, and the methods that
 * report success clear it. Logging out and deletion both end in ShowLoggedOut, which empties the
 * address and goes to the entry page. ArrangeAccountPanel works out the rows and buttons from
 * LoginState and PlayFab.IsLogin, so it has to run again when these change.
 */
namespace Brightnook.Games.Main;

// The account tab: the address and its verification, logging out, and deleting the account.
public sealed partial class MainSettings
{
    private const float RowSpacing = 340;

    internal Node invitation = null!;
    internal Node accountPanel = null!;
    internal Node emailRow = null!;
    internal Node logoutRow = null!;
    internal Node verifyButton = null!;
    internal Node verifiedTick = null!;
    internal Node moreOptions = null!;
    internal Node deleteAccButton = null!;
    internal Text CurrentEmailAddress = null!;
    internal Text AnonymEmailAddress = null!;
    internal Node verificationPanel = null!;
    internal Node changePanel = null!;
    internal InputField newEmailField = null!;
    internal Text checkNewEmailErrorText = null!;
    internal Node changedPanel = null!;
    internal Node sentPanel = null!;
    internal Node logoutPanel = null!;
    internal Node deletionPanel = null!;

    private static bool UsesEmail => LoginState.LoginPlatform == LoginState.Email;

    /// <summary>
    /// False for a family that logs in by another service, so ArrangeAccountPanel treats that
    /// family like a verified one.
    /// </summary>
    private static bool AwaitsVerification => PlayFab.IsLogin && UsesEmail && !LoginState.EmailVerified;

    public void UpdateCurrentEmailAddress(string email) => CurrentEmailAddress.Value = AnonymEmailAddress.Value = email;

    /// <summary>Asks for the verification unless the service says that it has happened.</summary>
    public void PopUpEmailVerificationPanel() => PlayFab.GetEmailVerificationStatus(status =>
    {
        // Only NOT_VERIFIED counts as unverified; with any other status the panel stays shut.
        LoginState.EmailVerified = status != EmailVerificationStatusEnum.NOT_VERIFIED;
        // The answer comes in a callback, by which time the parent may have left the tab. The flag
        // is kept, but nothing pops up.
        if (!accountPanel.ActiveInTree)
            return;

        verificationPanel.Active = !LoginState.EmailVerified;
        ArrangeAccountPanel();
    });

    public void CloseEmailVerificationPanel() => verificationPanel.Active = false;

    public void ResendVerificationLink(Text address)
    {
        verificationPanel.Active = false;
        // The label is empty after ShowLoggedOut, for example; no request is sent then, and IsBusy
        // stays untouched.
        if (address.Value.Length == 0)
        {
            Tell("errorpanel_offline_mssg");
            return;
        }

        IsBusy = true;
        PlayFab.ChangeEmailAddress(address.Value, this, isResend: true, isSameEmail: true);
    }

    public void PopUpResendVerificationLinkSuccess() => (IsBusy, sentPanel.Active) = (false, true);

    public void CloseResendVerificationLinkSuccess() => sentPanel.Active = false;

    public void PopUpChangeEmailAddress()
    {
        (verificationPanel.Active, changePanel.Active) = (false, true);
        newEmailField.Value = "";
        checkNewEmailErrorText.Value = "";
        newEmailField.Focus();
    }

    /// <summary>
    /// Goes back to the verification panel, which PopUpChangeEmailAddress closed.
    /// </summary>
    public void CancelChangeEmailAddress() => (verificationPanel.Active, changePanel.Active) = (true, false);

    public void CheckEmailValidOnChangeNewEmail(InputField field) => checkNewEmailErrorText.Value =
        validateEmail(field.Value.Trim()) ? "" : LanguageSetting.getTranslate("errorpanel_entervalidemail_mssg");

    public void SubmitChangeEmailAddress(InputField field)
    {
        // This call only shows or clears the objection and returns no verdict, so the address is
        // tested again below.
        CheckEmailValidOnChangeNewEmail(field);
        if (!validateEmail(field.Value.Trim()))
            return;

        (IsBusy, changePanel.Active) = (true, false);
        PlayFab.ChangeEmailAddress(field.Value.Trim(), this, isResend: false, isSameEmail: false);
    }

    public void PopUpChangeEmailAddressSuccess(string email)
    {
        // The labels change only here, once the service has accepted the address; until then they
        // show the old one.
        UpdateCurrentEmailAddress(email);
        (IsBusy, changedPanel.Active) = (false, true);
    }

    public void CloseChangeEmailAddressSuccess() => changedPanel.Active = false;

    public void HandleLogoutButtonClick() => logoutPanel.Active = true;

    public void HandleLogoutPanelNoButtonClick() => logoutPanel.Active = false;

    public void HandleLogoutPanelYesButtonClick()
    {
        logoutPanel.Active = false;
        LogoutAccount();
    }

    public void LogoutAccount()
    {
        IsBusy = true;
        PlayFab.Logout(error =>
        {
            // No error means success. After an error the labels and the page are left as they are.
            if (error is null)
                ShowLoggedOut();
            else
                DisplayErrorPanel(error);
        });
    }

    public void HandleDeleteAccount()
    {
        // A second tap during a request is ignored, so the deletion isn't sent twice.
        if (!IsIdle)
            return;

        (IsBusy, deletionPanel.Active) = (true, false);
        PlayFab.DeletePlayer(OnExecuteSucess, OnError);
    }

    /// <summary>The account is gone, so the device's data goes too, with or without a connection.</summary>
    public void OnExecuteSucess() => GameUserManager.DeleteAccLocalData(isWiped =>
    {
        // This runs even if the wipe failed, because the account no longer exists. The failure is
        // reported last, after the move to the entry page.
        LoginState.HasLoggedInBefore = false;
        PlayFab.ForgetAccount();
        ShowLoggedOut();
        if (!isWiped)
            Tell("errorpanel_wipe_mssg");
    });

    public void OnError(string error) => DisplayErrorPanel(error);

    /// <summary>
    /// The first of two steps before deletion: the button shown here only opens the panel that
    /// asks. ArrangeAccountPanel hides it again.
    /// </summary>
    internal void OfferAccountDeletion() => (moreOptions.Active, deleteAccButton.Active) = (false, true);

    internal void AskToDeleteAccount() => deletionPanel.Active = true;

    private void ShowLoggedOut()
    {
        IsBusy = false;
        UpdateCurrentEmailAddress("");
        buttonTrig(EntryPage);
    }

    private void ArrangeAccountPanel()
    {
        (invitation.Active, accountPanel.Active) = (!PlayFab.IsLogin, PlayFab.IsLogin);
        (moreOptions.Active, deleteAccButton.Active) = (true, false);
        (verifyButton.Active, verifiedTick.Active) = (AwaitsVerification, !AwaitsVerification);
        emailRow.Active = UsesEmail;
        // Without the e-mail row, logging out takes its place. With that row at 100, logging out
        // is at -240 below it, or at 100 when the row is hidden.
        logoutRow.Y = emailRow.Y - (UsesEmail ? RowSpacing : 0);

        // Logging out is offered only to a family that could log in again, which by e-mail takes a password.
        logoutRow.Active = !UsesEmail && Central.platform != MarketplaceEnum.GOOGLE;
        // For e-mail the row starts hidden and appears only if the service's account holds an
        // address. While verification is awaited nothing is asked, and a failed request is only
        // logged, so in both cases it stays hidden.
        if (PlayFab.IsLogin && UsesEmail && !AwaitsVerification)
            PlayFabControl.Ask(PlayFab.Backend.GetAccount(), account => logoutRow.Active = account.Email is not null, DebugTool.ClientLog);
    }
}
