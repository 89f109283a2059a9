namespace Brightnook.Games.TotRacer;

/// <summary>Runs the kart race from its start to its win panel, and writes the result into the child's profile.</summary>
public sealed class CarSceneControl() : RaceFlow(VehicleKind.Car)
{
    public LevelProgressControl levelProgressControl = null!;
    public WinPanel winPanels = null!;

    private readonly AudioSource audioSource = new();

    /// <summary>The win panel's stars, then the hidden spares of <see cref="PreparePool"/>.</summary>
    public Queue<Node> starQueue { get; } = [];
    public Vec2 targetPosition { get; private set; }

    /// <summary>By the share of the level's toys that were collected.</summary>
    public static int StarsFor(int collected, float laid) => (collected * 100 / laid) switch { >= 70 => 3, >= 50 => 2, _ => 1 };

    public void NextButton() => LeaveFor(TotRacerFamily.Race, Kind.Level + 1);
    public void ReplayButton() => LeaveFor(TotRacerFamily.ShortRace);
    public void BackButton() => LeaveFor(TotRacerFamily.ShortLobby);

    public void PreparePool(int maxStars)
    {
        for (var star = 0; star < maxStars; star++)
            starQueue.Enqueue(winPanels.starsOnPanel[0].Clone().Hidden().Set(spare => winPanels.Node.Add(spare)));
    }

    /// <summary>Aims pooled stars a little to the left of a node and below it.</summary>
    public void AddStars(Node starTarget) => targetPosition = starTarget.WorldPosition + new Vec2(-6.5f, -1);

    protected override void OnAdded() => Node.Add(audioSource);
    protected override void Awake() => Array.ForEach(winPanels.starsOnPanel, starQueue.Enqueue);

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(CarGameEvents.OnPromptPraisePhrase, Praise);
        Listen(CarGameEvents.OnLevelComplete, PromptWinPanel);
    }

    protected override void Start() => Log.Write($"{Kind.Level}");

    protected override void StartGame()
    {
        Invoke(SetAnimationLockFalse, 1);
        if (isTutorialScene)
            UpdateTutorialProgress(0);
    }

    private void Praise() => audioSource.Play(CommonUsed.feedbackClip("Positive"));

    private void PromptWinPanel()
    {
        var scoreEarned = levelProgressControl.GetTotalScore();
        var levelStarReward = StarsFor(scoreEarned, levelProgressControl.GetMaxStars());
        UpdatePlayerData(scoreEarned, levelStarReward);
        Praise();
        winPanels.Show(Kind.Level, scoreEarned, levelStarReward);
    }

    private void UpdatePlayerData(int toys, int stars)
    {
        Log.Write($"game level: {Kind.Level}");
        LevelRecord.Finish(Kind.Level, stars);
        GameUserManager.Player.toysEarned += toys;
        GameUserManager.SaveUserDataInBackground();
    }
}
