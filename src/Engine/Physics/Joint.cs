namespace Brightnook.Engine;

/// <summary>Ties the <see cref="Body"/> on its node to another, at the place where the node stands when both first run.</summary>
public abstract class Joint(Body connectedBody) : Component
{
    public Body ConnectedBody { get; } = connectedBody;
    public bool UseMotor { get; set; }

    /// <summary>Degrees per second, counter-clockwise, of this body against the connected one.</summary>
    public float MotorSpeed { get; set; }
    public float MaxMotorTorque { get; set; }

    internal abstract AetherJoint Create(AetherBody connected, AetherBody own);

    /// <summary>Hands the motor's settings to the joint that <see cref="Create"/> made.</summary>
    internal abstract void Drive(AetherJoint joint);

    protected override void OnEnable() => Node.World!.Service<Simulation>().Joints.Add(this);
    protected override void OnDisable() => Node.World!.Service<Simulation>().Remove(this);
}
