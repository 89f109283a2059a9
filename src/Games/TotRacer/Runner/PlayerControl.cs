/*
 * Spawns one of the vehicles and glides it into place, then raises OnStartGame. That comes about
 * three seconds after Start: one of waiting, one standing, one gliding. OnEndGame starts the glide
 * out, and OnLevelComplete follows when it ends.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Drives a runner's vehicle in, which starts the race, and out at the finish, which completes it.</summary>
public sealed class PlayerControl(VehicleKind kind, IReadOnlyList<Func<Node>> vehicles) : RaceListener
{
    public const float MoveInPositionX = -32;
    private const float StayPositionX = -10, MoveOutPositionX = 32;
    private const float Seconds = 1;

    protected override void Subscribe() => Listen(CarGameEvents.OnEndGame, MoveOut);

    protected override void Start()
    {
        CentralControl.Instance.InitLoading(false);
        Invoke(SpawnVehicle, Seconds);
    }

    private void SpawnVehicle()
    {
        var vehicle = Node.Add(vehicles[kind.Choice(vehicles.Count)]());
        if (vehicle.GetAll<Animator>().FirstOrDefault() is { } rider)
            Invoke(() => rider.SetTrigger("Move"), Seconds);
        Invoke(MoveIn, Seconds);
    }

    private void MoveIn() => Glide(MoveInPositionX, StayPositionX).Then(CarGameEvents.OnStartGameMethod);
    private void MoveOut() => Glide(StayPositionX, MoveOutPositionX).Then(CarGameEvents.OnLevelCompleteMethod);

    /// <summary>
    /// Eases in and out: a quarter of the way through, t * t * (3 - 2 * t) is about 0.16, and
    /// halfway it is 0.5.
    /// </summary>
    private Tween Glide(float from, float to) => Node.Tween(Seconds, t => Node.X = Maths.Lerp(from, to, t * t * (3 - 2 * t)));
}
