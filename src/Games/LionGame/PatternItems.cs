namespace Brightnook.Games.LionGame;

/// <summary>The pictures that the lion's games put in rows and in bubbles: words of the kit's library, each with its voice.</summary>
public static class PatternItems
{
    /// <summary>Twelve things that look nothing alike, for the rows that repeat.</summary>
    public static IReadOnlyList<string> All { get; } =
        ["apple", "ball", "star", "duck", "car", "cake", "kite", "moon", "pear", "frog", "leaf", "boat"];

    /// <summary>Ten of them whose plural takes an "s", for the bubbles that ask for the most or the fewest.</summary>
    public static IReadOnlyList<string> InBubbles { get; } = ["apple", "star", "duck", "car", "cake", "kite", "ball", "frog", "pear", "boat"];

    public static Sprite Picture(string item) => Assets.Sprite(WordLibrary.Picture(item));
}
