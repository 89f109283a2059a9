namespace Brightnook.Engine;

/// <summary>Where a picture is opaque, as the cells of a coarse grid laid over it, for particles to be born in.</summary>
internal sealed class OpaqueCells
{
    private const int LongestSide = 64;
    private const byte Opaque = 128;

    private readonly (int X, int Y)[] cells;
    private readonly Vec2 grid;

    private OpaqueCells((int X, int Y)[] cells, Vec2 grid) => (this.cells, this.grid) = (cells, grid);

    public static OpaqueCells Of(Sprite picture)
    {
        var scale = LongestSide / MathF.Max(1, MathF.Max(picture.Size.X, picture.Size.Y));
        var texture = Texture.From(picture, Math.Max(1, (int)MathF.Ceiling(picture.Size.X * scale)),
            Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * scale)));
        var cells = new List<(int, int)>();
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A >= Opaque)
                    cells.Add((x, y));
            }
        }
        return new OpaqueCells([.. cells], texture.Size);
    }

    /// <summary>A random point of the opaque part, with the picture stretched over the area; anywhere in it if nothing is opaque.</summary>
    public Vec2 Inside(Rect area)
    {
        if (cells.Length == 0)
            return Dice.Inside(area);
        var (x, y) = cells[Dice.Range(0, cells.Length)];
        return area.At(new Vec2((x + Dice.Value) / grid.X, (y + Dice.Value) / grid.Y));
    }
}
