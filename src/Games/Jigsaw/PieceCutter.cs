using SkiaSharp;

namespace Brightnook.Games.Jigsaw;

/// <summary>
/// Cuts a picture into the pieces of a grid at run time: each piece is its cell with a tab or a blank on every inner edge, a sprite of
/// the cell and a margin round it, whose pivot is the cell's centre and whose alpha is its shape.
/// </summary>
public static class PieceCutter
{
    /// <summary>How far a tab reaches out of its cell, as a part of the cell's shorter side.</summary>
    private const float TabReach = 0.24f;

    /// <param name="picture">Drawn at the board's size.</param>
    /// <param name="seed">Which way the tabs point; the same seed always gives the same cut.</param>
    /// <param name="number">From 1, row by row from the top left.</param>
    /// <param name="outline">A pale form of the shape with a white edge, in place of the picture.</param>
    public static Sprite Piece(Sprite picture, JigsawGrid grid, int seed, int number, bool outline = false)
    {
        var (cell, reach) = Measure(picture.Size, grid);
        var index = number - 1;
        var (row, column) = (index / grid.Columns, index % grid.Columns);
        var size = cell + new Vec2(2 * reach, 2 * reach);
        var shape = new PieceShape(picture, grid, seed, row, column, cell, reach, size, outline);
        return new Sprite($"{number:00}", shape) { Pivot = Vec2.Half };
    }

    /// <summary>A small picture of a grid's pieces in four colours, that shows a difficulty at a glance.</summary>
    public static Sprite Sample(JigsawGrid grid) => new("sample " + grid.Folder, new GridSample(grid)) { Pivot = Vec2.Half };

    /// <summary>A pale form of a cut piece's shape with a white edge, which marks its empty cell.</summary>
    public static Sprite? Outline(Sprite piece) =>
        piece.Source is PieceShape shape ? new Sprite(piece.Name + " mark", shape.AsOutline()) { Pivot = piece.Pivot } : null;

    /// <summary>The cell's size and a tab's reach, in the picture's pixels.</summary>
    public static (Vec2 Cell, float Reach) Measure(Vec2 picture, JigsawGrid grid)
    {
        var cell = new Vec2(picture.X / grid.Columns, picture.Y / grid.Rows);
        return (cell, TabReach * Math.Min(cell.X, cell.Y));
    }

    /// <summary>1 when the tab on this inner edge sticks out of the lower-numbered piece, −1 when it sticks into it.</summary>
    internal static int Sign(int seed, int edge)
    {
        var hash = (uint)(seed * 73856093) ^ (uint)(edge * 19349663);
        hash ^= hash >> 13;
        hash *= 0x5bd1e995;
        hash ^= hash >> 15;
        return (hash & 1) == 0 ? 1 : -1;
    }

    private sealed class GridSample(JigsawGrid grid) : IPictureSource
    {
        private static readonly SKColor[] Colors = [new(0xFF, 0x82, 0x2D), new(0x00, 0xA6, 0xED), new(0xFF, 0xC8, 0x3D), new(0x00, 0xC2, 0x64)];

        public Vec2 Size => (320, 220);

        public void Draw(SKCanvas canvas)
        {
            var (cell, reach) = Measure(Size, grid);
            for (var index = 0; index < grid.Count; index++)
            {
                var (row, column) = (index / grid.Columns, index % grid.Columns);
                var flat = new Sprite("flat", new Flat(Size, Colors[row % 2 * 2 + column % 2]));
                canvas.Save();
                canvas.Translate(column * cell.X - reach, row * cell.Y - reach);
                new PieceShape(flat, grid, seed: 1, row, column, cell, reach, cell + new Vec2(2 * reach, 2 * reach), outline: false).Draw(canvas);
                canvas.Restore();
            }
        }
    }

    private sealed class Flat(Vec2 size, SKColor color) : IPictureSource
    {
        public Vec2 Size => size;

        public void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawPaint(paint);
        }
    }

    private sealed class PieceShape(Sprite picture, JigsawGrid grid, int seed, int row, int column, Vec2 cell, float reach, Vec2 size,
        bool outline) : IPictureSource
    {
        public Vec2 Size => size;

        public PieceShape AsOutline() => new(picture, grid, seed, row, column, cell, reach, size, outline: true);

        public void Draw(SKCanvas canvas)
        {
            using var path = Outline();
            if (outline)
            {
                using var fill = new SKPaint { Color = new SKColor(255, 255, 255, 110), IsAntialias = true };
                using var edge = new SKPaint
                {
                    Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(4, reach / 7),
                };
                canvas.DrawPath(path, fill);
                canvas.DrawPath(path, edge);
                return;
            }

            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(reach - column * cell.X, reach - row * cell.Y);
            if (picture.Source is { } source)
            {
                canvas.Scale(picture.Size.X / source.Size.X, picture.Size.Y / source.Size.Y);
                source.Draw(canvas);
            }
            canvas.Restore();
        }

        /// <summary>Clockwise from the top left, in the sprite's pixels with y down.</summary>
        private SKPath Outline()
        {
            using var path = new SKPathBuilder();
            var (left, top) = (reach, reach);
            var (right, bottom) = (reach + cell.X, reach + cell.Y);
            path.MoveTo(left, top);
            Edge(path, (left, top), (right, top), (0, -1), row == 0 ? 0 : -Horizontal(row, column));
            Edge(path, (right, top), (right, bottom), (1, 0), column == grid.Columns - 1 ? 0 : Vertical(row, column + 1));
            Edge(path, (right, bottom), (left, bottom), (0, 1), row == grid.Rows - 1 ? 0 : Horizontal(row + 1, column));
            Edge(path, (left, bottom), (left, top), (-1, 0), column == 0 ? 0 : -Vertical(row, column));
            path.Close();
            return path.Detach();
        }

        /// <summary>The edge above row r: positive when its tab belongs to the piece above.</summary>
        private int Horizontal(int r, int c) => Sign(seed, r * 64 + c);

        /// <summary>The edge left of column c: positive when its tab belongs to the piece on the left.</summary>
        private int Vertical(int r, int c) => Sign(seed, 4096 + r * 64 + c);

        /// <param name="outward">Out of this piece.</param>
        /// <param name="tab">1 a tab, −1 a blank, 0 a straight edge.</param>
        private void Edge(SKPathBuilder path, Vec2 from, Vec2 to, Vec2 outward, int tab)
        {
            if (tab == 0)
            {
                path.LineTo(to.X, to.Y);
                return;
            }
            var along = to - from;
            var depth = tab * reach;
            SKPoint At(float u, float v) => new(from.X + along.X * u + outward.X * v * depth, from.Y + along.Y * u + outward.Y * v * depth);
            path.LineTo(At(0.38f, 0));
            path.CubicTo(At(0.44f, 0.2f), At(0.28f, 1), At(0.5f, 1));
            path.CubicTo(At(0.72f, 1), At(0.56f, 0.2f), At(0.62f, 0));
            path.LineTo(to.X, to.Y);
        }
    }
}
