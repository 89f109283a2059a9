namespace Brightnook.Engine;

/// <summary>
/// Sets the words of a row in one size: the texts below its node that are given the same font size are all shown at the smallest
/// size that any of them shrank to, so that a long caption doesn't stand small beside short ones.
/// </summary>
public sealed class OneTextSize : Layout
{
    private readonly Dictionary<Text, (float Size, float Least)> given = [];
    private string shown = "";

    protected internal override void Measure()
    {
        var texts = Node.GetAll<Text>().ToList();
        var now = string.Join('\n', texts.Select(text => $"{text.Value}\t{text.Node.Size}\t{text.Font.FamilyName}"));
        if (now == shown)
            return;
        shown = now;

        foreach (var text in texts)
        {
            if (!given.TryGetValue(text, out var size))
                given[text] = size = (text.FontSize, text.MinFontSize);
            (text.FontSize, text.MinFontSize) = size;
        }
        foreach (var row in texts.Where(text => text.Value != "").GroupBy(text => given[text].Size))
        {
            var smallest = row.Min(text => text.ShownFontSize);
            foreach (var text in row)
                text.FontSize = smallest;
        }
    }
}
