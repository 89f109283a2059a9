using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

/// <summary>What a child does with a clock.</summary>
internal static class ClockPlay
{
    public static void WaitForQuestion(this Child child) =>
        child.WaitUntil("the game listens", () => child.Find<QuestionGame>() is { lockCheck: false } && !child.Sees<AnalogClock>()[0].IsRunning);

    /// <summary>Drags the minute hand, then the hour hand, clockwise until the clock shows the time, in the right half of the day.</summary>
    public static void SetClock(this Child child, ClockTime time)
    {
        var clock = child.Find<AnalogClock>();
        var minuteAngle = time.finalAngle.Minute;

        // The minute hand wins a touch that is near both, so it waits opposite while the hour hand is set.
        child.TurnMinuteHand(clock, to: MathF.Round(clock.Time.finalAngle.Hour / 6) * 6 + 180);
        var hours = Maths.Wrap(time.HourOfDay - clock.Time.HourOfDay, 24);
        child.Sweep(clock, from: clock.Time.finalAngle.Hour, to: (clock.Time.Hour + hours) * ClockTime.DegreesPerHour);
        child.TurnMinuteHand(clock, to: minuteAngle);
        Assert.Equal(time, clock.Time);
    }

    /// <summary>Turns a wheel a row at a time.</summary>
    public static void SetWheel(this Child child, Wheel wheel, int value) => child.Repeat($"{wheel.Node.Name} shows {value}", () => wheel.Value == value, () =>
    {
        const float fingerPerRow = Wheel.RowHeight / 300;
        var middle = wheel.Node.WorldPosition;
        child.Drag(middle, to: middle + (0, fingerPerRow * Math.Clamp(value - wheel.Value, -4, 4)));
    }, seconds: 60);

    private static void TurnMinuteHand(this Child child, AnalogClock clock, float to) =>
        child.Sweep(clock, from: clock.Time.finalAngle.Minute, to % 360);

    private static void Sweep(this Child child, AnalogClock clock, float from, float to)
    {
        var steps = 1 + (int)(MathF.Abs(to - from) / 12);
        child.Drag(Enumerable.Range(0, steps + 1)
            .Select(step => clock.Node.ToWorld(AnalogClock.PointAt(Maths.Lerp(from, to, (float)step / steps), radius: 300))));
    }
}
