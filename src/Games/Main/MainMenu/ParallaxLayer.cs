namespace Brightnook.Games.Main;

/// <summary>An endless strip of scenery: three copies of a picture that repeats every <paramref name="period"/> units.</summary>
/// <param name="period">The picture is a little wider than this, so that the copies overlap and show no seam.</param>
/// <param name="share">The part of the carousel's movement that it follows.</param>
public sealed class ParallaxLayer(float period, float share) : Component
{
    public float Share { get; } = share;

    public float Offset
    {
        get => Node.X;
        set => Node.X = value % period;
    }

    public Node Build(string name, string picture, float y) => new(name, at: (0, y))
    {
        this,
        Enumerable.Range(-1, 3).Select(tile => new Node("Tile", at: (tile * period, 0)) { new Image(Assets.Sprite(picture)) }),
    };

    /// <summary>
    /// A strip of scattered things, each a picture of its own, so that a strip that drifts is drawn again only where they are and
    /// not over all the sky between them.
    /// </summary>
    /// <param name="pieces">Makes the things of one copy, placed from its middle.</param>
    public Node Build(string name, Func<IEnumerable<Node>> pieces, float y) => new(name, at: (0, y))
    {
        this,
        Enumerable.Range(-1, 3).Select(tile => new Node("Tile", at: (tile * period, 0)) { pieces() }),
    };
}
