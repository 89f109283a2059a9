/*
 * Turns a solid collider's outline into fixtures on a solver body. The constructor traces the
 * outline in the body's space, picks a circle, a chain or convex polygons for it and creates the
 * fixtures. When IsCurrent finds that area, revision or placement has changed, Solver calls Detach
 * and builds a new SolverShape. Adding or removing fixtures makes the body weigh itself anew at
 * its next Load.
 */
using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;

namespace Brightnook.Engine;

/// <summary>The fixtures that stand for one solid collider on a <see cref="SolverBody"/>.</summary>
internal sealed class SolverShape
{
    private const float Density = 1;

    /// <summary>Points closer than this are one to the solver.</summary>
    private const float Grain = 2 * Settings.LinearSlop;
    private const float StretchTolerance = 0.001f;

    private readonly Collider collider;
    private readonly SolverBody owner;
    private readonly Matrix3x2 placement;
    private readonly (Rect, int) traced;
    private readonly List<Fixture> fixtures = [];

    public SolverShape(Collider collider, SolverBody owner)
    {
        (this.collider, this.owner) = (collider, owner);
        // Leads from the collider's space through the world's into the body's, so the scale and
        // turn that remain are baked into the fixtures.
        placement = collider.Node.WorldMatrix * owner.Frame;
        traced = (collider.NodeArea, collider.Revision);

        var outline = new Outline();
        collider.Trace(outline, placement);
        foreach (var shape in ShapesOf(outline))
        {
            // Solver.Step reads the collider back from Tag when fixtures touch.
            var fixture = owner.Native.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
            fixtures.Add(fixture);
        }
        owner.ShapesChanged();
    }

    /// <summary>Whether the collider still has this shape and place on that body, rounding aside.</summary>
    public bool IsCurrent(SolverBody body)
    {
        if (body != owner || traced != (collider.NodeArea, collider.Revision))
            return false;
        var change = collider.Node.WorldMatrix * body.Frame - placement;
        // An unscaled placement has a magnitude of about 1.414, so its change may reach about
        // 0.0014.
        return change.Translation.Length() < Grain && Magnitude(change) <= StretchTolerance * Magnitude(placement);
    }

    public void Detach()
    {
        if (owner.Native.World is null)
            return;
        foreach (var fixture in fixtures)
            owner.Native.Remove(fixture);
        owner.ShapesChanged();
    }

    private static float Magnitude(in Matrix3x2 matrix) => new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22).Length();

    private static IEnumerable<Shape> ShapesOf(Outline outline)
    {
        var points = new Vertices();
        foreach (Vec2 point in outline.Points)
        {
            // Measured from the last point kept, so a run of tiny steps still yields a point once
            // it has gone far enough.
            if (points.Count == 0 || Vec2.Distance(point, points[^1].ToVec2()) > Grain)
                points.Add(point.ToAether());
        }

        if (outline.Radius > 0)
            return [new CircleShape(outline.Radius, Density) { Position = points[0] }];
        // A square traced A B C D A keeps four corners. Asking for more than three points leaves
        // at least three after the removal.
        var endsMeet = points.Count > 3 && (points[0] - points[^1]).Length() <= Grain;
        if (endsMeet)
            points.RemoveAt(points.Count - 1);
        if (!outline.IsClosed)
            return points.Count < 2 ? [] : [new ChainShape(points, createLoop: endsMeet)];
        return HasArea(points) ? ConvexParts(points).Where(HasArea).Select(part => new PolygonShape(part, Density)) : [];
    }

    private static bool HasArea(Vertices polygon) => polygon.Count > 2 && polygon.GetArea() > Grain * Grain;

    private static List<Vertices> ConvexParts(Vertices polygon)
    {
        polygon.ForceCounterClockWise();
        // A convex polygon with too many corners is split as well.
        return polygon.IsConvex() && polygon.Count <= Settings.MaxPolygonVertices
            ? [polygon]
            : Triangulate.ConvexPartition(polygon, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
    }
}
