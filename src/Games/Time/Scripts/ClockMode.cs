namespace Brightnook.Games.Time;

/// <summary>How the time is read. The names are those of the phrase table's lists, and the values are stored in the profile.</summary>
public enum ClockMode
{
    /// <summary>Twelve hours, whatever the half of the day.</summary>
    AMPMSimple,

    _24Hour,

    /// <summary>Twelve hours with a.m. or p.m.</summary>
    AMPMNormal,
}
