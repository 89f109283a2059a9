namespace Brightnook.Games.SpellingGame;

/// <summary>
/// Marks a node as one route of a <see cref="BezierFollow"/>, for whoever lays out the routes: it knows the points that the route's
/// curve passes and draws nothing in the app.
/// </summary>
public sealed class FlyRoute : Component
{
    private const float Step = 0.05f;

    /// <summary>P0 to P3.</summary>
    public Node[] controlPoints => [.. Enumerable.Range(0, 4).Select(point => Node[point])];

    /// <summary>The last point handed out by <see cref="Samples"/>.</summary>
    public Vec2 gizmosPosition { get; private set; }

    /// <summary>Points on the curve from t = 0 in steps of 0.05 while t is at most 1: twenty of them, the last at t = 0.95.</summary>
    public IEnumerable<Vec2> Samples()
    {
        Vec2[] points = [.. controlPoints.Select(point => point.WorldPosition)];
        for (var t = 0f; t <= 1; t += Step)
            yield return gizmosPosition = BezierFollow.PointAt(points, t);
    }

    /// <summary>The two tangent handles, P0 to P1 and P2 to P3.</summary>
    public ((Vec2 From, Vec2 To) Start, (Vec2 From, Vec2 To) End) Handles()
    {
        var points = controlPoints;
        return ((points[0].WorldPosition, points[1].WorldPosition), (points[2].WorldPosition, points[3].WorldPosition));
    }
}
