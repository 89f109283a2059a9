namespace Brightnook.Games.Peekaboo;

/// <summary>The lobby: five cards, one a place. A tap keeps the chosen place for the game and opens it, or downloads its pack.</summary>
public sealed class PeekabooMain : LobbyControl
{
    private const string Level = "Peekaboo";
    private const float MusicVolume = 0.1f;

    public int selected;

    private bool isOpening;

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => [PeekabooPlace.All[0].Label];

    protected override bool IsLocked => base.IsLocked || isOpening;

    public override void backHome() => LeaveForMenu(endedLevel: Level);

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        Music.insertClip(null);
        base.Start();
        Music.changeSceneClip();
        Music.insertClip(Assets.Clip(PeekabooFamily.LobbyMusic));
        Music.volumeDown(MusicVolume);
    }

    protected override void Open(SubLobbyButton card)
    {
        isOpening = true;
        selected = card.Node.SiblingIndex;
        Prefs.Plain.SetInt(PeekabooControl.SelectedGame, selected);
        Music.changeSceneClip();
        Central.SceneLoader.StartLoadScene(PeekabooFamily.Game);
    }
}
