namespace Brightnook.Engine;

/// <summary>Distances inwards from the four sides of a rectangle. A single number stands for all four.</summary>
public readonly record struct Margins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>What the margins take of the width and of the height.</summary>
    public Vec2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all, all, all);

    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
