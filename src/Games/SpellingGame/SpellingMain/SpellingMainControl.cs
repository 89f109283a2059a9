namespace Brightnook.Games.SpellingGame;

/// <summary>The spelling lobby: a button for each of the two games, and the way back to the menu. It says no title.</summary>
public sealed class SpellingMainControl : GameControl
{
    public const string Level = "SpellingMain";

    /// <summary>The lobby's loop; the lobby stays silent without one.</summary>
    public AudioClip? mainBGM;

    /// <summary>The back button has been pressed; from then on every button does nothing.</summary>
    public bool backLock { get; private set; }

    public void LoadSpellingGame() => Open(SpellingGameFamily.Spell);

    public void LoadSpellingFillInTheBlankGame() => Open(SpellingGameFamily.FillTheBlank);

    public void BackMain()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu(endedLevel: Level);
    }

    protected override void Start()
    {
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        if (mainBGM is not null)
        {
            Music.insertClip(mainBGM);
            Music.volumeDown(0.1f);
        }
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            Central.SceneLabel = SceneLabelEnum.GAME;
        Central.InitLoading(false);
    }

    /// <summary>A game button: the game's scene replaces the lobby at once, and plays its own loop.</summary>
    private void Open(string scene)
    {
        if (backLock)
            return;
        Music.changeSceneClip();
        Central.SceneLoader.LoadDirectly(scene);
    }
}
