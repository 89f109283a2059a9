using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>A picture that can be drawn at any size. It never changes, and several threads may draw it at once.</summary>
public interface IPictureSource
{
    /// <summary>Its natural size in sprite pixels.</summary>
    Vec2 Size { get; }

    /// <summary>Draws it from (0, 0) at the top left to <see cref="Size"/>, with y pointing down.</summary>
    void Draw(SKCanvas canvas);
}
