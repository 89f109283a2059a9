namespace Brightnook.Engine;

/// <summary>A range from which numbers are drawn at random. Write it as <c>(min, max)</c>, or as one number for no chance at all.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Roll() => Dice.Range(Min, Max);

    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
