namespace Brightnook.Games.Drawing;

/// <summary>What a tool lays down: one colour, or a pattern that repeats without end.</summary>
public sealed class Paint
{
    private readonly Pixel color;
    private readonly Texture? tile;

    public Paint(Color color) => this.color = color;

    public Paint(Texture tile) => this.tile = tile;

    public static Paint White { get; } = new(Color.White);

    public bool IsPattern => tile is not null;

    /// <summary>Its colour so many pixels right of and above the pattern's corner.</summary>
    public Pixel At(int x, int y) => tile is null ? color : tile[x % tile.Width, y % tile.Height];
}
