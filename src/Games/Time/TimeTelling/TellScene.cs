/*
 * Builds the kitchen's node tree and fills the fields of TimeTellControl through As(out ...).
 * Machine lays out the digital clock for the clock mode in force when the scene is built, which
 * decides the picture, the places of the wheels and the range of the hours.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>A kitchen, with the clock and a digital one of drum wheels side by side.</summary>
internal static class TellScene
{
    private const string Art = "Time/TimeTelling/";
    /// <summary>
    /// Less than the 810 units of three rows, so the ClipRect trims the outer ones.
    /// </summary>
    private const float DrumHeight = 760;

    public static Node Build(TimeTellControl game) => Stage(game,
        DayDial.Build(Art + "kitchen", Art + "window", at: (-1430, 230), lamp: (-1680, -290), scale: 0.76f).As(out game.dayDial),
        StandingClock(at: (-340, -80), scale: 1).As(out game.clock),
        Machine(game, ClockSettings.Mode).As(out game.machine),
        Owl(at: (-1380, -960), scale: 0.72f).As(out game.owl),
        Banner(width: 1700, Reading("Question", "", default, (1500, 200), fontSize: 135).With(new Phrase("timegame_telltime_question"))),
        RoundButton("Check", Glyph.Yes, at: (1060, -770), game.checkSolved, size: 380),
        Score(game),
        HintHand.Build(idleSeconds: 1, game.NextHint).As(out game.hintHand),
        HalfDayHint().As(out game.hintPanel),
        BackButton(game.backHome));

    private static Node Machine(TimeTellControl game, ClockMode mode)
    {
        // The third wheel is built in every mode and only hidden where it isn't wanted, because
        // the game's Answer reads its Value, which then stays 0. The hours run to 23 in the
        // 24-hour mode and over twelve values otherwise.
        var hasHalves = mode == ClockMode.AMPMNormal;
        var (hourX, minuteX) = hasHalves ? (-315, 15) : (-215, 215);
        return Picture("Machine", Art + (hasHalves ? "timetopAMPM" : "timetop24"), at: (1060, -60)).With(
            Caption("timegame_telltime_hour", at: (hourX, 462), size: (310, 110), fontSize: 78),
            Caption("timegame_telltime_minute", at: (minuteX, 462), size: (310, 110), fontSize: 78),
            new Node("Wheels", size: (1060, DrumHeight))
            {
                new ClipRect(),
                NumberWheel.Build("Hours", range: mode == ClockMode._24Hour ? 24 : 12).Set(wheel => wheel.X = hourX).As(out game.hours),
                NumberWheel.Build("Minutes", range: 60).Set(wheel => wheel.X = minuteX).As(out game.minutes),
                HalfDayWheel.Build("Halves").Set(wheel => (wheel.X, wheel.Active) = (345, hasHalves)).As(out game.ampmScroll),
            });
    }
}
