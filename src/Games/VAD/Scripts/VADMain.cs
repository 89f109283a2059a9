namespace Brightnook.Games.VAD;

/// <summary>The meadow lobby: where does the animal live, feed the animal, and spot the difference. It plays no music.</summary>
public sealed class VADMain : GameControl
{
    public const string Animal = "Animal";
    public const string Food = "Food";
    private const string Level = "AnimalFoodHome";

    /// <summary>The quiz's mode, carried from the lobby's tap into the quiz scene.</summary>
    private static readonly PerWorld<string?> gamePlay = new();

    /// <summary>Set by the back button or a game's button; then no button does anything.</summary>
    public bool backLock;

    /// <summary>"Animal" or "Food": the mode that the last quiz button chose, until the app ends.</summary>
    public static string? GamePlay => gamePlay.Current;

    /// <summary>A game's button: its place among its siblings chooses the game.</summary>
    public void loadScene(Node click)
    {
        if (backLock || IsLeaving)
            return;
        var (level, scene, mode) = click.SiblingIndex switch
        {
            0 => ("AnimalFoodHome_Home", VADFamily.Quiz, Animal),
            1 => ("AnimalFoodHome_Food", VADFamily.Quiz, Food),
            2 => ("AnimalFoodHome_SpotDifferences", VADFamily.SpotDiff, null),
            _ => (null, null, null),
        };
        if (level is null || scene is null)
            return;

        // Only the first tap counts: a second one would load the game again and count the visit twice.
        backLock = true;
        Music.changeSceneClip();
        Analytics.ScreenVisit(level);
        Analytics.LevelStart(level);
        Analytics.ScreenView(level + "Screen");
        if (mode is not null)
            gamePlay.Current = mode;
        Central.SceneLoader.StartLoadScene(scene, false);
    }

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu(endedLevel: Level);
    }

    protected override void Start()
    {
        Music.insertClip(null);
        Central.InitLoading(false);
        AnnounceFamily();
    }
}
