namespace Brightnook.Engine;

/// <summary>
/// The characters from <see cref="Start"/> up to <see cref="End"/>, less the space or line feed at which the line was broken.
/// </summary>
internal readonly record struct TextLine(int Start, int End, bool SplitsWord = false);

/// <summary>
/// Breaks a text at line feeds, and where it grows too wide at a space, after a hyphen or, failing those, inside the word.
/// </summary>
internal static class LineBreaker
{
    /// <param name="starts">How far into one endless line each character begins, in the unit of <paramref name="width"/>.</param>
    public static void Break(string text, float[] starts, float width, List<TextLine> lines)
    {
        lines.Clear();
        for (var start = 0; start <= text.Length;)
        {
            var line = LineFrom(start, text, starts, width);
            lines.Add(line);
            start = line.End == text.Length || text[line.End] is ' ' or '\n' ? line.End + 1 : line.End;
        }
    }

    private static TextLine LineFrom(int start, string text, float[] starts, float width)
    {
        var lastBreak = start;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return new TextLine(start, i);
            if (i > start && CanBreakBefore(text, i))
                lastBreak = i;
            var sticksOut = text[i] != ' ' && starts[i + 1] > starts[i] && starts[i + 1] - starts[start] > width;
            if (sticksOut && i > start)
                return lastBreak > start ? new TextLine(start, lastBreak) : new TextLine(start, i, SplitsWord: true);
        }
        return new TextLine(start, text.Length);
    }

    private static bool CanBreakBefore(string text, int index)
    {
        if (text[index] != ' ')
            return index > 2 && text[index - 1] == '-' && char.IsLetter(text[index - 2]) && char.IsLetter(text[index - 3]);

        // French sets a space inside quotation marks and before some stops, and none of them may be left alone.
        var beforeStop = index + 1 < text.Length && text[index + 1] is '!' or '?' or ':' or ';' or '»';
        return !beforeStop && text[index - 1] != '«';
    }
}
