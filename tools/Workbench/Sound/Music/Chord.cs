using System.Text.RegularExpressions;

namespace Brightnook.Workbench.Sound;

/// <summary>A chord such as "C", "F#m" or "G7".</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Tones">Semitones above the root.</param>
internal sealed partial record Chord(int Root, int[] Tones)
{
    private const int Octave = 12;

    public static Chord Parse(string text)
    {
        var name = Name().Match(text);
        int[] tones = (name.Success ? name.Groups[2].Value : null) switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "dim" => [0, 3, 6],
            "aug" => [0, 4, 8],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{text}\" is not a chord"),
        };
        return new Chord(Notation.SemitoneOf(name.Groups[1].Value), tones);
    }

    /// <summary>The keys of a pattern's word. A whole chord stays within one octave, so that changes move by small steps.</summary>
    public IEnumerable<int> Keys(string word, int lowest)
    {
        var root = Above(lowest, Root);
        return word switch
        {
            "x" => Tones.Select(tone => Above(lowest, Root + tone)),
            "1" => [root],
            "3" => [root + Tones[1]],
            "5" => [root + Tones[2]],
            "7" when Tones.Length > 3 => [root + Tones[3]],
            "7" or "8" => [root + Octave],
            _ => [Notation.KeyOf(word)],
        };
    }

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Name();
}
