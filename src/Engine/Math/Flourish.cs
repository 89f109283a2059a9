namespace Brightnook.Engine;

/// <summary>
/// Chance for looks alone: a card's sway, a twinkle's pause. It draws from a source of its own, so that how many things decorate a
/// screen, and for how long, never changes what <see cref="Dice"/> deals a game after it.
/// </summary>
public static class Flourish
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => World.Current.LooksRandom.NextSingle();

    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);
}
