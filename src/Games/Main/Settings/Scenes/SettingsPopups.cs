/*
 * Builds the Popups node with the panels that lie over the settings' pages, all hidden at first.
 * MainSettings gets a field for each panel and for the texts and inputs it has to reach, and it
 * opens the panels and handles most of their buttons. The order of the children matters, since
 * CloseQuestion takes the last active one as the frontmost. The small helpers below keep buttons,
 * notices and address fields alike from panel to panel.
 */
using static Brightnook.Games.Main.Forms;

namespace Brightnook.Games.Main;

/// <summary>The panels that open over the settings' pages.</summary>
internal static class SettingsPopups
{
    private const float FieldWidth = 1710;

    /// <summary>
    /// The back button hides the frontmost question directly, without calling its cancel handler;
    /// guide, privacy and editor are exempt and close by way of currentPop. The error panel follows
    /// the questions so that it covers them, and the set-aside notice comes last because Start may
    /// open it together with an error. The lambda for deletionPanel reads the field on the click,
    /// as it is still null while the button is built.
    /// </summary>
    public static Node Build(MainSettings settings) => new Node("Popups")
    {
        Information("Guide", "stock/star", "settings_guide", settings.backHome).As(out settings.guidePanel),
        Information("Privacy", "stock/locked", "settings_privacy", settings.confirmSelected).As(out settings.privacyPanel),
        ProfilePages.Editor(settings).As(out settings.editorPanel),
        Notice(
            "RemoveChild", "stock/wastebasket", "profile_delete_title", "profile_delete_text",
            Cancel(settings.HandleProfileRemovalPanelCancelButtonClick),
            Answer("button_delete", Palette.Red, settings.HandleProfileRemovalPanelDeleteButtonClick)).As(out settings.removalPanel),
        Notice(
            "Logout", "stock/waving-hand", "account_logout_title", "account_logout_text",
            Answer("button_no", Quiet, settings.HandleLogoutPanelNoButtonClick),
            Answer("button_yes", Palette.Green, settings.HandleLogoutPanelYesButtonClick)).As(out settings.logoutPanel),
        Forgotten(settings).As(out settings.forgottenPanel),
        Verification(settings).As(out settings.verificationPanel),
        AddressChange(settings).As(out settings.changePanel),
        MailSent("Changed", "account_changed_title", settings.CloseChangeEmailAddressSuccess).As(out settings.changedPanel),
        MailSent("Sent", "account_sent_title", settings.CloseResendVerificationLinkSuccess).As(out settings.sentPanel),
        Notice(
            "DeleteAccount", "stock/warning", "account_delete_title", "account_delete_text",
            Cancel(() => settings.deletionPanel.Active = false),
            Answer("button_delete", Palette.Red, settings.HandleDeleteAccount)).As(out settings.deletionPanel),
        ErrorPanel.Build(settings.HandleErrorPanelOkButtonClick).As(out settings.errorPanel),
        SetAside(settings).As(out settings.setAsidePanel),
    }.As(out settings.popups);

    private static Node Ok(Action onClick) => Answer("button_ok", Palette.Green, onClick);

    private static Node Cancel(Action onClick) => Answer("button_cancel", Quiet, onClick);

    /// <summary>
    /// Both uses share account_sent_text, so its wording has to suit a changed address as well as a
    /// link sent again.
    /// </summary>
    private static Node MailSent(string name, string title, Action onOk) =>
        Notice(name, "stock/incoming-envelope", title, "account_sent_text", Ok(onOk));

    /// <summary>
    /// One key yields two translations: settings_guide is the title and settings_guide_text the
    /// text, so a new panel needs both.
    /// </summary>
    private static Node Information(string name, string picture, string key, Action onOk) =>
        Dialog(name, picture, key, 1280, [Ok(onOk)], Prose($"{key}_text", default, (1840, 560)));

    private static Node Forgotten(MainSettings settings)
    {
        // Held once so that the send button and the Enter key do the same.
        Action submit = settings.HandleForgotPassswordSubmitButtonClick;
        return Dialog(
            "Forgotten", "stock/key", "account_forgot", 1260,
            [Cancel(settings.HandleForgotPassswordCancelButtonClick), Answer("button_send", Palette.Green, submit)],
            Prose("account_forgot_text", (0, 235), (1900, 110)),
            AddressField(-100, submit).As(out settings.resetEmailText));
    }

    private static Node Verification(MainSettings settings)
    {
        // Read once, while the panel is built. Without an outbox the plate that names its folder
        // is left out.
        var outbox = Device.Current.Service.Outbox;
        // Makes room for the folder plate, which spans -290 to -30. The dialog grows from 1080 to
        // 1320, the text moves from 90 to 210 and the address from -40 to 80, while the answers
        // follow the lower edge by themselves.
        var lift = outbox is null ? 0 : 120;
        // The resend button passes AnonymEmailAddress from within a lambda because the field is
        // filled further down in this same expression.
        return Dialog(
            "Verification", "stock/envelope", "account_verify_title", 1080 + 2 * lift,
            [
                Answer("account_change", Quiet, settings.PopUpChangeEmailAddress),
                Answer("account_resend", Palette.Green, () => settings.ResendVerificationLink(settings.AnonymEmailAddress)),
            ],
            Prose("account_verify_text", (0, 90 + lift), (1840, 110)),
            Plain("Address", (0, -40 + lift), (1840, 130), 96, Palette.Purple.Darker()).As(out settings.AnonymEmailAddress),
            outbox is null ? null : Plate("Outbox", (0, -160), (1900, 260), Quiet.Paler(0.3f)).With(
                Prose("account_outbox", (0, 65), (1800, 90), 56),
                Plain("Folder", (0, -45), (1800, 130), 56).Set(folder => folder.Get<Text>().Value = outbox)))
            .Closable(settings.CloseEmailVerificationPanel);
    }

    /// <summary>Tells that a damaged record was put aside, and where it lies, so that nothing is lost without a word.</summary>
    private static Node SetAside(MainSettings settings) => Dialog(
        "SetAside", "stock/warning", "record_setaside_title", 1200, [Ok(() => settings.setAsidePanel.Active = false)],
        Prose("record_setaside_text", (0, 150), (1900, 220)),
        Plate("Folder", (0, -110), (1900, 200), Quiet.Paler(0.3f)).With(
            Plain("Path", default, (1800, 170), 52).As(out settings.setAsidePath)));

    private static Node AddressChange(MainSettings settings)
    {
        var dialog = Dialog(
            "Change", "stock/envelope", "account_change", 1320,
            [Cancel(settings.CancelChangeEmailAddress), Answer("button_save", Palette.Green, Submit)],
            Prose("account_change_text", (0, 265), (1900, 110)),
            AddressField(-60, Submit).As(out settings.newEmailField),
            Objection("Check", (0, -215), FieldWidth).As(out settings.checkNewEmailErrorText));
        // The field exists once the dialog is built, so this can't move above it. The address is
        // checked as it changes, whereas the form's e-mail field is checked when editing ends.
        settings.newEmailField.Changed += _ => settings.CheckEmailValidOnChangeNewEmail(settings.newEmailField);
        return dialog;

        // Reads the field when it runs, so it can be handed to the button and the input before
        // newEmailField is set.
        void Submit() => settings.SubmitChangeEmailAddress(settings.newEmailField);
    }

    /// <summary>
    /// Ties Enter to the given action, so callers pass the same one as to their confirming button.
    /// </summary>
    private static Node AddressField(float y, Action onEnter) =>
        Field("Email", "account_email", (0, y), FieldWidth, "account_email_hint")
            .Set(field => field.Get<InputField>().Submitted += _ => onEnter());
}
