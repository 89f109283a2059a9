namespace Brightnook.Workbench.Sound;

/// <summary>A stretch of a table that is parsed by itself, so that a fault in it spares the others.</summary>
/// <param name="Line">Where it starts, counted from 1.</param>
/// <param name="Parse">Gives its recipes or throws a <see cref="FormatException"/>.</param>
internal sealed record Passage(int Line, Func<IEnumerable<Recipe>> Parse)
{
    /// <summary>The lines that are neither blank nor comments.</summary>
    public static IEnumerable<(int Number, string Text)> Written(string[] lines) => lines
        .Select((text, index) => (Number: index + 1, Text: text))
        .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.TrimStart().StartsWith('#'));
}
