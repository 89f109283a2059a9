namespace Brightnook.Games.TotRacer;

/// <summary>The child's progress by level. A profile keeps the first twenty levels and the last five in separate arrays.</summary>
public static class LevelRecord
{
    public const int Locked = 0, Open = 1, Done = 2;
    public const int FirstSet = 20;

    private static PlayerProfile Player => GameUserManager.Player;

    public static ref int Status(int level) =>
        ref level < FirstSet ? ref Player.carLevelUnlock[level] : ref Player.carLevelUnlock2[level - FirstSet];

    public static ref int Stars(int level) =>
        ref level < FirstSet ? ref Player.carStarUnlock[level] : ref Player.carStarUnlock2[level - FirstSet];

    /// <summary>Keeps the best stars and opens the next level of the same set.</summary>
    public static void Finish(int level, int stars)
    {
        Stars(level) = Math.Max(Stars(level), stars);
        Status(level) = Done;
        if (level + 1 is not (FirstSet or Course.Count) && Status(level + 1) == Locked)
            Status(level + 1) = Open;
    }

    /// <summary>The second set is open exactly when the first is done.</summary>
    public static void SettleSecondSet() => Status(FirstSet) = Status(FirstSet - 1) < Done ? Locked : Math.Max(Status(FirstSet), Open);
}
