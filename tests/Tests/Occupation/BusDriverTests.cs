/*
 * Plays the bus driver's job from the lobby to its ending: tries the wiper and the gear stick on
 * the way, then opens the door at three stops and waits for each passenger to board.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class BusDriverTests
{
    [Fact]
    public void The_bus_stops_three_times_and_the_door_lets_each_passenger_in() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("BusDriver");
        child.Dress();
        var job = child.WaitUntilFound<BusDriverControl>();
        child.Snapshot("the street");

        // The wipers and the gear stick work while the bus drives; the door does nothing between stops.
        child.Tap("Wiper/Button");
        child.Wait(0.5f);
        Assert.NotEqual(0, child.Find("WiperLeft").Rotation);
        child.Tap("Animation(Clone)/Stick");
        Assert.True(job.IsFast);
        child.Tap("Animation(Clone)/Stick");
        // The second tap undoes the first, so the drive to the stops goes on with IsFast false.
        Assert.False(job.IsFast);

        for (var passenger = 1; passenger <= 3; passenger++)
        {
            child.WaitUntil($"the bus is at stop {passenger}", () => job.IsWaitingAtStop, seconds: 15);
            if (passenger == 1)
                child.Snapshot("the first stop");
            child.Tap("Door/Button");
            // Boarded has to reach the passenger's number before the loop looks for the next stop.
            child.WaitUntil($"passenger {passenger} is on board", () => job.Boarded == passenger);
        }
        child.WaitForEnding();
        child.Snapshot("three passengers");
    });
}
