namespace Brightnook.Engine;

/// <summary>
/// A one-way run or a swing of a progress from 0 to 1, by a fixed step a tick. The start is shown at once and the exact end last.
/// It ends with its node; <see cref="Activity.Stop"/> ends it where it stands, without <see cref="Then"/>. <see cref="Over"/> and
/// <see cref="ThereAndBack"/> give the same progress as steps of a routine, which end when the routine does.
/// </summary>
public sealed class Motion : Activity
{
    public const int Forever = int.MaxValue;

    private readonly Action<float> show;
    private readonly float step;
    private readonly float? stepBack;
    private SwingClock clock;
    private int cyclesLeft;
    private int ticksToRest;
    private Action? ended;
    private Action? turned;
    private Action? cycled;
    private float holdSeconds;
    private float pauseSeconds;

    internal Motion(Node owner, float step, float? stepBack, int cycles, Action<float> show) : base(owner)
    {
        (this.step, this.stepBack, cyclesLeft, this.show) = (step, stepBack, cycles, show);
        show(0);

        // The first step comes before anyone could ask to be told of its outcome, so it must not be the last.
        clock.Run(Math.Min(step, 1));
    }

    /// <summary>For a routine: shows 0 now and a step more on each tick, and ends on the tick on which it has shown 1.</summary>
    public static Wait Over(float seconds, Action<float> show) => Wait.For(Steps(seconds, show));

    /// <summary>For a routine: from 0 to 1 and back, taking <paramref name="seconds"/> each way.</summary>
    public static Wait ThereAndBack(float seconds, Action<float> show) => Over(2 * seconds, t => show(Maths.PingPong(2 * t)));

    /// <summary>Calls something once the last cycle is over.</summary>
    public Motion Then(Action action)
    {
        ended += action;
        return this;
    }

    /// <summary>Each time that a swing reaches its far end: calls something, and stays there for a while.</summary>
    public Motion AtFarEnd(Action? action = null, float hold = 0)
    {
        (turned, holdSeconds) = (action, hold);
        return this;
    }

    /// <summary>After each cycle: calls something, and pauses before the next.</summary>
    public Motion EachCycle(Action? action = null, float pause = 0)
    {
        (cycled, pauseSeconds) = (action, pause);
        return this;
    }

    protected override void Advance()
    {
        if (ticksToRest > 0 && --ticksToRest > 0)
            return;

        show(clock.Value);
        var wasFalling = clock.IsFalling;
        if (stepBack is { } back ? clock.Swing(wasFalling ? back : step) : clock.Run(step))
        {
            EndCycle();
        }
        else if (clock.IsFalling && !wasFalling)
        {
            show(1);
            Rest(holdSeconds);
            turned?.Invoke();
        }
    }

    private void EndCycle()
    {
        show(stepBack is null ? 1 : 0);
        Rest(pauseSeconds);
        cycled?.Invoke();
        if (!IsRunning || --cyclesLeft > 0)
            return;
        Stop();
        ended?.Invoke();
    }

    private void Rest(float seconds) => ticksToRest = (int)MathF.Round(seconds * Clock.TicksPerSecond);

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
