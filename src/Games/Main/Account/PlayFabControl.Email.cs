namespace Brightnook.Games.Main;

/// <summary>The account's contact address, and the password that it gains once it is verified.</summary>
public sealed partial class PlayFabControl
{
    private const float RedirectDelay = 1.5f;

    private string playerEmail = "";

    /// <summary>Answers only while logged in, and only when the service does.</summary>
    public void GetEmailVerificationStatus(Action<EmailVerificationStatusEnum> callback) => ReadContact(
        contact => callback(contact switch
        {
            null => EmailVerificationStatusEnum.N_A,
            { IsVerified: true } => EmailVerificationStatusEnum.VERIFIED,
            _ => EmailVerificationStatusEnum.NOT_VERIFIED,
        }),
        DebugTool.ClientLog);

    /// <summary>Has the settings show the contact address, when the account has one.</summary>
    public void GetEmailAddress(MainSettings mainSet) => ReadContact(
        contact =>
        {
            if (contact is not null && mainSet.IsLive)
                mainSet.UpdateCurrentEmailAddress(contact.Address);
        },
        DebugTool.ClientLog);

    /// <summary>Changes the contact address, or has its link sent again, and tells the settings how that went.</summary>
    /// <param name="isSameEmail">The service mails only when the address changes, so go by way of the placeholder.</param>
    public void ChangeEmailAddress(string email, MainSettings mainSet, bool isResend, bool isSameEmail)
    {
        UpdateEmailAndResendLink(isSameEmail ? AppAddresses.PlaceholderEmail : email, Updated, mainSet.DisplayErrorPanel);

        void Updated()
        {
            if (isSameEmail)
                ChangeEmailAddress(email, mainSet, isResend: true, isSameEmail: false);
            else if (isResend)
                mainSet.PopUpResendVerificationLinkSuccess();
            else
                mainSet.PopUpChangeEmailAddressSuccess(email);
        }
    }

    /// <summary>
    /// Gives the verified address a password login and reloads the menu. When the address has a login already, the right password joins
    /// that account and any other leads to the login page.
    /// </summary>
    /// <param name="failed">Told the error when the family stays where it is.</param>
    public void VerifiedEmailWithNewPassword(string password, Action<string> failed)
    {
        ReadContact(_ => TryLogin(), failed);

        void TryLogin()
        {
            isJoining = true;
            Ask(Backend.LoginWithEmail(playerEmail, password), JoinExisting, AddUnlessTaken);
        }

        void JoinExisting(Session session)
        {
            SetPlayFabID(session.PlayerId);
            HandleAccountLink(() => LeaveSoon(RedirectToMainScreen), error =>
            {
                LogoutPlayFabAccount();
                LoginWithID((_, _) => failed(error), createAccountFlag: false);
            });
        }

        void AddUnlessTaken(string error)
        {
            isJoining = false;
            if (IsTaken(error))
                NotAdded(error);
            else
                Ask(Backend.AddPassword(NewUserName(), playerEmail, password), _ => Added(), NotAdded);
        }

        void Added() => SetupContactEmail(playerEmail, () => LeaveSoon(RedirectToMainScreen), failed);

        void NotAdded(string error)
        {
            LoginState.CreateMasterEmail = false;
            if (IsTaken(error))
                LeaveSoon(() => RedirectToLoginScreen(failed));
            else
                failed(error);
        }
    }

    private static bool IsTaken(string error) => error is ServiceErrors.LinkedToAnotherUser or ServiceErrors.UserAlreadyLinked;

    private static string NewUserName() => $"{Device.Current.Now.ToUnixTimeMilliseconds()}{FourDigits()}";

    private void LeaveSoon(Action redirect)
    {
        LoginState.CreateMasterEmail = true;
        ShowOverlay();
        Invoke(redirect, RedirectDelay);
    }

    private void SetupContactEmail(string email, Action done, Action<string> failed) => UpdateEmailAndResendLink(
        email,
        () =>
        {
            playerEmail = email;
            done();
        },
        failed);

    private void UpdateEmailAndResendLink(string email, Action done, Action<string> failed) =>
        Ask(Backend.SetContactEmail(email), _ => done(), failed);

    /// <summary>The account's one contact address; null when it has none or several.</summary>
    private void ReadContact(Action<Contact?> read, Action<string> failed)
    {
        if (!IsLogin)
        {
            failed(ServiceErrors.NotLoggedIn);
            return;
        }

        Ask(Backend.GetProfile(), failure: failed, success: profile =>
        {
            var contact = profile.ContactEmails is [var only] ? only : null;
            playerEmail = contact?.Address ?? playerEmail;
            read(contact);
        });
    }
}
