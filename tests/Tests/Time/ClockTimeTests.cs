/*
 * Checks how a clock time follows a finger on either hand, how far the clock runs to reach an
 * example time, and how dark the sky is.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

public class ClockTimeTests
{
    /// <summary>
    /// Six degrees make a minute: 177 / 6 = 29.5 becomes 30, while 358 / 6 = 59.7 becomes 60 and
    /// carries 03:55 to 04:00.
    /// </summary>
    [Theory]
    [InlineData("11:55", 0, "12:00")]
    [InlineData("12:00", 330, "11:55")]
    [InlineData("23:58", 12, "00:02")]
    [InlineData("03:55", 358, "04:00")]
    [InlineData("03:20", 173, "03:29")]
    [InlineData("03:20", 177, "03:30")]
    [InlineData("03:50", 0, "03:00")]
    public void The_minute_hand_carries_the_hour_only_across_the_twelve(string from, float finger, string to) =>
        Assert.Equal(At(to), At(from).WithMinuteHandAt(finger));

    /// <summary>
    /// From 11:10 a finger at 30 degrees passes the twelve to one o'clock, so the half changes and
    /// 13:10 results.
    /// </summary>
    [Theory]
    [InlineData("11:10", 30, "13:10")]
    [InlineData("12:10", 330, "11:10")]
    [InlineData("12:10", 30, "13:10")]
    [InlineData("23:10", 355, "00:10")]
    public void The_hour_hand_changes_the_half_of_the_day_between_eleven_and_twelve(string from, float finger, string to) =>
        Assert.Equal(At(to), At(from).WithHourHandAt(finger));

    /// <summary>
    /// 03:15 to 03:30 takes 15 + 720 = 735 minutes, and the way back -15 + 720 = 705.
    /// </summary>
    [Theory]
    [InlineData("00:00", "03:25", 205)]
    [InlineData("03:15", "03:30", 735)]
    [InlineData("03:30", "03:15", 705)]
    [InlineData("15:30", "03:30", 720)]
    public void An_example_in_the_same_hour_is_a_full_turn_away(string from, string to, int minutes) =>
        Assert.Equal(minutes, At(from).MinutesRoundTo(At(to)));

    [Theory, InlineData("00:00", 1), InlineData("06:00", 0.5f), InlineData("07:00", 0), InlineData("18:16", 0.75f), InlineData("19:00", 1)]
    public void Night_lifts_and_falls_around_six(string time, float darkness) =>
        Assert.Equal(darkness, DayDial.Darkness(At(time).finalAngle.DayDial), precision: 3);

    /// <summary>
    /// Cuts at fixed places, so the hour needs two digits: "3:25" would not parse.
    /// </summary>
    internal static ClockTime At(string time) => new(int.Parse(time[..2]), int.Parse(time[3..]));
}
