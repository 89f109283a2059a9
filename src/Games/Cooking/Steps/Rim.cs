namespace Brightnook.Games.Cooking;

/// <summary>
/// The edge of the food nearest to a tap: a bite made there takes a piece out of the rim, as teeth do, rather than a hole
/// out of the middle. It looks up and to the sides only, where a mouth comes from.
/// </summary>
/// <param name="edible">The pictures at or below these nodes are the food.</param>
/// <param name="bites">The bites already taken, which are no longer food.</param>
public sealed class Rim(IEnumerable<Node> edible, Node bites)
{
    private const int Directions = 13;
    private const float Step = 8;
    private const float Reach = 600;

    /// <summary>Each picture's coverage, drawn once at a quarter of its size; a faint overlay counts, as it lies on the food.</summary>
    private static readonly PerWorld<Dictionary<Sprite, Texture>> drawnCoverage = new(() => []);

    private readonly Node[] parts = [.. edible];

    private static Dictionary<Sprite, Texture> coverage => drawnCoverage.Current;

    /// <summary>Where in the world the food may be at all: outside it nothing counts, as where a clip cuts the food off.</summary>
    public Func<Vec2, bool> Within { get; init; } = _ => true;

    /// <summary>Where a bite aimed at <paramref name="point"/> goes: the point itself when it is not on the food.</summary>
    public Vec2 Edge(Vec2 point)
    {
        // In the bites' own units, which are the food's.
        var start = bites.ToLocal(point);
        if (!IsFood(start))
            return point;
        var best = start;
        var nearest = float.MaxValue;
        for (var i = 0; i < Directions; i++)
        {
            var angle = MathF.PI * i / (Directions - 1);
            var direction = new Vec2(MathF.Cos(angle), MathF.Sin(angle));
            for (var distance = Step; distance < Math.Min(nearest, Reach); distance += Step)
            {
                var probe = start + direction * distance;
                if (IsFood(probe))
                    continue;
                (best, nearest) = (probe, distance);
                break;
            }
        }
        return bites.ToWorld(best);
    }

    private bool IsFood(Vec2 point)
    {
        var world = bites.ToWorld(point);
        return Within(world) && !bites.Children.Any(bite => bite.TryGet<SpriteMask>(out _) && (bite.Position - point).Length < Radius(bite)) &&
            parts.Any(part => part.ActiveInTree && part.GetAll<SpriteRenderer>().Any(picture => Covers(picture, world)));
    }

    /// <summary>The round middle of a bite, which its scallops only fringe.</summary>
    private static float Radius(Node bite) => bite.Size.X * MathF.Abs(bite.Scale.X) * 0.34f;

    private static bool Covers(SpriteRenderer picture, Vec2 point) =>
        picture.Sprite is { } sprite && picture.Enabled && picture.Node.ActiveInTree && picture.Alpha > 0 &&
        Covers(sprite, picture.LocalBounds, picture.Node.ToLocal(point));

    /// <summary>Whether a picture that fills <paramref name="bounds"/> shows at a point in the same space.</summary>
    public static bool Covers(Sprite sprite, Rect bounds, Vec2 local)
    {
        if (!bounds.Contains(local) || bounds.Width <= 0 || bounds.Height <= 0)
            return false;
        if (!coverage.TryGetValue(sprite, out var texture))
            coverage[sprite] = texture = Texture.From(sprite, Math.Max(1, (int)(sprite.Size.X / 4)), Math.Max(1, (int)(sprite.Size.Y / 4)));
        var x = Math.Clamp((int)((local.X - bounds.Left) / bounds.Width * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)((local.Y - bounds.Bottom) / bounds.Height * texture.Height), 0, texture.Height - 1);
        return texture[x, y].A > 24;
    }
}
