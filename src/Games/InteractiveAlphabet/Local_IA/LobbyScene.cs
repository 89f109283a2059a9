/*
 * Lays out a tile for each letter in the order of Letters.All. A tap goes to
 * AlphabetMain.ButtonSelect, which takes the letter's number from the tile's place among its
 * siblings, so the grid must keep the tiles in that order with nothing ahead of them.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A meadow with the alphabet on it: a tile for each letter with its capital and its picture, in rows of nine.</summary>
internal static class LobbyScene
{
    private const int Columns = 9;

    private static readonly Vec2 TileSize = (345, 455);
    private static readonly Vec2 Spacing = (380, 500);

    /// <summary>
    /// Seven colours over nine columns shift from row to row: tile 9, the first of the second row,
    /// takes 9 % 7 = 2, green, below the red of tile 0.
    /// </summary>
    private static readonly Color[] Colours =
        [Palette.Red, Palette.Orange, Palette.Green, Palette.Blue, Palette.Purple, Palette.Pink, Palette.Wood];

    public static Node Build(AlphabetMain game) => Scene(game,
        Backdrop("Kit/Scenery/meadow"),
        Grid("Letters", at: (0, -130), Columns, Spacing, Letters.All.Select((letter, i) => Tile(game, letter, Colours[i % Colours.Length]))),
        BackButton(game.backHome));

    private static Node Tile(AlphabetMain game, Letter letter, Color colour)
    {
        // No onClick here, because the handler needs the tile itself, which exists only once
        // TileButton has returned.
        var tile = TileButton(letter.Name, default, TileSize, colour, onClick: null, radius: 70,
            Picture("Paper", "Controls/button-disc", (0, -85), (270, 270), Palette.Paper),
            Picture("Subject", letter.Subject, (0, -85), (240, 240)),
            Reading("Letter", letter.Name, (0, 135), (300, 190), fontSize: 180, Color.White).Outlined(colour.Darker(0.45f), 12));
        tile.Get<Button>().Clicked += () => game.ButtonSelect(tile);
        return tile;
    }
}
