using System.Text.Json;

namespace Brightnook.Games.Counting;

/// <summary>
/// The sentences of counting 1-2-3 in one language, as four tables name their clips. A thing's type ("m", "f" or "n") picks the forms
/// that agree with it, and a count's index is the count less one. What a table lacks, or an unreadable table, is not said.
/// </summary>
/// <param name="readTable">Gives the JSON of a table by its file name.</param>
public sealed class CountingSpeech(Func<string, string> readTable)
{
    private const string UsualType = "m";

    private readonly Dictionary<string, string> types = Parse<string>(readTable("objectType.json"));
    private readonly Dictionary<string, string[][]> openings = Parse<string[][]>(readTable("AudioFormatStart.json"));
    private readonly Dictionary<string, Dictionary<string, string>> counts =
        Parse<Dictionary<string, string>>(readTable("AudioFormatCounting.json"));
    private readonly Dictionary<string, Dictionary<string, string[]>> closings =
        Parse<Dictionary<string, string[]>>(readTable("AudioFormatEnd.json"));

    public static CountingSpeech In(Language language) =>
        new(table => Assets.Text($"Language/{language.Code}/Translations/Counting/{table}").Text);

    /// <summary>The word for a count, in the form of the type if the translations have one.</summary>
    public static string numberStringType(int count, string type) =>
        (LanguageSetting.getTranslate($"{count}"), LanguageSetting.getTranslate($"{count}_{type}")) switch
        {
            ("", _) => "One",
            (var plain, "") => plain,
            (_, var inflected) => inflected,
        };

    public string getType(string thing) => types.GetValueOrDefault(thing) ?? UsualType;

    /// <summary>The clips of one of the opening sentences, drawn at random.</summary>
    public string[] loadClipList(string type, string thing) => openings.GetValueOrDefault("audio") is { Length: > 0 } variants
        ? [.. Dice.Pick(variants).Select(clip => clip.Replace("%obj", thing).Replace("%type", type))]
        : [];

    /// <summary>The clip that counts the thing at this index; empty if there is none.</summary>
    public string getNumberAudioName(int index, string type) => counts.GetValueOrDefault($"{index}")?.GetValueOrDefault(type) ?? "";

    /// <summary>The clips of the closing sentence, when the last thing had this index.</summary>
    public string[] endClip(int index, string type, string thing) =>
        [.. (closings.GetValueOrDefault($"{index}")?.GetValueOrDefault(type) ?? []).Select(clip => clip.Replace("%obj", thing))];

    private static Dictionary<string, T> Parse<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
