/*
 * Plays the counting game of joining dots from the menu through three pictures to its star, then
 * tests the order of the dots by itself. Each round reads the dots afresh, joins them, and waits
 * until they are gone before it looks at the picture.
 */
using Brightnook.Games.Counting;
using Brightnook.Tests.Kit;

namespace Brightnook.Tests.Counting;

public class JoinDotsTests
{
    [Fact]
    public void Three_pictures_tapped_or_slid_through_earn_a_star() => Play.FromMenu("Counting", "Counting_JoinTheDots", child =>
    {
        for (var picture = 1; picture <= 3; picture++)
        {
            var dots = child.WaitFor("Dots").Children;
            // Both images are fetched before joining, because the same two are compared again
            // afterwards: their alphas must swap from (1, 0) to (0, 1).
            var (promise, colours) = (child.Find("Promise").Get<Image>(), child.Find("Object").Get<Image>());
            Assert.Equal((1f, 0f), (promise.Alpha, colours.Alpha));
            // The second picture is joined in one slide and the others by single taps, so both
            // ways of joining count towards the same star.
            if (picture == 2)
                child.Drag(dots.Select(dot => dot.WorldPosition));
            else
                dots.ToList().ForEach(dot => child.Tap(dot));
            child.Snapshot($"picture {picture} is joined");
            child.WaitUntilGone("Dots");
            child.WaitUntil("the picture shows in its own colours", () => (promise.Alpha, colours.Alpha) == (0f, 1f));
            Assert.Equal(0, child.SavedProfile.giftProgress);
        }
        Assert.Contains("One. Two. Three. Four. Five. Six.", child.Said);
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.GoBack();
        Assert.True(child.IsIn(CountingFamily.Lobby));
    });

    [Fact]
    public void Only_the_next_dot_joins_and_the_hand_points_it_out() => Play.Scene(CountingFamily.Dots, child =>
        child.OnlyTheNextJoins("1", "2", later: "3"));
}
