namespace Brightnook.Games.Time;

/// <summary>A minute of the day. The default is midnight.</summary>
public readonly record struct ClockTime
{
    public const int DegreesPerMinute = 6;
    public const int DegreesPerHour = 30;

    private const int MinutesPerDay = 24 * 60;

    private readonly int sinceMidnight;

    /// <summary>Hours and minutes beyond their range carry over, round the day.</summary>
    public ClockTime(int hour, int minute) => sinceMidnight = Maths.Wrap(hour * 60 + minute, MinutesPerDay);

    public int Minute => sinceMidnight % 60;

    /// <summary>From 0 to 23.</summary>
    public int HourOfDay => sinceMidnight / 60;

    /// <summary>From 0 to 11, where 0 is twelve o'clock.</summary>
    public int Hour => HourOfDay % 12;

    /// <summary>From 1 to 12, as on the face.</summary>
    public int Numeral => Hour == 0 ? 12 : Hour;

    /// <summary>It is between noon and midnight.</summary>
    public bool isNoon => HourOfDay >= 12;

    /// <summary>The hands in degrees clockwise from 12, and the day dial: 0 at midnight, 180 at noon.</summary>
    public (float Minute, float Hour, float DayDial) finalAngle =>
        (Minute * DegreesPerMinute, (Hour + Minute / 60f) * DegreesPerHour, 360f * sinceMidnight / MinutesPerDay);

    /// <summary>The same hands before noon.</summary>
    public ClockTime InTheMorning => new(Hour, Minute);

    public string HalfOfDay => isNoon ? "PM" : "AM";

    public static ClockTime operator +(ClockTime time, int minutes) => new(0, time.sinceMidnight + minutes);

    /// <summary>The time as far as the mode tells it: one that knows no half of the day takes it for the morning.</summary>
    public ClockTime ReadIn(ClockMode mode) => mode == ClockMode.AMPMSimple ? InTheMorning : this;

    public int HourIn(ClockMode mode) => mode == ClockMode._24Hour ? HourOfDay : Numeral;

    /// <summary>As on a digital clock: "03:05".</summary>
    public string Digits(ClockMode mode) => $"{HourIn(mode):00}:{Minute:00}";

    /// <summary>With the minute hand dragged to an angle. Crossing the 12 in either direction carries the hour along.</summary>
    public ClockTime WithMinuteHandAt(float degrees)
    {
        var minute = (int)MathF.Round(degrees / DegreesPerMinute) % 60;
        var carry = (Minute, minute) switch
        {
            ( >= 55, <= 5) => 1,
            ( <= 5, >= 55) => -1,
            _ => 0,
        };
        return new ClockTime(HourOfDay + carry, minute);
    }

    /// <summary>With the hour hand dragged to an angle. Crossing between 11 and 12 changes the half of the day.</summary>
    public ClockTime WithHourHandAt(float degrees)
    {
        var hour = (int)MathF.Round(degrees / DegreesPerHour) % 12;
        var crosses = (Hour, hour) is (11, <= 1) or ( <= 1, 11);
        return new ClockTime(hour + (isNoon != crosses ? 12 : 0), Minute);
    }

    /// <summary>The minutes until the hands show the target, where the target's own hour counts as a full turn away.</summary>
    public int MinutesRoundTo(ClockTime target) => (Maths.Wrap(target.Hour - Hour - 1, 12) + 1) * 60 + target.Minute - Minute;

    public override string ToString() => Digits(ClockMode._24Hour);
}
