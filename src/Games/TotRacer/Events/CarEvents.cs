namespace Brightnook.Games.TotRacer;

/// <summary>What on-screen drive buttons ask of a car, and whether a finger is on the screen.</summary>
public static class CarEvents
{
    public static readonly Signal<Action> OnMoveLeft = new();
    public static readonly Signal<Action> OnStopMoveLeftt = new();
    public static readonly Signal<Action> OnMoveRight = new();
    public static readonly Signal<Action> OnStopMoveRight = new();
    public static readonly Signal<Action> OnStopPress = new();
    public static readonly Signal<Action> OnStopUnpress = new();
    public static readonly Signal<Action> OnMove = new();
    public static readonly Signal<Action> OnIdle = new();

    public static void MoveLeftMethod() => OnMoveLeft.Listeners?.Invoke();
    public static void StopMoveLeftMethod() => OnStopMoveLeftt.Listeners?.Invoke();
    public static void MoveRightMethod() => OnMoveRight.Listeners?.Invoke();
    public static void StopMoveRightMethod() => OnStopMoveRight.Listeners?.Invoke();
    public static void StopPressMethod() => OnStopPress.Listeners?.Invoke();
    public static void StopUnpressMethod() => OnStopUnpress.Listeners?.Invoke();
    public static void MoveMethod() => OnMove.Listeners?.Invoke();
    public static void IdleMethod() => OnIdle.Listeners?.Invoke();
}
