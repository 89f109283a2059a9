/*
 * Tests the counting game: its rounds and reward, the range of counts for each difficulty, which
 * touches count, and the layout of things and numbers. The first two tests play real rounds
 * through CountRound, which counts all that is shown and returns how many there were. The layout
 * test plays no round; it lays out each thing in each group and measures the resulting boxes with
 * Hidden, Reaches and Touch.
 */
using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class Counting123Tests
{
    [Fact]
    public void Five_rounds_earn_a_star() => Play.FromMenu("Counting", "Counting_123", child =>
    {
        child.Wait(2);
        child.Enter("Play");
        // The saved progress must still be 0 after the fifth round and rise only with the reward.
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

    /// <summary>
    /// Difficulties out of range act like the nearest end: -4 gives 1 to 5, and 99 gives 11 to 20
    /// just as 2 does.
    /// </summary>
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
            // This tap comes before the question is over, and the drag below does not begin on a
            // thing, so neither may bring up a number.
            child.Tap("Slot1");
            child.WaitUntil("the question is over", () => child.Find<CountingControl>().IsCounting);
            child.Drag(Spot.OnStage(0, -800), to: "Slot2");
            Assert.False(child.CanSee("Numbers/*"));

            // The drag counts Slot1, where it began, and not Slot3, where it ended. Touching Slot1
            // again adds nothing, so the number stays at 1.
            child.Drag("Slot1", to: "Slot3");
            child.Tap(child.Sees("Slot1")[0].WorldPosition);
            Assert.Equal("1", child.Reads("Numbers"));
        });

    [Fact]
    public void Every_count_keeps_its_things_and_their_numbers_on_the_stage_apart_and_in_sight() =>
        Play.Scene(CountingFamily.Counting123, child =>
        {
            var view = Camera.Main!.View;
            bool OnStage(Rect box) => view.Contains(box.Min) && view.Contains(box.Max);
            var groups = child.Find("Sizing/Game").Children;
            // Group by group there are 1 to 20 slots, so ChildCount is also the count that the
            // failure messages name.
            Assert.Equal(Enumerable.Range(1, 20), groups.Select(group => group.ChildCount));
            var hidden = new List<(string Where, float Share)>();
            foreach (var (thing, group) in CountedThings.All.SelectMany(thing => groups.Select(group => (thing, group))))
            {
                // Each case gets a node of its own for its numbers, destroyed at the end of the
                // pass so that they do not pile up in the scene.
                var numbers = child.Find("Sizing").Add(new Node("Counted"));
                var shape = thing.Shape();
                var slots = group.Children.Select(slot => slot.Rect.Transformed(slot.WorldMatrix)).ToList();
                // The shape's bounds are measured from its centre and At from a corner, so adding
                // Vec2.Half turns -0.5 to 0.5 into 0 to 1.
                var covered = slots.Select(slot => Rect.FromCorners(slot.At(shape.Bounds.Min + Vec2.Half), slot.At(shape.Bounds.Max + Vec2.Half))).ToList();
                var placed = CountingLayout.Discs(group, shape);
                var discs = group.Children.Select((slot, index) => CountingLayout.AddNumber(numbers, slot, index + 1, placed)["Disc"])
                    .Select(disc => disc.Rect.Transformed(disc.WorldMatrix)).ToList();
                var where = $"{thing.Name} at {group.ChildCount}";

                Assert.All(slots.Concat(discs), box => Assert.True(OnStage(box), where));
                // A slot overlaps itself, so exactly one match means that it overlaps no other.
                Assert.All(slots, slot => Assert.Single(slots, slot.Overlaps));
                foreach (var (index, disc) in discs.Index())
                {
                    Assert.True(disc.Height >= view.Height * 0.07f, $"{where}: the number is too small to read");
                    Assert.All(discs.Where((_, other) => other != index), other => Assert.False(Touch(disc, other), where));
                    Assert.All(slots.Where((_, other) => other != index), slot => Assert.False(Reaches(disc, slot), where));
                    // Clear air between a number and what the other things' pictures cover, however crowded the field.
                    Assert.All(covered.Where((_, other) => other != index), thing => Assert.False(Reaches(disc.Inflated(disc.Width * 0.1f), thing), where));
                    hidden.Add((where, Hidden(shape, slots[index], disc)));
                }
                numbers.Destroy();
            }
            // The shares are gathered over all cases and only the largest is tested, so a failure
            // names the worst case and not merely the first.
            var worst = hidden.MaxBy(thing => thing.Share);
            Assert.True(worst.Share <= 0.2f, $"{worst.Where}: a number hides {worst.Share:P0} of its thing");
        });

    /// <summary>The share of a thing's picture, drawn in <paramref name="slot"/>, that lies under the round disc.</summary>
    private static float Hidden(Contour shape, Rect slot, Rect disc)
    {
        // The slot is sampled at the centres of 60 by 60 cells, so the first point lies 0.5 / 60
        // of the slot's size in from its corner.
        const int Steps = 60;
        var (drawn, covered) = (0, 0);
        for (var x = 0; x < Steps; x++)
        {
            for (var y = 0; y < Steps; y++)
            {
                var share = new Vec2(x + 0.5f, y + 0.5f) / Steps;
                // Points outside the picture count neither as drawn nor as covered, which makes
                // the result a share of the picture and not of the slot.
                if (!shape.Contains(share - Vec2.Half))
                    continue;
                drawn++;
                if ((slot.At(share) - disc.Center).Length <= disc.Width / 2)
                    covered++;
            }
        }
        // The cast comes before the division, as whole numbers would turn each share below 1 into
        // 0. At least one sample must fall inside the shape, or this is 0 / 0.
        return (float)covered / drawn;
    }

    /// <summary>
    /// Finds the point of the box nearest to the disc's centre and compares its distance with the
    /// radius. A centre inside the box gives 0, which reaches it.
    /// </summary>
    private static bool Reaches(Rect disc, Rect box) => (box.Clamp(disc.Center) - disc.Center).Length < disc.Width / 2;

    /// <summary>
    /// Round discs touch when their centres are closer than the sum of their radii; discs that only
    /// meet at the edge still count as apart.
    /// </summary>
    private static bool Touch(Rect disc, Rect other) => (disc.Center - other.Center).Length < (disc.Width + other.Width) / 2;

    /// <summary>Counts what is shown, checks the word on the train, and waits for the things to go.</summary>
    private static int CountRound(Child child)
    {
        child.WaitUntil("the question is over", () => child.Find<CountingControl>().IsCounting);
        // The list is taken once, before the first tap, and its length is the number that the
        // train must spell.
        var slots = child.Sees("Slot*");
        foreach (var slot in slots)
        {
            child.Tap(slot);
            child.Wait(0.5f);
        }
        child.WaitUntilStill(child.WaitFor("Engine"));
        child.Snapshot($"counted {slots.Count}");
        // The wagons are found in the opposite order to the one in which the word is read, hence
        // Reverse.
        var word = string.Concat(child.Sees("Wagon*/Text").Reverse().Select(letter => letter.Get<Text>().Value));
        // Two translation keys are accepted for each count, for instance 1 and 1_f, since the
        // train may show the word of either.
        Assert.Contains(word, new[] { $"{slots.Count}", $"{slots.Count}_f" }.Select(LanguageSetting.getTranslate));
        child.WaitFor("Balloons/red", seconds: 5);
        // Without this wait the next round could take the old things for its own.
        child.WaitUntilGone("Slot*");
        return slots.Count;
    }
}
