namespace Brightnook.Games.SpellingGame;

/// <summary>
/// Flies its node along cubic Bézier routes, one after the other and then from the first again, for ever. Each route is a node
/// whose children 0 to 3 are its control points. Every route takes 1 / <see cref="speedModifier"/> seconds, whatever its length.
/// </summary>
public sealed class BezierFollow(params Node[] routes) : Component
{
    public readonly Node[] routes = routes;

    /// <summary>Of the curve's parameter, a second.</summary>
    public float speedModifier = 0.5f;

    private int routeToGo;
    private float tParam;
    private bool coroutineAllowed;

    /// <summary>The last point flown to.</summary>
    public Vec2 objectPosition { get; private set; }

    /// <summary>The point of a cubic Bézier curve at <paramref name="t"/>.</summary>
    public static Vec2 PointAt(ReadOnlySpan<Vec2> points, float t)
    {
        var u = 1 - t;
        return u * u * u * points[0] + 3 * u * u * t * points[1] + 3 * u * t * t * points[2] + t * t * t * points[3];
    }

    protected override void Start() => (routeToGo, tParam, coroutineAllowed) = (0, 0, true);

    protected override void Update()
    {
        if (coroutineAllowed && routes.Length > 0)
            StartRoutine(GoByTheRoute(routeToGo));
    }

    // The parameter grows before the point is worked out and may pass 1 a little, so the routes join smoothly only where each one
    // starts at the end of the one before.
    private IEnumerable<Wait> GoByTheRoute(int routeNum)
    {
        coroutineAllowed = false;
        Vec2[] points = [.. Enumerable.Range(0, 4).Select(point => routes[routeNum][point].WorldPosition)];
        while (tParam < 1)
        {
            tParam += Clock.Delta * speedModifier;
            objectPosition = PointAt(points, tParam);
            Node.WorldPosition = objectPosition;
            yield return Wait.NextTick;
        }

        routeToGo = (routeToGo + 1) % routes.Length;
        tParam = 0;
        coroutineAllowed = true;
    }
}
