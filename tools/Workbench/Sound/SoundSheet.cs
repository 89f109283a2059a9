/*
 * Splits a sound sheet into passages and turns each into recipes. Read only groups the lines, a
 * head with the indented ones below it; the work waits in each Passage until its Parse is called.
 * Parse then makes one Song of a music line and its tracks, or one Effect for each line that
 * Expand writes out from the braces.
 */
using System.Text.RegularExpressions;

namespace Brightnook.Workbench.Sound;

/// <summary>Reads a sounds.txt: an effect a line, and pieces of music with their tracks indented below them.</summary>
internal static partial class SoundSheet
{
    public static IEnumerable<Passage> Read(string[] lines)
    {
        var written = Passage.Written(lines).ToList();
        for (var i = 0; i < written.Count; i++)
        {
            var (number, text) = written[i];
            var indented = written.Skip(i + 1).Select(line => line.Text).TakeWhile(line => char.IsWhiteSpace(line[0])).ToList();
            // Skips the lines just gathered, so that the next round starts at the next head.
            i += indented.Count;
            yield return new Passage(number, () => Parse(text, indented));
        }
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"^(-?\d{1,4})\.\.(-?\d{1,4})$")]
    private static partial Regex Range();

    private static IEnumerable<Recipe> Parse(string line, List<string> indented)
    {
        var head = new Phrase(line);
        // The name must be taken before the join runs, for the head's remaining words become the
        // song's first line. Passing the tracks through Phrase evens out their spacing, so a
        // change of blanks leaves the stamp alone.
        if (head.Flag("music"))
            return [new Song(head.Next("the name"), string.Join('\n', indented.Select(track => new Phrase(track)).Prepend(head)))];
        if (indented.Count > 0)
            throw new FormatException("only music has indented lines");
        return Expand(line).Select(each => new Phrase(each)).Select(effect => new Effect(effect.Next("the name"), effect.ToString()));
    }

    /// <summary>One line for each item in the braces; all the braces of a line advance together.</summary>
    private static IEnumerable<string> Expand(string line)
    {
        // "tick{1..2} {C4,E4}" gives "tick1 C4" and "tick2 E4". A line without braces counts as
        // one item and comes out once, unchanged.
        var counts = Braces().Matches(line).Select(list => Items(list).Length).Distinct().DefaultIfEmpty(1).ToList();
        if (counts.Count > 1)
            throw new FormatException($"its braces hold {string.Join(" and ", counts)} items");
        return Enumerable.Range(0, counts[0]).Select(i => Braces().Replace(line, list => Items(list)[i]));
    }

    private static string[] Items(Match braces)
    {
        var list = braces.Groups[1].Value;
        if (Range().Match(list) is not { Success: true } range)
            return list.Split(',', StringSplitOptions.TrimEntries);
        var (first, last) = (int.Parse(range.Groups[1].Value), int.Parse(range.Groups[2].Value));
        var format = list.StartsWith('0') ? $"D{range.Groups[1].Length}" : "D";
        // Ranges run either way and include both ends: "3..1" gives 3, 2, 1. A leading zero sets
        // the width, so "08..10" gives 08, 09, 10.
        return [.. Enumerable.Range(0, Math.Abs(last - first) + 1).Select(i => (first + i * Math.Sign(last - first)).ToString(format))];
    }
}
