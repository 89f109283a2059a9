namespace Brightnook.Games.Maze;

/// <summary>
/// What the three families' scenery effects share: a prop's parts, a progress t (and a second, u) read clamped to 0..1, the
/// direction of a two-way course, and steps that schedule themselves by name, cancelling any other pending call of that name, so
/// that a second start merges into the running chain. Positions, turns and scales are those of a part within its parent.
/// </summary>
public abstract class MazeEffect : Component
{
    public const float Tick = 1f / 60;

    /// <summary>The effect's kind, as each family numbers them.</summary>
    public int currentAnim;

    /// <summary>Part 0 is what every effect moves.</summary>
    public List<Node> movableParts = [];

    /// <summary>Added to the step of the crossing kinds; a touch raises it and each turn clears it.</summary>
    public float acceleration;

    public float animationCount, animationCount2;
    public bool animationDirec = true;
    public Vec2 initPosition, initScale = Vec2.One, currPosition, nextPosition = Vec2.One;
    public float initRotation;

    protected float T => Math.Clamp(animationCount, 0, 1);

    protected float U => Math.Clamp(animationCount2, 0, 1);

    protected Node Part => movableParts[0];

    protected bool HasPart => movableParts.Count > 0 && movableParts[0] is not null;

    protected static MazeMemory Memory => MazeMemory.Of;

    /// <summary>Starts the effect that the prop's kind sets off when touched or told.</summary>
    public void Init()
    {
        if (HasPart)
            Begin();
    }

    protected abstract void Begin();

    /// <summary>Runs the step again after a delay, in place of any call of it that is pending.</summary>
    protected void Next(Action step, float seconds = Tick) => Reinvoke(step, seconds);

    protected static float Lerp(float a, float b, float t) => a + (b - a) * t;

    protected static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    /// <summary>Mirrors the part: its x scale negated.</summary>
    protected static void Mirror(Node part) => part.Scale = (-part.Scale.X, part.Scale.Y);

    /// <summary>
    /// A crossing from x = <paramref name="from"/> to <paramref name="to"/> and back for ever at the height of the own object,
    /// each way a step of <paramref name="step"/> plus the acceleration; at each end the direction turns and the touches' speed is
    /// forgotten, and with <paramref name="mirror"/> the part turns round and waits a while.
    /// </summary>
    protected void Cross(float from, float to, float step, bool mirror, Func<float>? pause, Action self)
    {
        var y = Node.Y;
        Part.Position = (Lerp(from, to, T), y);
        animationCount += animationDirec ? acceleration + step : -(acceleration + step);
        if (animationCount > 1 || animationCount < 0)
        {
            animationDirec = animationCount < 0;
            if (animationCount < 0)
                animationCount = 0;
            acceleration = 0;
            if (mirror)
                Mirror(Part);
            if (pause is not null)
            {
                Next(self, pause());
                return;
            }
        }
        Next(self);
    }

    /// <summary>
    /// The target of a hop: the next free child of <paramref name="target"/>, drawn above those before it, else the target itself.
    /// </summary>
    protected Vec2 HopTarget(Node? target)
    {
        if (target is { ChildCount: > 0 } && Memory.locationCount < target.ChildCount)
        {
            var spot = target[Memory.locationCount].WorldPosition;
            Memory.locationCount++;
            Part.Order = Memory.locationCount;
            if (Part.TryGet<CircleCollider>(out var collider))
                collider.Enabled = false;
            return spot;
        }
        return target?.WorldPosition ?? Part.WorldPosition;
    }

    /// <summary>A hop from where the part is to <paramref name="to"/> in the world, a step a tick, mirrored on arrival if asked.</summary>
    protected void HopTo(Vec2 from, Vec2 to, bool mirror, Vec2 scale, Action self)
    {
        Part.WorldPosition = Lerp(from, to, T);
        animationCount += Tick;
        if (animationCount <= 1)
        {
            Next(self);
            return;
        }
        animationCount = 0;
        if (mirror)
            Part.Scale = (-scale.X, scale.Y);
    }
}
