namespace Brightnook.Games.LionGame;

/// <summary>
/// Where the pictures of a set sit in a bubble: in centred rows that a child counts at a glance, like the spots of a die, and as
/// big as the bubble holds them.
/// </summary>
public static class BubbleSet
{
    /// <summary>The radius of the clear inside of a bubble, within its rim.</summary>
    public const float Inside = 218;

    /// <summary>One picture alone stays small enough to leave the bubble's rim and shine around it.</summary>
    public const float Largest = 330;

    /// <summary>The pictures in each row, from the top, by the size of the set.</summary>
    private static readonly int[][] Rows = [[1], [2], [1, 2], [2, 2], [2, 1, 2], [3, 3], [2, 3, 2], [3, 2, 3], [3, 3, 3]];

    /// <summary>The centres of a set of one to nine pictures about the bubble's middle, and the side of each picture.</summary>
    public static (Vec2[] Places, float Size) Layout(int count)
    {
        var rows = Rows[Math.Clamp(count, 1, Rows.Length) - 1];
        // Rows that are shifted by half a picture against their neighbours nest closer, as in a honeycomb.
        var gaps = rows.Skip(1).Select((row, index) => (row - rows[index]) % 2 == 0 ? 1f : 0.866f).ToArray();
        var height = gaps.Sum();
        var places = new List<Vec2>();
        var y = height / 2;
        foreach (var (index, row) in rows.Index())
        {
            for (var column = 0; column < row; column++)
                places.Add((column - (row - 1) / 2f, y));
            if (index < gaps.Length)
                y -= gaps[index];
        }
        // In units of one picture's pitch, every picture must stay half a pitch inside the rim.
        var reach = places.Max(place => place.Length) + 0.5f;
        var pitch = Inside / reach;
        return ([.. places.Select(place => place * pitch)], MathF.Min(pitch * 0.94f, Largest));
    }
}
