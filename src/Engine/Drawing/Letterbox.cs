using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Where the stage lies in a window: centred and as large as fits, between dark bars if the ratios differ.</summary>
public readonly struct Letterbox
{
    private readonly Rect stage;
    private readonly SKSizeI window;

    public Letterbox(Rect stage, SKSizeI window)
    {
        (this.stage, this.window) = (stage, window);
        var scale = MathF.Min(window.Width / stage.Width, window.Height / stage.Height);
        var (width, height) = ((int)MathF.Round(stage.Width * scale), (int)MathF.Round(stage.Height * scale));
        Viewport = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>In the window's pixels, y down.</summary>
    public SKRect Viewport { get; }

    public Matrix3x2 StageToPixels =>
        Matrix3x2.CreateScale(Viewport.Width / stage.Width, -Viewport.Height / stage.Height)
        * Matrix3x2.CreateTranslation(Viewport.MidX, Viewport.MidY);

    /// <summary>A pixel of the window in stage coordinates; one in the bars lies off the stage.</summary>
    public Vec2 ToStage(Vec2 pixel) =>
        new((pixel.X - Viewport.MidX) * stage.Width / Viewport.Width, (Viewport.MidY - pixel.Y) * stage.Height / Viewport.Height);

    /// <param name="kept">The canvas still holds the last frame's picture.</param>
    public void Draw(Painter painter, World world, SKCanvas canvas, bool kept = false)
    {
        if (Viewport.Size != window && !kept)
            canvas.Clear(SKColors.Black);
        painter.Draw(world, canvas, Viewport, kept);
    }
}
