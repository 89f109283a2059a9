using Brightnook.Games.Main;

namespace Brightnook.Workbench.Content;

/// <summary>Finds what has been translated into some languages but not into all.</summary>
public static class LanguageCheck
{
    /// <summary>A name that exists only in English, or not in English, is taken to be meant so; any other must exist in all four.</summary>
    public static IEnumerable<string> Gaps(IEnumerable<string> names, Func<string, bool> exists) =>
        from name in names
        from language in Language.All.Where(language => language != Language.English)
        where exists(Translated(name, language, Language.English))
        from other in Language.All
        let sibling = Translated(name, language, other)
        where sibling != name && !exists(sibling)
        group name by sibling into missing
        select $"{missing.Key} is missing, though there is {missing.First()}";

    /// <summary>The cells of a texts.tsv that are empty.</summary>
    public static IEnumerable<string> Untranslated(string file, string table)
    {
        var columns = Language.All
            .ToDictionary(language => language, language => TextTables.Column(table, language).Select(row => row.Key));
        var keys = columns.Values.SelectMany(column => column).Distinct().ToList();
        return columns.SelectMany(column => keys.Except(column.Value).Select(key => $"{file}: \"{key}\" has no {column.Key.Word} text"));
    }

    static string Translated(string name, Language from, Language to) => name
        .Replace($"/{from.Code}/", $"/{to.Code}/")
        .Replace($"/{from.Word}/", $"/{to.Word}/")
        .Replace($"_{from.Word}", $"_{to.Word}");
}
