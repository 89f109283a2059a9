/*
 * Runs the hub, where a card leads to its lobby after a short pause. Start marks the stored card,
 * starts the looping music and takes the loading screen away. A tapped card goes through Open,
 * which stores and marks it, and then through LoadLobby, which leaves the scene. The settings are
 * reached by updateActionParent, which puts the loading screen up and leaves through
 * LoadSettingPanel 1.5 seconds later.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The hub: three cards that lead to the lobbies, of which the last one chosen stands in blossom.</summary>
public sealed class ROVAzirudMain : GameControl, IControlParent
{
    private const float LobbyDelay = 0.5f;
    private const float SettingsDelay = 1.5f;

    private static readonly Color PressedTint = Color.Gray(0.6f);

    public Node buttons = null!;
    public Host owl = null!;

    private readonly Sprite defaultButtonImage = Assets.Sprite(HubScene.Art + "garland");
    private readonly Sprite selectedButtonImage = Assets.Sprite(HubScene.Art + "garland-blossom");

    /// <summary>
    /// The number is the card's place among the children of buttons, so reordering the cards
    /// changes what a stored number means. A number that fits no card leaves them all plain.
    /// </summary>
    public void UpdateSelectedTopicButton(int selected)
    {
        Prefs.Plain.SetInt(ChoiceKeys.HubTopic, selected);
        foreach (var (index, button) in buttons.Children.Index())
            button["Garland"].Get<Image>().Sprite = index == selected ? selectedButtonImage : defaultButtonImage;
    }

    public void LetterAtoZScene(Node button) => Open(button, ROVAzirudFamily.AtoZLobby);

    public void PhonicsScene(Node button) => Open(button, ROVAzirudFamily.PhonicsLobby);

    public void SightWordScene(Node button) => Open(button, ROVAzirudFamily.SightWordsLobby);

    public void BackMain() => LeaveForMenu();

    public void LoadSetting() => Central.MainParent.mainSettings(this);

    public void updateActionParent()
    {
        Central.InitLoading(true);
        Invoke(LoadSettingPanel, SettingsDelay);
    }

    public void GreetChild()
    {
        Sound("Kit/Things/owl");
        owl.Cheer(jumps: 1);
    }

    protected override void Start()
    {
        UpdateSelectedTopicButton(Prefs.Plain.GetInt(ChoiceKeys.HubTopic));
        Music.PlayLoop(Assets.Clip(HubScene.Art + "Music/glade"));
        Central.InitLoading(false);
        Analytics.ScreenView("DAVEzivuzevi_MainScreen");
        if (AnnounceFamily())
            owl.Wave(seconds: 2.5f);
    }

    private void Open(Node button, string lobby)
    {
        if (IsLeaving)
            return;

        UpdateSelectedTopicButton(button.SiblingIndex);
        button["Sprite"].Get<Image>().Color = PressedTint;
        button.Punch(0.08f);
        Sound("Kit/Sounds/pop");
        // The pause lets the tint, the punch and the pop be noticed before the scene goes.
        Invoke(() => LoadLobby(lobby), LobbyDelay);
    }

    private void LoadLobby(string lobby)
    {
        // Asked again because another departure may have begun during the half second since the
        // tap.
        if (IsLeaving)
            return;
        Music.changeSceneClip();
        LeaveFor(lobby);
    }

    private void LoadSettingPanel()
    {
        Prefs.Plain.SetInt(MainSettings.LoadProfileKey, 1);
        LeaveFor(ShellScenes.Settings);
    }
}
