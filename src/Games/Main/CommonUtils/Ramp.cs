namespace Brightnook.Games.Main;

/// <summary>The progress of the shell's small animations, as steps of a routine.</summary>
internal static class Ramp
{
    /// <summary>Shows 0 now and a step more on each tick, and ends on the tick on which it has shown 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => Wait.For(Steps(seconds, show));

    /// <summary>From 0 to 1 and back, taking <paramref name="seconds"/> each way.</summary>
    public static Wait ThereAndBack(float seconds, Action<float> show) => Over(2 * seconds, t => show(Maths.PingPong(2 * t)));

    private static IEnumerable<Wait> Steps(float seconds, Action<float> show)
    {
        var ticks = MathF.Max(1, MathF.Round(seconds * Clock.TicksPerSecond));
        for (var tick = 0; tick < ticks; tick++)
        {
            show(tick / ticks);
            yield return Wait.NextTick;
        }

        show(1);
    }
}
