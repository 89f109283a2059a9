namespace Brightnook.Engine;

/// <summary>The inside of a closed shape of a picture, in that picture's coordinates.</summary>
/// <param name="Name">The shape's id, or empty.</param>
/// <param name="Edges">Its outer edge and the edges of its holes and islands.</param>
/// <param name="Sprite">The region in plain white, to be tinted; its pivot is the picture's, so it lies in place at (0, 0).</param>
public sealed record FillRegion(string Name, IReadOnlyList<Contour> Edges, Sprite Sprite)
{
    public bool Contains(Vec2 point)
    {
        var inside = false;
        for (var i = 0; i < Edges.Count; i++)
            inside ^= Edges[i].Contains(point);
        return inside;
    }
}
