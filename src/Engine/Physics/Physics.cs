namespace Brightnook.Engine;

/// <summary>Questions about the current world's enabled colliders, answered for where they are right now. All in world units.</summary>
public static class Physics
{
    public static Vec2 Gravity => new(0, -9.81f);

    public static List<Collider> OverlapPoint(Vec2 point) => OverlapCircle(point, 0);

    public static List<Collider> OverlapCircle(Vec2 center, float radius)
    {
        var circle = new Outline();
        circle.SetCircle(center, radius);
        return Colliders.FindAll(collider => collider.Outline.Overlaps(circle));
    }

    public static List<Collider> Overlap(Collider shape) => Colliders.FindAll(collider => collider != shape && collider.Overlaps(shape));

    private static List<Collider> Colliders => World.Current.Service<Simulation>().Colliders;
}
