namespace Brightnook.Games.Jigsaw;

/// <summary>The five ways to cut a picture, by the difficulty digit that the profile keeps.</summary>
public sealed record JigsawGrid(string Folder, int Columns, int Rows, float TrayScale, int RewardEvery)
{
    public static readonly IReadOnlyList<JigsawGrid> All =
    [
        new("2x1", 2, 1, 0.4f, 3),
        new("2x2", 2, 2, 0.5f, 3),
        new("3x3", 3, 3, 0.7f, 2),
        new("4x4", 4, 4, 0.7f, 2),
        new("5x5", 5, 5, 0.7f, 1),
    ];

    public int Count => Columns * Rows;

    /// <summary>The grid of a difficulty digit "0" to "4", or null for anything else.</summary>
    public static JigsawGrid? Of(string difficulty) =>
        difficulty is [var digit] && digit is >= '0' and <= '4' ? All[digit - '0'] : null;

    /// <summary>Numbered from "01", row by row from the top left.</summary>
    public static string PieceKey(string label, string picture, JigsawGrid grid, int number) =>
        $"Assets/Games/Jigsaw/{label}/Sprites/PuzzlePieces/{picture}/{grid.Folder}/{number:00}.png";

    public List<string> PieceKeys(string label, string picture) =>
        [.. Enumerable.Range(1, Count).Select(number => PieceKey(label, picture, this, number))];
}
