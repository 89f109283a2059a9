namespace Brightnook.Games.Kit;

/// <summary>A picture whose outline suits joining dots.</summary>
/// <param name="Name">Also that of its sound in "Kit/Things".</param>
/// <param name="Picture">The picture: a stock one, or the project's own where the stock one needs mending for the dots.</param>
/// <param name="Dots">How many dots, from 6 to 20, show its shape well.</param>
public sealed record DotPicture(string Name, string Picture, int Dots)
{
    /// <summary>From the plainest to the richest.</summary>
    public static IReadOnlyList<DotPicture> All { get; } =
    [
        new("gem", "stock/gem-stone", 6),
        new("moon", "stock/crescent-moon", 8),
        new("strawberry", "stock/strawberry", 9),
        new("bell", "stock/bell", 9),
        new("heart", "stock/red-heart", 10),
        new("house", "stock/house", 10),
        new("star", "stock/star", 10),
        new("pear", "stock/pear", 11),
        new("crown", "Kit/Dots/crown", 11),
        new("apple", "stock/red-apple", 12),
        new("mushroom", "stock/mushroom", 12),
        new("ice-cream", "stock/soft-ice-cream", 12),
        new("frog", "stock/frog", 12),
        new("owl", "stock/owl", 13),
        new("tree", "stock/evergreen-tree", 13),
        new("telephone", "stock/telephone", 13),
        new("dog", "stock/dog-face", 13),
        new("pig", "stock/pig-face", 14),
        new("cat", "stock/cat-face", 14),
        new("fish", "stock/fish", 14),
        new("car", "stock/automobile", 15),
        new("rocket", "stock/rocket", 15),
        new("tractor", "stock/tractor", 15),
        new("duck", "stock/duck", 15),
        new("whale", "stock/whale", 15),
        new("rabbit", "stock/rabbit-face", 16),
        new("turtle", "stock/turtle", 16),
        new("chick", "stock/baby-chick", 16),
        new("cow", "stock/cow-face", 18),
        new("elephant", "stock/elephant", 18),
        new("train", "stock/locomotive", 18),
        new("butterfly", "stock/butterfly", 19),
        new("airplane", "stock/airplane", 20),
        new("dinosaur", "stock/sauropod", 20),
        new("teddy", "stock/teddy-bear", 20),
    ];

    /// <summary>Every other picture, from the first: those of the lettered game, so that it shares none with the numbered one.</summary>
    public static IReadOnlyList<DotPicture> ForLetters { get; } = [.. All.Where((_, index) => index % 2 == 0)];

    /// <summary>The pictures between those of <see cref="ForLetters"/>, for the numbered game; also from plain to rich.</summary>
    public static IReadOnlyList<DotPicture> ForNumbers { get; } = [.. All.Where((_, index) => index % 2 == 1)];

    /// <summary>The count stretched to run from 8 to 26, for dots that are lettered.</summary>
    public int LetterDots => (int)MathF.Round(Dots * 1.3f);

    /// <summary>A puzzle whose dots are labelled 1, 2, 3…, their centres within the room (<see cref="DotPuzzle.Room"/> by default).</summary>
    public Node Numbered(Vec2? room = null) => Puzzle(Enumerable.Range(1, Dots).Select(number => $"{number}"), room);

    /// <summary>A puzzle whose dots are labelled A, B, C…</summary>
    public Node Lettered() => Puzzle(Enumerable.Range('A', LetterDots).Select(letter => $"{(char)letter}"), room: null);

    private Node Puzzle(IEnumerable<string> labels, Vec2? room) =>
        DotPuzzle.OnOutline(Picture, "Kit/Things/" + Name, [.. labels], room);
}
