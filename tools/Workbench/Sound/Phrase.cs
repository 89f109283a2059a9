/*
 * Holds the words of one line and gives them out one reader at a time, each taking away what it
 * has read. Callers read named settings and flags first, wherever they stand, then take the
 * leading words with Next and the others with Rest, or call ExpectEnd to refuse leftovers.
 */
using System.Globalization;

namespace Brightnook.Workbench.Sound;

/// <summary>Words with settings among them, such as "marimba C4 E4 step=0.2". Each setting is taken out as it is read.</summary>
internal sealed class Phrase(string text)
{
    private readonly List<string> words = [.. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Both limits are allowed. The invariant culture makes "0.2" mean the same on every machine.
    /// </summary>
    public static float ParseNumber(string name, string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"{name} must be a number from {least} to {most}, not \"{text}\"");

    public bool Flag(string name) => words.Remove(name);

    public float Number(string name, float usual, float least, float most)
    {
        // Only the first match is taken; a second setting of the same name stays among the words.
        var setting = words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        if (setting is null)
            return usual;
        words.Remove(setting);
        return ParseNumber(name, setting[(name.Length + 1)..], least, most);
    }

    public float Decibels(string name) => Number(name, 0, -40, 20);

    public float Semitones() => Number("pitch", 0, -36, 36);

    /// <summary>Takes the first word.</summary>
    public string Next(string what)
    {
        var word = words.FirstOrDefault() ?? throw new FormatException($"{what} is missing");
        words.RemoveAt(0);
        return word;
    }

    /// <summary>The words that are left.</summary>
    public string[] Rest() => [.. words];

    public void ExpectEnd()
    {
        if (words.Count > 0)
            throw new FormatException($"\"{words[0]}\" means nothing here");
    }

    /// <summary>
    /// Settings already read are missing here, and runs of blanks have become single spaces.
    /// </summary>
    public override string ToString() => string.Join(' ', words);
}
