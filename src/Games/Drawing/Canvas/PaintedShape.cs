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
            var row = texture.Row(y);
            var tile = paint.Row(y);
            for (int x = 0, across = 0; x < row.Length; x++, across = across + 1 == tile.Length ? 0 : across + 1)
                row[x] = (tile.IsEmpty ? paint.Plain : tile[across]) with { A = row[x].A };
        }
        texture.Apply();
    }

    protected override void OnAdded() => Node.Add(new Image(new Sprite(shape.Name, texture) { Size = shape.Size, Pivot = shape.Pivot }));
}
