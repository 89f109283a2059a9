namespace Brightnook.Games.Drawing;

/// <summary>The pixels of the paper that one part of a page owns, up to the middle of the lines around it.</summary>
/// <param name="owners">Each pixel's region, in rows from the bottom; shared by all regions of the page.</param>
public sealed class Region(byte[] owners, byte id, Rect bounds)
{
    /// <summary>In pixels from the paper's bottom left corner.</summary>
    public Rect Bounds => bounds;
    public int StartX => (int)bounds.Left;
    public int StartY => (int)bounds.Bottom;

    public byte Id => id;

    public bool Contains(int x, int y) => Painting.Holds(x, y) && owners[x + y * Painting.Width] == id;

    /// <summary>Which region owns each pixel of a row of the paper.</summary>
    public ReadOnlySpan<byte> Row(int y) => owners.AsSpan(y * Painting.Width, Painting.Width);
}
