namespace Brightnook.Engine;

/// <summary>The canvas that scenes are laid out on. Its height is always all visible; how much of its width is depends on the window.</summary>
public static class StageSize
{
    public const float Width = 4500;
    public const float Height = 2048;
    public const float MinAspect = 16f / 9;
    public const float MaxAspect = Width / Height;

    /// <summary>The part of the canvas that a window of this ratio shows; a ratio out of range is letterboxed.</summary>
    public static Rect For(float aspect) => Rect.Centered(Vec2.Zero, new(Height * Math.Clamp(aspect, MinAspect, MaxAspect), Height));
}
