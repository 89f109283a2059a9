/*
 * Driving direction for CarMovement and VehicleController, which keep braking in flags of their
 * own.
 */
namespace Brightnook.Games.TotRacer;

public enum CarState
{
    Idle,
    Left,
    Right,
    Stop,
}
