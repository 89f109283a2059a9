namespace Brightnook.Engine;

/// <summary>Makes its node's rectangle take the pointer, and so shields whatever is drawn behind it.</summary>
public sealed class HitArea(float padding = 0) : Component, IPointerTarget
{
    public float Padding { get; set; } = padding;

    public bool IsHit(Vec2 worldPoint) => Node.Covers(worldPoint, Node.Rect.Inflated(Padding));
}
