using System.Diagnostics;

namespace Brightnook.Desktop;

/// <summary>Turns the wall clock into whole ticks of 1/60 s, whatever the display's rate.</summary>
internal sealed class TickPacer
{
    private const double TicksPerSecond = 60;

    /// <summary>After a longer stall the game slows down rather than leaping ahead.</summary>
    private const int MostTicksPerFrame = 4;

    /// <summary>How early a tick may run, in ticks, so that the jitter of a 60 Hz display never skips one.</summary>
    private const double Slack = 0.15;

    private readonly Stopwatch clock = new();
    private double ticksRun = -1;

    private double Owed => clock.Elapsed.TotalSeconds * TicksPerSecond + Slack - ticksRun;

    /// <summary>Sleeps until a tick is due.</summary>
    public void Wait()
    {
        while (clock.IsRunning && Owed < 1)
            Thread.Sleep(Math.Max(1, (int)((1 - Owed) * 1000 / TicksPerSecond)));
    }

    /// <summary>How many ticks to run now.</summary>
    public int Take()
    {
        clock.Start();
        var due = Math.Floor(Owed);
        ticksRun += due;
        return (int)Math.Min(due, MostTicksPerFrame);
    }
}
