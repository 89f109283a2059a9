/*
 * Plays the mechanic's job from the lobby to its ending. The scene first drops a tool at the wrong
 * place, which must refuse it, then takes three tools to the places that share their names.
 * `job.animationLock` tells whether a tool is still at work.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class MechanicTests
{
    [Fact]
    public void The_mechanic_mends_each_place_with_the_tool_of_its_name() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Mechanic");
        Assert.False(child.Heard("Mechanic"));
        child.Dress();

        var job = child.WaitUntilFound<MechanicControl>();
        child.Snapshot("the garage");

        // A tool at another tool's place goes back to the board.
        child.Drag("Tools/Nut", child.Find("Targets/Wrench").WorldPosition);
        Assert.Equal(0, job.Mended);
        Assert.True(child.CanSee("Tools/Nut"));

        foreach (var (tool, seconds) in new[] { ("Wrench", 2.5f), ("Nut", 3), ("Screwdriver", 2.5f) })
        {
            var home = child.Find($"Tools/{tool}").Position;
            child.Drag($"Tools/{tool}", child.Find($"Targets/{tool}").WorldPosition);
            Assert.True(job.animationLock, $"the {tool} works");
            // The lock must still hold 0.1 second before the listed time, so the Nut is checked
            // after 2.9 seconds; the wait below takes up the remainder.
            child.Wait(seconds - 0.1f);
            Assert.True(job.animationLock, $"the {tool} still works");
            child.WaitUntil($"the {tool} is back", () => !job.animationLock);
            Assert.Equal(home, child.Find($"Tools/{tool}").Position);
            child.WaitFor($"Targets/{tool}/Cover", seconds: 1);
        }
        child.WaitForEnding();
        Assert.Equal(3, job.Mended);
        child.Snapshot("the car is mended");
    });
}
