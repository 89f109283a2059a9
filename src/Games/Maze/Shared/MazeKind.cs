namespace Brightnook.Games.Maze;

/// <summary>One of the three families of mazes: its levels, its strip, where the child's progress in it is kept, and its names.</summary>
public sealed class MazeKind
{
    public static readonly MazeKind Toddler = new()
    {
        Label = "Maze_Toddler",
        Folder = "Maze/MazeToddler",
        Levels = 20,
        Strip = "Maze/MazeToddler/MazeToddlerMain",
        Level = level => $"Maze/MazeToddler/Scenes/MazeGame{level:00}",
        Current = (player => player.mazeToddlerCurrLvl, (player, level) => player.mazeToddlerCurrLvl = level),
        Unlocked = (player => player.mazeToddlerLvl, (player, level) => player.mazeToddlerLvl = level),
    };

    public static readonly MazeKind Preschool = new()
    {
        Label = "Maze_Preschool",
        Folder = "Maze/MazePreschool",
        Levels = 16,
        Strip = "Maze/MazePreschool/MazePreschoolMain/MazePreschoolMain",
        Level = level => $"Maze/MazePreschool/MazeLevel{level:00}/MazeGame{level:00}",
        Current = (player => player.mazePreschoolCurrLvl, (player, level) => player.mazePreschoolCurrLvl = level),
        Unlocked = (player => player.mazePreschoolLvl, (player, level) => player.mazePreschoolLvl = level),
        ShowsOverlay = true,
    };

    public static readonly MazeKind Fairy = new()
    {
        Label = "Maze_FairyTale",
        Folder = "Maze/MazeFairy",
        Levels = 20,
        Strip = "Maze/MazeFairy/MazeFairyMain/MazeFairyMain",
        Level = level => $"Maze/MazeFairy/MazeLevel{level:00}/MazeGame{level:00}",
        Current = (player => player.mazeFairyCurrLvl, (player, level) => player.mazeFairyCurrLvl = level),
        Unlocked = (player => player.mazeFairyLvl, (player, level) => player.mazeFairyLvl = level),
        ShowsOverlay = true,
    };

    public static IReadOnlyList<MazeKind> All { get; } = [Toddler, Preschool, Fairy];

    /// <summary>The label of its pack and of its card; also the level name of its analytics.</summary>
    public required string Label { get; init; }

    public string Screen => Label + "Screen";

    public required string Folder { get; init; }

    public required int Levels { get; init; }

    public int LastLevel => Levels - 1;

    public required string Strip { get; init; }

    /// <summary>The key of level n, from 0.</summary>
    public required Func<int, string> Level { get; init; }

    /// <summary>Its strip opens a level through the scene loader, which shows the loading overlay when it takes long.</summary>
    public bool ShowsOverlay { get; init; }

    public required (Func<PlayerProfile, int> Get, Action<PlayerProfile, int> Set) Current { get; init; }

    public required (Func<PlayerProfile, int> Get, Action<PlayerProfile, int> Set) Unlocked { get; init; }

    /// <summary>The level being played, 0-based, kept within the family's levels whatever the record holds.</summary>
    public int CurrentLevel => Math.Clamp(Current.Get(GameUserManager.Player), 0, LastLevel);

    /// <summary>The highest open level, from 0 to the number of levels once the last has been won.</summary>
    public int UnlockedLevel => Math.Clamp(Unlocked.Get(GameUserManager.Player), 0, Levels);

    /// <summary>
    /// A level has been won: the next opens if this was the newest, and the next becomes current, the first after the last.
    /// </summary>
    /// <returns>The level to play next, 0 after the last.</returns>
    public int Win()
    {
        var player = GameUserManager.Player;
        var (current, unlocked) = (Current.Get(player), Unlocked.Get(player));
        if (unlocked == current)
            Unlocked.Set(player, unlocked + 1);
        var next = current >= LastLevel ? 0 : current + 1;
        Current.Set(player, next);
        GameUserManager.SaveUserData(_ => { });
        return next;
    }
}
