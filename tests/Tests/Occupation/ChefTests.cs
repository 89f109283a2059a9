/*
 * Plays the chef's job from the lobby to its ending. The job's Phase leads the way: the pan and
 * box are set out first, phase 1 takes the four ingredients, and phase 2 is the stirring. Count
 * starts again for the stirring, so it means things placed at first and strokes later.
 */
using Brightnook.Games.Occupation;
using Spot = Brightnook.Driver.Spot;

namespace Brightnook.Tests.Occupation;

public sealed class ChefTests
{
    [Fact]
    public void The_chef_sets_out_the_pan_and_box_pours_four_ingredients_and_stirs_the_dish() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Chef");
        child.Dress();
        var job = child.WaitUntilFound<ChefControl>();
        child.Snapshot("the kitchen");

        // Things are put the moment they touch a place, before the finger is lifted.
        child.Press("ChoosePanel/ItemBox");
        child.MoveTo(Spot.OnStage(1400, 500));
        child.MoveTo(Spot.OnStage(-1300, 500));
        child.MoveTo(child.Find("Animation(Clone)/PlaceB").WorldPosition);
        // Checked before Release, to show that touching the place is enough.
        Assert.Equal(1, job.Count);
        child.Release();
        child.Drag("ChoosePanel/ItemPan", child.Find("Animation(Clone)/PlaceA").WorldPosition);
        child.WaitUntil("the ingredients are ready", () => job.Phase == 1 && !job.animationLock);

        var pan = child.Find("Animation(Clone)/Pan").WorldPosition;
        foreach (var ingredient in new[] { "Oil", "Spagetti", "Tomato", "Butter" })
        {
            child.WaitUntil("the pan is free", () => !job.animationLock);
            child.Drag($"Box/{ingredient}", pan);
        }
        child.WaitUntil("the spoon is ready", () => job.Phase == 2 && !job.animationLock);
        child.Snapshot("ready to stir");

        // A resting finger doesn't stir.
        child.Press(pan);
        child.MoveTo(pan + (1, 0));
        child.Wait(2);
        Assert.Equal(0, job.Count);
        // The finger stays down and sweeps across the pan until three strokes count. The limit of
        // 20 ends the loop if none do, and the check after it then fails.
        for (var stroke = 0; stroke < 20 && job.Count < 3; stroke++)
        {
            child.MoveTo(pan + (-2, 0.5f));
            child.MoveTo(pan + (2, -0.5f));
        }
        child.Release();
        Assert.Equal(3, job.Count);
        child.WaitForEnding();
        child.Snapshot("the dish is done");
    });
}
