namespace Brightnook.Games.Drawing;

/// <summary>
/// A brush's mark, read once into runs along its rows: each run is either solid, where the paint covers the paper, or soft, where
/// it is blended in by its weight. A press then skips the mark's empty pixels, such as the spray's gaps between its drops, and
/// lays the solid middle of a round brush many pixels at a time.
/// </summary>
public sealed class Bristles
{
    private readonly byte[] weights;
    private readonly Run[] runs;

    /// <summary>Where each row's runs begin in <see cref="runs"/>; one more than there are rows.</summary>
    private readonly int[] rowStarts;

    /// <param name="mask">Its alpha weights the paint.</param>
    public Bristles(Texture mask)
    {
        (Width, Height) = (mask.Width, mask.Height);
        weights = new byte[Width * Height];
        rowStarts = new int[Height + 1];
        List<Run> found = [];
        for (var y = 0; y < Height; y++)
        {
            var row = weights.AsSpan(y * Width, Width);
            var pixels = mask.Row(y);
            for (var x = 0; x < Width; x++)
                row[x] = pixels[x].A;
            for (var x = 0; x < Width;)
            {
                var kind = KindOf(row[x]);
                var end = x + 1;
                while (end < Width && KindOf(row[end]) == kind)
                    end++;
                if (kind != Kind.Empty)
                    found.Add(new Run(x, end - x, kind == Kind.Solid));
                x = end;
            }
            rowStarts[y + 1] = found.Count;
        }
        runs = [.. found];
    }

    private enum Kind
    {
        Empty,
        Soft,
        Solid,
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The runs of a row, counted from the mark's bottom, left to right.</summary>
    public ReadOnlySpan<Run> Runs(int y) => runs.AsSpan(rowStarts[y], rowStarts[y + 1] - rowStarts[y]);

    /// <summary>The weight of each pixel of a row, counted from the mark's bottom.</summary>
    public ReadOnlySpan<byte> Weights(int y) => weights.AsSpan(y * Width, Width);

    private static Kind KindOf(byte weight) => weight switch
    {
        0 => Kind.Empty,
        byte.MaxValue => Kind.Solid,
        _ => Kind.Soft,
    };

    /// <param name="Start">Pixels from the mark's left edge.</param>
    public readonly record struct Run(int Start, int Length, bool Solid);
}
