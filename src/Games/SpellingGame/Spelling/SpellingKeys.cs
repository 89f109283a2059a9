namespace Brightnook.Games.SpellingGame;

/// <summary>The content keys of the spelling games.</summary>
public static class SpellingKeys
{
    /// <summary>How many card sets there are, "00" to "08".</summary>
    public const int CardSets = 9;

    private const string Root = "Assets/Games/SpellingGame/";

    /// <summary>Of a set: the three-letter fill, the four-letter fill, then the head, two middles and the tail.</summary>
    private static readonly string[] CardPictures = ["3_fill", "4_fill", "a", "b", "c", "d"];

    public static string WordPicture(string word) => $"{Root}Common/Sprites/{(word.Length == 3 ? "3words" : "4words")}/{word}.png";

    public static string WordVoice(string word) => $"{Root}Voiceovers/CommonItems/{word}.mp3";

    /// <summary>Its clip is named by the letter in upper case.</summary>
    public static string LetterVoice(string letter) => $"{Root}Voiceovers/Alphabets/{letter.ToUpperInvariant()}.mp3";

    /// <summary>The kit's English name of a letter.</summary>
    public static string LetterName(string letter) => $"Kit/Letters/Names/{letter.ToUpperInvariant()}";

    /// <summary>The six pictures of a card set, in the order in which they are used.</summary>
    public static IReadOnlyList<string> CardSet(int set) => [.. CardPictures.Select(picture => $"{Root}Common/Sprites/card/{set:00}/{picture}.png")];
}
