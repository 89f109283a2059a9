/*
 * Switches the car and the walls on race events: the start shows the chosen car and the start
 * wall, the end announces completion and leaves just the end wall, and the incomplete-level events
 * show and hide the finish gate. Start has to run before the car is spawned or looked up, as the
 * index is 0 until then.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Shows the chosen car and keeps it between the walls at the two ends of the road.</summary>
public sealed class CarControl : RaceListener
{
    /// <summary>In the garage's order.</summary>
    public Node vehicles = null!;

    /// <summary>All hidden at first.</summary>
    public Node startWall = null!, finishGate = null!, endWall = null!;

    private int selectedVehicleIndex;

    public Node GetSelectedCarTransform() => vehicles[selectedVehicleIndex][0];

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnStartGame, SpawnVehicle);
        Listen(CarGameEvents.OnEndGame, MoveOut);
        Listen(CarGameEvents.OnIncompleteLevel, EnableWall2);
        Listen(CarGameEvents.OnExitIncompleteLevel, DisableWall2);
    }

    /// <summary>
    /// The saved number is clamped to the models there are: 7 among 5 gives 4. With no models the
    /// clamp throws.
    /// </summary>
    protected override void Start() => selectedVehicleIndex = VehicleKind.Car.Choice(vehicles.ChildCount);

    private void SpawnVehicle()
    {
        Log.Write($"spawn vehicle {selectedVehicleIndex} {vehicles[selectedVehicleIndex].Name}");
        vehicles[selectedVehicleIndex].Active = startWall.Active = true;
    }

    private void MoveOut()
    {
        CarGameEvents.OnLevelCompleteMethod();
        startWall.Active = finishGate.Active = false;
        endWall.Active = true;
    }

    private void EnableWall2() => finishGate.Active = true;
    private void DisableWall2() => finishGate.Active = false;
}
