using System.Text;

namespace Brightnook.Games.Main;

/// <summary>The families' texts.tsv files: a header of "key" and the language codes, then a text a line, with "\n" for a break.</summary>
public static class TextTables
{
    private const string FileName = "texts.tsv";

    /// <summary>The keys of all the tables: the shell's first, so that its wording of a shared text holds.</summary>
    public static IEnumerable<string> Keys => ContentFiles.Games.AllFiles
        .Where(file => Path.GetFileName(file) == FileName)
        .OrderBy(file => !file.StartsWith("Main/", StringComparison.Ordinal))
        .ThenBy(file => file, StringComparer.Ordinal);

    /// <summary>The translation table of one language, as JSON.</summary>
    public static TextAsset Merge(Language language)
    {
        var merged = new Dictionary<string, string>();
        foreach (var file in Keys)
        {
            foreach (var (key, text) in Column(File.ReadAllText(ContentFiles.Games.FindFile(file)!), language))
                merged.TryAdd(key, text);
        }

        return new TextAsset("Translation", Encoding.UTF8.GetString(StringTable.Write(merged)));
    }

    /// <summary>The texts that a table has in one language. A cell of "=" stands for the English text.</summary>
    public static IEnumerable<(string Key, string Text)> Column(string table, Language language)
    {
        var rows = table.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .ToList();
        var header = rows.FirstOrDefault() ?? [];
        var column = Array.IndexOf(header, language.Code);
        var english = Array.IndexOf(header, Language.English.Code);
        foreach (var row in rows.Skip(1))
        {
            var cell = row.ElementAtOrDefault(column);
            if ((cell == "=" ? row.ElementAtOrDefault(english) : cell) is { Length: > 0 } text)
                yield return (row[0], text.Replace("\\n", "\n"));
        }
    }
}
