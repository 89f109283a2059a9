/*
 * Plays the games in which a clock is read: turning wheels to the time shown, stopping a running
 * clock on the target, and picking the clock that was asked for. The tests take the right answer
 * from the game control, give it through the child's own gestures, and mix in wrong ones to see
 * how they are counted. Three rounds lead to the reward, after which the saved gift progress is
 * checked.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

/// <summary>The games in which the child reads a clock.</summary>
public class ReadingGameTests
{
    [Theory, InlineData("EN", 0, 1), InlineData("FR", 1, 2), InlineData("DE", 2, 4)]
    public void Telling_the_time_on_the_wheels_earns_a_star(string language, int mode, int level) =>
        Play.With(language, profile: player => (player.clockMode, player.clockLevel) = (mode, level))
            .FromMenu("TimeGame", TimeTellControl.Label, child =>
            {
                var game = child.Find<TimeTellControl>();
                for (var round = 0; round < 3; round++)
                {
                    child.WaitForQuestion();
                    // Only the first round tries the wrong half of the day, and not in mode 0,
                    // whose wheels cannot tell 03:00 from 15:00.
                    if (round == 0 && mode != 0)
                    {
                        Answer(game.clock.Time + 12 * 60);
                        child.WaitFor("HintPanel");
                        child.Tap("HintPanel");
                        child.WaitForQuestion();
                    }
                    Answer(game.clock.Time);
                    // The slip in the first round must not count as a right answer.
                    Assert.Equal(round + 1, game.correct.Count);
                }

                child.WaitForReward();
                Assert.Equal(1, child.SavedProfile.giftProgress);
                child.GoBack();

                void Answer(ClockTime time)
                {
                    // Mode 1 puts the half of the day into the hour itself, 15 for three in the
                    // afternoon; mode 2 shows 3 and leaves the half to the third wheel.
                    child.SetWheel(game.hours, mode == 1 ? time.HourOfDay : time.Hour);
                    child.SetWheel(game.minutes, time.Minute);
                    child.SetWheel(game.ampmScroll, mode == 2 && time.isNoon ? 1 : 0);
                    child.Tap("Check");
                }
            });

    [Theory, InlineData(0), InlineData(1)]
    public void The_answer_is_what_the_wheels_show_from_the_start(int mode) =>
        Play.With(profile: player => player.clockMode = mode).Scene(TimeFamily.Tell, child =>
        {
            var game = child.Find<TimeTellControl>();
            var shown = new HashSet<string>();
            // Many spins give each hour a chance to turn up, which the check after the loop relies
            // on.
            for (var start = 0; start < 200; start++)
            {
                game.hours.randomDigitalClock();
                // The text in the wheel's slot must equal the first two digits of the answer,
                // though no wheel was touched.
                Assert.Equal(child.Reads("Hours/2"), game.Answer.Digits((ClockMode)mode)[..2]);
                shown.Add(child.Reads("Hours/2"));
            }
            // Hour "00" may turn up in mode 1 only, while "12" turns up in both.
            Assert.Equal((mode == 1, true), (shown.Contains("00"), shown.Contains("12")));
        });

    [Theory, InlineData("EN"), InlineData("DE")]
    public void Stopping_on_the_minute_is_right_and_letting_it_run_is_wrong(string language) =>
        Play.With(language).FromMenu("TimeGame", TimeStopControl.Label, child =>
        {
            var game = child.Find<TimeStopControl>();
            child.Tap("Speeds/rocket");
            child.Tap("TapToStart");
            // The start button comes back by itself when the clock is left running. It then stands
            // ten minutes past the target, and this run is the one wrong answer counted at the
            // end.
            child.WaitFor("TapToStart");
            Assert.Equal(game.Target + 10, game.clock.Time);

            for (var round = 0; round < 3; round++)
            {
                child.Tap("Speeds/rocket");
                child.Tap("TapToStart");
                // The rocket covers most of the way; five minutes before the target the snail
                // takes over, slow enough for Stop to land on the exact minute.
                child.WaitUntil("it is nearly time", () => game.clock.Time + 5 == game.Target);
                child.Tap("Speeds/snail");
                child.WaitUntil("it is time", () => game.clock.Time == game.Target);
                child.Tap("Stop");
            }

            child.WaitForReward();
            Assert.Equal((3, 1, 1), (game.correct.Count, game.wrong.Count, child.SavedProfile.giftProgress));
            child.WaitFor("TapToStart");
            child.GoBack();
        });

    [Theory, InlineData("ES", 2, false), InlineData("FR", 4, false), InlineData("EN", 0, true)]
    public void Picking_three_clocks_earns_a_star_and_the_next_question_shows(string language, int level, bool ownsEveryPresent) =>
        Play.With(language, profile: player => player.clockLevel = level).FromMenu("TimeGame", TimeQuizControl.Label, child =>
        {
            var game = child.Find<TimeQuizControl>();
            // With all presents owned there is none left to earn, so no reward is awaited and the
            // gift progress stays 0.
            if (ownsEveryPresent)
                GameUserManager.Player.fishList = [.. Presents.All];
            for (var round = 0; round < 3; round++)
            {
                child.WaitForQuestion();
                var clocks = child.Sees<TimeQuizClock>();
                // Four different times make sure that only one clock can be right.
                Assert.Equal(4, clocks.DistinctBy(clock => clock.Time).Count());
                // Taps as many wrong clocks as the round's number: none, then one, then two.
                foreach (var other in clocks.Where(clock => clock != game.Asked).Take(round))
                    child.Tap(other);
                child.Snapshot($"{round} wrong");
                child.Tap(game.Asked);
            }

            if (!ownsEveryPresent)
                child.WaitForReward();
            child.WaitForQuestion();
            // Three wrong taps count as two, because a question is marked wrong once however many
            // clocks miss.
            Assert.Equal((3, 2, ownsEveryPresent ? 0 : 1), (game.correct.Count, game.wrong.Count, child.SavedProfile.giftProgress));
            // The new question must start with its clocks and its text fully opaque, whatever the
            // last one faded.
            Assert.All(child.Sees<TimeQuizClock>(), clock => Assert.Equal(1, clock.Node.Get<Group>().Alpha));
            Assert.Equal(1, game.question.Get<Group>().Alpha);
            child.GoBack();
        });
}
