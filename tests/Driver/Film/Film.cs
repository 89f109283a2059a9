/*
 * Gathers frames in a contact sheet and thins them out as the run grows longer. Once Roll has been
 * called, Tick takes an unnamed frame whenever the interval has passed, marked with the touches
 * since the last one, while Snapshot adds named frames at any moment. Take appends to strip and
 * named together, and they must stay in step, because thinning uses one index for both.
 */
using SkiaSharp;

namespace Brightnook.Driver;

/// <summary>
/// The filmstrip of one playthrough: its named snapshots, and between them frames that are evenly spread however long it runs.
/// </summary>
internal sealed class Film(string stem) : IDisposable
{
    private const int MostUnnamedFrames = 20;
    private const float FingerRadius = 44;
    private const float TrailWidth = 16;

    private static readonly SKColor FingerColor = new(0xB0E6007E);

    private readonly ContactSheet strip = new();
    private readonly List<bool> named = [];
    private readonly List<Vec2> trail = [];
    private string action = "";
    private long interval = Clock.TicksPerSecond / 2;
    /// <summary>
    /// Keeps Tick idle until Roll sets a real time.
    /// </summary>
    private long nextFrame = long.MaxValue;
    private int snapshots;

    /// <summary>Starts filming; the way to the game is left out.</summary>
    public void Roll() => nextFrame = Clock.Tick + interval;

    public void Tick()
    {
        if (Clock.Tick < nextFrame)
            return;
        Take(action, isNamed: false).Dispose();
        // Thinning comes before Roll, so the next frame is already timed by the doubled interval.
        if (named.Count(isNamed => !isNamed) >= MostUnnamedFrames)
            DropEveryOtherFrame();
        Roll();
    }

    public void Touch(Vec2 point, string? newAction = null)
    {
        if (newAction is not null)
        {
            trail.Clear();
            action = newAction;
        }
        trail.Add(point);
    }

    /// <param name="alone">Also saves it at full size.</param>
    public void Snapshot(string name, bool alone = true)
    {
        using var picture = Take($"[{name}]", isNamed: true);
        if (alone)
            Png.Save(picture, $"{stem}.{++snapshots:00}-{Png.FileName(name)}");
    }

    public void Save(Transcript transcript)
    {
        // Writing a page makes the folder, which WriteAllLines would not do, so the strip goes
        // first.
        strip.Save(stem);
        File.WriteAllLines(stem + ".txt", transcript.Lines);
    }

    public void Dispose() => strip.Dispose();

    private SKImage Take(string caption, bool isNamed)
    {
        var picture = Screenshot.Take(Screenshot.StandardSize, isNamed ? null : DrawLastTouch);
        strip.Add($"{Clock.Time:0.0} s  {caption}", picture);
        named.Add(isNamed);
        // Named pictures are drawn without the touches, so these are kept for the next unnamed
        // frame.
        if (!isNamed)
        {
            trail.Clear();
            action = "";
        }
        return picture;
    }

    private void DrawLastTouch(SKCanvas stage)
    {
        if (trail.Count == 0)
            return;
        using var paint = new SKPaint { Color = FingerColor, IsAntialias = true, StrokeWidth = TrailWidth, Style = SKPaintStyle.Stroke };
        stage.DrawPoints(SKPointMode.Polygon, [.. trail.Select(point => new SKPoint(point.X, point.Y))], paint);
        stage.DrawCircle(trail[^1].X, trail[^1].Y, FingerRadius, paint);
    }

    private void DropEveryOtherFrame()
    {
        // Of 20 unnamed frames the 1st, 3rd and so on up to the 19th go, and the newest stays.
        // Removal runs from the end, so the indices still to come remain right.
        var dropped = Enumerable.Range(0, named.Count).Where(index => !named[index]).Where((_, nth) => nth % 2 == 0).Reverse().ToList();
        foreach (var index in dropped)
        {
            strip.RemoveAt(index);
            named.RemoveAt(index);
        }
        interval *= 2;
    }
}
