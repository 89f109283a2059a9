/*
 * Builds the quiz's node tree and fills the fields of TimeQuizControl on the way, through As(out
 * ...), so that they are set before its Start uses them.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>A little theatre, with four clocks on podiums.</summary>
internal static class QuizScene
{
    /// <summary>
    /// The game gathers whatever clocks it finds in the tree and draws a different time for each,
    /// so the number of choices is set here alone.
    /// </summary>
    private const int ClockCount = 4;

    public static Node Build(TimeQuizControl game) => Scene(game,
        Backdrop("Time/TimeQuiz/theatre"),
        Owl(at: (0, -985), scale: 0.6f).As(out game.owl),
        Panel("Banner", at: (-20, 790), size: (2500, 380), Color.White, radius: 130).With(
            new Node("Question")
            {
                new Group(0),
                Reading("Line", "", at: (0, 95), size: (2300, 140), fontSize: 100).As(out game.display1),
                Reading("Time", "", at: (0, -60), size: (2300, 200), fontSize: 155, Palette.Red.Darker()).As(out game.display),
            }.As(out game.question)),
        Row("Clocks", at: (0, -90), spacing: 880,
            Enumerable.Range(1, ClockCount).Select(number => TimeQuizClock.Build($"Choice{number}", game.checkSolved))),
        Score(game),
        HintHand.Build(idleSeconds: 1, game.NextHint).As(out game.hintHand),
        BackButton(game.backHome));
}
