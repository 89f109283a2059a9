namespace Brightnook.Games.Time;

/// <summary>The three pictures of a clock. All faces share their size and centre, and every hand is drawn pointing at 12.</summary>
public sealed record TimeUI(Sprite clockBase, Sprite hourHand, Sprite minuteHand)
{
    public const int SkinCount = 9;

    /// <summary>The skin that the child has chosen.</summary>
    public static TimeUI Selected => Skin(ClockSettings.Skin);

    /// <param name="index">From 0.</param>
    public static TimeUI Skin(int index) => Load($"Time/Clocks/Clock_{index + 1}/c{index + 1}");

    /// <param name="face">The face's short name, which those of the hands extend.</param>
    public static TimeUI Load(string face) => new(Assets.Sprite(face), Assets.Sprite(face + "_hourhand"), Assets.Sprite(face + "_minutehand"));
}
