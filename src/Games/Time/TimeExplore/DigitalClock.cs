/*
 * Builds the digital display and writes times into it. Build keeps the row of digits and the two
 * half-day marks in private fields, and Show fills them in from a ClockTime, in the mode given at
 * construction.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>An alarm clock with a window for each digit, and in the a.m./p.m. mode a field for the half of the day.</summary>
public sealed class DigitalClock(ClockMode mode) : Component
{
    /// <summary>
    /// The middle gap is 300 against 195 on either side, which sets the hours apart from the
    /// minutes.
    /// </summary>
    private static readonly float[] DigitPlaces = [-345, -150, 150, 345];

    private Node digits = null!;
    private Node AM = null!;
    private Node PM = null!;

    public static Node Build(Vec2 at, ClockMode mode)
    {
        var clock = new DigitalClock(mode);
        // Both marks exist in every mode and merely sit under an inactive node, so Show can set
        // them without asking for the mode.
        var hasHalves = mode == ClockMode.AMPMNormal;
        return Picture("Digital", hasHalves ? "Time/TimeExplore/clock_AMPM" : "Time/TimeExplore/clock_24", at).With(
            clock,
            new Node("Digits", at: (hasHalves ? -130 : 0, 0)) { DigitPlaces.Select(Digit) }.As(out clock.digits),
            new Node("Halves", at: (490, 0), active: hasHalves) { Mark("AM", y: 70).As(out clock.AM), Mark("PM", y: -70).As(out clock.PM) });
    }

    public void Show(ClockTime time)
    {
        // Without the colon, a character's index is also its window's index; there may be no more
        // than four.
        var text = time.Digits(mode).Replace(":", "");
        for (var i = 0; i < text.Length; i++)
            digits[i].Get<Text>().Value = $"{text[i]}";
        (AM.Active, PM.Active) = (!time.isNoon, time.isNoon);
    }

    private static Node Digit(float x) => Reading("Digit", "", at: (x, 0), size: (190, 330), fontSize: 260, DigitColor);

    private static Node Mark(string half, float y) => Reading(half, half, at: (0, y), size: (220, 140), fontSize: 115, Color.White);
}
