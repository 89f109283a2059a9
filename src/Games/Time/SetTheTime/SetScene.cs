/*
 * Assembles the game's node tree and, through the `out` arguments, hands the controller the parts
 * it drives, so its fields are unset until Build has run.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>A child's bedroom, with the clock on the rug.</summary>
internal static class SetScene
{
    private const string Art = "Time/SetTheTime/";

    /// <summary>
    /// Siblings stack in order: the room lies behind everything, and the hint panel covers all but
    /// the back button. HandDrag must join the clock's own node, where it looks up the AnalogClock;
    /// its offSet of 20 lets a touch up to 20 degrees either side grab a hand, instead of 15.
    /// </summary>
    public static Node Build(SetTheTimeControl game) => Stage(game,
        DayDial.Build(Art + "bedroom", Art + "window", at: (-1290, 150), lamp: (990, -90), scale: 0.92f).As(out game.dayDial),
        StandingClock(at: (0, -70), scale: 1.04f).With(new HandDrag { offSet = 20 }.As(out game.hands)).As(out game.clock),
        Owl(at: (-1130, -940)).As(out game.owl),
        Banner(width: 2500,
            Reading("Question", "", at: (-820, 0), size: (700, 200), fontSize: 125).As(out game.setTimeTo),
            Glass(at: (-40, 0), size: (820, 210)).With(Reading("Display", "", default, (760, 200), fontSize: 165, DigitColor).As(out game.display)),
            Reading("OnTheClock", "", at: (790, 0), size: (760, 200), fontSize: 125).With(new Phrase("timegame_settime_ontheclock")))
            .Hidden().As(out game.banner),
        RoundButton("Check", Glyph.Yes, at: (1420, -640), game.checkSolved, size: 440),
        Score(game),
        HintHand.Build(idleSeconds: 1, game.NextHint).As(out game.hintHand),
        HalfDayHint().As(out game.hintPanel),
        BackButton(game.backHome));
}
