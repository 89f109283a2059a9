/*
 * Plays the greenhouse from the menu through its five stages to the harvest, a replay and the way
 * back, and checks what happens to a tool let go in the wrong place. The Greenhouse helpers set
 * the pace: WaitForStage waits for a stage to be shown and unlocked, and WaitUntilFree for a step
 * within it. Each gesture needs such a wait first, because a stage that is still moving takes no
 * input.
 */
using Brightnook.Games.HappyFarm;

namespace Brightnook.Tests.HappyFarm;

public sealed class IndoorTests
{
    [Fact]
    public void The_greenhouse_grows_a_tomato_plant_from_soil_to_harvest_and_plays_again() => Play.FromMenu("HappyFarm", child =>
    {
        child.WaitUntil("the farm is named", () => child.Heard("MainVoiceover_16"));
        child.Snapshot("farmyard");
        child.Tap("Greenhouse");
        child.WaitForScene(HappyFarmFamily.Indoor);

        child.WaitForStage("Soil_Plant", 0);
        var pot = child.Find("Soil_Plant/PotAt").WorldPosition + (0, 1);
        child.Drag(child.Find("Soil_Plant/Tools/Tool").WorldPosition + (0, 1.5f), pot);
        // The state is still 0 when the finger lifts; it turns 1 only once the pouring is over,
        // which is what the next wait is for.
        Assert.Equal(0, child.Find<IndoorPlant>().currentState);
        child.WaitUntilFree<IndoorPlant>("the seeds are on the bar", plant => plant.currentState == 1);
        child.Snapshot("soil poured");
        // The same path now finds the next tool: the soil at state 0, the seeds at state 1.
        // Dragging before the wait above has ended would not move the seeds.
        child.Drag(child.Find("Soil_Plant/Tools/Tool").WorldPosition, pot);
        child.WaitUntil("the sprout is up", () => child.CanSee("Soil_Plant/Sprout"));
        child.Snapshot("sprout");

        child.WaitForStage("Fertilizer_Water", 1);
        child.Drag(child.Find("Fertilizer_Water/Tools/Tool").WorldPosition, pot);
        child.WaitUntilFree<IndoorGrow>("the can is on the bar", grow => grow.currentState == 1);
        child.Snapshot("fed");
        child.Drag(child.Find("Fertilizer_Water/Tools/Tool").WorldPosition, pot);

        child.WaitForStage("Pest", 2);
        child.Snapshot("pests");
        var pests = child.Find("Pest/Pests");
        // The children are looked up afresh each round, because a pest that is dealt with leaves
        // the list.
        while (pests.Children.FirstOrDefault(pest => pest.Active) is { } pest)
        {
            // Another pest may lie over this one and be the one touched; either way one fewer is left.
            var left = pests.ChildCount;
            if (IndoorPest.IsInsect(pest))
                child.Drag(pest.WorldPosition, child.Find("Pest/Jar").WorldPosition);
            else
                child.Tap(pest.WorldPosition);
            // Both parts matter: the count shows that this pest is gone, the lock that the next
            // one can be touched.
            child.WaitUntil("a pest is dealt with", () => !child.Find<IndoorPest>().animationLock && pests.ChildCount < left);
        }

        child.WaitForStage("Trim", 3);
        // The finger stays down from here to the Release below, so one stroke has to trim all the
        // branches.
        child.Press(child.Find("Trim/Tools/Tool").WorldPosition);
        foreach (var branch in child.Find("Trim/Branches").Children)
        {
            child.MoveTo(branch.WorldPosition + (3, 0));
            child.WaitUntil("the branch is bare", () => branch.ChildCount == 0);
        }
        child.Snapshot("trimming");
        child.Release();

        child.WaitForStage("Pick", 4);
        child.Snapshot("tomatoes");
        // The action does nothing while no tomato can be touched, and Repeat tries again until the
        // ending shows.
        child.Repeat("the harvest is in", () => child.CanSee("EndingScene"), () =>
        {
            if (child.Find("Pick/Tomatoes").Children.FirstOrDefault(tomato => tomato.Active && tomato.Get<Collider>().Enabled) is { } tomato)
                child.Drag(tomato.WorldPosition, child.Find("Pick/Basket/Picture").WorldPosition);
        }, seconds: 60);
        Assert.Equal(0, child.Find<IndoorPick>().syncCount);
        child.Snapshot("harvest");

        child.Tap("EndingScene/Panel/Replay");
        child.WaitForStage("Soil_Plant", 0);
        Assert.False(child.CanSee("EndingScene"));
        child.GoBack();
        child.WaitForScene(HappyFarmFamily.Lobby);
        // Drops what was heard so far, the greeting at the start included, so the check below
        // covers only the return to the farmyard.
        child.Forget();
        child.Wait(1.5f);
        Assert.False(child.Heard("MainVoiceover_16"));
        child.GoBack();
        child.WaitForMenu();
    });

    [Fact]
    public void A_tool_put_back_returns_to_the_bar_and_a_touch_that_slides_onto_it_takes_nothing() => Play.Scene(HappyFarmFamily.Indoor, child =>
    {
        child.WaitForStage("Soil_Plant", 0);
        var tool = child.Find("Soil_Plant/Tools/Tool");
        // The press begins 6 units beside the tool and only then slides onto it, so nothing may be
        // picked up.
        child.Drag(tool.WorldPosition + (-6, 0), tool.WorldPosition);
        Assert.Null(child.Find<IndoorPlant>().hitCollid);

        // Lets go far from the pot. The stage locks while the bag travels back, and the state must
        // still be 0 afterwards, as the step wasn't done.
        child.Drag(tool.WorldPosition, tool.WorldPosition + (-8, 4));
        Assert.True(child.Find<IndoorPlant>().animationLock);
        child.WaitUntilFree<IndoorPlant>("the bag is back", plant => plant.currentState == 0);
        Assert.True(child.CanSee("Soil_Plant/Tools/Tool"));
        Assert.Equal(0.35f, child.Find("Soil_Plant/SoilParent/Level").Y, 3);
    });
}

internal static class Greenhouse
{
    /// <summary>Waits until the farm shows its stage and takes input.</summary>
    public static void WaitForStage(this Child child, string stage, int index)
    {
        // currentState runs one ahead of the index: stage 0 is on at state 1, stage 4 at state 5.
        // A control that isn't there yet counts as not ready.
        child.WaitUntil($"the stage '{stage}' is on", () => child.Find<IndoorControl>() is { animationLock: false, currentState: var shown }
            && shown == index + 1 && child.CanSee("Farming/" + stage));
        // The stage can be in view while its own opening still runs, so its lock is waited for
        // separately.
        child.WaitUntil("the stage takes input", () => child.Find<IndoorControl>().Stage<FarmStage>() is { } shown && !IsLocked(shown));
    }

    /// <summary>
    /// The condition alone isn't enough, since the state may change before the movement ends.
    /// </summary>
    public static void WaitUntilFree<T>(this Child child, string what, Func<T, bool> condition) where T : FarmStage =>
        child.WaitUntil(what, () => child.Find<T>() is { } stage && stage.Node.ActiveInTree && condition(stage) && !IsLocked(stage));

    /// <summary>
    /// Stages with a tool bar are also locked until the bar has slid fully in. Types not named
    /// here, such as the picking stage, count as free.
    /// </summary>
    private static bool IsLocked(FarmStage stage) => stage switch
    {
        IndoorToolStage tools => tools.animationLock || tools.storeTrans[0].X != ToolBar.In,
        IndoorPest pest => pest.animationLock,
        IndoorTrim trim => trim.animationLock || trim.storeTrans[0].X != ToolBar.In,
        _ => false,
    };
}
