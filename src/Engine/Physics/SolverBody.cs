using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Brightnook.Engine;

/// <summary>The solver's twin of a node. It has the node's place and angle but no scale: that is baked into its shapes.</summary>
internal sealed class SolverBody(AetherBody native, Node node)
{
    private (Vec2 Position, float Rotation)? agreedPose;
    private (BodyKind, float, Vec2?, bool)? weighedAs;

    public AetherBody Native => native;

    /// <summary>From the world's space to its own.</summary>
    public Matrix3x2 Frame =>
        Matrix3x2.CreateTranslation(-node.WorldPosition) * Matrix3x2.CreateRotation(-float.DegreesToRadians(node.WorldRotation));

    public void ShapesChanged() => weighedAs = null;

    /// <summary>Jumps to the node if something other than the solver has moved that.</summary>
    public void FollowNode()
    {
        var pose = (node.WorldPosition, node.WorldRotation);
        if (agreedPose == pose)
            return;
        agreedPose = pose;
        native.SetTransform(pose.WorldPosition.ToAether(), float.DegreesToRadians(pose.WorldRotation));
    }

    /// <summary>Takes over the body's settings, motion and forces before a step.</summary>
    public void Load(Body body)
    {
        var build = (body.Kind, body.Mass, body.CenterOfMass, body.FreezeRotation);
        if (weighedAs != build)
            Weigh(body);
        weighedAs = build;
        if (body.Kind != BodyKind.Dynamic)
            return;

        native.LinearDamping = body.Drag;
        native.AngularDamping = body.AngularDrag;
        native.LinearVelocity = body.Velocity.ToAether();
        native.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        native.ApplyForce((body.Force + Physics.Gravity * (body.GravityScale * body.Mass)).ToAether(), native.WorldCenter);
        native.ApplyTorque(body.Torque);
    }

    /// <summary>Hands the outcome of a step to a dynamic body and its node.</summary>
    public void Store(Body body)
    {
        if (body.FreezeX && agreedPose is { } before)
        {
            native.Position = new AetherVector(before.Position.X, native.Position.Y);
            native.LinearVelocity = new AetherVector(0, native.LinearVelocity.Y);
        }

        body.Velocity = native.LinearVelocity.ToVec2();
        body.AngularVelocity = float.RadiansToDegrees(native.AngularVelocity);
        node.WorldPosition = native.Position.ToVec2();
        if (!body.FreezeRotation)
            node.WorldRotation = float.RadiansToDegrees(native.Rotation);
        agreedPose = (node.WorldPosition, node.WorldRotation);
    }

    private void Weigh(Body body)
    {
        // A kinematic body has been moved with its node already, so to the solver it stands still.
        native.BodyType = body.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Static;
        native.SleepingAllowed = false;
        native.FixedRotation = body.FreezeRotation;
        if (body.Kind != BodyKind.Dynamic)
            return;

        native.ResetMassData();
        var inertiaPerMass = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        native.Mass = body.Mass;
        if (body.CenterOfMass is { } center)
            native.LocalCenter = center.ToAether();
        if (inertiaPerMass > 0 && !body.FreezeRotation)
            native.Inertia = body.Mass * (inertiaPerMass + native.LocalCenter.LengthSquared());
    }
}
