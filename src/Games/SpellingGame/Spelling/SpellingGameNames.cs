namespace Brightnook.Games.SpellingGame;

/// <summary>What tells the two spelling games apart outside their rules: the scene, the analytics name and the stored keys.</summary>
public sealed record SpellingGameNames(string Scene, string Level, string RetryKey, string LevelKey, string WinCountKey)
{
    public static SpellingGameNames SpellTheWord { get; } =
        new(SpellingGameFamily.Spell, "SpellingGame", "SpellingGameRetry", "SpellingGameLevel", "SpellingWinCount");

    // "Blnak" is how the analytics have always spelt it.
    public static SpellingGameNames FillTheBlank { get; } = new(SpellingGameFamily.FillTheBlank, "SpellingFillInTheBlnak",
        "SpellingFillTheBlankRetry", "SpellingFillTheBlankLevel", "SpellingFillWinCount");
}
