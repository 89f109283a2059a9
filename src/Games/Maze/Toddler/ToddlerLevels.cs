namespace Brightnook.Games.Maze;

/// <summary>An animal of a toddler maze, what it walks to, and the sound of its steps.</summary>
public sealed record Walker(string Name, string Picture, string Goal, string Steps);

/// <summary>What makes each of the twenty toddler mazes its own, beside its drawn maze.</summary>
public sealed record ToddlerLevel(int Number, Walker[] Characters)
{
    public string Maze => $"Maze/MazeToddler/Levels/maze{Number:00}";

    public bool IsRound => Number is 4 or 6;

    /// <summary>Every prop plays at the win; otherwise each animal jumps as it arrives.</summary>
    public bool AllAnimationMove => Number % 2 == 0;

    /// <summary>The animal looks smaller at the start and grows when grabbed.</summary>
    public bool Shrink => Number is 2 or 11;

    /// <summary>The chick, alone in its maze, shows its back going up and its face coming down.</summary>
    public bool UpAndDown => Number is 3 or 7;

    /// <summary>The first animal flies into a present at its goal.</summary>
    public bool Question => Number is 1 or 9 or 17;

    public bool RoadBlocks => Number is 5 or 12 or 18;

    /// <summary>The first animal picks up three things on its way and carries them.</summary>
    public bool Carries => Number is 7 or 13 or 19;

    public string Music => $"Maze/MazeToddler/Music/level{Number % 2 + 1}";

    public static ToddlerLevel Of(int number)
    {
        var count = number < 8 ? 1 : number < 14 ? 2 : 3;
        var first = number * 2 % Animals.Length;
        var characters = Enumerable.Range(0, count).Select(i =>
        {
            var animal = Animals[(first + i * 5) % Animals.Length];
            if (i == 0 && number is 3 or 7)
                animal = Animals[^1];
            var letter = "ABC"[i];
            return new Walker($"Player{letter}", $"Maze/MazeToddler/Animals/{animal.Name}", animal.Goal, $"Maze/MazeToddler/Sounds/steps{i + 1}");
        });
        return new(number, [.. characters]);
    }

    /// <summary>Each animal and the food it finds at the end of its way; the chick, last, has its own pictures for up and down.</summary>
    private static readonly (string Name, string Goal)[] Animals =
    [
        ("dog", "stock/bone"), ("cat", "stock/fish"), ("rabbit", "stock/carrot"), ("mouse", "stock/cheese-wedge"),
        ("bear", "stock/honey-pot"), ("monkey", "stock/banana"), ("pig", "stock/red-apple"), ("hamster", "stock/peanuts"),
        ("panda", "stock/herb"), ("duck", "stock/droplet"), ("chick", "stock/seedling"),
    ];
}
