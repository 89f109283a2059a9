namespace Brightnook.Games.Cooking;

/// <summary>Lets the finger slide a row of dishes sideways, between x = 0 and <paramref name="length"/>.</summary>
public sealed class TablePan(Node table, float length)
{
    private float? fingerX;

    public void Grab(Vec2 point) => fingerX = point.X;

    public void Drag(Vec2 point)
    {
        table.X = Math.Clamp(table.X + Kitchen.UnitsPerWorld * (point.X - (fingerX ?? point.X)), 0, length);
        fingerX = point.X;
    }
}
