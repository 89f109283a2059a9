global using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
global using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
global using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brightnook.Engine;

/// <summary>Carries vectors to and from the solver's library, whose names clash with the engine's.</summary>
internal static class Aether
{
    public static AetherVector ToAether(this Vec2 vector) => new(vector.X, vector.Y);
    public static Vec2 ToVec2(this AetherVector vector) => new(vector.X, vector.Y);
}
