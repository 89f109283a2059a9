/*
 * Supplies the fixed vocabulary from which the family registers each word's picture and voice, and
 * the letters from which the fill-in game draws its wrong cards.
 */
namespace Brightnook.Games.SpellingGame;

/// <summary>The words of both spelling games. A word's index in its list is stored, so the lists keep their order.</summary>
public static class SpellingWords
{
    /// <summary>
    /// Each entry needs exactly three lower-case letters: the length picks the picture folder, and
    /// the fill-in game removes the missing letter from a lower-case alphabet.
    /// </summary>
    public static IReadOnlyList<string> Three { get; } =
    [
        "ant", "axe", "bag", "bat", "bed", "bow", "box", "boy", "bug", "bun", "bus", "can", "cap", "car", "cat", "cot", "cow", "dog",
        "eel", "egg", "fan", "fig", "fox", "gas", "gum", "ham", "hat", "hut", "ice", "ink", "jam", "jet", "jug", "key", "lip", "log",
        "map", "mat", "mop", "mug", "net", "nut", "oil", "one", "owl", "pea", "pen", "pie", "pig", "pin", "pot", "rat", "saw", "six",
        "sun", "tag", "tap", "tea", "tie", "tub", "two", "van", "web", "zip",
    ];

    /// <summary>
    /// Exactly four letters each, one for each slot of the longer row.
    /// </summary>
    public static IReadOnlyList<string> Four { get; } =
    [
        "baby", "ball", "bean", "bear", "bell", "belt", "bird", "boat", "bone", "book", "boot", "bowl", "cake", "coin", "cone", "crab",
        "deer", "door", "drum", "duck", "fire", "fish", "five", "flag", "four", "gift", "girl", "goat", "gold", "hook", "jean", "king",
        "kite", "kiwi", "lamp", "leaf", "lime", "lock", "meat", "milk", "moon", "nest", "nine", "pail", "pear", "rain", "rice", "ring",
        "rock", "roof", "rope", "rose", "sand", "ship", "sock", "sofa", "soup", "star", "suit", "tape", "tent", "tree", "vase", "wood",
        "worm",
    ];

    /// <summary>"a" to "z".</summary>
    public static IReadOnlyList<string> Alphabet { get; } = [.. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}")];

    /// <summary>
    /// An index means nothing without its flag: 0 is "ant" or "baby", and 64 is "worm" here but
    /// past the end of the shorter list.
    /// </summary>
    public static IReadOnlyList<string> List(bool is3Words) => is3Words ? Three : Four;
}
