/*
 * Turns the names given on the command line into picture paths, loads them in parallel and writes
 * those that load onto one labelled PNG. Run leads the way: Expand resolves each name, Open loads
 * a sprite and tries it out, Draw chooses the grid, and DrawCell fills one cell of it. A picture
 * that fails in Open is reported on the error stream and left off the sheet, yet still makes the
 * exit code 1.
 */
using System.CommandLine;
using SkiaSharp;

namespace Brightnook.Workbench.Content;

/// <summary>Draws pictures side by side with their names, to look at while drawing them.</summary>
static class PictureCommand
{
    const float SheetWidth = 2000;
    const float SheetHeight = 1400;
    const float Margin = 8;
    const float CaptionHeight = 24;
    const float CaptionSize = 16;
    const float SmallestCell = 150;

    /// <summary>A middling colour, on which both white and dark shapes show.</summary>
    static readonly SKColor Ground = new(0xFFB9C6D2);

    public static Command Create()
    {
        var names = new Argument<string[]>("pictures")
        {
            Description = "SVG files, folders of them, short names or stock names.",
            Arity = ArgumentArity.OneOrMore,
        };
        var output = new Option<FileInfo>("--out") { Description = "The PNG to write.", Required = true };
        var command = new Command("picture", "Draws pictures onto one labelled sheet.") { names, output };
        command.SetAction(line => Run(line.GetRequiredValue(names), line.GetRequiredValue(output)));
        return command;
    }

    static int Run(string[] names, FileInfo output)
    {
        var files = new GameFiles(ContentFiles.Games);
        var paths = names.SelectMany(name => Expand(name, files)).ToList();
        // AsOrdered keeps the sheet in the order of the names although loading runs in parallel;
        // OfType drops the nulls of failed pictures.
        var sprites = paths.AsParallel().AsOrdered().Select(path => Open(path, files)).OfType<Sprite>().ToList();
        if (sprites.Count > 0)
        {
            using var sheet = Draw(sprites);
            using var png = sheet.Encode();
            output.Directory?.Create();
            File.WriteAllBytes(output.FullName, png.ToArray());
        }
        Console.WriteLine($"picture: {sprites.Count} drawn to {output}, {paths.Count - sprites.Count} failed");
        // An empty folder expands to no paths at all, so drawing nothing has to count as failure
        // too.
        return sprites.Count > 0 && sprites.Count == paths.Count ? 0 : 1;
    }

    static IEnumerable<string> Expand(string name, GameFiles files)
    {
        if (File.Exists(name))
            return [name];
        if (files.FindPicture(name) is { } own)
            return [own];
        if ((Directory.Exists(name) ? name : ContentFiles.Games.FindFolder(name)?.Location) is { } folder)
            return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        // A name that matches nothing is passed on as it stands, so that it still goes through
        // Open and stays in the count.
        return [files.FindPicture("stock/" + name) ?? name];
    }

    static Sprite? Open(string path, GameFiles files)
    {
        try
        {
            var sprite = new Artwork(path, files.FindPicture).Sprite;
            // A trial drawing brings faults that show only on drawing into this try, before the
            // shared sheet is begun.
            using var nowhere = new SKNoDrawCanvas(1, 1);
            sprite.Source!.Draw(nowhere);
            return sprite;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{path}: {fault.Message}");
            return null;
        }
    }

    static SKImage Draw(List<Sprite> sprites)
    {
        var aspect = Math.Clamp(sprites.Average(sprite => sprite.Size.X / sprite.Size.Y), 0.75f, 2.2f);
        int RowsFor(int columns) => (sprites.Count + columns - 1) / columns;
        // The width is bound by the columns or by the height left to a row, whichever is tighter.
        // Six square sprites get 443 in two columns, 667 in three and 500 in four, so three are
        // chosen.
        float CellWidth(int columns) => Math.Min(SheetWidth / columns, (SheetHeight / RowsFor(columns) - CaptionHeight) * aspect);
        var columns = Enumerable.Range(1, (int)(SheetWidth / SmallestCell)).MaxBy(CellWidth);
        // With many sprites the sheet grows downwards instead of the cells shrinking: 400 square
        // ones take 13 columns of 150 and 31 rows of 174, far past SheetHeight.
        var width = Math.Max(CellWidth(columns), SmallestCell);
        var cell = new SKSize(width, width / aspect + CaptionHeight);

        using var surface = SKSurface.Create(new SKImageInfo((int)(cell.Width * columns), (int)(cell.Height * RowsFor(columns))));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, sprite) in sprites.Index())
            DrawCell(surface.Canvas, sprite, SKRect.Create(new SKPoint(index % columns * cell.Width, index / columns * cell.Height), cell));
        return surface.Snapshot();
    }

    static void DrawCell(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        // Undoes the translation and scale below on leaving, so that the next cell is again placed
        // in sheet coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var font = new SKFont(Fonts.Fredoka, CaptionSize);
        using var paint = new SKPaint { IsAntialias = true };
        var caption = $"{sprite.Name}  {sprite.Size.X}×{sprite.Size.Y}";
        // Only ever shrinks: a caption 284 wide in a cell of 150 has 142 to fit in, so its size
        // halves to 8.
        font.Size *= Math.Min(1, (cell.Width - Margin) / font.MeasureText(caption));
        canvas.DrawText(caption, cell.MidX, cell.Bottom - Margin, SKTextAlign.Center, font, paint);

        var room = new SKRect(cell.Left + Margin, cell.Top + Margin, cell.Right - Margin, cell.Bottom - CaptionHeight);
        var box = room.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        paint.Color = Ground;
        canvas.DrawRect(box, paint);
        canvas.Translate(box.Location);
        // One factor serves both axes, as AspectFit has kept the sprite's proportions.
        canvas.Scale(box.Width / sprite.Size.X);
        sprite.Source!.Draw(canvas);
    }
}
