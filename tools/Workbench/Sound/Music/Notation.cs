using System.Text.RegularExpressions;

namespace Brightnook.Workbench.Sound;

/// <summary>A key held down for a while. Times are seconds.</summary>
public readonly record struct Note(int Key, float Start, float End);

/// <summary>Bars of steps: "-" holds, "." rests, "+" joins what sounds together, and "," splits a step.</summary>
public static partial class Notation
{
    private const int SemitonesAnOctave = 12;

    /// <summary>Splits at the bar lines and writes out the repeats ("=3", "=1-4").</summary>
    public static List<string[]> Bars(IEnumerable<string> words, List<string[]>? earlier = null)
    {
        var bars = new List<string[]>(earlier ?? []);
        foreach (var bar in string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (Repeat().Match(bar) is not { Success: true } repeat)
            {
                bars.Add(bar.Split(' '));
                continue;
            }
            var first = int.Parse(repeat.Groups[1].Value);
            var last = repeat.Groups[2].Success ? int.Parse(repeat.Groups[2].Value) : first;
            if (first < 1 || last < first || last > bars.Count)
                throw new FormatException($"{bar} names bars outside the {bars.Count} before it");
            bars.AddRange(bars[(first - 1)..last]);
        }
        return bars.Count > (earlier?.Count ?? 0) ? bars[(earlier?.Count ?? 0)..] : throw new FormatException("a track has no bars");
    }

    /// <summary>Each step with its times; the steps of a bar share it evenly, as do the parts of a step.</summary>
    public static IEnumerable<(string Text, float Start, float End)> Steps(IEnumerable<string[]> bars, float barSeconds) =>
        from bar in bars.Index()
        from step in bar.Item.Index()
        let parts = step.Item.Split(',')
        let length = barSeconds / bar.Item.Length / parts.Length
        from part in parts.Index()
        let start = bar.Index * barSeconds + (step.Index * parts.Length + part.Index) * length
        select (part.Item, start, start + length);

    /// <param name="keysOf">The keys that a word stands for at a time.</param>
    public static List<Note> Read(IEnumerable<string[]> bars, float barSeconds, Func<string, float, IEnumerable<int>> keysOf)
    {
        var notes = new List<Note>();
        var firstSounding = 0;
        foreach (var (text, start, end) in Steps(bars, barSeconds))
        {
            if (text == "-")
            {
                for (var i = firstSounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { End = end };
                continue;
            }
            firstSounding = notes.Count;
            if (text != ".")
                notes.AddRange(text.Split('+').SelectMany(word => keysOf(word, start)).Select(key => new Note(key, start, end)));
        }
        return notes;
    }

    /// <summary>The MIDI key of "C4" (60), "F#5", "Bb3" or a number.</summary>
    public static int KeyOf(string pitch)
    {
        if (int.TryParse(pitch, out var key))
            return key;
        var name = PitchName().Match(pitch);
        return name.Success
            ? SemitoneOf(name.Groups[1].Value) + SemitonesAnOctave * (int.Parse(name.Groups[2].Value) + 1)
            : throw new FormatException($"\"{pitch}\" is not a note");
    }

    /// <summary>How far a letter with its sharp or flat lies above C.</summary>
    public static int SemitoneOf(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^=(\d{1,3})(?:-(\d{1,3}))?$")]
    private static partial Regex Repeat();

    [GeneratedRegex(@"^([A-G][#b]?)(\d)$")]
    private static partial Regex PitchName();
}
