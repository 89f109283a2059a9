namespace Brightnook.Games.Time;

/// <summary>What the selected child has chosen in the lobby, within range whatever the record holds.</summary>
public static class ClockSettings
{
    /// <summary>By level: whole hours, halves, quarters, fives, and any minute.</summary>
    private static readonly int[] MinuteSteps = [60, 30, 15, 5, 1];

    public static ClockMode Mode => (ClockMode)Math.Clamp(GameUserManager.Player.clockMode, 0, (int)ClockMode.AMPMNormal);

    public static int Level => Math.Clamp(GameUserManager.Player.clockLevel, 0, MinuteSteps.Length - 1);

    public static int Skin => Math.Clamp(GameUserManager.Player.clockUI, 0, TimeUI.SkinCount - 1);

    /// <summary>One of the minutes that the level asks for.</summary>
    public static int DrawMinute() => Dice.Range(0, 60 / MinuteSteps[Level]) * MinuteSteps[Level];
}
