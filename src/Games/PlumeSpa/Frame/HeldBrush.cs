namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A brush held by its handle, so that it works at its tip, 1.5 units above the finger and to the side that faces the middle. Within
/// 1.5 units of the middle it keeps the side it had, so that it doesn't flap as the finger crosses.
/// </summary>
public sealed class HeldBrush(Node brush, Collider probe)
{
    public const float Reach = 1.5f;

    /// <summary>1 while the brush is held to the right of the finger, -1 while to its left.</summary>
    public float toolsFlip { get; private set; } = 1;

    public Node Node => brush;

    /// <summary>A drag begins: the side is chosen afresh.</summary>
    public void Take()
    {
        toolsFlip = probe.Node.WorldPosition.X > 0 ? -1 : 1;
        Follow();
    }

    /// <summary>The finger has moved; the probe, which it has just put under itself, goes to the tip.</summary>
    public void Move()
    {
        if (MathF.Abs(probe.Node.WorldPosition.X) > Reach)
            toolsFlip = probe.Node.WorldPosition.X > 0 ? -1 : 1;
        Follow();
    }

    /// <summary>A brush's hit zone, large enough to catch a finger on its handle as well as on its tip.</summary>
    public static Node WithZone(Node tool) => tool.With(new Node("Grip", size: (700, 700)).HitZone(margin: 0));

    private void Follow()
    {
        probe.Node.WorldPosition += new Vec2(Reach * toolsFlip, Reach);
        brush.WorldPosition = probe.Node.WorldPosition;
        brush.Rotation = -45 * toolsFlip;
    }
}
