using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>A canvas whose picture ends up in the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The context that the canvas belongs to; null when it is in main memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next frame, of this size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <summary>Hands the finished frame to the window.</summary>
    void End();
}
