using System.Security.Cryptography;

namespace Brightnook.Games.Main;

/// <summary>The ways into an account.</summary>
public sealed partial class PlayFabControl
{
    private const string glyphs = "abcdefghijklmnopqrstuvwxyz0123456789";

    private string loginMethod = "";

    /// <summary>A password that nobody has: a login with it tells whether an address is taken.</summary>
    private string randomPass => field ??= RandomNumberGenerator.GetString(glyphs, RandomNumberGenerator.GetInt32(6, 20));

    /// <summary>
    /// Signs up or logs in by one of <see cref="LoginState"/>'s methods. A sign-up ends on the children's page, a login in the main menu,
    /// and a failure on the form, logged out and with the reason shown.
    /// </summary>
    public void LoginAccount(bool create, MainSettings setting, string platform, string email, string password)
    {
        (loginMethod, isJoining) = (platform, true);
        if (platform != LoginState.Email)
            LoginWithSignIn(create, setting, Enum.Parse<SignInService>(platform));
        else if (!create)
            Join(Backend.LoginWithEmail(email, password), error => Fail(setting, error));
        else if (email.Length == 0)
            TurnAddressDown(setting, LanguageSetting.getTranslate("errorpanel_entervalidemail_mssg"));
        else
            SignUpWithEmail(setting, email);
    }

    public void LoginWithID(Action<bool, string> callback, bool createAccountFlag) => Ask(
        Backend.LoginWithDevice(createAccountFlag),
        session =>
        {
            SetPlayFabID(session.PlayerId);
            if (createAccountFlag)
                LinkingServerCustomId(callback);
            else
                callback(true, "");
        },
        error => callback(false, error));

    /// <summary>Says under the form's address field, while the parent is still filling it in, whether the address is taken.</summary>
    public void CheckEmailExistWhenCreate(string email, MainSettings mainSet) => CheckAddress(email, objection =>
    {
        if (mainSet.IsLive)
            mainSet.ShowEmailCheck(email, objection ?? "");
    });

    public void SignInToPlayGames()
    {
        if (Device.Current.Outside.SignIn(SignInService.PlayGames) is not { } playGames)
            return;

        Ask(playGames.SignIn(), LoginWithCode, status => DebugTool.ClientLog($"Authentication failed: {status}"));

        void LoginWithCode(string code)
        {
            if (code.Length == 0)
            {
                DebugTool.ClientLog("Failed to retrieve server auth code.");
                return;
            }

            isJoining = true;
            Join(Backend.LoginWithProvider(SignInService.PlayGames, code, createAccount: true), error =>
            {
                DebugTool.ClientLog($"PF Login Failure: {error}");
                isJoining = false;
            });
        }
    }

    /// <summary>Links this device to the account just entered, unless it is linked already, and goes on to the main menu.</summary>
    /// <param name="failed">Told the error, after the login has been dropped.</param>
    public void CheckIfThereIsAnyNewDeviceToLink(Action<string> failed)
    {
        Ask(Backend.GetAccount(), LinkIfNew, Drop);

        void LinkIfNew(AccountInfo account)
        {
            if (Backend.IsLinkedTo(account))
                RedirectToMainScreen();
            else
                HandleAccountLink(RedirectToMainScreen, Drop);
        }

        void Drop(string error)
        {
            LogoutPlayFabAccount();
            failed(error);
        }
    }

    /// <summary>
    /// Takes this device from any other account. That makes the next load a first login, at which the account's copy replaces the
    /// device's record, but only once it has been read.
    /// </summary>
    public void HandleAccountLink(Action linked, Action<string> failed) => Ask(
        Backend.LinkDevice(),
        _ =>
        {
            LoginState.HasLoggedInBefore = false;
            linked();
        },
        failed);

    private void Join(Task<Reply<Session>> login, Action<string> failed) => Ask(
        login,
        session =>
        {
            SetPlayFabID(session.PlayerId);
            CheckIfThereIsAnyNewDeviceToLink(failed);
        },
        failed);

    private void SignUpWithEmail(MainSettings setting, string email) => EnterDeviceAccount(setting, () => CheckAddress(email, objection =>
    {
        if (objection is null)
            SetupContactEmail(email, () => RedirectToProfileScreen(setting), error => Fail(setting, error));
        else
            TurnAddressDown(setting, objection);
    }));

    private void LoginWithSignIn(bool create, MainSettings setting, SignInService service)
    {
        if (Device.Current.Outside.SignIn(service) is { } signIn)
            Ask(signIn.SignIn(), create ? Link : Login, Failed);
        else
            Failed(ServiceErrors.InvalidToken);

        void Link(string token) =>
            EnterDeviceAccount(setting, () => Ask(Backend.LinkProvider(service, token), _ => RedirectToProfileScreen(setting), Failed));

        void Login(string token) => Join(Backend.LoginWithProvider(service, token, createAccount: false), Failed);

        void Failed(string error) => Fail(setting, error);
    }

    /// <summary>A sign-up builds on the account that belongs to this device's identifier, which is made when there is none.</summary>
    private void EnterDeviceAccount(MainSettings setting, Action entered)
    {
        LoginWithID(CreateIfMissing, createAccountFlag: false);

        void CreateIfMissing(bool isLoggedIn, string error)
        {
            if (error == ServiceErrors.UserNotFound)
                LoginWithID(Finish, createAccountFlag: true);
            else
                Finish(isLoggedIn, error);
        }

        void Finish(bool isLoggedIn, string error)
        {
            if (isLoggedIn)
                entered();
            else
                Fail(setting, error);
        }
    }

    private void LinkingServerCustomId(Action<bool, string> callback) => Ask(
        Backend.RunScript(new(Protocol.LinkCustomIdScript, $"{new Guid(RandomNumberGenerator.GetBytes(16))}:{FourDigits()}")),
        _ => callback(true, ""),
        error => callback(false, error));

    /// <summary>Answers null for a free address, and otherwise what to tell the parent. It never touches the session in use.</summary>
    private void CheckAddress(string email, Action<string?> answer) => Ask(
        new BackendClient(Device.Current.Service, GetDeviceID()).LoginWithEmail(email, randomPass),
        _ => answer(ErrorTexts.Translate(ServiceErrors.UserAlreadyLinked)),
        error => answer(error switch
        {
            ServiceErrors.UserNotFound => null,
            ServiceErrors.WrongPassword => ErrorTexts.Translate(ServiceErrors.LinkedToAnotherUser),
            _ => ErrorTexts.Translate(error),
        }));

    private void TurnAddressDown(MainSettings setting, string objection)
    {
        LogoutPlayFabAccount();
        setting.checkEmailText.Value = objection;
        setting.EnableLoginButton();
    }

    private void Fail(MainSettings setting, string error)
    {
        LogoutPlayFabAccount();
        setting.EnableLoginButton();
        if (error != ISignIn.Cancelled)
            setting.DisplayErrorPanel(error);
    }

    private static int FourDigits() => RandomNumberGenerator.GetInt32(1000, 9999);
}
