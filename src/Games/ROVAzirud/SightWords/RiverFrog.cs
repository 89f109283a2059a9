namespace Brightnook.Games.ROVAzirud;

/// <summary>A frog of the river: it leaps in an arc, squats as it lands, and cheers on the far bank.</summary>
public sealed class RiverFrog : Component
{
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 260;

    public Host host = null!;

    public bool isJump { get; private set; }

    public bool isReach { get; private set; }

    /// <summary>Leaps to a point of the world in half a second.</summary>
    public Motion Jump(Vec2 to)
    {
        isJump = true;
        var from = Node.WorldPosition;
        Node.GetInParents<GameControl>()?.Sound(SightWordScenes.Art + "Sounds/jump");
        return this.Run(Clock.Delta / JumpSeconds, t =>
        {
            Node.WorldPosition = Vec2.Lerp(from, to, t) + (0, JumpHeight * 4 * t * (1 - t));
            var stretch = 0.18f * MathF.Sin(MathF.PI * t);
            Node.Scale = (1 - stretch / 2, 1 + stretch);
        }).Then(Land);
    }

    /// <summary>On the far bank: a cheer.</summary>
    public void Reach()
    {
        isReach = true;
        host.Cheer(jumps: 2);
    }

    /// <summary>Back on its waiting spot, ready for another board.</summary>
    public void ResetFrog()
    {
        (isJump, isReach) = (false, false);
        Node.Scale = Vec2.One;
    }

    private void Land()
    {
        isJump = false;
        Node.Scale = Vec2.One;
        Node.Punch(Property.Scale, new Vec2(0.12f, -0.15f));
        Node.GetInParents<GameControl>()?.Sound(SightWordScenes.Art + "Sounds/splash");
    }
}
