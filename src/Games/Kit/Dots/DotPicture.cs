namespace Brightnook.Games.Kit;

/// <summary>A picture whose outline suits joining dots.</summary>
/// <param name="Name">Also that of its sound in "Kit/Things".</param>
/// <param name="Stock">The stock picture.</param>
/// <param name="Dots">How many dots, from 6 to 20, show its shape well.</param>
public sealed record DotPicture(string Name, string Stock, int Dots)
{
    /// <summary>From the plainest to the richest.</summary>
    public static IReadOnlyList<DotPicture> All { get; } =
    [
        new("gem", "gem-stone", 6),
        new("moon", "crescent-moon", 8),
        new("strawberry", "strawberry", 9),
        new("bell", "bell", 9),
        new("heart", "red-heart", 10),
        new("house", "house", 10),
        new("star", "star", 10),
        new("pear", "pear", 11),
        new("crown", "crown", 11),
        new("apple", "red-apple", 12),
        new("mushroom", "mushroom", 12),
        new("ice-cream", "soft-ice-cream", 12),
        new("frog", "frog", 12),
        new("owl", "owl", 13),
        new("tree", "evergreen-tree", 13),
        new("telephone", "telephone", 13),
        new("dog", "dog-face", 13),
        new("pig", "pig-face", 14),
        new("cat", "cat-face", 14),
        new("fish", "fish", 14),
        new("car", "automobile", 15),
        new("rocket", "rocket", 15),
        new("tractor", "tractor", 15),
        new("duck", "duck", 15),
        new("whale", "whale", 15),
        new("rabbit", "rabbit-face", 16),
        new("turtle", "turtle", 16),
        new("chick", "baby-chick", 16),
        new("cow", "cow-face", 18),
        new("elephant", "elephant", 18),
        new("train", "locomotive", 18),
        new("butterfly", "butterfly", 19),
        new("airplane", "airplane", 20),
        new("dinosaur", "sauropod", 20),
        new("teddy", "teddy-bear", 20),
    ];

    /// <summary>The count stretched to run from 8 to 26, for dots that are lettered.</summary>
    public int LetterDots => (int)MathF.Round(Dots * 1.3f);

    /// <summary>A puzzle whose dots are labelled 1, 2, 3…, their centres within the room (<see cref="DotPuzzle.Room"/> by default).</summary>
    public Node Numbered(Vec2? room = null) => Puzzle(Enumerable.Range(1, Dots).Select(number => $"{number}"), room);

    /// <summary>A puzzle whose dots are labelled A, B, C…</summary>
    public Node Lettered() => Puzzle(Enumerable.Range('A', LetterDots).Select(letter => $"{(char)letter}"), room: null);

    private Node Puzzle(IEnumerable<string> labels, Vec2? room) =>
        DotPuzzle.OnOutline("stock/" + Stock, "Kit/Things/" + Name, [.. labels], room);
}
