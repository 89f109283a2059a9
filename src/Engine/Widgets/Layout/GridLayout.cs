namespace Brightnook.Engine;

/// <summary>
/// Centres each child in a cell. With <see cref="Columns"/> it fills row after row, with <see cref="Rows"/> column after column,
/// and with neither it takes as many columns as the node's width holds.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vec2 Cell { get; set; }

    /// <summary>The gaps between cells.</summary>
    public Vec2 Spacing { get; set; }
    public int Columns { get; set; }
    public int Rows { get; set; }

    protected override Vec2 ContentSize
    {
        get
        {
            var count = 0;
            foreach (var child in Node.Children)
                count += child.Active ? 1 : 0;
            var (across, lines) = (Math.Min(count, PerLine), (count + PerLine - 1) / PerLine);
            Vec2 cells = FillsDownwards ? (lines, across) : (across, lines);
            return Vec2.Max(cells * Pitch - Spacing, Vec2.Zero);
        }
    }

    private Vec2 Pitch => Cell + Spacing;
    private bool FillsDownwards => Columns == 0 && Rows > 0;

    private int PerLine => FillsDownwards ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, (int)((Node.Size.X - Padding.Total.X + Spacing.X) / Pitch.X));

    protected override Vec2 Fitted(Vec2 needed) =>
        FillsDownwards ? (needed.X, MathF.Max(needed.Y, Node.Size.Y)) : (MathF.Max(needed.X, Node.Size.X), needed.Y);

    protected override void Fill(Rect block)
    {
        var index = 0;
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;
            var (line, place) = Math.DivRem(index++, PerLine);
            var (column, row) = FillsDownwards ? (line, place) : (place, line);
            Place(child, new Rect(block.Left + column * Pitch.X, block.Top - row * Pitch.Y - Cell.Y, Cell.X, Cell.Y), Align.Center);
        }
    }
}
