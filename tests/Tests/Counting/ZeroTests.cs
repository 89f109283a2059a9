/*
 * Plays the zero game, where fireflies are dragged into numbered jars until each holds its number
 * and only the jar for zero stays empty. The first test goes through to the star and a replay; the
 * second tries drops that must be refused and checks where the hint leads.
 */
using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class ZeroTests
{
    [Fact]
    public void Filling_the_jars_and_finding_the_empty_one_earns_a_star() => Play.FromMenu("Counting", "Counting_Zero", child =>
    {
        child.WaitToHear("Catch the fireflies");
        // The jars are filled out of order, and together take 3 + 1 + 5 + 2 + 4 = 15 fireflies,
        // the number that must be back after playing again.
        foreach (var jar in new[] { 3, 1, 5, 2, 4 })
            Fill(child, jar);
        child.WaitToHear("Touch the empty jar");
        child.Snapshot("only the empty jar is open");

        child.Tap("Jars/0");
        child.WaitToHear("You have learned about zero");
        child.Wait(1);
        child.Snapshot("the ending");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);

        child.Enter("PlayAgain");
        Assert.Equal(15, child.Sees("Fireflies/*").Count);
        child.GoBack();
        Assert.True(child.IsIn(CountingFamily.Lobby));
    });

    [Fact]
    public void A_jar_takes_no_more_than_its_number_and_the_hint_leads_to_one_with_room() => Play.Scene(CountingFamily.Zero, child =>
    {
        Fill(child, 1);
        Fill(child, 2);
        child.Drag("Fireflies/*", to: "Jars/1");
        child.Drag("Fireflies/*", to: "Jars/0");
        child.Tap("Jars/0");
        // Jars 1 and 2 keep their exact numbers and jar 0 stays empty, so both extra drops were
        // refused.
        Assert.Equal([0, 1, 2, 0, 0, 0], child.Sees<FireflyJar>().Select(jar => jar.Count));
        Assert.All(child.Sees("Fireflies/*"), firefly => Assert.True(firefly.WorldPosition.Y > -1, "it is back in the sky"));

        // The hint is kept while it is visible and measured once it has gone, so its position is
        // where its way ended: jar 3, the first one with room.
        var hand = child.WaitFor("Hint");
        child.WaitUntilGone("Hint");
        Assert.InRange(Vec2.Distance(hand.WorldPosition, child.Find("Jars/3").WorldPosition), 0, 0.2f);
        Assert.False(child.CanSee("Jars/0/Lid"));
    });

    /// <summary>
    /// The jar's number serves both as its name and as the count of fireflies it takes.
    /// </summary>
    private static void Fill(Child child, int jar)
    {
        for (var firefly = 0; firefly < jar; firefly++)
            child.Drag("Fireflies/*", to: $"Jars/{jar}");
    }
}
