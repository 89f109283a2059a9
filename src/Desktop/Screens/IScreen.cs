using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>A canvas whose picture ends up in the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The context that the canvas belongs to; null when it is in main memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether the canvas that <see cref="Begin"/> gave still holds the last frame's picture.</summary>
    bool Kept { get; }

    /// <summary>The canvas for the next frame, of this size in pixels.</summary>
    /// <param name="whole">All of the frame will be drawn, so that a canvas which keeps its picture is no help.</param>
    SKCanvas Begin(SKSizeI size, bool whole);

    /// <summary>Hands the finished frame to the window.</summary>
    /// <param name="changed">
    /// Where it differs from the last frame, which the window still shows, in the window's pixels (y down); empty when it is the same,
    /// and then nothing is handed over.
    /// </param>
    /// <returns>Whether the window's buffers are still to be swapped to show it; false when it has been shown already, or needn't be.</returns>
    bool End(ReadOnlySpan<SKRect> changed);

    /// <summary>Lets go of what the GPU keeps of a scene that has gone, once the first frame of the next one is up.</summary>
    void ReturnUnused();
}
