using SkiaSharp;

namespace Brightnook.Driver;

/// <summary>Pictures of the current world, drawn by the window's own painter but in main memory.</summary>
public sealed class Screenshot : IDisposable
{
    public static readonly SKSizeI StandardSize = new(1280, 720);

    private const float Margin = 1.1f;

    private static readonly Color Studio = Color.Hex(0xD9E2EC);

    private readonly Painter painter = new(patient: true);

    /// <summary>The stage as a window of that size shows it.</summary>
    /// <param name="overlay">Draws on top of it, in stage coordinates.</param>
    public static SKImage Take(SKSizeI size, Action<SKCanvas>? overlay = null)
    {
        var world = World.Current;
        var letterbox = new Letterbox(world.Stage, size);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        letterbox.Draw(world.Service<Screenshot>().painter, world, surface.Canvas);
        surface.Canvas.SetMatrix(letterbox.StageToPixels.ToSkia());
        overlay?.Invoke(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>One tree alone, as large as it fits.</summary>
    public static SKImage Take(SKSizeI size, Node tree)
    {
        var drawn = Sight.Drawn(tree) ?? World.Current.Stage;
        var frame = new Vec2(size.Width, size.Height);
        var view = Rect.Centered(drawn.Center, frame * Margin * MathF.Max(drawn.Width / frame.X, drawn.Height / frame.Y));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        World.Current.Service<Screenshot>().painter.Draw([tree], view, Studio, surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }

    public void Dispose() => painter.Dispose();
}
