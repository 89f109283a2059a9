/*
 * Builds the tree of notices that lies over the menu, and connects it to MainControl in both
 * directions: buttons and fields call the menu's handlers, and each As call writes a finished
 * node, component or field into the menu. The order of the children in Build is their depth, which
 * keeps the error panel and the busy veil in front. NewRelease is the exception in its wiring, as
 * its buttons go to UpcomingReleaseControl, which then calls the menu.
 */
using static Brightnook.Games.Main.Forms;

namespace Brightnook.Games.Main;

/// <summary>What the main menu may have to say to a grown-up, from back to front. All of it begins hidden.</summary>
internal static class MenuPanels
{
    private const float FieldWidth = 1710;

    /// <summary>The families that the new release presents, as far as the app has them.</summary>
    private static readonly MenuIcon[] Featured = [MenuIcon.Counting, MenuIcon.TotRacer, MenuIcon.Drawing];

    /// <summary>
    /// NewRelease reads the MenuEntries service at once, so that has to be registered before this
    /// call.
    /// </summary>
    public static Node Build(MainControl menu) => new("Notices", size: World.Current.Stage.Size)
    {
        RoundButton("NewReleaseBadge", "stock/party-popper", (210, -505), menu.OpenUpcomingRelease, size: 250, Palette.Pink)
            .Pinned(Align.TopLeft)
            .Hidden()
            .As(out menu.newReleaseNotification),
        Banner(menu).As(out menu.emailBanner),
        Password(menu).As(out menu.passwordPanel),
        Notice(
            "Rating", "stock/glowing-star", "rating_title", "rating_text",
            Answer("button_no", Quiet, menu.HandleAskForRatingPanelNoButtonClick),
            Answer("button_yes", Palette.Green, menu.HandleAskForRatingPanelYesButtonClick))
            .Closable(menu.HandleAskForRatingPanelCloseButtonClick)
            .As(out menu.ratingPanel),
        Notice(
            "Feedback", "stock/love-letter", "feedback_title", "feedback_text",
            Answer("button_no", Quiet, menu.HandleAskForFeedbackPanelNoButtonClick),
            Answer("button_yes", Palette.Green, menu.HandleAskForFeedbackPanelYesButtonClick)).As(out menu.feedbackPanel),
        NewRelease(new UpcomingReleaseControl(menu)).As(out menu.upcomingReleaseControl),
        Notice(
            "ForceUpdate", "stock/rocket", "forceupdate_title", "forceupdate_text",
            Answer("forceupdate_button", Palette.Green, menu.redirectStore)).As(out menu.updateTrans),
        ErrorPanel.Build(menu.HandleErrorPanelOkButtonClick).As(out menu.errorPanel),
        BusyVeil.Build().As(out menu.busyVeil),
    };

    private static Node Banner(MainControl menu) => Panel("EmailBanner", (0, -850), (2040, 270), radius: 135).Hidden().With(
        new HitArea(),
        Picture("Icon", "stock/envelope", (-860, 0), (170, 170)),
        Prose("emailbanner_text", (0, 0), (1460, 210), 70, align: Align.Left),
        RoundButton("Close", Glyph.Close, (885, 0), menu.HandleTopBarCloseButtonClick, size: 220, Palette.Purple));

    private static Node Password(MainControl menu)
    {
        // The arguments are evaluated before Dialog runs, so the As calls have filled the menu's
        // four fields when it returns. The subscriptions below depend on that.
        var dialog = Dialog(
            "Password", "stock/key", "passwordpanel_title", 1720,
            [Answer("button_save", Palette.Green, menu.PasswordSubmit)],
            Prose("passwordpanel_text", (0, 440), (1900, 180), 68),
            Field("First", "account_password", (0, 140), FieldWidth, isPassword: true).As(out menu.password),
            Objection("FirstCheck", (0, -5), FieldWidth).As(out menu.passwordErrorText),
            Field("Second", "passwordpanel_repeat", (0, -270), FieldWidth, isPassword: true).As(out menu.repetition),
            Objection("SecondCheck", (0, -420), FieldWidth).As(out menu.repetitionErrorText));
        menu.password.Changed += _ => menu.Password1Checking();
        // Submitting the first field only moves on to the second; submitting the second does the
        // same as the save button.
        menu.password.Submitted += _ => menu.repetition.Focus();
        menu.repetition.Changed += _ => menu.Password2Checking();
        menu.repetition.Submitted += _ => menu.PasswordSubmit();
        // Closing goes through the menu so that the typed passwords are cleared as well.
        return dialog.Closable(menu.ClosePasswordPanel);
    }

    private static Node NewRelease(UpcomingReleaseControl release)
    {
        // False sorts before true, so the featured families come first, and the stable sort keeps
        // the menu's order within both groups. The row takes three, so others fill the gaps: with
        // Counting, Maze, Cooking and Drawing it shows Counting, Drawing and Maze.
        var icons = World.Current.Service<MenuEntries>().All.Select(entry => entry.Icon).OrderBy(icon => !Featured.Contains(icon));
        // The control sits on the veil's own node, so switching its Node.Active shows or hides the
        // whole popup.
        return Veil("NewRelease").Hidden().With(
            release,
            Panel("Box", (0, -20), (2900, 1720)).With(
                Picture("Left", "stock/party-popper", (-1000, 670), (210, 210)),
                Caption("newrelease_title", (0, 670), (1700, 220), 170),
                Picture("Right", "stock/confetti-ball", (1000, 670), (210, 210)),
                Row("Games", (0, 10), 900, icons.Take(Featured.Length).Select(icon => Game(release, icon)))))
            .Closable(release.DisableUpcomingReleasePopUp);
    }

    private static Node Game(UpcomingReleaseControl release, MenuIcon icon)
    {
        // The card and the round button share this action. The number is the icon's place in the
        // enum, which PlayNowButton expects.
        var play = () => release.PlayNowButton((int)icon);
        // The caption is the card's child and shrinks with it, from 516 to about 392 units below
        // the middle. The play button is a sibling and keeps its full size.
        return new Node($"{icon}")
        {
            Picture("Card", $"Main/Menu/Cards/{icon}").With(new Button(play), Caption($"menu_{icon}", (0, -516), (880, 160), 118))
                .Set(card => card.UniformScale = 0.76f),
            RoundButton("Play", Glyph.Play, (0, -670), play, size: 290),
        };
    }
}
