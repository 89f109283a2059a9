/*
 * Handles the settings that live in the GameSettings table, and the buttons that leave the app. A
 * tap on a switch goes through Flip, which changes the table first and then sets the slider from
 * it, so the table decides and the slider only shows. Links and mail return whether a program
 * opened, and ReportUnless turns a refusal into a message through Tell.
 */
namespace Brightnook.Games.Main;

// The switches, the language page, and the ways out to the store, the mail program and the web.
public sealed partial class MainSettings
{
    private const float LanguageSpacing = 500;

    internal Slider musicSwitch = null!;
    internal Slider notificationSwitch = null!;
    internal Node languageList = null!;
    internal Text childName = null!;
    internal Image childAvatar = null!;

    /// <summary>
    /// Flip writes through this property and reads back with GameSettings.IsOn, so it must give the
    /// live table, not a copy.
    /// </summary>
    public static Dictionary<string, string> ConfigSetting => GameSettings.ConfigSetting;

    public static void readConfig() => GameSettings.readConfig();

    public static void saveConfig() => GameSettings.saveConfig();

    /// <summary>The file is written at once, on another thread; the music follows the table, which holds what the file will.</summary>
    public void musicTrigger(Slider slider)
    {
        // Flip comes first, since both the write and the music go by the table it changes.
        Flip(GameSettings.Music, slider);
        World.Current.Await(GameSettings.WriteAside(), _ => { });
        Central.CentralBGM.ApplyMusicSwitch();
    }

    /// <summary>The file is written when the scene is left.</summary>
    public void notificationTrigger(Slider slider) => Flip(GameSettings.Notification, slider);

    /// <summary>
    /// Set silently, so that showing a state isn't itself taken for another flip.
    /// </summary>
    public void toggleButton(Slider slider, bool isOn) => slider.SetSilently(isOn ? 1 : 0);

    public void SetupLanguageUI()
    {
        // Placed by order among the siblings: the first button is at 0, the third at -1000.
        foreach (var button in languageList.Children)
            button.Y = -LanguageSpacing * button.SiblingIndex;
    }

    public void BackFromLanguage() => ReturnToTabs();

    public void rateButton() => socialLink(AppAddresses.StorePage!);

    public void sendEmail() =>
        sendFeedback(AppAddresses.SupportEmail, "Quillby Preschool Feedback", AppAddresses.FeedbackBody("Quillby Preschool"));

    public void sendFeedback(string email, string subject, string body) =>
        ReportUnless(Device.Current.Outside.Links.ComposeMail(email, subject, body));

    public void socialLink(string link) => ReportUnless(Device.Current.Outside.Links.Open(link));

    private void ReportUnless(bool isOpened)
    {
        if (!isOpened)
            Tell("errorpanel_noprogram_mssg");
    }

    /// <summary>
    /// Carries good news too: SendAccountRecoveryEmail reports its success through it.
    /// </summary>
    private void Tell(string key) => DisplayErrorPanel(LanguageSetting.getTranslate(key));

    private void Flip(string setting, Slider slider)
    {
        Clicks.Play();
        // The new value comes from the table, not from the slider's position. A setting that is on
        // is stored as the text "False", and its slider then goes to 0.
        ConfigSetting[setting] = (!GameSettings.IsOn(setting)).ToString();
        toggleButton(slider, GameSettings.IsOn(setting));
    }

    private void ShowSwitches()
    {
        toggleButton(musicSwitch, GameSettings.IsOn(GameSettings.Music));
        toggleButton(notificationSwitch, GameSettings.IsOn(GameSettings.Notification));
    }

    private void ShowCurrentChild()
    {
        // Uses the same two helpers as the cards, so an unnamed child or an unknown avatar looks
        // the same here as there.
        childName.Value = MainProfile.ShownName(GameUserManager.Player.playerName);
        childAvatar.Sprite = Assets.Sprite(MainProfile.AvatarPicture(GameUserManager.Player.playerIcon));
    }
}
