namespace Brightnook.Engine;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and solid colliders.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by whoever moves its node.</summary>
    Kinematic,
    Static,
}

/// <summary>
/// Makes the colliders on and below its node report contacts, and moves the node. Everything is in world units, seconds and degrees.
/// Moving the node puts the body there. What is set or applied takes effect in the next tick.
/// </summary>
public sealed class Body(BodyKind kind = BodyKind.Dynamic) : Component
{
    /// <summary>Making it static also stops it.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Stop();
        }
    } = kind;

    public Vec2 Velocity { get; set; }
    public float AngularVelocity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>From the node, in world units turning with it; null for the centre of its solid colliders.</summary>
    public Vec2? CenterOfMass { get; set; }
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool FreezeRotation { get; set; }

    /// <summary>It keeps its place along the world's x axis.</summary>
    public bool FreezeX { get; set; }

    /// <summary>The solid colliders that it touches, the latest last.</summary>
    public IReadOnlyList<Collider> Touching => Contacts;

    internal List<Collider> Contacts { get; } = [];
    internal Vec2 Force { get; private set; }
    internal float Torque { get; private set; }

    /// <summary>Pushes it for one tick.</summary>
    public void AddForce(Vec2 force) => Force += force;

    /// <summary>Turns it counter-clockwise for one tick.</summary>
    public void AddTorque(float torque) => Torque += torque;
    public void AddImpulse(Vec2 impulse) => Velocity += impulse / Mass;

    /// <summary>Puts it to rest.</summary>
    public void Stop()
    {
        (Velocity, AngularVelocity) = (Vec2.Zero, 0);
        ClearForces();
    }

    internal void ClearForces() => (Force, Torque) = (Vec2.Zero, 0);

    /// <summary>Moves a kinematic body on by one tick.</summary>
    internal void Glide()
    {
        if (Velocity != Vec2.Zero)
            Node.WorldPosition += Velocity * Clock.Delta;
        if (AngularVelocity != 0)
            Node.WorldRotation += AngularVelocity * Clock.Delta;
    }

    protected override void OnEnable() => Node.World!.Service<Simulation>().Add(this);
    protected override void OnDisable() => Node.World!.Service<Simulation>().Remove(this);
    protected override void OnCloned() => Contacts.Clear();
}
