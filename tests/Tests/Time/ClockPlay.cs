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

    /// <summary>
    /// Drags a hand from where it stands through the angles to <paramref name="to"/>. A turn of a few degrees is too short to be a
    /// drag at all, so then the finger first backs off a little and comes on again.
    /// </summary>
    private static void Sweep(this Child child, AnalogClock clock, float from, float to)
    {
        const float shortest = 12;
        var start = MathF.Abs(to - from) >= shortest ? from : from - MathF.CopySign(shortest, to - from);
        var steps = 1 + (int)(MathF.Abs(to - start) / 12);
        var path = Enumerable.Range(0, steps + 1).Select(step => Maths.Lerp(start, to, (float)step / steps));
        child.Drag((start == from ? path : path.Prepend(from))
            .Select(angle => clock.Node.ToWorld(AnalogClock.PointAt(angle, radius: 300))));
    }
}
