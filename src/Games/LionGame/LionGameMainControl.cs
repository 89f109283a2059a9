namespace Brightnook.Games.LionGame;

/// <summary>
/// The lion's host of ten small games. It draws an order of its table, loads one game at a time under the curtain of clouds, judges
/// the child's touches for most of them, keeps the score of the cycle, gives a star for every third finished game, and after each
/// whole cycle moves the child's lion level by the score.
/// </summary>
public sealed partial class LionGameMainControl : GameControl
{
    public const int LowestLevel = 1, HighestLevel = 5;

    /// <summary>A cycle that scores more than this raises the level.</summary>
    public const int RaiseAbove = 85;

    /// <summary>A cycle that scores less than this lowers it.</summary>
    public const int LowerBelow = 50;

    private const string LevelName = "LionGame";
    private const float CarriedSize = 3.4f;

    /// <summary>Finished games since the last star, for the whole run of the app.</summary>
    private static readonly PerWorld<int> rewards = new();

    private static ref int rewardCount => ref rewards.Current;

    public Node gameParent = null!;
    public Curtain cloudtransition = null!;

    private readonly List<int> randomGameIndex = [];
    private Handle<Template>? gameObjAssetList;
    private Node? gameprefab;
    private LionSmallGame? smallGame;
    private bool backLock;
    private bool rewarded;

    private Collider? hitCollid;
    private Collider? placeCollid;
    private bool enterActiveZone;
    private bool wrongAnswer;
    private string currentAnswer = "";

    /// <summary>The lion level in use, 1 to 5.</summary>
    public int lionGameLevel { get; private set; } = LowestLevel;

    /// <summary>The score of the cycle so far; it may go below 0.</summary>
    public int currentScore { get; set; }

    /// <summary>While set, the finger is ignored.</summary>
    public bool animationLock { get; private set; } = true;

    /// <summary>The table index of the game that runs.</summary>
    public int currentGameIndex { get; private set; } = -1;

    /// <summary>How many games of the cycle have been started.</summary>
    public int gameCount { get; private set; }

    /// <summary>The running game's own object.</summary>
    public LionSmallGame? RunningGame => smallGame;

    public void lockAnimation()
    {
        CancelInvoke(lockAnimation);
        animationLock = true;
    }

    public void unlockAnimation()
    {
        CancelInvoke(unlockAnimation);
        animationLock = false;
    }

    public void TransitionOpen()
    {
        cloudtransition.Open();
        Sound("LionGame/Sounds/clouds-open");
    }

    public void AddScore() => currentScore += 10;

    public void AddHalfScore() => currentScore += 5;

    public void MinusScore() => currentScore--;

    public void PlayPositiveSound() => Voice.Play(Praise);

    public void PlayNegativeSound() => Voice.Play(TryAgain);

    /// <summary>The running game is done: a star every third time, then the curtain closes on it and the next one loads.</summary>
    public void LoadNextGame()
    {
        CancelInvoke(LoadNextGame);
        if (IsLeaving)
            return;
        if (++rewardCount % 3 != 0)
        {
            CloseOnGame();
            return;
        }
        rewardCount = 0;
        if (rewarded)
            return;
        rewarded = true;
        lockAnimation();
        this.GiveStar(then: () =>
        {
            rewarded = false;
            CloseOnGame();
        });
    }

    /// <summary>The back button: the cycle so far is forgotten.</summary>
    public void BackMain()
    {
        if (backLock)
            return;
        backLock = true;
        smallGame?.clearCache();
        ClearFirstLoadPref();
        currentScore = 0;
        LeaveForMenu();
    }

    /// <summary>Moves the level by the score of a whole cycle, and saves it whether it moved or not.</summary>
    public void updateGameLevel(int score)
    {
        if (score > RaiseAbove && lionGameLevel < HighestLevel)
            lionGameLevel++;
        else if (score < LowerBelow && lionGameLevel > LowestLevel)
            lionGameLevel--;
        Player.lionGameLvl = lionGameLevel;
        GameUserManager.SaveUserDataInBackground();
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        Analytics.LevelStart(LevelName);
        Analytics.ScreenView(LevelName + "Screen");
        Music.PlayLoop(Assets.Clip("LionGame/Music/savanna"), volume: 0.1f);
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            Central.SceneLabel = SceneLabelEnum.GAME;

        // A level stored outside the range, by an old or a damaged record, would size no question at all.
        lionGameLevel = Math.Clamp(Player.lionGameLvl, LowestLevel, HighestLevel);
        GenerateGameIndexList();
        LoadGame();
    }

    /// <summary>A fresh order of the ten entries; entries that share a template are drawn apart, so one may follow another.</summary>
    private void GenerateGameIndexList()
    {
        randomGameIndex.Clear();
        randomGameIndex.AddRange(Enumerable.Range(0, LionGameEntry.All.Count).OrderBy(_ => Dice.Value));
        (gameCount, currentScore) = (0, 0);
    }

    private void LoadGame()
    {
        CancelInvoke(LoadGame);
        if (IsLeaving)
            return;
        lockAnimation();
        ClearFirstLoadPref();
        playerCollid.Node.Active = true;
        if (gameCount == randomGameIndex.Count)
        {
            updateGameLevel(currentScore);
            GenerateGameIndexList();
        }
        currentGameIndex = randomGameIndex[gameCount++];
        var entry = LionGameEntry.All[currentGameIndex];
        gameObjAssetList = Assets.Load<Template>(LionGameFamily.Prefab(entry.Template));
        gameObjAssetList.Then(this, load => OnGameLoaded(load, entry));
    }

    private void OnGameLoaded(Handle<Template> load, LionGameEntry entry)
    {
        if (!load.Succeeded)
        {
            Log.Write("Init Async Operation Failed: " + load.Error?.Message);
            return;
        }
        gameprefab = load.Result.Instantiate(gameParent);
        smallGame = entry.Find(gameprefab);
        if (entry.Mode is { } mode)
            smallGame.SetGameMode(mode);
        if (currentGameIndex == LionGameEntry.JoinDots)
            playerCollid.Node.Active = false;
        smallGame.StartGame();
    }

    private void ClearFirstLoadPref()
    {
        // What a finished game left scheduled here must not open the next one's board early.
        CancelInvoke(unlockAnimation);
        gameprefab?.Destroy();
        (gameprefab, smallGame) = (null, null);
        if (gameObjAssetList is { IsValid: true })
            gameObjAssetList.Release();
        gameObjAssetList = null;
    }

    private void CloseOnGame()
    {
        lockAnimation();
        Invoke(LoadGame, 0.5f);
        cloudtransition.Close();
        Sound("LionGame/Sounds/clouds-close");
    }
}
