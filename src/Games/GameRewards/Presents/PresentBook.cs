namespace Brightnook.Games.GameRewards;

/// <summary>One present: what it is, how it behaves, and where a crawler lives.</summary>
/// <param name="Id">"00" to "103".</param>
/// <param name="Creature">Its picture's name in the presents' folder.</param>
/// <param name="Kind">The behaviour of <see cref="FishMovement.currentAnim"/>.</param>
/// <param name="Tag">"GroundFish" or "GroundFish2" for what lives on the sea floor, else empty.</param>
public sealed record Present(string Id, string Creature, int Kind, string Tag)
{
    public const string GroundFish = "GroundFish";
    public const string GroundFish2 = "GroundFish2";

    public bool IsDecoration => int.Parse(Id) < PresentBook.FirstFish;

    public bool IsAquariumFish => int.Parse(Id) is >= PresentBook.FirstFish and < Presents.InAquarium;

    public string Picture => $"{PresentBook.Folder}/{Creature}";
}

/// <summary>The 104 presents, read from their table.</summary>
public static class PresentBook
{
    public const string Folder = "GameRewards/Presents";
    public const int FirstFish = 15;

    private static readonly PerWorld<List<Present>> all = new(Read);

    public static IReadOnlyList<Present> All => all.Current;

    public static Present Of(string id) => All[int.Parse(id)];

    private static List<Present> Read() =>
    [
        .. Assets.Text($"{Folder}/presents.tsv").Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.TrimEnd('\r').Split('\t'))
            .Select(cells => new Present(cells[0], cells[1], int.Parse(cells[2]), cells.Length > 3 ? cells[3] : "")),
    ];
}
