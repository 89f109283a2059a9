namespace Brightnook.Games.Kit;

/// <summary>English words with a picture and a voice each. A family that uses them names <see cref="Folder"/> in its pack.</summary>
public static class WordLibrary
{
    public const string Folder = "Kit/Words";

    /// <summary>In lower case and in alphabetical order.</summary>
    public static IEnumerable<string> Words => Pictures.Keys;

    private static readonly PerWorld<SortedDictionary<string, string>> pictures = new(Read);

    private static SortedDictionary<string, string> Pictures => pictures.Current;

    /// <summary>The short name of the word's picture, which is 256 × 256.</summary>
    public static string Picture(string word) => Pictures[word];

    /// <summary>The short name of the clip that says the word.</summary>
    public static string Voice(string word) => $"{Folder}/Voices/{word}";

    private static SortedDictionary<string, string> Read()
    {
        var rows = Assets.Text($"{Folder}/words.tsv").Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1);
        return new(rows.Select(row => row.Split('\t')).ToDictionary(cells => cells[0], cells => cells[1]), StringComparer.Ordinal);
    }
}
