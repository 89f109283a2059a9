using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>
/// The mouse and the fingers. Their events are queued as they come, in stage coordinates, and each pointer is given at most one a
/// tick. So none is lost, and the physics sees a press before its first move or its release, however quick the tap was.
/// </summary>
public sealed class Pointers : ITickService
{
    /// <summary>How far a press must travel, in canvas units, to become a drag; generous, since small fingers wobble.</summary>
    public const float DragThreshold = 30;

    private readonly List<Signal> queue = [];
    private readonly List<Pointer> touches = [];
    private readonly List<int> served = [];
    private readonly Pointer restingMouse = new(Pointer.Mouse, Vec2.Zero);

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>A press, with the node that it hit or null, before any handler hears of it.</summary>
    public event Action<Pointer>? Pressed;

    /// <summary>The pointers that are down, and those that went up in this tick, oldest first. The held mouse is one of them.</summary>
    public static ReadOnlySpan<Pointer> Touches => CollectionsMarshal.AsSpan(World.Current.Service<Pointers>().touches);

    public TickPhase Phase => TickPhase.Input;

    /// <summary>Every event so far has been delivered.</summary>
    public bool IsIdle => queue.Count == 0;

    /// <summary>The node that a press at this point of the stage would hit.</summary>
    /// <param name="passed">A tree to look through, as if it weren't there.</param>
    public static Node? HitTest(Vec2 stagePoint, Node? passed = null)
    {
        var test = new HitTest(Camera.Main?.StageToWorld(stagePoint) ?? stagePoint, passed);
        foreach (var root in World.Current.Roots)
            test.Visit(root);
        return test.Topmost;
    }

    public void Press(int id, Vec2 at) => queue.Add(new Signal(Kind.Press, id, at));

    public void Move(int id, Vec2 at)
    {
        var last = queue.Count - 1;
        while (last >= 0 && queue[last].Id != id)
            last--;
        if (last >= 0 && queue[last].Kind == Kind.Move)
            queue[last] = queue[last] with { At = at };
        else
            queue.Add(new Signal(Kind.Move, id, at));
    }

    public void Release(int id, Vec2 at)
    {
        // What the pointer reached last must be touched before it lets go.
        Move(id, at);
        queue.Add(new Signal(Kind.Release, id, at));
    }

    /// <summary>Ends every touch where it is, without a click.</summary>
    public void Cancel() => queue.Add(new Signal(Kind.Cancel, Pointer.Mouse, Vec2.Zero));

    public void Wheel(Vec2 at, Vec2 notches) => queue.Add(new Signal(Kind.Wheel, Pointer.Mouse, at, notches));

    public void Tick()
    {
        touches.RemoveAll(static touch => touch.JustReleased);
        foreach (var touch in touches)
            touch.Delta = Vec2.Zero;

        served.Clear();
        while (queue.Count > 0 && !MustWait(queue[0]))
        {
            var signal = queue[0];
            queue.RemoveAt(0);
            if (Deliver(signal))
                served.Add(signal.Id);
        }
    }

    private bool MustWait(Signal signal) => signal.Kind == Kind.Cancel ? served.Count > 0 : served.Contains(signal.Id);

    /// <summary>False when no touch changed, so that the pointer's turn in this tick isn't used up.</summary>
    private bool Deliver(Signal signal)
    {
        switch (signal.Kind, Held(signal.Id))
        {
            case (Kind.Press, null):
                var pointer = new Pointer(signal.Id, signal.At) { Target = HitTest(signal.At) };
                touches.Add(pointer);
                World.Current.Guard(() => Pressed?.Invoke(pointer));
                Gestures.Hover(Hoverer(pointer), pointer.Target);
                Gestures.Press(pointer);
                return true;
            case (Kind.Press, { } stale):
                // Its release never came; end that touch first.
                queue.Insert(0, signal);
                End(stale, cancelled: true);
                return true;
            case (Kind.Move, { } touch) when touch.Position != signal.At:
                (touch.Delta, touch.Position) = (signal.At - touch.Position, signal.At);
                Gestures.Hover(Hoverer(touch), HitTest(signal.At));
                Gestures.Move(touch);
                return true;
            case (Kind.Move, null) when signal.Id == Pointer.Mouse:
                restingMouse.Position = signal.At;
                Gestures.Hover(restingMouse, HitTest(signal.At));
                return false;
            case (Kind.Release, { } touch):
                End(touch, cancelled: false);
                return true;
            case (Kind.Cancel, _):
                foreach (var touch in touches.Where(touch => !touch.JustReleased).ToList())
                    End(touch, cancelled: true);
                return true;
            case (Kind.Wheel, _):
                Gestures.Wheel(HitTest(signal.At), signal.Notches);
                return false;
            default:
                return false;
        }
    }

    private Pointer? Held(int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id && !touch.JustReleased)
                return touch;
        }
        return null;
    }

    /// <summary>The mouse hovers between its touches too, so one object keeps its hover across them.</summary>
    private Pointer Hoverer(Pointer touch)
    {
        if (touch.Id != Pointer.Mouse)
            return touch;
        restingMouse.Position = touch.Position;
        return restingMouse;
    }

    private void End(Pointer touch, bool cancelled)
    {
        (touch.JustReleased, touch.IsCancelled) = (true, cancelled);
        Gestures.Release(touch, cancelled ? null : HitTest(touch.Position));
        if (cancelled || touch.Id != Pointer.Mouse)
            Gestures.Hover(Hoverer(touch), null);
    }

    private readonly record struct Signal(Kind Kind, int Id, Vec2 At, Vec2 Notches = default);
}
