/*
 * Traces numbers by sliding over their balls, first the whole run from one to ten and then a
 * single number with two strokes. Both tests wait until the balls are there and the speech has
 * ended before they touch anything, and take the balls in the order in which they are to be hit.
 */
using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class TracingTests
{
    [Fact]
    public void Tracing_one_to_ten_earns_three_stars_and_ends_in_the_menu() => Play.FromMenu("Counting", "Counting_TracingNumber", child =>
    {
        child.Enter("Numbers/1");
        for (var number = 1; number <= 10; number++)
        {
            var balls = WaitForBalls(child);
            Assert.Equal(number, child.Sees("DotSpawner/*").Count);
            // A star comes after each third number, and integer division gives those already
            // earned: 0 at number 3, 1 at number 4 and 3 at number 10.
            Assert.Equal((number - 1) / 3, child.SavedProfile.giftProgress);
            child.Drag(balls.Select(ball => ball.WorldPosition));
            child.Wait(0.6f);
            child.Snapshot($"{number} is traced");
            // The disco shows at 2, 5 and 8, one number before each star.
            Assert.Equal(number % 3 == 2, child.CanSee("Disco"));
            child.WaitUntilGone("NumberSpawner/*");
        }
        Assert.True(child.IsIn(CountingFamily.TraceMenu));
        child.GoBack();
        Assert.True(child.IsIn(CountingFamily.Lobby));
    });

    [Fact]
    public void Balls_count_only_in_order_and_a_second_stroke_gets_its_own_guide_and_hint() =>
        Play.With("DE", before: () => TraceMain.selectedNumber = 3).Scene(CountingFamily.Trace, child =>
        {
            // The selected number counts from zero, so 3 brings up the four, whose German word is
            // checked below.
            var balls = WaitForBalls(child);
            var path = child.Find<TracePath>();
            Assert.Equal("Vier", child.Reads("Board/Word"));
            child.Tap(balls[3]);
            Assert.Equal(0, path.hitCount);
            Assert.False(child.CanSee("Dots1/*"));

            // The children of the first guide tell how many balls the first stroke has, which is
            // also the index of the second stroke's first ball.
            var firstStroke = child.Find("Figure/Dots").ChildCount;
            child.Drag(balls.Take(firstStroke).Select(ball => ball.WorldPosition));
            Assert.Equal(firstStroke, path.hitCount);
            Assert.True(child.CanSee("Dots1/*"));
            Assert.InRange(Vec2.Distance(child.WaitFor("Hint", seconds: 1).WorldPosition, balls[firstStroke].WorldPosition), 0, 0.2f);
            child.Wait(0.5f);
            child.Snapshot("the second stroke");
        });

    private static IReadOnlyList<Node> WaitForBalls(Child child)
    {
        child.WaitFor("ball");
        child.WaitUntilQuiet();
        return child.Sees("ball");
    }
}
