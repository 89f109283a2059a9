using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Pictures of the world taken off screen, in main memory.</summary>
public static class Snapshots
{
    /// <summary>
    /// Draws what the camera sees into a texture of any ratio, over its clear colour, which may be transparent. Given
    /// <paramref name="only"/>, nothing but that tree shows.
    /// </summary>
    public static void RenderTo(this Camera camera, Texture target, Node? only = null)
    {
        var view = Rect.Centered(camera.Node.WorldPosition, target.Size * (2 * camera.HalfHeight / target.Height));
        Render(only is null ? [.. World.Current.Roots] : [only], view, camera.ClearColor, target);
    }

    /// <summary>Draws a part of the world, showing nothing but this tree, over the whole of a cleared texture.</summary>
    public static void RenderTo(this Node tree, Texture target, Rect worldArea) => Render([tree], worldArea, Color.Clear, target);

    private static void Render(Node[] roots, Rect view, Color background, Texture target)
    {
        using var painter = new Painter(patient: true);
        target.Paint(canvas => painter.Draw(roots, view, background, canvas, SKRect.Create(target.Width, target.Height)));
    }
}
