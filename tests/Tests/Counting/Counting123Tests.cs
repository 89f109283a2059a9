using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class Counting123Tests
{
    [Fact]
    public void Five_rounds_earn_a_star() => Play.FromMenu("Counting", "Counting_123", child =>
    {
        child.Wait(2);
        child.Enter("Play");
        for (var round = 1; round <= 5; round++)
        {
            Assert.InRange(CountRound(child), 1, 5);
            Assert.Equal(0, child.SavedProfile.giftProgress);
        }
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.GoBack();
        Assert.True(child.IsIn(CountingFamily.Lobby));
    });

    [Theory]
    [InlineData("ES", 2, 11, 20)]
    [InlineData("DE", 1, 6, 10)]
    [InlineData("FR", -4, 1, 5)]
    [InlineData("EN", 99, 11, 20)]
    public void The_difficulty_sets_the_counts_in_any_language(string language, int difficulty, int least, int most) =>
        Play.With(language, profile: player => player.countingDiff = difficulty).Scene(CountingFamily.Counting123, child =>
        {
            for (var round = 0; round < 4; round++)
                Assert.InRange(CountRound(child), least, most);
        });

    [Fact]
    public void A_thing_counts_once_and_only_when_it_is_touched_after_the_question() =>
        Play.With(profile: player => player.countingDiff = 1).Scene(CountingFamily.Counting123, child =>
        {
            child.Tap("Slot1");
            child.WaitUntil("the question is over", () => child.Find<CountingControl>().IsCounting);
            child.Drag(Spot.OnStage(0, -800), to: "Slot2");
            Assert.False(child.CanSee("Numbers/*"));

            child.Drag("Slot1", to: "Slot3");
            child.Tap(child.Sees("Slot1")[0].WorldPosition);
            Assert.Equal("1", child.Reads("Numbers"));
        });

    [Fact]
    public void No_slot_overlaps_another_or_leaves_the_stage() => Play.Scene(CountingFamily.Counting123, child =>
    {
        var groups = child.Find("Sizing/Game").Children;
        Assert.Equal(Enumerable.Range(1, 20), groups.Select(group => group.ChildCount));
        foreach (var slots in groups.Select(group => group.Children.Select(slot => slot.Rect.Transformed(slot.WorldMatrix)).ToList()))
        {
            Assert.All(slots, slot => Assert.Single(slots, slot.Overlaps));
            Assert.All(slots, slot => Assert.True(Camera.Main!.View.Contains(slot.Min) && Camera.Main.View.Contains(slot.Max)));
        }
    });

    /// <summary>Counts what is shown, checks the word on the train, and waits for the things to go.</summary>
    private static int CountRound(Child child)
    {
        child.WaitUntil("the question is over", () => child.Find<CountingControl>().IsCounting);
        var slots = child.Sees("Slot*");
        foreach (var slot in slots)
        {
            child.Tap(slot);
            child.Wait(0.5f);
        }
        child.WaitUntilStill(child.WaitFor("Engine"));
        child.Snapshot($"counted {slots.Count}");
        var word = string.Concat(child.Sees("Wagon*/Text").Reverse().Select(letter => letter.Get<Text>().Value));
        Assert.Contains(word, new[] { $"{slots.Count}", $"{slots.Count}_f" }.Select(LanguageSetting.getTranslate));
        child.WaitFor("Balloons/red", seconds: 5);
        child.WaitUntilGone("Slot*");
        return slots.Count;
    }
}
