namespace Brightnook.Games.Drawing;

/// <summary>Shows a shape in any colour or pattern: a swatch, or the part of a tool that holds its paint.</summary>
/// <param name="shape">In canvas units, of which two make a pixel of the paper, so that a pattern looks as it will there.</param>
public sealed class PaintedShape(Sprite shape) : Component
{
    private readonly Texture texture = Texture.From(shape, (int)(shape.Size.X / EaselScene.Zoom), (int)(shape.Size.Y / EaselScene.Zoom));

    public void Show(Paint paint)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                texture[x, y] = paint.At(x, y) with { A = texture[x, y].A };
        }
        texture.Apply();
    }

    protected override void OnAdded() => Node.Add(new Image(new Sprite(shape.Name, texture) { Size = shape.Size, Pivot = shape.Pivot }));
}
