namespace Brightnook.Games.Drawing;

/// <summary>
/// Splits a page, drawn in ink on white, into a see-through outline and the regions between its lines. Every pixel of the paper
/// belongs to exactly one region, so paint meets the lines with no gap.
/// </summary>
public sealed class LineArt
{
    private const int Width = Painting.Width, Height = Painting.Height;
    /// <summary>What a pixel is before it is given to a region: paper that no patch has reached yet, ink, or a patch too small.</summary>
    private const byte Unowned = 0, Line = byte.MaxValue - 1, Sliver = byte.MaxValue;

    /// <summary>A patch of fewer pixels, as where two lines cross, is too small to aim at and goes to its neighbours.</summary>
    private const int SmallestRegion = 700;

    private static readonly Pixel Ink = Palette.Ink;

    private static readonly Spare<Texture> Outlines = new();
    private static readonly Spare<byte[]> Maps = new();
    private static readonly Spare<(int Pixel, byte Owner)[]> Queues = new();

    private readonly byte[] owners = Maps.Take(() => new byte[Width * Height]);

    public LineArt(Sprite picture)
    {
        owners.AsSpan().Clear();
        Outline = Outlines.Take(() => new Texture(Width, Height));
        Outline.Paint(canvas =>
        {
            if (picture.Source is not { } source)
                return;
            canvas.Scale(Width / source.Size.X, Height / source.Size.Y);
            source.Draw(canvas);
        });
        LiftInk();
        var count = FindPatches();
        GrowUnderLines();
        Regions = [.. BoundsOfPatches(count).Select((bounds, index) => new Region(owners, (byte)(index + 1), bounds))];
    }

    public Texture Outline { get; }
    public IReadOnlyList<Region> Regions { get; }

    /// <summary>Leaves the outline and the regions' map to the next page; neither is to be used again.</summary>
    public void Recycle()
    {
        Outlines.Give(Outline);
        Maps.Give(owners);
    }

    private void LiftInk()
    {
        for (var y = 0; y < Height; y++)
        {
            var row = Outline.Row(y);
            for (var x = 0; x < Width; x++)
            {
                // Ink and its blends with white are bluish; what is yellowish is the glint in an eye, which no paint covers.
                var cover = row[x].B < row[x].R ? byte.MaxValue : Math.Min(255, (255 - row[x].R) * 255 / (255 - Ink.R));
                if (row[x].B >= row[x].R)
                    row[x] = Ink with { A = (byte)cover };
                if (cover >= 128)
                    owners[x + y * Width] = Line;
            }
        }
        Outline.Apply();
    }

    /// <summary>Numbers the connected patches of paper from 1 and returns how many there are.</summary>
    private int FindPatches()
    {
        var count = 0;
        var runs = new List<(int Start, int Length)>();
        for (var seed = 0; seed < owners.Length; seed++)
        {
            if (!IsFree(seed))
                continue;
            var area = Flood(seed, runs);
            if (area < SmallestRegion)
                continue;
            count++;
            foreach (var (start, length) in runs)
                owners.AsSpan(start, length).Fill((byte)count);
        }
        owners.AsSpan().Replace(Sliver, Unowned);
        owners.AsSpan().Replace(Line, Unowned);
        return count;
    }

    /// <summary>Marks the patch around a pixel as a sliver, run by run along its rows, and returns its area.</summary>
    private int Flood(int seed, List<(int Start, int Length)> runs)
    {
        runs.Clear();
        runs.Add(TakeRun(seed));
        var area = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var (start, length) = runs[i];
            area += length;
            for (var pixel = start; pixel < start + length; pixel++)
            {
                if (pixel >= Width && IsFree(pixel - Width))
                    runs.Add(TakeRun(pixel - Width));
                if (pixel + Width < owners.Length && IsFree(pixel + Width))
                    runs.Add(TakeRun(pixel + Width));
            }
        }
        return area;
    }

    private (int Start, int Length) TakeRun(int pixel)
    {
        var (start, end, row) = (pixel, pixel + 1, pixel - pixel % Width);
        while (start > row && IsFree(start - 1))
            start--;
        while (end < row + Width && IsFree(end))
            end++;
        owners.AsSpan(start..end).Fill(Sliver);
        return (start, end - start);
    }

    private bool IsFree(int pixel) => owners[pixel] == Unowned;

    /// <summary>All regions grow a pixel at a time, so that they meet in the middle of each line.</summary>
    private void GrowUnderLines()
    {
        var count = owners.AsSpan().Count(Unowned);
        var queue = Queues.Take(() => new (int, byte)[count]);
        if (queue.Length < count)
            queue = new (int, byte)[count];
        var waiting = queue.AsSpan(0, count);
        for (int pixel = 0, next = 0; pixel < owners.Length; pixel++)
        {
            if (owners[pixel] == Unowned)
                waiting[next++] = (pixel, Unowned);
        }

        for (var left = waiting.Length; left > 0;)
        {
            var span = waiting[..left];
            foreach (ref var entry in span)
                entry.Owner = NeighbouringOwner(entry.Pixel);
            var still = 0;
            foreach (var (pixel, owner) in span)
            {
                owners[pixel] = owner;
                if (owner == Unowned)
                    span[still++] = (pixel, owner);
            }
            if (still == left)
                break;
            left = still;
        }
        Queues.Give(queue);
    }

    private byte NeighbouringOwner(int pixel)
    {
        var (y, x) = Math.DivRem(pixel, Width);
        return Math.Max(Math.Max(OwnerAt(x - 1, y), OwnerAt(x + 1, y)), Math.Max(OwnerAt(x, y - 1), OwnerAt(x, y + 1)));
    }

    private byte OwnerAt(int x, int y) => Painting.Holds(x, y) ? owners[x + y * Width] : Unowned;

    private Rect[] BoundsOfPatches(int count)
    {
        var bounds = new Rect[count];
        for (var y = 0; y < Height; y++)
        {
            var row = owners.AsSpan(y * Width, Width);
            for (byte id = 1; id <= count; id++)
            {
                if (row.IndexOf(id) is not (>= 0 and var first))
                    continue;
                var run = new Rect(first, y, row.LastIndexOf(id) - first + 1, 1);
                bounds[id - 1] = bounds[id - 1] == default ? run : bounds[id - 1].Union(run);
            }
        }
        return bounds;
    }
}
