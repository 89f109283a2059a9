/*
 * Passes driving input to whatever steers a car, without either side knowing the other. Each event
 * is a Signal held per world and created by its factory; the public property looks up the current
 * world's one on each access. Listeners join through that property, and the methods at the end
 * raise the events.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>What on-screen drive buttons ask of a car, and whether a finger is on the screen.</summary>
public static class CarEvents
{
    public static Signal<Action> OnMoveLeft => onMoveLeft.Current;

    /// <summary>
    /// Since the hub belongs to a world, not to a scene, a listener stays on it until removed.
    /// </summary>
    private static readonly PerWorld<Signal<Action>> onMoveLeft = new(() => new());
    public static Signal<Action> OnStopMoveLeftt => onStopMoveLeftt.Current;

    private static readonly PerWorld<Signal<Action>> onStopMoveLeftt = new(() => new());
    public static Signal<Action> OnMoveRight => onMoveRight.Current;

    private static readonly PerWorld<Signal<Action>> onMoveRight = new(() => new());
    public static Signal<Action> OnStopMoveRight => onStopMoveRight.Current;

    private static readonly PerWorld<Signal<Action>> onStopMoveRight = new(() => new());
    public static Signal<Action> OnStopPress => onStopPress.Current;

    private static readonly PerWorld<Signal<Action>> onStopPress = new(() => new());
    public static Signal<Action> OnStopUnpress => onStopUnpress.Current;

    private static readonly PerWorld<Signal<Action>> onStopUnpress = new(() => new());
    public static Signal<Action> OnMove => onMove.Current;

    private static readonly PerWorld<Signal<Action>> onMove = new(() => new());
    public static Signal<Action> OnIdle => onIdle.Current;

    private static readonly PerWorld<Signal<Action>> onIdle = new(() => new());

    /// <summary>
    /// With no listeners, Listeners is null and raising does nothing. Nothing is stored either, so
    /// a listener that joins later does not learn of a button already held.
    /// </summary>
    public static void MoveLeftMethod() => OnMoveLeft.Listeners?.Invoke();
    public static void StopMoveLeftMethod() => OnStopMoveLeftt.Listeners?.Invoke();
    public static void MoveRightMethod() => OnMoveRight.Listeners?.Invoke();
    public static void StopMoveRightMethod() => OnStopMoveRight.Listeners?.Invoke();
    public static void StopPressMethod() => OnStopPress.Listeners?.Invoke();
    public static void StopUnpressMethod() => OnStopUnpress.Listeners?.Invoke();
    public static void MoveMethod() => OnMove.Listeners?.Invoke();
    public static void IdleMethod() => OnIdle.Listeners?.Invoke();
}
