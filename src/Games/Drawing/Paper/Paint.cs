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

    /// <summary>The plain colour; nothing for a pattern.</summary>
    public Pixel Plain => color;

    /// <summary>The pattern's row so many pixels above its corner, which repeats along the row; empty for a plain colour.</summary>
    public ReadOnlySpan<Pixel> Row(int y) => tile is null ? default : tile.Row(y % tile.Height);

    /// <summary>Its colour so many pixels right of and above the pattern's corner.</summary>
    public Pixel At(int x, int y) => tile is null ? color : tile[x % tile.Width, y % tile.Height];
}
