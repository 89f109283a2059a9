/*
 * Builds the platform's node tree, fills the fields of TimeStopControl and wires its buttons: the
 * overlay starts a turn, the red button ends it and the column sets the pace. The banner starts
 * hidden, and the game shows it once there is a target to read.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>A railway platform, with the station's clock between the speeds and a big red button.</summary>
internal static class StopScene
{
    /// <summary>
    /// From slowest to fastest. The position in this list is the index given to SetSpeed, where
    /// each step up shortens the minute, so the order matters.
    /// </summary>
    private static readonly string[] Paces = ["snail", "turtle", "rabbit", "automobile", "rocket"];

    /// <summary>
    /// The speeds must be in place before the game's Start, which calls SetSpeed and walks over
    /// their children.
    /// </summary>
    public static Node Build(TimeStopControl game) => Stage(game,
        Backdrop("Time/TimeStop/station"),
        StandingClock(at: (0, -70), scale: 1.04f).As(out game.clock),
        Owl(at: (-900, -960), scale: 0.66f).As(out game.owl),
        Picture("Post", "Time/TimeStop/post", at: (1290, -600)),
        RoundButton("Stop", Glyph.Stop, at: (1290, -170), game.checkSolved, size: 620),
        Banner(width: 2400,
            Reading("Question", "", at: (-450, 0), size: (1300, 200), fontSize: 125).As(out game.stopTheClockAt),
            Glass(at: (670, 0), size: (820, 210)).With(Reading("Display", "", default, (760, 200), fontSize: 165, DigitColor).As(out game.display)))
            .Hidden().As(out game.banner),
        Score(game),
        Veil("TapToStart", darkness: 0.12f).As(out game.tapToStartScene).With(
            new Button(game.startGame),
            new ClickSound(Assets.Clip("Kit/Sounds/click")),
            Badge("Play", Glyph.Play, at: (0, -70), size: 560).With(new Wobble { Grow = 0.06f, Seconds = 1.2f }),
            Panel("Words", at: (0, -800), size: (1300, 210), Color.White).With(Caption("timegame_stoptime_start", default, (1180, 160), 115))),

        // Above the overlay, so that the speed can be chosen before a turn too.
        Column("Speeds", at: (-1480, -170), spacing: 300, Paces.Select((pace, index) => SpeedButton(game, pace, index)))
            .Set(speeds => speeds.Layer = Layer.Controls).As(out game.speeds),
        BackButton(game.backHome));

    /// <summary>
    /// SetSpeed compares each button's place in the column with the index, and finds the number by
    /// the name "Label"; keep both in step with it. The child sees the index plus one, so index 0
    /// reads "1".
    /// </summary>
    private static Node SpeedButton(TimeStopControl game, string pace, int index) =>
        TileButton(pace, default, (480, 270), Color.White, () => game.SetSpeed(index), radius: 80,
            Plate("Patch", at: (-90, 0), (230, 196), Palette.Sky.Paler(), radius: 56),
            Picture("Pace", "stock/" + pace, at: (-90, 8), size: (190, 190)),
            Reading("Label", $"{index + 1}", at: (130, 0), size: (140, 200), fontSize: 150));
}
