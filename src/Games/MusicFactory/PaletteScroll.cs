namespace Brightnook.Games.MusicFactory;

/// <summary>
/// The palette's strip, which follows the finger sideways and glides on between its ends. It is fed the finger's probe, not the
/// pointer, so that the same touch can also take an item out of it; switched off, it stops where it is and ignores the finger.
/// </summary>
public sealed class PaletteScroll : Component
{
    private const float Friction = 0.92f;

    /// <summary>How far it can be pulled past an end.</summary>
    private const float Slack = 300;

    private Vec2? finger;
    private float velocity;

    public Node Content => Node["Viewport/Content"];

    private Node Viewport => Node["Viewport"];

    /// <summary>How far left the strip can go: the part of it that the viewport doesn't show.</summary>
    private float Range => Math.Max(0, Content.Size.X - Viewport.Size.X);

    /// <summary>Whether a touch at this world point is on the strip.</summary>
    public bool Covers(Vec2 worldPoint) => Viewport.Covers(worldPoint, Rect.Centered((0, Content.Y), (Viewport.Size.X, Content.Size.Y)));

    public void Grab(Vec2 worldPoint)
    {
        finger = Enabled && Covers(worldPoint) ? worldPoint : null;
        velocity = 0;
    }

    public void Drag(Vec2 worldPoint)
    {
        if (!Enabled || finger is not { } last)
            return;
        var pull = Viewport.ToLocal(worldPoint).X - Viewport.ToLocal(last).X;
        finger = worldPoint;
        velocity = pull;
        Content.X = Math.Clamp(Content.X + pull, Left - Range - Slack, Left + Slack);
    }

    public void Release() => finger = null;

    /// <summary>Shows the strip's start.</summary>
    public void Home() => (Content.X, velocity) = (Left, 0);

    protected override void OnDisable() => (finger, velocity) = (null, 0);

    protected override void Update()
    {
        if (finger is not null)
            return;
        var x = Content.X;
        var target = Math.Clamp(x, Left - Range, Left);
        if (x != target)
        {
            // Past an end it is pulled back.
            velocity = 0;
            Content.X = MathF.Abs(target - x) < 1 ? target : x + (target - x) * 0.25f;
        }
        else if (MathF.Abs(velocity) > 0.5f)
        {
            velocity *= Friction;
            Content.X = Math.Clamp(x + velocity, Left - Range, Left);
        }
        else
        {
            velocity = 0;
        }
    }

    /// <summary>The strip's x when its first item is at the viewport's left edge, or when it is centred if it is all in view.</summary>
    private float Left => Range > 0 ? Viewport.Rect.Left + Content.Size.X / 2 : Viewport.Rect.Center.X;
}
