/*
 * Ties the lobby's dropdowns and buttons to the player's settings and to the other scenes. Start
 * shows the stored mode and level, and the update methods write a new index to Player and save it.
 * The time voices are loaded on arrival from the main lobby and released in backHome, so a trip to
 * a game and back leaves them alone here.
 */
namespace Brightnook.Games.Time;

/// <summary>The time lobby: the seven games, how the child reads the time, which minutes are asked, and the way to the skins.</summary>
public sealed class TimeMain : LobbyControl
{
    public Dropdown modeDropDown = null!;
    public Dropdown levelDropDown = null!;

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => [TimeExploreControl.Label, SetTheTimeControl.Label];

    public void updateClockMode(int index)
    {
        Player.clockMode = index;
        GameUserManager.SaveUserDataInBackground();
    }

    public void updateClockLevel(int index)
    {
        Player.clockLevel = index;
        GameUserManager.SaveUserDataInBackground();
    }

    public void ChangeClockUI() => LeaveFor(TimeFamily.Skins);

    public override void backHome()
    {
        TimeAudio.ReleaseAudio();
        base.backHome();
    }

    protected override void Start()
    {
        Music.changeSceneClip();
        Music.insertClip(Assets.Clip("Time/Sounds/tick-tock-town"));
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            TimeAudio.loadAudio();
        // Set silently, because these values come from the settings and need no saving.
        modeDropDown.SetSilently((int)ClockSettings.Mode);
        levelDropDown.SetSilently(ClockSettings.Level);
        Strip?.FitScrollToCards();
        base.Start();
    }

    protected override void Open(SubLobbyButton card)
    {
        Music.changeSceneClip();
        base.Open(card);
    }
}
