/*
 * Drives one form that serves both sign-up and login, told apart by isCreate, and the panel for a
 * forgotten password. creationUser sets isCreate and lays out the form before opening it;
 * loginAccount then passes the choice, the address and the password to PlayFab. The sign-in
 * buttons must be arranged before creationUser runs, because the form's height depends on whether
 * one of them is active. IsBusy is set for the length of a request, which keeps loginAccount from
 * starting another.
 */
using System.Text.RegularExpressions;

namespace Brightnook.Games.Main;

// The form for sign-up and login, and the forgotten password.
public sealed partial class MainSettings
{
    /// <summary>
    /// The anchors make the whole text count, so callers trim it first. A domain is four numbers
    /// from 0 to 255, or names that start with a letter and have at least two characters, with an
    /// ending of two to four letters: .com passes, .school doesn't.
    /// </summary>
    public const string MatchEmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + @"((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\."
        + @"([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|"
        + @"([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    /// <summary>
    /// Differs from the sign-up pattern: the part before the @ takes only unaccented letters,
    /// digits, dots, hyphens and underscores, while a domain's name may start with a digit or be a
    /// single character.
    /// </summary>
    private const string RecoveryEmailPattern = @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))"
        + @"([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$";

    /// <summary>The patterns nest repetitions, on which a backtracking matcher can take for ever.</summary>
    private const RegexOptions InLinearTime = RegexOptions.NonBacktracking | RegexOptions.CultureInvariant;

    private const float SignUpEmailY = 170;
    private const float LoginEmailY = 490;
    private const float SignInSpread = 640;
    private const float DropWithoutSignIns = 140;

    internal Text formTitle = null!;
    internal InputField emailField = null!;
    internal InputField passwordInputField = null!;
    internal Text checkEmailText = null!;
    internal Node signUpRows = null!;
    internal Node loginRows = null!;
    internal Node appleButton = null!;
    internal Node googleButton = null!;
    internal Node forgottenPanel = null!;
    internal InputField resetEmailText = null!;

    /// <summary>
    /// Also decides whether leaving the address field checks the address, and what Enter does
    /// there.
    /// </summary>
    private bool isCreate = true;

    public static bool validateEmail(string? email) => email is not null && Regex.IsMatch(email, MatchEmailPattern, InLinearTime);

    public static bool IsRecoveryAddress(string email) =>
        Regex.IsMatch(email, RecoveryEmailPattern, InLinearTime | RegexOptions.Singleline);

    /// <summary>Opens the form to sign up or to log in.</summary>
    public void creationUser(bool create)
    {
        // Leaves before anything is changed, so the form isn't rewritten while an animation runs.
        if (animationLock)
            return;

        isCreate = create;
        checkEmailText.Value = "";
        signUpRows.Active = create;
        loginRows.Active = !create;
        // With neither sign-in button both groups of rows drop by 140, and the address field
        // follows: it is at 30 instead of 170 for a sign-up, at 350 instead of 490 for a login.
        signUpRows.Y = loginRows.Y = appleButton.Active || googleButton.Active ? 0 : -DropWithoutSignIns;
        emailField.Node.Y = loginRows.Y + (create ? SignUpEmailY : LoginEmailY);
        Write(formTitle.Node, create ? "signupscreen_createacc_title" : "loginscreen_loginacc_title");
        Write(appleButton["Face/Text"], create ? "signupscreen_button_signupapple" : "loginscreen_button_siginapple");
        Write(googleButton["Face/Text"], create ? "signupscreen_button_signupgoogle" : "loginscreen_button_sigingoogle");
        buttonTrig(LoginForm);

        static void Write(Node label, string key) => label.Get<Text>().Value = LanguageSetting.getTranslate(key);
    }

    /// <summary>Starts the sign-up or the login. The password leaves its field here, and is kept nowhere.</summary>
    public void loginAccount(string platform)
    {
        if (!IsIdle)
            return;

        DisableLoginButton();
        // Set before the service answers, so it names the platform last tried, even if that login
        // fails.
        LoginState.LoginPlatform = platform;
        var password = passwordInputField.Value;
        // Emptied before the request goes out, so after a failure the password has to be typed
        // again.
        passwordInputField.Value = "";
        PlayFab.LoginAccount(isCreate, this, platform, emailField.Value.Trim(), password);
    }

    public void EnableLoginButton() => IsBusy = false;

    public void DisableLoginButton() => IsBusy = true;

    public void HideSignInWithAppleButton()
    {
        appleButton.Active = false;
        googleButton.X = 0;
    }

    public void CheckEmailExitsOnEndEdit(InputField field)
    {
        // Only a sign-up asks whether the address is taken. It is sent trimmed, as ShowEmailCheck
        // compares it with the trimmed field.
        if (isCreate && field.IsLive && field.Value.Trim() is { Length: > 0 } address)
            PlayFab.CheckEmailExistWhenCreate(address, this);
    }

    /// <summary>Shows what the service said of an address, unless the parent has typed another meanwhile.</summary>
    public void ShowEmailCheck(string address, string objection)
    {
        // Answers can come late: if the first address is answered after a second was typed, that
        // answer is dropped.
        if (emailField.Value.Trim() == address)
            checkEmailText.Value = objection;
    }

    public void HandleForgotPassswordRequestButtonClick()
    {
        forgottenPanel.Active = true;
        resetEmailText.Value = emailField.Value;
        resetEmailText.Focus();
    }

    public void HandleForgotPassswordCancelButtonClick() => forgottenPanel.Active = false;

    public void HandleForgotPassswordSubmitButtonClick()
    {
        // Closed before the address is checked. After a rejection the panel has to be opened
        // again, and it then starts from the login form's address, not from the rejected one.
        forgottenPanel.Active = false;
        var address = resetEmailText.Value.Trim();
        if (IsRecoveryAddress(address))
            SendAccountRecoveryEmail(address);
        else
            Tell("errorpanel_entervalidemail_mssg");
    }

    public void SendAccountRecoveryEmail(string emailToReset)
    {
        IsBusy = true;
        PlayFabControl.Ask(
            PlayFab.Backend.SendAccountRecoveryEmail(emailToReset),
            _ => Tell("errorpanel_resetpassword_mssg"),
            error => Tell(error == ServiceErrors.AccountNotFound ? "errorpanel_emailnotregistered_mssg" : "errorpanel_interanlerror_mssg"));
    }

    /// <summary>Enter in the address field sends a sign-up off, and moves a login on to its password.</summary>
    internal void SubmitEmailField()
    {
        if (isCreate)
            loginAccount(LoginState.Email);
        else
            passwordInputField.Focus();
    }

    /// <summary>A sign-in service has a button when it is connected, but not in the Amazon store's app.</summary>
    private void ArrangeSignInButtons()
    {
        googleButton.Active = IsOffered(SignInService.Google);
        (appleButton.X, googleButton.X) = (googleButton.Active ? -SignInSpread : 0, SignInSpread);
        if (!IsOffered(SignInService.Apple))
            HideSignInWithAppleButton();

        static bool IsOffered(SignInService service) =>
            Central.platform != MarketplaceEnum.AMAZON && Device.Current.Outside.SignIn(service) is not null;
    }
}
