namespace Brightnook.Games.Drawing;

/// <summary>The template of one page, at 100 pixels a unit: the outline on its root, the "Paper" behind that, and a node a region.</summary>
internal static class ColouringPage
{
    public static Node Build(string name, Sprite picture)
    {
        var art = new LineArt(picture);
        return new Node(name, order: 2)
        {
            new SpriteRenderer(new Sprite(name, art.Outline)),
            new LeftOver(art),
            new Node("Paper", order: 1) { new SpriteRenderer() },
            art.Regions.Select(Part),
        };
    }

    private static Node Part(Region region, int index)
    {
        var centre = region.Bounds.Center - Painting.Size / 2;
        return new Node($"Part{index}", at: centre / Sprite.PixelsPerUnit)
        {
            new BoxCollider(region.Bounds.Size / Sprite.PixelsPerUnit),
            new DrawingPartsCollid(region),
        };
    }
}
