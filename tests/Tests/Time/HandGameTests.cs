/*
 * Plays the clock games from the child's side: setting a time, exploring freely and paging through
 * the book. Each test opens a scene directly or through the menu, moves the hands or taps buttons,
 * and waits for the game to settle before it reads the result. Game controls are looked up only to
 * learn the target, the clock's state and the counts of right and wrong answers, which are then
 * compared with the screen, the voice and the saved profile.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

/// <summary>The games in which the child moves the hands, and the book.</summary>
public class HandGameTests
{
    /// <summary>
    /// Each row pairs a language with a clock mode and a level, which are put into the profile
    /// before the menu opens.
    /// </summary>
    [Theory, InlineData("EN", 0, 0), InlineData("DE", 1, 3), InlineData("ES", 2, 4)]
    public void Setting_the_clock_three_times_earns_a_star(string language, int mode, int level) =>
        Play.With(language, profile: player => (player.clockMode, player.clockLevel) = (mode, level))
            .FromMenu("TimeGame", SetTheTimeControl.Label, child =>
            {
                var game = child.Find<SetTheTimeControl>();
                for (var round = 0; round < 3; round++)
                {
                    child.WaitForQuestion();
                    Assert.Contains(game.Target.Digits((ClockMode)mode), child.Reads("Banner"));

                    // The other half of the day is right only where the mode knows no halves.
                    child.SetClock(game.Target + 12 * 60);
                    child.Tap("Check");
                    // Mode 0 accepts the time twelve hours off, so its round is already won here;
                    // the other modes go on to the hint and a second try.
                    if (mode == 0)
                        continue;
                    child.WaitFor("HintPanel");
                    child.Snapshot("the two halves");
                    // The hint has to be tapped away before the question takes another answer.
                    child.Tap("HintPanel");
                    child.WaitForQuestion();
                    child.SetClock(game.Target);
                    child.Tap("Check");
                }

                child.WaitForReward();
                // Three rounds give three right answers; the deliberate half-day slip adds three
                // wrong ones in modes 1 and 2 and none in mode 0.
                Assert.Equal((3, mode == 0 ? 0 : 3, 1), (game.correct.Count, game.wrong.Count, child.SavedProfile.giftProgress));
                child.WaitForQuestion();
                child.GoBack();
                child.WaitForScene(TimeFamily.Lobby);
            });

    [Fact]
    public void A_drag_that_misses_the_face_or_ends_while_locked_is_over() => Play.Scene(TimeFamily.Set, child =>
    {
        var game = child.Find<SetTheTimeControl>();
        child.WaitForQuestion();
        var before = game.clock.Time;
        // The drag begins far left of the clock, so passing over the face later must not catch a
        // hand.
        child.Drag(Spot.OnStage(-1400, 0), to: Spot.OnStage(0, 200));
        Assert.Equal(before, game.clock.Time);

        child.SetClock(game.Target + 60);
        // The first finger stays down while a second one taps Check, so the wrong answer, an hour
        // late, is judged in the middle of a drag. Lifting the first finger afterwards must leave
        // the next question playable, which the right answer below proves.
        child.Press(Spot.OnStage(200, 200));
        child.Press("Check", finger: 1);
        child.Release(finger: 1);
        child.Release();
        child.WaitForQuestion();
        child.SetClock(game.Target);
        child.Tap("Check");
        Assert.Equal((1, 1), (game.correct.Count, game.wrong.Count));
    });

    [Theory, InlineData(0, "0 3 3 0", "half past three"), InlineData(1, "1 5 3 0", "fifteen"), InlineData(2, "0 3 3 0 PM", "P M")]
    public void The_digital_clock_the_sky_and_the_voice_follow_the_hands(int mode, string digits, string words) =>
        Play.With(profile: player => player.clockMode = mode).FromMenu("TimeGame", TimeExploreControl.Label, child =>
        {
            var clock = child.Find<AnalogClock>();
            // The start of the run is awaited first, since a clock that has not begun would pass
            // the next wait at once.
            child.WaitUntil("the opening run begins", () => clock.IsRunning);
            child.WaitUntil("it is over", () => !clock.IsRunning);
            Assert.True(child.CanSee("Lamp"));

            child.SetClock(new ClockTime(15, 30));
            child.WaitUntilQuiet();
            // Full stops are dropped so that "P.M." matches "P M".
            Assert.Contains(words, child.Said.Replace(".", ""), StringComparison.OrdinalIgnoreCase);
            Assert.Equal(digits, child.Reads("Digital"));
            // The lamp seen after the opening run must be gone at 15:30, in the 12-hour modes too,
            // so the sky follows the full time and not just the digits.
            Assert.False(child.CanSee("Lamp"));
            child.GoBack();
        });

    [Fact]
    public void Every_page_of_the_book_is_read_and_every_button_works() => Play.FromMenu("TimeGame", TimeLearnControl.Label, child =>
    {
        var clock = child.Find<AnalogClock>();
        child.WaitToHear("face");
        child.Tap("Next");
        child.Tap("HourHand");
        child.WaitToHear("hourHand");
        child.Tap("MinuteHand");
        child.WaitToHear("minuteHand");
        // The hand being talked about stays opaque while the other fades to half.
        Assert.Equal((0.5f, 1), (clock.hourHand.Get<Image>().Alpha, clock.minuteHand.Get<Image>().Alpha));

        child.Tap("Next");
        Runs(("Buttons/Hour", "01:00"), ("Half", "01:30"), ("Quarter", "01:45"));
        child.Tap("Tabs/quarters");
        Assert.False(child.CanSee("Clock/Face"));
        child.Swipe("List", Spot.OnStage(700, 400));
        // The swipe scrolls the list, and the arrow turns to 90 degrees in answer, which takes a
        // while.
        child.WaitUntil("the arrow points back", () => child.Find("Arrow").Rotation == 90);
        child.Tap("Tabs/past");
        Runs(("PastTime1", "03:15"), ("PastTime2", "03:30"), ("PastTime3", "03:45"));
        child.Tap("Previous");
        Runs(("ReadTime1", "03:25"), ("ReadTime2", "08:42"), ("ReadTime3", "11:55"));
        child.WaitUntil("the time is told", () => child.Said.Replace(".", "").EndsWith("five to twelve", StringComparison.OrdinalIgnoreCase));

        child.Tap("ReadTime3");
        child.Tap("Tabs/face");
        child.Tap("Random");
        // ReadTime3 set the clock running and nobody waited for it; after the change of page and a
        // random time it must stand at once, hence no wait here.
        Assert.False(clock.IsRunning);
        child.GoBack();

        // Taps each button in turn and compares the time only once the clock has stopped, because
        // the hands travel to it.
        void Runs(params (string Button, string Time)[] runs)
        {
            foreach (var (button, time) in runs)
            {
                child.Tap(button);
                child.WaitUntil("the clock stands", () => !clock.IsRunning);
                Assert.Equal(time, clock.Time.Digits(ClockMode.AMPMSimple));
            }
        }
    });
}
