/*
 * Plays the field through its seven stages, from litter to harvest, and checks that litter dropped
 * over the wrong bin goes home. WaitForField holds each test back until a stage is shown and meets
 * the given condition, then returns it, so that the test can watch its locks and counters. Most
 * stages lock themselves while something moves, and the waits between gestures follow those locks.
 */
using Brightnook.Games.HappyFarm;

namespace Brightnook.Tests.HappyFarm;

public sealed class OutdoorTests
{
    [Fact]
    public void The_field_is_cleared_dug_sown_watered_and_harvested() => Play.Scene(HappyFarmFamily.Lobby, child =>
    {
        child.Tap("Field");
        child.WaitForScene(HappyFarmFamily.Outdoor);
        var farm = child.Find<OutdoorControl>();

        child.WaitForField<OutdoorClean>(0, clean => !clean.animationLock);
        child.Snapshot("litter");
        // Of the things under the finger the topmost is taken, so the one on top goes first.
        while (child.Find("Clean/Litter").Children.LastOrDefault(item => item.Active && item.Get<Collider>().Enabled) is { } item)
        {
            // Litter and bins share their names, so the item's name finds its bin.
            child.Drag(item.WorldPosition, child.Find($"Clean/Bins/{item.Name}").WorldPosition + (0, 0.5f));
            // The collider goes off as soon as the bin takes the thing. The loop depends on this
            // too: it picks only litter whose collider is on, so it ends when everything is
            // sorted.
            Assert.False(item.Get<Collider>().Enabled);
        }
        child.Snapshot("cleared");

        child.WaitForField<OutdoorRake>(1, rake => !rake.animationLock);
        child.Snapshot("clods");
        var rake = child.Find("Rake/Handle").WorldPosition;
        // Added to each target below, so that the rows can be given as places on the land while
        // the finger holds the handle.
        var offset = child.Find<OutdoorRake>().initOffset;
        child.Press(rake);
        // Three sweeps from left to right in one stroke; the finger stays down on the way back to
        // the next row.
        foreach (var row in new[] { -5.1f, -3f, -0.9f })
        {
            child.MoveTo(new Vec2(-12, row) + offset);
            child.MoveTo(new Vec2(12, row) + offset);
        }
        child.Snapshot("raked");
        child.Release();
        child.WaitUntil("the field is raked", () => !child.Find("Rake/Land/Top").Active);

        var dig = child.WaitForField<OutdoorDig>(2, digging => !digging.animationLock);
        // Every tap digs a hole, though each tap ends while the shovel still swings.
        foreach (var spot in child.Find("Dig/Spots").Children)
        {
            child.WaitUntil("the row shows", () => spot.Active);
            for (var hole = 0; hole < 3; hole++)
            {
                child.Tap(spot["Mark"].WorldPosition);
                child.WaitUntil("the hole is dug", () => spot["Line"].Children[hole].Active && !dig.animationLock);
            }
            // The cover comes after the third hole, and the next row is waited for before it is
            // dug.
            child.WaitUntil("the row is covered", () => spot["Cover"].Active);
        }
        child.Snapshot("dug");

        var plant = child.WaitForField<OutdoorPlant>(3, sow => !sow.animationLock);
        child.Snapshot("packets");
        // The position is the hole and the value the crop: hole 0 gets crop 2, hole 1 crop 0, hole
        // 2 crop 3. The farm must remember them in that order.
        int[] sown = [2, 0, 3];
        foreach (var (hole, kind) in sown.Index())
        {
            child.Drag(child.Find($"Plant/SeedBar/{Crops.Names[kind]}").WorldPosition, child.Find($"Plant/Holes/Hole{hole}").WorldPosition);
            child.WaitUntil("the seed is sown", () => !plant.animationLock);
        }
        Assert.Equal([2, 0, 3], farm.selectedPlant);
        child.WaitUntil("the piles have grown", () => plant.currentState == 1 && !plant.animationLock);
        // Nine taps go round the holes as 0, 1, 2, 0 and so on, so each pile is hit three times.
        // Only then does the state become 2 and the labels come up.
        for (var hit = 0; hit < 9; hit++)
        {
            child.Tap(child.Find($"Plant/Holes/Hole{hit % 3}/Pile").WorldPosition);
            child.WaitUntil("the soil has fallen", () => !plant.animationLock);
        }
        child.WaitUntil("the labels are up", () => plant.currentState == 2 && !plant.animationLock);
        child.Snapshot("labels");
        for (var slot = 0; slot < 3; slot++)
        {
            // The stage's selectedPlant gives the hole that belongs to a label's slot, unlike the
            // farm's list of the same name, which gives the crop sown in each hole.
            var hole = plant.selectedPlant[slot];
            child.Drag(child.Find($"Plant/LabelBar/Slot{slot}").WorldPosition, child.Find($"Plant/Holes/Hole{hole}/Spot").WorldPosition);
            // Animation 7 also ends the wait, even with the lock on, so the loop doesn't depend on
            // the stage unlocking after the last label.
            child.WaitUntil("the label is on", () => !plant.animationLock || plant.currentAnimation == 7);
        }

        var water = child.WaitForField<OutdoorWater>(4, can => !can.animationLock);
        child.Snapshot("watering");
        for (var n = 0; n < 3; n++)
        {
            // syncCount counts the plants already watered, so round n starts only when n are done
            // and the can is free again.
            child.WaitUntil("the can is back", () => water.syncCount == n && !water.animationLock);
            child.Press(child.Find("Water/Tools/Can").WorldPosition);
            child.MoveTo(Spot.OnStage(300, 300));
            // Here the lock is the signal to let go: it comes on when the plant has had enough,
            // while the finger is still down.
            child.WaitUntil("the plant has had enough", () => water.animationLock);
            child.Release();
        }

        child.WaitForField<OutdoorPest>(5, _ => true);
        child.Snapshot("pests");
        var pests = child.Find<OutdoorPest>();
        // A squashed insect leaves null in its place, so the work is over when only nulls remain.
        child.Repeat("every insect is squashed", () => pests.storeRenderer.All(insect => insect is null), () =>
        {
            if (pests.storeRenderer.FirstOrDefault(insect => insect is not null) is { } insect)
                child.Tap(insect.Node.WorldPosition);
        });

        var pick = child.WaitForField<OutdoorPick>(6, basket => !basket.animationLock);
        child.Snapshot("harvest");
        // Searches the holes afresh each time for a fruit still active; its name tells which
        // basket it goes into.
        while (child.Find("Pick/Holes").Children.SelectMany(hole => hole["Fruits"].Children).FirstOrDefault(fruit => fruit.Active) is { } fruit)
        {
            var basket = child.Find("Pick/Baskets").Children.First(basket => basket.Name == fruit.Name);
            child.Drag(fruit.WorldPosition, basket.WorldPosition);
            child.WaitUntil("the fruit is in", () => !pick.animationLock);
        }
        child.WaitUntil("the ending shows", () => child.CanSee("EndingScene"));
        child.Snapshot("ending");
        child.Tap("EndingScene/Panel/Home");
        child.WaitForScene(HappyFarmFamily.Lobby);
    });
}

public sealed class OutdoorEdgeTests
{
    [Fact]
    public void Litter_over_the_wrong_bin_only_lifts_its_lid_and_flies_home_and_a_slide_onto_litter_takes_nothing() =>
        Play.Scene(HappyFarmFamily.Outdoor, child =>
        {
            var clean = child.WaitForField<OutdoorClean>(0, stage => !stage.animationLock);
            // The last child lies on top, so a press at its place takes this one and not a
            // neighbour.
            var item = child.Find("Clean/Litter").Children[^1];
            var home = item.Position;
            // The next bin round is wrong whatever the item: from 0 to 1, from 2 back to 0.
            var wrong = (OutdoorClean.BinOf(item.Name) + 1) % 3;
            var bin = child.Find("Clean/Bins").Children[wrong];
            child.Press(item.WorldPosition);
            child.MoveTo(new Vec2(bin.WorldPosition.X, 2));
            child.MoveTo(bin.WorldPosition + (0, 0.5f));
            // The finger is still down, so the lid opens for litter held over it, even at the
            // wrong bin.
            child.WaitUntil("the lid opens", () => clean.coverCount[wrong] > 0.5f);
            child.Release();
            Assert.Equal(12, clean.syncCount);
            // The collider comes back on only when the flight home is over, so the position is
            // compared after that.
            child.WaitUntil("the thing is home", () => item.Get<Collider>().Enabled);
            Assert.Equal(home, item.Position);
            child.WaitUntil("the lid is shut", () => clean.coverCount[wrong] == 0);

            child.Drag(Spot.OnStage(-1700, -900), item.WorldPosition);
            Assert.Null(clean.hitCollid);
        });
}

internal static class Field
{
    /// <summary>Waits until the field shows its stage and the stage is ready.</summary>
    public static T WaitForField<T>(this Child child, int index, Func<T, bool> ready) where T : FarmStage
    {
        // State is index plus one, as in the greenhouse. The caller's condition is tried last,
        // once the stage exists and is active, so it is never given null.
        child.WaitUntil($"stage {index} is on", () => child.Find<OutdoorControl>() is { animationLock: false, currentState: var shown }
            && shown == index + 1 && child.Find<T>() is { } stage && stage.Node.ActiveInTree && ready(stage));
        return child.Find<T>();
    }
}
