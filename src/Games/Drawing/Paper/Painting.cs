namespace Brightnook.Games.Drawing;

/// <summary>A sheet of paper and the marks that can be made on it. Points are pixels from its bottom left corner.</summary>
public sealed class Painting
{
    public const int Width = 1280, Height = 900;

    public static readonly Vec2 Size = (Width, Height);

    private readonly Texture paper;

    private Painting(Texture paper) => (this.paper, Sprite) = (paper, new Sprite("Paper", paper));

    public Sprite Sprite { get; }

    public static bool Holds(int x, int y) => x is >= 0 and < Width && y is >= 0 and < Height;

    public static Painting Blank()
    {
        var painting = new Painting(new Texture(Width, Height));
        painting.Clear();
        return painting;
    }

    /// <summary>The saved painting of a page; null when there is none, or when the file is damaged or of another size.</summary>
    public static Painting? Load(DataFolder data, string page) =>
        data.ReadBytes(FileOf(page)) is { } file && Texture.Decode(file, Width * Height) is { Width: Width, Height: Height } paper
            ? new Painting(paper)
            : null;

    /// <summary>Draws the outline into the painting and stores it. When that fails, an earlier painting of the page stays whole.</summary>
    public bool Save(DataFolder data, string page, Texture outline)
    {
        var pixels = paper.Pixels;
        var lines = outline.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (lines[i].A > 0)
                pixels[i] = Blend(pixels[i], lines[i], lines[i].A);
        }
        paper.Apply();
        return data.WriteBytes(FileOf(page), paper.EncodePng());
    }

    public void Clear()
    {
        paper.Pixels.Fill(Color.White);
        paper.Apply();
    }

    /// <summary>
    /// Presses a brush on the paper once. A colour is blended in by the mask's alpha; a pattern, anchored at the paper's corner, is
    /// copied wherever the mask has any.
    /// </summary>
    /// <param name="within">The only region to paint in; null for anywhere.</param>
    public void Stamp(Texture mask, Vec2 centre, Paint paint, Region? within)
    {
        var (left, bottom) = ((int)MathF.Floor(centre.X) - mask.Width / 2, (int)MathF.Floor(centre.Y) - mask.Height / 2);
        for (var y = Math.Max(0, bottom); y < Math.Min(Height, bottom + mask.Height); y++)
        {
            var bristles = mask.Row(y - bottom);
            var row = paper.Row(y);
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + mask.Width); x++)
            {
                var weight = bristles[x - left].A;
                if (weight > 0 && within?.Contains(x, y) != false)
                    row[x] = paint.IsPattern ? paint.At(x, y) : Blend(row[x], paint.At(x, y), weight);
            }
        }
        paper.Apply(left, bottom, mask.Width, mask.Height);
    }

    /// <summary>Covers a whole region; a pattern starts at the region's own corner.</summary>
    public void Flood(Region region, Paint paint)
    {
        var (width, height) = ((int)region.Bounds.Width, (int)region.Bounds.Height);
        for (var y = 0; y < height; y++)
        {
            var row = paper.Row(region.StartY + y)[region.StartX..];
            for (var x = 0; x < width; x++)
            {
                if (region.Contains(region.StartX + x, region.StartY + y))
                    row[x] = paint.At(x, y);
            }
        }
        paper.Apply(region.StartX, region.StartY, width, height);
    }

    private static string FileOf(string page) => $"Drawing/{page}.png";

    private static Pixel Blend(Pixel under, Pixel over, byte weight) =>
        new(Mix(under.R, over.R, weight), Mix(under.G, over.G, weight), Mix(under.B, over.B, weight));

    private static byte Mix(byte under, byte over, byte weight) => (byte)((over * weight + under * (255 - weight) + 127) / 255);
}
