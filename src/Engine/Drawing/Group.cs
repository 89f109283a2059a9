namespace Brightnook.Engine;

/// <summary>Fades everything on and below its node, and can let the pointer pass through all of it.</summary>
public sealed class Group(float alpha = 1) : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = alpha;

    public bool TakesPointer { get; set; } = true;
}
