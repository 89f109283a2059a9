using System.Text.Json;

namespace Brightnook.Games.ROVAzirud;

/// <summary>One pictured word of the phonics games and its three properties. A property that is missing or empty matches no sound.</summary>
public sealed record ItemFormat(
    string name = "",
    string shortVowel = "",
    string beginning = "",
    string ending = "",
    string shortVowelSound = "",
    string beginningSound = "",
    string endingSound = "");

/// <summary>The word-item table as it is stored.</summary>
public sealed record Items(ItemFormat[] items);

/// <summary>
/// Reads the phonics word-item table when its scene starts and answers, for every later question, which words have a sound and
/// which don't. The table stays until another reader replaces it.
/// </summary>
public sealed class PhonicsItemsReader : Component
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The table's text, set in the scene.</summary>
    public TextAsset jsonFile = null!;

    private static readonly PerWorld<Items> table = new(() => new([]));

    public static ref Items itemInJson => ref table.Current;

    /// <summary>Replaces the table with the one in <paramref name="json"/>; missing members count as empty.</summary>
    public static void Read(string json)
    {
        var read = JsonSerializer.Deserialize<Items>(json, Options);
        itemInJson = new([.. (read?.items ?? []).Select(item => item with
        {
            name = item.name ?? "",
            shortVowel = item.shortVowel ?? "",
            beginning = item.beginning ?? "",
            ending = item.ending ?? "",
        })]);
    }

    public static List<string> getShortVowelInclusiveList(string vowel) => Names(item => item.shortVowel == vowel);

    public static List<string> getBeginningIncluNameList(string alphabet) => Names(item => item.beginning == alphabet);

    public static List<string> getEndingIncluNameList(string alphabet) => Names(item => item.ending == alphabet);

    public static List<string> getShortVowelExclusiveList(string vowel) => Names(item => item.shortVowel != vowel);

    public static List<string> getBeginningExcluNameList(string alphabet) => Names(item => item.beginning != alphabet);

    public static List<string> getEndingExcluNameList(string alphabet) => Names(item => item.ending != alphabet);

    /// <summary>The clip names of the last item of that name; null if there is none.</summary>
    public static string? getShortVowelSound(string itemName) => Last(itemName)?.shortVowelSound;

    public static string? getBeginningSound(string itemName) => Last(itemName)?.beginningSound;

    public static string? getEndingSound(string itemName) => Last(itemName)?.endingSound;

    protected override void Start() => Read(jsonFile.Text);

    private static List<string> Names(Func<ItemFormat, bool> matches) => [.. itemInJson.items.Where(matches).Select(item => item.name)];

    private static ItemFormat? Last(string itemName) => itemInJson.items.LastOrDefault(item => item.name == itemName);
}
