namespace Brightnook.Games.Maze;

/// <summary>The five fairy tales, four levels each, and what makes each of the twenty mazes its own.</summary>
public sealed record FairyLevel(int Number)
{
    public enum Tale
    {
        /// <summary>The princess gathers flowers for the seven dwarfs, who wave when she has them all.</summary>
        Dwarfs,

        /// <summary>The princess finds her slipper, her crown and her jewel, in their order, on the way to the prince.</summary>
        Prince,

        /// <summary>The girl in the garden of giant things grows and shrinks at each potion.</summary>
        Potions,

        /// <summary>A boy crosses the river by boat, and the arrows show him the way.</summary>
        River,

        /// <summary>Through the big woods to grandmother's house, with the wolf's eyes in the bushes.</summary>
        Woods,
    }

    public Tale Story => (Tale)(Number / 4);

    public int InStory => Number % 4;

    public string Maze => $"Maze/MazeFairy/MazeLevel{Number:00}/maze";

    public string Hero => "Maze/MazeFairy/Heroes/" + Story switch
    {
        Tale.Dwarfs or Tale.Prince => "princess",
        Tale.Potions => "girl",
        Tale.River => "boy",
        _ => "riding-hood",
    };

    public bool HasArrows => Story is Tale.River or Tale.Woods;

    /// <summary>The story's steps before the exit counts.</summary>
    public int Steps => HasArrows ? 2 : 3;

    /// <summary>One, two, then three little followers.</summary>
    public int Followers => Story is Tale.Dwarfs or Tale.Woods ? Math.Min(3, InStory + 1) : 0;

    public bool InTurn => Story == Tale.Prince;

    /// <summary>The dwarfs answer only the last flower, all together.</summary>
    public bool PlaysAll => Story == Tale.Dwarfs && InStory >= 2;

    /// <summary>The princess's last flower makes her wish come true: she sparkles, and her steps sound of glass.</summary>
    public bool Wishes => Story == Tale.Dwarfs && InStory % 2 == 1;

    public bool HasEyes => Story is Tale.Potions or Tale.Woods;

    public bool HasEvent => Story == Tale.Woods;

    /// <summary>The arrows' first effect is a sparkle, or in every other level a fish that jumps.</summary>
    public bool SparklesAtArrows => InStory % 2 == 0;

    public bool HasTunes => Story is Tale.River or Tale.Woods;

    public string Music => $"Maze/MazeFairy/Music/level{Number % 2 + 1}";

    public static FairyLevel Of(int number) => new(number);
}
