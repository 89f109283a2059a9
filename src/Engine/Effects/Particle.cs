namespace Brightnook.Engine;

/// <summary>One living particle, in its emitter's space.</summary>
internal struct Particle
{
    public Vec2 Position;
    public Vec2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public Color Color;

    /// <summary>Which of the emitter's sprites it shows.</summary>
    public int Look;
}
