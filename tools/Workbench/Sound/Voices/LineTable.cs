/*
 * Turns each row of a tab-separated table into voice lines. Read skips the heading row and wraps
 * each other row in a Passage; Parse, an iterator, checks the row only when its recipes are
 * enumerated, and before it yields the first.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>Reads a lines.tsv: a name and a text for each language.</summary>
internal static class LineTable
{
    private const string SameAsEnglish = "=";

    public static IEnumerable<Passage> Read(string[] lines) => Passage.Written(lines)
        .Where(line => !line.Text.StartsWith("name\t", StringComparison.Ordinal))
        .Select(line => new Passage(line.Number, () => Parse(line.Text.Split('\t', StringSplitOptions.TrimEntries))));

    private static IEnumerable<Recipe> Parse(string[] cells)
    {
        var name = cells[0];
        // Columns match Tongue.All by position. Empty cells drop out only after the pairing, so a
        // lone text keeps the language of its column.
        var texts = Tongue.All.Zip(cells.Skip(1), (tongue, text) => (Tongue: tongue, Text: text)).Where(cell => cell.Text != "").ToList();
        if (cells.Skip(1 + Tongue.All.Count).Any(cell => cell != ""))
            throw new FormatException("there are more columns than languages");
        var isForAll = name.Contains("{L}") || name.Contains("{Language}");
        if (isForAll && texts.Count != Tongue.All.Count)
            throw new FormatException($"{name} needs a text in each of the four languages, with a tab between them");
        if (!isForAll && texts.Count != 1)
            throw new FormatException($"{name} needs a tab and exactly one text, or {{L}} in its name");

        foreach (var (tongue, text) in texts)
        {
            var clip = name.Replace("{L}", tongue.Code).Replace("{Language}", tongue.Name);
            // With "=" the clip keeps its own language's name, but the English voice speaks the
            // text of the first column.
            yield return text == SameAsEnglish ? new VoiceLine(clip, Tongue.English, cells[1]) : new VoiceLine(clip, tongue, text);
        }
    }
}
