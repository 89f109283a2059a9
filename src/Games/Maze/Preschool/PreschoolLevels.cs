namespace Brightnook.Games.Maze;

/// <summary>What makes each of the sixteen preschool mazes its own, beside its drawn maze.</summary>
public sealed record PreschoolLevel(int Number)
{
    private static readonly string[] Heroes = ["fox", "penguin", "monkey", "koala"];
    private static readonly string[] Companions = ["baby-chick", "mouse", "hamster", "rabbit"];
    private static readonly string[] Things = ["stock/balloon", "stock/gem-stone", "stock/banana", "stock/star"];
    private static readonly string[] Exits = ["stock/house", "stock/house-with-garden", "stock/hut", "stock/rocket"];

    public int Theme => Number % 4;

    public string Maze => $"Maze/MazePreschool/MazeLevel{Number:00}/maze";

    public string Hero => $"Maze/MazePreschool/Heroes/{Heroes[Number / 4]}";

    /// <summary>The hero wearing the crown it finds on its way.</summary>
    public string Crowned => Hero + "-crowned";

    public string Companion => "stock/" + Companions[Number / 4];

    public string Thing => Things[Theme];

    public string Exit => Exits[Theme];

    /// <summary>Three things to pick up, rising to seven in the last level.</summary>
    public int Collections => 3 + Number * 4 / 15;

    public bool ChangesSprite => Number is 1 or 9;

    public bool ChangesAnimation => Number is 2 or 10;

    public bool ChangesParticles => Number is 3 or 11;

    public bool PlaysCollection => Number is 4 or 12;

    public bool OpensExit => Number is 5 or 13;

    /// <summary>One more thing on the way that is not the child's to take.</summary>
    public bool HasDecoy => Number is 6 or 14;

    public bool HasMoles => Number is 2 or 6 or 10 or 14;

    public bool HasPhoto => Number is 3 or 7 or 11 or 15;

    public bool HasPenguins => Number is 1 or 5 or 9 or 13;

    /// <summary>Its second mask is the console's, which goes two places behind and in front.</summary>
    public bool HasConsole => Number % 4 == 0;

    /// <summary>Two eyes rising to nine.</summary>
    public int Eyes => Number % 8 + 2;

    public string Music => $"Maze/MazePreschool/Music/level{Number % 2 + 1}";

    public static PreschoolLevel Of(int number) => new(number);
}
