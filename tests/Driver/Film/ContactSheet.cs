/*
 * Shrinks pictures to one fixed width as they are added and lays them out as a grid when saved.
 * The sheet owns its copies, so a caller may dispose a picture as soon as Add returns. Save cuts
 * the list into pages, and SavePage draws each one and hands it to Png.Save. Saving leaves the
 * list as it is; Dispose releases it.
 */
using SkiaSharp;

namespace Brightnook.Driver;

/// <summary>Small captioned pictures in a grid, to be taken in at a glance.</summary>
/// <param name="rowsPerPage">How many rows a page holds before the next begins.</param>
public sealed class ContactSheet(int columns = 4, int rowsPerPage = 6) : IDisposable
{
    private const int PageWidth = 1920;
    private const int Gap = 8;
    private const int CaptionHeight = 26;
    private const int CaptionSize = 19;

    private static readonly SKColor Paper = new(0xFF26203A);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<(string Caption, SKImage Picture)> cells = [];

    public int Count => cells.Count;

    /// <summary>
    /// Each column takes a cell and a gap, and one more gap closes the row: with 4 columns, (1920 -
    /// 8) / 4 - 8 = 470.
    /// </summary>
    private int CellWidth => (PageWidth - Gap) / columns - Gap;

    /// <summary>Keeps a shrunken copy of the picture.</summary>
    public void Add(string caption, SKImage picture)
    {
        // The height keeps the picture's proportions, in whole pixels: 1280 x 720 becomes 470 x
        // 264.
        using var surface = SKSurface.Create(new SKImageInfo(CellWidth, CellWidth * picture.Height / picture.Width));
        surface.Canvas.DrawImage(picture, surface.Canvas.DeviceClipBounds, Smooth);
        cells.Add((caption, surface.Snapshot()));
    }

    public void RemoveAt(int index)
    {
        cells[index].Picture.Dispose();
        cells.RemoveAt(index);
    }

    /// <summary>Writes "<paramref name="stem"/>.png", and "-2.png" and so on where one page isn't enough.</summary>
    public List<string> Save(string stem) =>
        [.. cells.Chunk(columns * rowsPerPage).Select((page, index) => SavePage(page, index == 0 ? stem : $"{stem}-{index + 1}"))];

    public void Dispose()
    {
        cells.ForEach(cell => cell.Picture.Dispose());
        cells.Clear();
    }

    private string SavePage((string Caption, SKImage Picture)[] page, string stem)
    {
        var rowHeight = page.Max(cell => cell.Picture.Height) + CaptionHeight + Gap;
        // Rounds up so that a part-filled row counts: 5 pictures in 4 columns make (5 + 3) / 4 = 2
        // rows.
        var rows = (page.Length + columns - 1) / columns;
        var width = Math.Min(columns, page.Length) * (CellWidth + Gap) + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, rows * rowHeight + Gap));
        using var font = new SKFont(Fonts.Andika, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (index, (caption, picture)) in page.Index())
        {
            // Translate adds to the current matrix, so without this reset each cell would also be
            // shifted by those before it.
            canvas.ResetMatrix();
            canvas.Translate(Gap + index % columns * (CellWidth + Gap), Gap + index / columns * rowHeight);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            // A caption wider than its cell is cut where it stops fitting.
            var fitting = caption[..font.BreakText(caption, CellWidth)];
            canvas.DrawText(fitting, 0, picture.Height + CaptionSize + 1, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        return Png.Save(sheet, stem);
    }
}
