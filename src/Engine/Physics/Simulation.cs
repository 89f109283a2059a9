/*
 * Runs the physics tick for the bodies, colliders and joints registered here. Tick glides the
 * kinematic bodies, lets the solver move the dynamic ones and note solid contacts, then clears the
 * forces. Only after that does it search for trigger overlaps, so these are found at the new
 * places, and both contact books report last. Whatever is removed must leave the solver too, and a
 * collider must also leave both books.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>A world's physics step: moves the bodies, then reports the contacts that began and ended.</summary>
internal sealed class Simulation : ITickService
{
    private readonly List<Body> bodies = [];
    private readonly List<Placed> placed = [];
    private readonly Solver solver = new();
    private readonly ContactBook triggers = new(solid: false);
    private readonly ContactBook collisions = new(solid: true);
    private long enabledSoFar;

    public TickPhase Phase => TickPhase.Physics;
    public List<Collider> Colliders { get; } = [];
    public List<Joint> Joints { get; } = [];

    public void Add(Body body) => bodies.Add(body);

    public void Add(Collider collider)
    {
        // Numbers start at 1 and are not reused, so a collider added again gets a higher one than
        // before.
        collider.Serial = ++enabledSoFar;
        Colliders.Add(collider);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        solver.Remove(body);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver.Remove(collider);
        triggers.EndAllOf(collider);
        collisions.EndAllOf(collider);
    }

    public void Remove(Joint joint)
    {
        Joints.Remove(joint);
        solver.Remove(joint);
    }

    public void Tick()
    {
        var anyDynamic = false;
        foreach (var body in bodies)
        {
            anyDynamic |= body.Kind == BodyKind.Dynamic;
            if (body.Kind == BodyKind.Kinematic)
                body.Glide();
        }

        // Without a dynamic body no solid contact is noted, yet the report below still runs.
        if (anyDynamic)
            solver.Step(bodies, Colliders, Joints, collisions);
        foreach (var body in bodies)
            body.ClearForces();

        FindTriggerContacts();
        collisions.Report();
        triggers.Report();
    }

    /// <summary>Few colliders have a body, so trying each of those against a packed list of boxes beats keeping a spatial index.</summary>
    private void FindTriggerContacts()
    {
        placed.Clear();
        if (bodies.Count == 0)
            return;
        foreach (var collider in Colliders)
        {
            var outline = collider.Outline;
            placed.Add(new Placed(collider, outline, outline.Min, outline.Max, collider.Body is { IsLive: true } body ? body : null));
        }

        // The span looks straight into the list's storage, so placed must not grow while it is in
        // use.
        var all = CollectionsMarshal.AsSpan(placed);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Body is not null)
                FindContactsOf(i, all);
        }
    }

    private void FindContactsOf(int index, ReadOnlySpan<Placed> all)
    {
        ref readonly var mover = ref all[index];
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var other = ref all[i];
            // Only the X extents are compared before the exact test. Comparing bodies also skips
            // the mover itself.
            if (other.Min.X > mover.Max.X || other.Max.X < mover.Min.X || other.Body == mover.Body)
                continue;
            // Two colliders with bodies at 2 and 5 are tried once, from 2. A bodiless one at 0
            // starts no search, so 5 must still try it.
            var triedAlready = other.Body is not null && i < index;
            if (!triedAlready && (mover.Collider.IsTrigger || other.Collider.IsTrigger) && mover.Outline.Overlaps(other.Outline))
                triggers.Note(mover.Collider, other.Collider);
        }
    }

    private readonly record struct Placed(Collider Collider, Outline Outline, Vector2 Min, Vector2 Max, Body? Body);
}
