namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A picture's pixels that a step changes, with the brush whose prints land on them. Row 0 and column 0 are never painted. A
/// picture may be shown larger than its texels: the hair has fewer of them, so that a unit of the world holds 50.
/// </summary>
public sealed class WorkTexture
{
    private WorkTexture(Texture texture, Sprite shown) => (Texture, Sprite) = (texture, shown);

    public Texture Texture { get; }

    /// <summary>A picture over the texture, of the size and pivot of the picture that it was copied from.</summary>
    public Sprite Sprite { get; }

    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>A copy of a picture's pixels at its own size, or at a share of it.</summary>
    public static WorkTexture Of(Sprite picture, float texelsPerPixel = 1)
    {
        var (width, height) = ((int)MathF.Round(picture.Size.X * texelsPerPixel), (int)MathF.Round(picture.Size.Y * texelsPerPixel));
        var texture = ReadableCopy(picture, width, height);
        return new WorkTexture(texture, new Sprite(picture.Name, texture) { Size = picture.Size, Pivot = picture.Pivot });
    }

    /// <summary>The pixels of a picture at the given size; a picture that already is pixels of that size is copied as it stands.</summary>
    public static Texture ReadableCopy(Sprite picture, int width, int height)
    {
        if (picture.Texture is { } source && source.Width == width && source.Height == height)
        {
            var copy = new Texture(width, height);
            source.Pixels.CopyTo(copy.Pixels);
            return copy;
        }
        return Texture.From(picture, width, height);
    }

    /// <summary>A colour with a texel's opacity; a texel that is wholly clear stays clear, so that no colour shows at its edge.</summary>
    public static Pixel WithAlphaOf(Color color, Pixel texel) => texel.A == 0 ? default : color.WithAlpha(texel.A / 255f);

    /// <summary>Rounds to the nearest whole texel, halves to the even one.</summary>
    public static int Round(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);

    /// <summary>Lays the brush with its bottom left corner at the offset and changes each texel under it.</summary>
    /// <returns>Whether any texel was changed.</returns>
    public bool Stamp(Brush brush, int offX, int offY, Func<int, int, Pixel, Pixel> rule)
    {
        var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var row = 0; row < brush.Rows.Length; row++)
        {
            var y = offY + row;
            if (y < 1 || y > Height - 1)
                continue;
            foreach (var column in brush.Rows[row])
            {
                var x = offX + column;
                if (x < 1 || x > Width - 1)
                    continue;
                ref var texel = ref Texture[x, y];
                texel = rule(x, y, texel);
                (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
            }
        }
        if (left > right)
            return false;
        Texture.Apply(left, bottom, right - left + 1, top - bottom + 1);
        return true;
    }

    /// <summary>Shows every texel as it is now.</summary>
    public void Apply() => Texture.Apply();
}

/// <summary>A brush: for each row of its picture from the bottom, the columns that are not see-through.</summary>
public sealed class Brush
{
    private Brush(int[][] rows, int width) => (Rows, Width) = (rows, width);

    public int[][] Rows { get; }
    public int Width { get; }
    public int Height => Rows.Length;

    /// <summary>The brush of a picture, read at its own size, or at a share of it.</summary>
    public static Brush Of(Sprite picture, float texelsPerPixel = 1)
    {
        var texture = WorkTexture.ReadableCopy(picture, (int)MathF.Round(picture.Size.X * texelsPerPixel),
            (int)MathF.Round(picture.Size.Y * texelsPerPixel));
        var rows = new int[texture.Height][];
        for (var y = 0; y < texture.Height; y++)
        {
            var row = texture.Row(y);
            var columns = new List<int>();
            for (var x = 0; x < texture.Width; x++)
            {
                if (row[x].A > 0)
                    columns.Add(x);
            }
            rows[y] = [.. columns];
        }
        return new Brush(rows, texture.Width);
    }
}
