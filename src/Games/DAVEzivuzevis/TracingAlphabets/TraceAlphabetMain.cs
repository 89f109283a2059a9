namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>The menu of letter tracing: a tap on a letter closes the curtain and opens the game with it.</summary>
public sealed class TraceAlphabetMain : GameControl
{
    public const float MusicVolume = 0.1f;
    public const string Level = "TracingAlphabet";

    private const float SceneChangeDelay = 1.5f;

    public Curtain transition = null!;

    /// <summary>The letter being traced, 0 for A to 25 for Z. The game advances it.</summary>
    public static int selectedAlphabet
    {
        get => letter.Current;
        set => letter.Current = value;
    }

    private static readonly PerWorld<int> letter = new();

    /// <summary>A letter has been chosen, and later taps are ignored.</summary>
    public bool animationLock { get; private set; }

    public int AlphabetSelected => selectedAlphabet;

    public void alphabetSelect(Node button)
    {
        if (animationLock || IsLeaving)
            return;
        animationLock = true;
        button.Punch(0.1f);
        transition.Close();
        Music.changeSceneClip();
        Analytics.GameStarted(Level);
        selectedAlphabet = button.SiblingIndex;
        Invoke(LoadNewScene, SceneChangeDelay);
    }

    public void backHome()
    {
        Music.changeSceneClip();
        LeaveFor(DAVEzivuzevisFamily.Lobby, Level);
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        Music.PlayLoop(Assets.Clip("DAVEzivuzevis/TracingAlphabets/Music/menu"), MusicVolume);
    }

    private void LoadNewScene() => LeaveFor(DAVEzivuzevisFamily.Trace);
}
