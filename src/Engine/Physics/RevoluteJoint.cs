/*
 * Pins two solver bodies together at the own body's position and copies the motor settings over
 * before each step.
 */
using Native = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Brightnook.Engine;

/// <summary>A hinge at its node's origin.</summary>
public sealed class RevoluteJoint(Body connectedBody) : Joint(connectedBody)
{
    internal override AetherJoint Create(AetherBody connected, AetherBody own) =>
        new Native(connected, own, own.Position, useWorldCoordinates: true);

    /// <summary>
    /// A MotorSpeed of 180 reaches the solver as about 3.14.
    /// </summary>
    internal override void Drive(AetherJoint joint)
    {
        var hinge = (Native)joint;
        (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (UseMotor, float.DegreesToRadians(MotorSpeed), MaxMotorTorque);
    }
}
