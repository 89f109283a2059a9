/*
 * Builds the account tab, the entry page and the form as node trees for the settings scene. The
 * class keeps no state of its own: every method returns a finished node and stores the parts that
 * change later in fields of MainSettings through As(out …). Those fields are null until the
 * builders have run, so that has to happen before MainSettings starts and shows a page. Clicks and
 * typed input go straight to methods of MainSettings, which decide what happens next.
 */
using static Brightnook.Games.Main.Forms;
using static Brightnook.Games.Main.SettingsScene;

namespace Brightnook.Games.Main;

/// <summary>The account tab, the page that offers sign-up and login, and the form for both.</summary>
internal static class AccountPages
{
    private const float FormWidth = 1800;
    /// <summary>
    /// The e-mail row measures its ends from half of this: the icon sits at 190 - 1280 = -1090 and
    /// the tick at 1280 - 150 = 1130.
    /// </summary>
    private const float LineWidth = 2560;

    private static readonly Vec2 WideButton = (1300, 230);

    /// <summary>
    /// Some parts share a place, so MainSettings has to choose between them: the verify button
    /// spans 550 to 1230 and covers the tick at 1130, and the manage link and the delete button
    /// both sit at (0, -560). Show calls ArrangeAccountPanel when this page comes up.
    /// </summary>
    public static Node Tab(MainSettings settings) => Page(
        "Account",
        new Node("Invitation")
        {
            Family((0, 450)),
            Caption("account_invite_title", (0, 90), (2400, 170), 120),
            Prose("account_invite_text", (0, -140), (2100, 260)),
            PillButton("account_open", (0, -490), WideButton + (200, 0), Palette.Green, () => settings.buttonTrig(MainSettings.EntryPage)),
        }.As(out settings.invitation),
        new Node("Panel")
        {
            Caption("account_title", (0, 590), (2400, 170), 120),
            Prose("account_logged_in", (0, 440), (2400, 110), color: Muted),
            TabPages.Strip("Email", (LineWidth, 290)).Set(row => row.Y = 160).With(
                Picture("Icon", "stock/envelope", (190 - LineWidth / 2, 0), (200, 200)),
                Plain("Address", (-220, 0), (1400, 200), 92, align: Align.Left).As(out settings.CurrentEmailAddress),
                PillButton("account_verify", (890, 0), (680, 200), Palette.Yellow, settings.PopUpEmailVerificationPanel)
                    .As(out settings.verifyButton),
                Badge("Verified", Glyph.Yes, (LineWidth / 2 - 150, 0), 170).As(out settings.verifiedTick)).As(out settings.emailRow),
            TabPages.Line("account_logout", "stock/waving-hand", LineWidth, settings.HandleLogoutButtonClick).As(out settings.logoutRow),
            Link("account_manage", (0, -560), settings.OfferAccountDeletion).As(out settings.moreOptions),
            PillButton("account_delete", (0, -560), (1100, 210), Palette.Red, settings.AskToDeleteAccount).As(out settings.deleteAccButton),
        }.As(out settings.accountPanel));

    /// <summary>
    /// The link at the foot is the back button under another caption. With EntryPage open, backHome
    /// leaves for the menu, and a player who is logged out goes on without an account.
    /// </summary>
    public static Node Entry(MainSettings settings) => Page(
        "Entry",
        PageTitle("account_title"),
        Family((0, 420)),
        PillButton("account_signup", (0, -30), WideButton, Palette.Green, () => settings.creationUser(true)),
        PillButton("account_login", (0, -310), WideButton, Palette.Blue, () => settings.creationUser(false)),
        Link("account_without", (0, -580), settings.backHome));

    public static Node Form(MainSettings settings)
    {
        var page = Page(
            "Form",
            Label("Title", "", TitleAt, (2500, 240), 150).Outlined(Color.White, 18).As(out settings.formTitle),
            Field("Email", "account_email", default, FormWidth, "account_email_hint").As(out settings.emailField),
            new Node("SignUp")
            {
                Prose("account_signup_text", (0, 590), (FormWidth, 220), 84),
                Objection("Check", (0, 15), FormWidth).As(out settings.checkEmailText),
                Submit("account_signup", -200),
            }.As(out settings.signUpRows),
            new Node("Login")
            {
                Field("Password", "account_password", (0, 120), FormWidth, isPassword: true).As(out settings.passwordInputField),
                Link("account_forgot", (0, -75), settings.HandleForgotPassswordRequestButtonClick),
                Submit("account_login", -300),
            }.As(out settings.loginRows),
            SignIn(LoginState.Apple).As(out settings.appleButton),
            SignIn(LoginState.Google).As(out settings.googleButton));

        // Subscribing reads the fields that As(out …) filled above, so these lines must stay below
        // the building of the page.
        settings.emailField.EditEnded += _ => settings.CheckEmailExitsOnEndEdit(settings.emailField);
        settings.emailField.Submitted += _ => settings.SubmitEmailField();
        settings.passwordInputField.Submitted += _ => settings.loginAccount(LoginState.Email);
        return page;

        // Sign-up and login share this handler, and the key changes just the caption, so
        // loginAccount must learn from elsewhere which of the two is meant.
        Node Submit(string key, float y) =>
            PillButton(key, (0, y), WideButton, Palette.Green, () => settings.loginAccount(LoginState.Email));

        Node SignIn(string platform) => PillButton(platform, "", (0, -590), (1200, 200), Quiet, () => settings.loginAccount(platform));
    }

    /// <summary>
    /// Later children lie in front. The lion reaches from -235 to 235 and overlaps the panda's edge
    /// at -225, so it follows both neighbours, and the star comes last.
    /// </summary>
    private static Node Family(Vec2 at) => new("Family", at)
    {
        Picture("Panda", MainProfile.AvatarPicture("avatar_01"), (-400, -30), (350, 350)),
        Picture("Rabbit", MainProfile.AvatarPicture("avatar_05"), (400, -30), (350, 350)),
        Picture("Lion", MainProfile.AvatarPicture("avatar_02"), default, (470, 470)),
        Picture("Star", "stock/star", (250, 190), (130, 130)),
    };
}
