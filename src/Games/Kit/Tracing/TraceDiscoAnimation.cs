namespace Brightnook.Games.Kit;

/// <summary>Turns the mirror ball and its beams clockwise, once every two seconds, from when it is first shown.</summary>
public sealed class TraceDiscoAnimation : Component
{
    /// <summary>The node "Disco", hidden.</summary>
    public static Node Build(Vec2 at) => Picture("Disco", "Kit/Tracing/disco-ball", at).With(new TraceDiscoAnimation()).Hidden();

    protected override void Start() => this.Run(1 / 120f, t => Node.Rotation = -360 * t, Motion.Forever);
}
