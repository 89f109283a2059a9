using nkast.Aether.Physics2D.Dynamics;

namespace Brightnook.Engine;

/// <summary>
/// Mirrors bodies, solid colliders and joints in Aether.Physics2D for one step at a time. The components hold all the state, so
/// copying, hiding or moving a node needs no care, and a scene without a dynamic body never comes here.
/// </summary>
internal sealed class Solver
{
    private readonly AetherWorld world = new(AetherVector.Zero);

    /// <summary>By body, or by collider for a solid one that has no body.</summary>
    private readonly Dictionary<Component, SolverBody> mirrors = [];
    private readonly Dictionary<Collider, SolverShape> shapes = [];
    private readonly Dictionary<Joint, AetherJoint> links = [];
    private SolverIterations iterations = new()
    {
        VelocityIterations = 10,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public void Step(List<Body> bodies, List<Collider> colliders, List<Joint> joints, ContactBook collisions)
    {
        foreach (var body in bodies)
            MirrorOf(body).FollowNode();
        foreach (var collider in colliders)
            Mirror(collider);
        foreach (var body in bodies)
            mirrors[body].Load(body);
        foreach (var joint in joints)
            Mirror(joint);

        world.Step(Clock.Delta, ref iterations);
        world.ClearForces();

        foreach (var body in bodies)
        {
            if (body.Kind != BodyKind.Dynamic)
                continue;
            mirrors[body].Store(body);
            for (var edge = mirrors[body].Native.ContactList; edge is not null; edge = edge.Next)
            {
                if (edge.Contact.IsTouching)
                    collisions.Note((Collider)edge.Contact.FixtureA.Tag, (Collider)edge.Contact.FixtureB.Tag);
            }
        }
    }

    public void Remove(Component component)
    {
        if (component is Joint joint && links.Remove(joint, out var link) && link.World is not null)
            world.Remove(link);
        if (component is Collider collider && shapes.Remove(collider, out var shape))
            shape.Detach();
        if (mirrors.Remove(component, out var mirror))
            world.Remove(mirror.Native);
    }

    private SolverBody MirrorOf(Component owner) =>
        mirrors.TryGetValue(owner, out var mirror) ? mirror : mirrors[owner] = new SolverBody(world.CreateBody(), owner.Node);

    private void Mirror(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        var mirror = MirrorOf(collider.Body is { IsLive: true } body ? body : collider);
        mirror.FollowNode();
        if (shapes.TryGetValue(collider, out var shape) && shape.IsCurrent(mirror))
            return;
        shape?.Detach();
        shapes[collider] = new SolverShape(collider, mirror);
    }

    private void Mirror(Joint joint)
    {
        if (!mirrors.TryGetValue(joint.ConnectedBody, out var connected) || !mirrors.TryGetValue(joint.Node.Get<Body>(), out var own))
            return;
        // Removing either body takes the joint out of the world with it.
        if (!links.TryGetValue(joint, out var link) || link.World is null)
            world.Add(link = links[joint] = joint.Create(connected.Native, own.Native));
        joint.Drive(link);
    }
}
