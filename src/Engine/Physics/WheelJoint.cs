using Native = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Brightnook.Engine;

/// <summary>Put on a wheel: it turns freely or by its motor, and rides on a spring along the chassis's up direction.</summary>
public sealed class WheelJoint(Body chassis) : Joint(chassis)
{
    /// <summary>The spring's stiffness, as the wheel's own swings per second.</summary>
    public float Frequency { get; init; } = 4;
    public float DampingRatio { get; init; } = 0.7f;

    internal override AetherJoint Create(AetherBody connected, AetherBody own) =>
        new Native(connected, own, own.Position, connected.GetWorldVector(Vec2.Up.ToAether()), useWorldCoordinates: true)
        {
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };

    internal override void Drive(AetherJoint joint)
    {
        var wheel = (Native)joint;
        (wheel.MotorEnabled, wheel.MotorSpeed, wheel.MaxMotorTorque) = (UseMotor, float.DegreesToRadians(MotorSpeed), MaxMotorTorque);
    }
}
