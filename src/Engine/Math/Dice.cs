using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>The current world's one random source: the same seed and the same input give the same play.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; the first when none is.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);
    public static bool Chance(float probability = 0.5f) => Value < probability;

    /// <summary>1 or -1, with even odds.</summary>
    public static int Sign() => Chance() ? 1 : -1;
    public static Vec2 Inside(Rect area) => area.At(new(Value, Value));
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Source.Shuffle(CollectionsMarshal.AsSpan(list));
        return list;
    }
}
