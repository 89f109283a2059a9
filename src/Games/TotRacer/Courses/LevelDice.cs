namespace Brightnook.Games.TotRacer;

/// <summary>Chance that depends on its seed alone, so that a level is the same in every race and on every machine.</summary>
public sealed class LevelDice(int seed)
{
    private ulong state = (ulong)(seed + 1) * 0x9E3779B97F4A7C15;

    public float Range(float min, float max)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return Maths.Lerp(min, max, (state >> 40) / (float)(1 << 24));
    }

    /// <summary>A whole number below <paramref name="count"/>.</summary>
    public int Index(int count) => Math.Min((int)Range(0, count), count - 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Range(0, 1))];
}
