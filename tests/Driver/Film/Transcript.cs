namespace Brightnook.Driver;

/// <summary>What was shown, done, said and played, a line each, with its game time.</summary>
internal sealed class Transcript
{
    private readonly List<(float Time, string Kind, string Text, int Times)> entries = [];

    public IEnumerable<string> Lines =>
        entries.Select(entry => $"{entry.Time,7:0.00}  {entry.Kind,-8} {entry.Text}{(entry.Times > 1 ? $" x{entry.Times}" : "")}");

    public void Add(string kind, string text)
    {
        if (entries is [.., var last] && (last.Kind, last.Text) == (kind, text))
            entries[^1] = last with { Times = last.Times + 1 };
        else
            entries.Add((Clock.Time, kind, text, 1));
    }
}
