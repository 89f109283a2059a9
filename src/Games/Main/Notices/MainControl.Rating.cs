/*
 * Decides when to ask for a rating and follows the answer. CheckRating starts the store's dialog
 * on review days and, unless the version is new, may show the menu's panel; CheckRatingAfterUpdate
 * covers the new version and then clears isNewUpdate. So CheckVersion comes first, then
 * CheckRating, then CheckRatingAfterUpdate: with the last two swapped, one start could ask twice.
 * A yes leads through the settings to RatingGatePassed and the store, a no to the feedback panel
 * and an e-mail.
 */
namespace Brightnook.Games.Main;

// Asking for a rating: through the store's own dialog on certain days, and through the menu's panel.
public sealed partial class MainControl
{
    /// <summary>A family is asked once a child has this many presents.</summary>
    private const int PresentsOfAFan = 7;

    internal Node ratingPanel = null!;
    internal Node feedbackPanel = null!;

    /// <param name="day">Whole days since the family's first use.</param>
    public static bool IsReviewDay(int day) => day is 3 or 7 or 14 || (day >= 30 && day % 30 == 0);

    public void RequestAppReview()
    {
        var playFab = Central.PlayFab;
        // One child with enough presents will do; they aren't added up over the family.
        if (playFab.IsRatingAsked() || !GameUserManager.User.players.Exists(child => child.fishList.Count >= PresentsOfAFan))
            return;

        if (playFab.IsRatingPromptValid())
            DisplayAskForRatingPanel();
        else if (playFab.IsNewRatingPromptHistory())
            playFab.SetPlayFabPlayerRatingData(StartCounting, isRated: false, isInit: true);

        void StartCounting(bool isStored)
        {
            // The history is reset only once the first record is stored, so a failed store leaves
            // it untouched.
            if (isStored)
                playFab.ResetRatingPromptHistory();
        }
    }

    public void DisplayAskForRatingPanel()
    {
        Analytics.ScreenView("ask_for_rating_panel");
        ratingPanel.Active = true;
    }

    public void RequestAppReviewAfterNewUpdate() => DisplayAskForRatingPanel();

    public bool isThreeMinorVersion() => Versions.IsFarFrom(Device.Current.Version, GameUserManager.User.isRatedVersion);

    public IEnumerable<Wait> review()
    {
        yield return Wait.Seconds(1);
        // A device without a store dialog has null here and nothing happens. Launch needs the
        // information that the request brings, so it waits for that to succeed.
        if (Device.Current.Outside.Review is { } store)
            PlayFabControl.Ask(store.Request(), information => store.Launch(information), DebugTool.ClientLog);
    }

    public void HandleAskForRatingPanelCloseButtonClick()
    {
        // Closing the panel is recorded just as a no is, because the no button comes through here
        // too.
        RecordAnswer();
        ratingPanel.Active = false;
    }

    public void HandleAskForRatingPanelYesButtonClick()
    {
        // Nothing is recorded yet: the answer is stored in RatingGatePassed, which also lowers
        // this flag.
        isRatingAttempted = true;
        ratingPanel.Active = false;
        Central.MainParent.mainSettings(this);
    }

    public void HandleAskForRatingPanelNoButtonClick()
    {
        HandleAskForRatingPanelCloseButtonClick();
        feedbackPanel.Active = true;
    }

    public void HandleAskForFeedbackPanelYesButtonClick()
    {
        feedbackPanel.Active = false;
        sendEmail();
    }

    public void HandleAskForFeedbackPanelNoButtonClick() => feedbackPanel.Active = false;

    public void sendEmail() => sendFeedback(AppAddresses.SupportEmail, "Brightnook Feedback", AppAddresses.FeedbackBody("Brightnook"));

    public void sendFeedback(string email, string subject, string body)
    {
        // False means that no mail could be composed, and the family is told so.
        if (!Device.Current.Outside.Links.ComposeMail(email, subject, body))
            DisplayErrorPanel(LanguageSetting.getTranslate("errorpanel_noprogram_mssg"));
    }

    private static void RecordAnswer() => Central.PlayFab.SetPlayFabPlayerRatingData(null, isRated: true, isInit: false);

    private void CheckRating()
    {
        // Days drops the part of a day, so 3 days and 23 hours still give 3, a review day.
        if (IsReviewDay((Device.Current.Now - GameUserManager.User.firstLogin).Days))
        {
            Analytics.ScreenView("ask_for_rating_iar");
            StartRoutine(review());
        }

        // After an update CheckRatingAfterUpdate does the asking.
        if (!isNewUpdate)
            RequestAppReview();
    }

    private void CheckRatingAfterUpdate()
    {
        // A family that has rated is asked again only when its rated version lies far enough
        // behind.
        if (isNewUpdate && (!GameUserManager.User.isRated || isThreeMinorVersion()))
            RequestAppReviewAfterNewUpdate();
        // Cleared even if nothing was shown, so a second call does nothing.
        isNewUpdate = false;
    }

    private void RatingGatePassed()
    {
        isRatingAttempted = false;
        AppAddresses.OpenStorePage();
        GameUserManager.User.isRated = true;
        GameUserManager.User.isRatedVersion = Device.Current.Version;
        GameUserManager.SaveUserData();
        RecordAnswer();
    }
}
