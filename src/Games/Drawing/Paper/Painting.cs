namespace Brightnook.Games.Drawing;

/// <summary>A sheet of paper and the marks that can be made on it. Points are pixels from its bottom left corner.</summary>
public sealed class Painting
{
    public const int Width = 1280, Height = 900;

    public static readonly Vec2 Size = (Width, Height);

    private static readonly Spare<Texture> Papers = new();

    private readonly Texture paper;
    private Task? saving;

    private Painting(Texture paper) => (this.paper, Sprite) = (paper, new Sprite("Paper", paper));

    public Sprite Sprite { get; }

    public static bool Holds(int x, int y) => x is >= 0 and < Width && y is >= 0 and < Height;

    public static Painting Blank()
    {
        var painting = new Painting(Papers.Take(NewPaper));
        painting.Clear();
        return painting;
    }

    /// <summary>The saved painting of a page; null when there is none, or when the file is damaged or of another size.</summary>
    public static Painting? Load(PaintingFile reader, DataFolder data, string page)
    {
        Texture? paper = null;
        if (!reader.Read(data, FileOf(page), pixels => pixels.CopyTo((paper = Papers.Take(NewPaper)).Pixels)))
            return null;
        paper!.Apply();
        return new Painting(paper);
    }

    /// <summary>
    /// The saved painting of a page at half its size across, for its card, each pixel the mean of four; null as for
    /// <see cref="Load"/>.
    /// </summary>
    public static Texture? Preview(PaintingFile reader, DataFolder data, string page)
    {
        Texture? preview = null;
        return reader.Read(data, FileOf(page), pixels => preview = Shrink(pixels)) ? preview : null;
    }

    /// <summary>The painting as it is now, at half its size across, as <see cref="Preview(PaintingFile, DataFolder, string)"/> gives it.</summary>
    public Texture Preview() => Shrink(paper.Pixels);

    /// <summary>True while the painting is being stored; nothing may mark it until then.</summary>
    public bool IsSaving => saving is { IsCompleted: false };

    /// <summary>Leaves the paper to the next painting, once it has been stored; this one is not to be used again.</summary>
    public void Recycle()
    {
        if (saving is { IsCompleted: false } stored)
            stored.ContinueWith(_ => Papers.Give(paper), TaskScheduler.Default);
        else
            Papers.Give(paper);
    }

    /// <summary>
    /// Draws the outline into the painting and stores it, off the game's thread: blending a whole page, encoding it and flushing it
    /// to the disk take tens of milliseconds. When that fails, an earlier painting of the page stays whole on the disk; a full
    /// disk's refusal is kept by the folder, and read from there, until a later save gets it onto the disk.
    /// </summary>
    /// <returns>The stored painting's preview, as <see cref="Preview()"/> gives it; null when it couldn't be stored or kept.</returns>
    public Task<Texture?> Save(DataFolder data, string page, Texture outline)
    {
        if (IsSaving)
            throw new InvalidOperationException("The painting is already being stored.");
        var stored = Task.Run(() => Store(data, page, outline) ? Preview() : null);
        saving = stored;
        return stored;
    }

    /// <summary>
    /// The lines go into the pixels alone: the outline is drawn over the paper on the screen anyway, and the pixels are shown again
    /// wherever the paper is next marked.
    /// </summary>
    private bool Store(DataFolder data, string page, Texture outline)
    {
        var pixels = paper.Pixels;
        var lines = outline.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (lines[i].A > 0)
                pixels[i] = Blend(pixels[i], lines[i], lines[i].A);
        }
        return data.WriteBytes(FileOf(page), paper.EncodePng()) || data.IsKept(FileOf(page));
    }

    public void Clear()
    {
        paper.Pixels.Fill(Color.White);
        paper.Apply();
    }

    /// <summary>
    /// Presses a brush on the paper once. A colour is blended in by the bristles' weights; a pattern, anchored at the paper's corner,
    /// is copied wherever they have any.
    /// </summary>
    /// <param name="within">The only region to paint in; null for anywhere.</param>
    public void Stamp(Bristles bristles, Vec2 centre, Paint paint, Region? within)
    {
        var (left, bottom) = ((int)MathF.Floor(centre.X) - bristles.Width / 2, (int)MathF.Floor(centre.Y) - bristles.Height / 2);
        if (left >= Width || left + bristles.Width <= 0)
            return;
        var id = within?.Id ?? 0;
        var solid = paint.Plain with { A = byte.MaxValue };
        for (var y = Math.Max(0, bottom); y < Math.Min(Height, bottom + bristles.Height); y++)
        {
            var row = paper.Row(y);
            var owners = within is null ? default : within.Row(y);
            var tile = paint.Row(y);
            var weights = bristles.Weights(y - bottom);
            foreach (var run in bristles.Runs(y - bottom))
            {
                var (from, to) = (Math.Max(0, left + run.Start), Math.Min(Width, left + run.Start + run.Length));
                for (var x = from; x < to;)
                {
                    // The stretch of the run that the region owns, then the next one.
                    var length = owners.IsEmpty ? to - x : owners[x..to].IndexOfAnyExcept(id) is var end and >= 0 ? end : to - x;
                    if (run.Solid || !tile.IsEmpty)
                        Cover(row.Slice(x, length), solid, tile, across: x);
                    else
                        Brush(row.Slice(x, length), weights.Slice(x - left, length), paint.Plain);
                    x += length;
                    if (!owners.IsEmpty && x < to)
                        x = owners[x..to].IndexOf(id) is var gap and >= 0 ? x + gap : to;
                }
            }
        }
        paper.Apply(left, bottom, bristles.Width, bristles.Height);
    }

    /// <summary>Blends a colour into a run of pixels by the bristles' weights.</summary>
    private static void Brush(Span<Pixel> run, ReadOnlySpan<byte> weights, Pixel colour)
    {
        for (var i = 0; i < run.Length; i++)
            run[i] = Blend(run[i], colour, weights[i]);
    }

    /// <summary>
    /// Covers a whole region; a pattern starts at the region's own corner. The region's pixels lie in runs along each row, which are
    /// found and filled many at a time: the paper behind a page is most of it, and a pixel at a time took twice as long.
    /// </summary>
    public void Flood(Region region, Paint paint)
    {
        var (width, height) = ((int)region.Bounds.Width, (int)region.Bounds.Height);
        for (var y = 0; y < height; y++)
        {
            var row = paper.Row(region.StartY + y).Slice(region.StartX, width);
            var owners = region.Row(region.StartY + y).Slice(region.StartX, width);
            var tile = paint.Row(y);
            for (var x = owners.IndexOf(region.Id); x >= 0;)
            {
                var length = owners[x..].IndexOfAnyExcept(region.Id) is var end and >= 0 ? end : width - x;
                Cover(row.Slice(x, length), paint.Plain, tile, across: x);
                x = owners[(x + length)..].IndexOf(region.Id) is var gap and >= 0 ? x + length + gap : -1;
            }
        }
        paper.Apply(region.StartX, region.StartY, width, height);
    }

    /// <summary>Lays a colour, or a pattern's row from <paramref name="across"/> pixels into its repeats, over a run of pixels.</summary>
    private static void Cover(Span<Pixel> run, Pixel plain, ReadOnlySpan<Pixel> tile, int across)
    {
        if (tile.IsEmpty)
        {
            run.Fill(plain);
            return;
        }
        for (int done = 0, from = across % tile.Length; done < run.Length; from = 0)
        {
            var part = Math.Min(tile.Length - from, run.Length - done);
            tile.Slice(from, part).CopyTo(run[done..]);
            done += part;
        }
    }

    private static string FileOf(string page) => $"Drawing/{page}.png";

    private static Texture NewPaper() => new(Width, Height);

    private static Texture Shrink(ReadOnlySpan<Pixel> pixels)
    {
        var into = new Texture(Width / 2, Height / 2);
        var small = into.Pixels;
        for (var y = 0; y < into.Height; y++)
        {
            var upper = pixels.Slice(2 * y * Width, Width);
            var lower = pixels.Slice((2 * y + 1) * Width, Width);
            for (var x = 0; x < into.Width; x++)
            {
                var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
                small[x + y * into.Width] = new Pixel((byte)((a.R + b.R + c.R + d.R + 2) / 4), (byte)((a.G + b.G + c.G + d.G + 2) / 4),
                    (byte)((a.B + b.B + c.B + d.B + 2) / 4), (byte)((a.A + b.A + c.A + d.A + 2) / 4));
            }
        }
        into.Apply();
        return into;
    }

    private static Pixel Blend(Pixel under, Pixel over, byte weight) =>
        new(Mix(under.R, over.R, weight), Mix(under.G, over.G, weight), Mix(under.B, over.B, weight));

    private static byte Mix(byte under, byte over, byte weight) => (byte)((over * weight + under * (255 - weight) + 127) / 255);
}
