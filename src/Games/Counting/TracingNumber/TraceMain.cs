namespace Brightnook.Games.Counting;

/// <summary>The menu of number tracing: a tap on a number closes the curtain and opens the game with it.</summary>
public sealed class TraceMain : GameControl
{
    public const float MusicVolume = 0.1f;

    private const string Level = "Counting_Tracing1To10";
    private const float SceneChangeDelay = 1.5f;

    public Curtain transition = null!;

    /// <summary>The number to trace, less one. The game advances it.</summary>
    public static int selectedNumber
    {
        get => number.Current;
        set => number.Current = value;
    }

    private static readonly PerWorld<int> number = new();

    /// <summary>A second number that is tapped while the curtain closes takes the place of the first.</summary>
    public void numberSelect(int index)
    {
        selectedNumber = index;
        if (IsInvoking(ChangeGameScene))
            return;
        transition.Close();
        Invoke(ChangeGameScene, SceneChangeDelay);
    }

    public void backHome()
    {
        CancelInvoke(ChangeGameScene);
        Music.changeSceneClip();
        LeaveFor(CountingFamily.Lobby, Level);
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        Music.PlayLoop(Assets.Clip("Counting/TracingNumber/Music/menu"), MusicVolume);
        selectedNumber = 0;
    }

    private void ChangeGameScene()
    {
        Music.changeSceneClip();
        Analytics.GameStarted(Level);
        LeaveFor(CountingFamily.Trace);
    }
}
