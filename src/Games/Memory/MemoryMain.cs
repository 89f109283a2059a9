namespace Brightnook.Games.Memory;

/// <summary>What the memory games share while the app runs: the difficulty of the visit, the wins towards a star, and how a game was entered.</summary>
public sealed class MemoryVisit
{
    private static readonly PerWorld<MemoryVisit> current = new(() => new());

    public static MemoryVisit Current => current.Current;

    /// <summary>0 easy, 1 medium, 2 hard.</summary>
    public int memoryDiff;

    public int rewardCount;

    /// <summary>True when a game comes from the lobby; false when it was dealt again after a win.</summary>
    public bool fromMainScene = true;

    /// <summary>Counts a win; every second since the lobby opened gives 0.</summary>
    public int RewardCount() => ++rewardCount % 2;

    /// <summary>Whether a win earns a star: always on hard, else every second win of either game.</summary>
    public bool IsStarDue() => memoryDiff == 2 || RewardCount() == 0;
}

/// <summary>The memory lobby in the playroom: the games' cards, the difficulty, and back to the menu. It plays no music.</summary>
public sealed class MemoryMain : LobbyControl
{
    public const string MatchLabel = "Memory_Match";
    public const string OrderLabel = "Memory_Order";
    private const string Level = "MemoryGame";

    /// <summary>The drop-down's option keys, easy to hard.</summary>
    public static readonly string[] Difficulties = ["memory_easy", "memory_medium", "memory_hard"];

    public Dropdown dropDown = null!;

    protected override IReadOnlyCollection<string> gameDownloadExclusionList => [MatchLabel, OrderLabel];

    public override void backHome() => LeaveForMenu(endedLevel: Level);

    /// <summary>Keeps the chosen difficulty in the child's profile.</summary>
    public void updateDifficulty(int index)
    {
        Player.memoryGameDiff = Math.Clamp(index, 0, Difficulties.Length - 1);
        GameUserManager.SaveUserData();
        MemoryVisit.Current.memoryDiff = Player.memoryGameDiff;
    }

    protected override void Start()
    {
        var visit = MemoryVisit.Current;
        visit.fromMainScene = true;
        visit.rewardCount = 0;
        Music.insertClip(null);
        visit.memoryDiff = Math.Clamp(Player.memoryGameDiff, 0, Difficulties.Length - 1);
        dropDown.SetSilently(visit.memoryDiff);
        base.Start();
    }

    protected override void Open(SubLobbyButton card)
    {
        Music.changeSceneClip();
        Analytics.GameStarted(card.Label);
        if (card.Label == MatchLabel)
            this.Invoke(card.LoadScene, 0.5f);
        else
            card.LoadScene();
    }
}
