namespace Brightnook.Engine;

/// <summary>A named picture with the point by which it is held. Cheap to make and to keep: pixels exist only while it is shown.</summary>
public sealed record Sprite
{
    public const float PixelsPerUnit = 100;

    public Sprite(string name, IPictureSource source) => (Name, Source, Size) = (name, source, source.Size);

    public Sprite(string name, Texture texture) => (Name, Texture, Size) = (name, texture, texture.Size);

    public string Name { get; init; }

    /// <summary>In pixels, which are canvas units when it is shown at its natural size.</summary>
    public Vec2 Size { get; init; }

    /// <summary>A fraction of the size: (0, 0) is bottom left.</summary>
    public Vec2 Pivot { get; init; } = Vec2.Half;
    public Border Border { get; init; }

    /// <summary>Exactly one of this and <see cref="Texture"/> is set.</summary>
    public IPictureSource? Source { get; }
    public Texture? Texture { get; }

    /// <summary>Its rectangle in pixels, around the pivot.</summary>
    public Rect Rect => Rect.FromPivot(Size, Pivot);

    public override string ToString() => Name;
}
