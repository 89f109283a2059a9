/*
 * Checks the jigsaw's rules without playing a scene: when a star is due, how wide the download bar
 * is, which files a grid's pieces come from, and how the cut pieces fit. The first three compare
 * plain return values. The last draws pieces into bitmaps and reads the transparency at chosen
 * points, using Plain as the picture and Draw and Alpha as its tools.
 */
using Brightnook.Games.Jigsaw;
using SkiaSharp;

namespace Brightnook.Tests.Jigsaw;

public class JigsawRulesTests
{
    /// <summary>
    /// Each letter of the expected string is one finished picture. Levels "0" and "1" give a star
    /// on each third, "2" and "3" on each second, and "4" every time; an unknown or empty level
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData("0", "FFTFFTFFT")]
    [InlineData("1", "FFTFFTFFT")]
    [InlineData("2", "FTFTFTFTF")]
    [InlineData("3", "FTFTFTFTF")]
    [InlineData("4", "TTTTTTTTT")]
    [InlineData("7", "FFFFFFFFF")]
    [InlineData("", "FFFFFFFFF")]
    public void The_star_comes_by_the_difficulty(string difficulty, string expected)
    {
        var count = 0;
        // The calls run in order and share one count, which is what makes the pattern build up.
        var got = string.Concat(Enumerable.Range(0, expected.Length).Select(_ => JigsawMain.IsRewarded(difficulty, ref count) ? 'T' : 'F'));
        Assert.Equal(expected, got);
    }

    /// <summary>
    /// The calls at "2" and "0" bring the count to 3 together, so the star falls on the second call
    /// at "0". The total is still 3 after the call at "4", whose star does not depend on the count.
    /// </summary>
    [Fact]
    public void A_change_of_difficulty_keeps_the_count()
    {
        var count = 0;
        Assert.False(JigsawMain.IsRewarded("2", ref count));
        Assert.False(JigsawMain.IsRewarded("0", ref count));
        Assert.True(JigsawMain.IsRewarded("0", ref count));
        Assert.True(JigsawMain.IsRewarded("4", ref count));
        Assert.Equal(3, count);
    }

    /// <summary>
    /// 2.57 is halfway between 0.6 and 4.54, so the line through the last two points leaves the
    /// resting width at a progress of 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.9f, 2.57f)]
    [InlineData(1f, 4.54f)]
    public void The_download_bar_rests_and_then_fills(float progress, float width) =>
        Assert.Equal(width, JigsawSubLobbyButton.FillWidth(progress), 0.001f);

    [Theory]
    [InlineData("0", 2, "2x1")]
    [InlineData("1", 4, "2x2")]
    [InlineData("2", 9, "3x3")]
    [InlineData("3", 16, "4x4")]
    [InlineData("4", 25, "5x5")]
    public void Each_difficulty_has_its_grid_and_keys_numbered_from_the_top_left(string difficulty, int count, string folder)
    {
        var grid = JigsawGrid.Of(difficulty)!;
        var keys = grid.PieceKeys("Jigsaw_Ocean", "3");
        Assert.Equal(count, keys.Count);
        // File numbers start at 01 while the list starts at 0, so the last of nine keys ends in
        // 09.png.
        Assert.Equal($"Assets/Games/Jigsaw/Jigsaw_Ocean/Sprites/PuzzlePieces/3/{folder}/01.png", keys[0]);
        Assert.EndsWith($"/{count:00}.png", keys[^1]);
        Assert.Null(JigsawGrid.Of("5"));
        Assert.Null(JigsawGrid.Of("10"));
    }

    /// <summary>A neighbour's tab fills the other's blank: where one piece is opaque past its edge, the other is clear inside its own.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void Neighbours_fit_tab_into_blank_and_the_outer_edges_are_straight(int level)
    {
        var grid = JigsawGrid.All[level];
        var picture = new Sprite("plain", new Plain((1600, 1100)));
        // A piece's sprite is its cell with a margin of one reach on all four sides, which gives
        // tabs room to stick out.
        var (cell, reach) = PieceCutter.Measure(picture.Size, grid);
        // Pieces are cut one at a time, numbered from 1, and share a seed so that both sides of an
        // edge are cut alike.
        var pieces = Enumerable.Range(1, grid.Count).Select(n => PieceCutter.Piece(picture, grid, seed: 17, n)).ToList();
        foreach (var piece in pieces)
        {
            Assert.Equal(cell + new Vec2(2 * reach, 2 * reach), piece.Size);
            Assert.Equal(Vec2.Half, piece.Pivot);
        }

        var bitmaps = pieces.Select(Draw).ToList();
        for (var i = 0; i < grid.Count; i++)
        {
            // Pieces run row by row: with three columns, index 5 is row 1, column 2. The right
            // neighbour is i + 1 and the one below is i + Columns.
            var (row, column) = (i / grid.Columns, i % grid.Columns);
            var bitmap = bitmaps[i];
            var (left, right, top, bottom) = (reach, reach + cell.X, reach, reach + cell.Y);
            var (middleX, middleY) = (reach + cell.X / 2, reach + cell.Y / 2);
            // Far enough from the edge to land inside a tab or a blank, yet still within the
            // margin.
            var outside = reach * 0.6f;
            if (column == 0)
                Assert.Equal(0, Alpha(bitmap, left - outside, middleY));
            if (row == 0)
                Assert.Equal(0, Alpha(bitmap, middleX, top - outside));
            Assert.Equal(255, Alpha(bitmap, middleX, middleY));
            // Past the right edge this piece is opaque if it has a tab, and the neighbour must
            // then be clear inside its left edge. If this piece has no tab there, the neighbour
            // must be opaque at that point, so equality covers both ways round.
            if (column < grid.Columns - 1)
            {
                var tab = Alpha(bitmap, right + outside, middleY) > 128;
                var neighbour = bitmaps[i + 1];
                var blank = Alpha(neighbour, left + outside, middleY) < 128;
                Assert.Equal(tab, blank);
            }
            if (row < grid.Rows - 1)
            {
                var tab = Alpha(bitmap, middleX, bottom + outside) > 128;
                var blank = Alpha(bitmaps[i + grid.Columns], middleX, top + outside) < 128;
                Assert.Equal(tab, blank);
            }
        }
    }

    private static SKBitmap Draw(Sprite piece)
    {
        var bitmap = new SKBitmap((int)piece.Size.X, (int)piece.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        piece.Source!.Draw(canvas);
        return bitmap;
    }

    private static byte Alpha(SKBitmap bitmap, float x, float y) => bitmap.GetPixel((int)x, (int)y).Alpha;

    /// <summary>
    /// Opaque all over, so any clear pixel in a piece comes from the cut and not from the picture.
    /// </summary>
    private sealed class Plain(Vec2 size) : IPictureSource
    {
        public Vec2 Size => size;

        public void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, size.X, size.Y, paint);
        }
    }
}
