/*
 * Assembles the stage for TimeExploreControl and stores the parts in its fields, which its Start
 * and touch methods rely on.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>The owl's tree house, with a wide view of the sky.</summary>
internal static class ExploreScene
{
    private const string Art = "Time/TimeExplore/";

    /// <summary>
    /// The display gets the mode in force now and keeps it for as long as it lives.
    /// </summary>
    public static Node Build(TimeExploreControl game) => Stage(game,
        DayDial.Build(Art + "tree-house", Art + "window", at: (1050, 430), lamp: (-1560, 260), scale: 1.25f).As(out game.dayDial),
        StandingClock(at: (-480, 10), scale: 1.12f).With(new HandDrag { offSet = 20 }.As(out game.hands)).As(out game.clock),
        DigitalClock.Build(at: (1050, -400), ClockSettings.Mode).As(out game.display),
        Owl(at: (-1500, -950)).As(out game.owl),
        BackButton(game.backHome));
}
