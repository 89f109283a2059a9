namespace Brightnook.Engine;

/// <summary>The current world's time, which moves only in whole ticks.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in seconds.</summary>
    public const float Delta = 1f / TicksPerSecond;

    /// <summary>Delays are kept in whole grains, so that sums of 1/60, 1/90, 1/120 or 1/100 s are exact.</summary>
    internal const long GrainsPerTick = 6000;

    /// <summary>How many ticks have begun.</summary>
    public static long Tick => World.Current.TickCount;

    /// <summary>Seconds since the world began.</summary>
    public static float Time => (float)((double)Tick / TicksPerSecond);

    internal static long ToGrains(float seconds) => (long)Math.Round((double)seconds * TicksPerSecond * GrainsPerTick);
}
