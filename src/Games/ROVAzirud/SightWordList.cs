namespace Brightnook.Games.ROVAzirud;

/// <summary>The words that a child learns to know at sight, the easiest first.</summary>
public static class SightWordList
{
    public static readonly IReadOnlyList<string> All =
    [
        "a", "I", "it", "is", "in", "up", "go", "me", "we", "to", "my", "and", "for", "can", "see", "not", "one", "big", "red", "the",
        "two", "run", "said", "look", "down", "come", "you", "jump", "here", "help", "blue", "where", "away", "make", "yellow", "play",
        "find", "funny", "three", "little",
    ];
}
