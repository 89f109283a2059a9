using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>A picture that can be drawn at any size. It never changes, and several threads may draw it at once.</summary>
public interface IPictureSource
{
    /// <summary>Its natural size in sprite pixels.</summary>
    Vec2 Size { get; }

    /// <summary>Draws it from (0, 0) at the top left to <see cref="Size"/>, with y pointing down.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>
    /// Does on this thread the work that every drawing of it would wait for, such as reading its file, before the drawing is shared
    /// out among cores that would otherwise sit waiting for one of them.
    /// </summary>
    void Prepare()
    {
    }
}
