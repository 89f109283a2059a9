/*
 * Traces letters by sliding over their balls, once through the whole alphabet with its rewards and
 * once stroke by stroke on the E. Each letter begins with the same wait for its balls, its spoken
 * question and silence, since the path is only used after that. The letter's index, counted from
 * zero, decides when the disco and the star are due.
 */
using Brightnook.Games.DAVEzivuzevis;

namespace Brightnook.Tests.DAVEzivuzevis;

public class TracingTests
{
    [Fact]
    public void Tracing_A_to_Z_earns_a_star_for_every_third_letter_and_ends_in_the_menu() =>
        Play.FromMenu("LetterAdventures", "Tracing", child =>
        {
            child.Enter("Letters/A");
            foreach (var (index, letter) in DAVEzivuzevisFamily.Letters.Index())
            {
                var balls = WaitForBalls(child, letter);
                child.Forget();
                child.Drag(balls.Select(ball => ball.WorldPosition));
                Assert.True(child.Find<TracePath>().IsTraced, $"{letter} is traced");
                child.Wait(0.6f);
                if (index < 3)
                    child.Snapshot($"{letter} is traced");
                // The disco comes one letter before a star, at B, E and so on; Z has index 25 and
                // shows it too, with no star to follow.
                Assert.Equal(index % 3 == 1, child.CanSee("Disco"));
                if (index % 3 == 2)
                    child.WaitForReward();
                child.WaitUntilGone("AlphabetSpawner/*");
            }
            Assert.True(child.IsIn(DAVEzivuzevisFamily.TraceMenu));
            // The 26 letters bring eight stars, the last at X. Five of them have become a fish and
            // three remain, which gives (1, 3).
            Assert.Equal((1, 3), (child.SavedProfile.fishList.Count, child.SavedProfile.giftProgress));
            child.GoBack();
            Assert.True(child.IsIn(DAVEzivuzevisFamily.Lobby));
        });

    [Fact]
    public void Balls_count_only_in_order_and_each_stroke_of_E_shows_its_own_guide() =>
        Play.With(before: () => TraceAlphabetMain.selectedAlphabet = 4).Scene(DAVEzivuzevisFamily.Trace, child =>
        {
            var balls = WaitForBalls(child, "E");
            var path = child.Find<TracePath>();
            // The fourth ball is touched first and must not count, as none before it has been hit.
            child.Tap(balls[3]);
            Assert.Equal(0, path.hitCount);
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // The first stroke's guide is named Dots without a number; the others are Dots1 to
                // Dots3.
                var guides = child.Find(stroke == 0 ? "AlphabetSpawner/*/Dots" : $"AlphabetSpawner/*/Dots{stroke}");
                Assert.True(guides.Active);
                if (stroke < 3)
                    Assert.False(child.CanSee($"Dots{stroke + 1}/*"));
                // The balls already hit are skipped and as many taken as the stroke's guide has
                // children, so each drag covers exactly one stroke.
                child.Drag(balls.Skip(path.hitCount).Take(guides.ChildCount).Select(ball => ball.WorldPosition));
                if (stroke == 1)
                    child.Snapshot("the third stroke is next");
            }
            Assert.True(path.IsTraced);
        });

    /// <summary>Waits until the letter has been asked for.</summary>
    private static IReadOnlyList<Node> WaitForBalls(Child child, string letter)
    {
        child.WaitFor("ball");
        child.WaitToHear($"Can you trace the letter {letter}.");
        child.WaitUntilQuiet();
        return child.Sees("ball");
    }
}
