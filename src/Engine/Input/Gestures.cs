/*
 * Routes a pointer's press, moves, release, hover and wheel to handler components on nodes. Press
 * walks up from the target to choose the nodes and stores them on the Pointer; Move and Release
 * then address those same nodes, wherever the pointer has gone since. The class keeps no state of
 * its own, so Press must come before the other two. Calls to handlers go through Send, which runs
 * each one under the world's guard.
 */
namespace Brightnook.Engine;

/// <summary>Turns what a pointer does into calls on the handlers of the nodes concerned.</summary>
internal static class Gestures
{
    public static void Press(Pointer pointer)
    {
        pointer.Pressed = PressTaker(pointer.Target);
        pointer.Dragged = Nearest<IDragHandler>(pointer.Target);
        if (pointer.Dragged?.GetOrNull<ScrollView>() is { Enabled: true, SharesDrag: true } view)
        {
            // This second hit test skips the view's whole tree, so it finds what lies behind the
            // view and not the view's own content.
            var beneath = Pointers.HitTest(pointer.Position, passed: view.Node);
            (pointer.SharedPressed, pointer.SharedDragged) = (PressTaker(beneath), Nearest<IDragHandler>(beneath));
        }
        Send<IPressHandler, Pointer>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
        Send<IPressHandler, Pointer>(pointer.SharedPressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    public static void Move(Pointer pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured from where the press began, so a slow drift adds up; a distance of exactly
            // 30 is still no drag. Once begun, a drag lasts until the release, even if the pointer
            // comes back.
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) <= Pointers.DragThreshold)
                return;
            pointer.IsDragging = true;

            // A list that scrolls takes the touch over from the button that it began on.
            if (pointer.Dragged is not null && pointer.Pressed?.IsWithin(pointer.Dragged) == true && pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
            Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
            Send<IDragHandler, Pointer>(pointer.SharedDragged, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        // A node hidden in mid-drag hears no more moves, though its drag end is still sent on
        // release.
        if (pointer.Dragged is { ActiveInTree: true })
            Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        if (pointer.SharedDragged is { ActiveInTree: true })
            Send<IDragHandler, Pointer>(pointer.SharedDragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <param name="under">What the pointer is over as it lets go.</param>
    public static void Release(Pointer pointer, Node? under)
    {
        // Worked out before EndPress clears Pressed. A cancelled touch comes with a null node, and
        // a press that a drag took over has no Pressed left, so neither clicks.
        var clicked = PressTaker(under) == pointer.Pressed ? pointer.Pressed : null;
        EndPress(pointer);
        var shared = pointer.SharedPressed;
        pointer.SharedPressed = null;
        Send<IReleaseHandler, Pointer>(shared, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        Send<IClickHandler, Pointer>(clicked, pointer, static (handler, pointer) => handler.OnClick(pointer));
        if (!pointer.IsDragging)
            return;
        Send<IDragHandler, Pointer>(pointer.Dragged, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        Send<IDragHandler, Pointer>(pointer.SharedDragged, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    public static void Hover(Pointer pointer, Node? under)
    {
        var (left, entered) = (pointer.Hovered, Nearest<IHoverHandler>(under));
        // Moving between children of one hover handler's node changes nothing here, so it hears no
        // leave and enter.
        if (left == entered)
            return;
        pointer.Hovered = entered;
        Send<IHoverHandler, Pointer>(left, pointer, static (handler, pointer) => handler.OnHover(pointer, false));
        Send<IHoverHandler, Pointer>(entered, pointer, static (handler, pointer) => handler.OnHover(pointer, true));
    }

    public static void Wheel(Node? under, Vec2 notches) =>
        Send<IWheelHandler, Vec2>(Nearest<IWheelHandler>(under), notches, static (handler, notches) => handler.OnWheel(notches));

    private static void EndPress(Pointer pointer)
    {
        var pressed = pointer.Pressed;
        // Cleared first, so that when a drag has already ended the press, the EndPress in Release
        // sends nothing.
        pointer.Pressed = null;
        Send<IReleaseHandler, Pointer>(pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
    }

    /// <summary>
    /// Any one of the three handlers stops the climb, so a node that only hears releases also keeps
    /// the press from a click handler above it.
    /// </summary>
    private static Node? PressTaker(Node? node) =>
        node is null || Has<IPressHandler>(node) || Has<IReleaseHandler>(node) || Has<IClickHandler>(node) ? node : PressTaker(node.Parent);

    private static Node? Nearest<THandler>(Node? node) => node is null || Has<THandler>(node) ? node : Nearest<THandler>(node.Parent);

    /// <summary>
    /// Disabled components don't count, so the search goes on to the parent.
    /// </summary>
    private static bool Has<THandler>(Node node) => node.Components.Any(static component => component is THandler && component.Enabled);

    private static void Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        // A null node has nothing to loop over, so callers needn't check. Enabled is read just
        // before each call, so a handler can silence a later one on its node by disabling it.
        foreach (var component in node?.Components ?? [])
        {
            if (component is THandler handler and Component { Enabled: true, IsDestroyed: false })
                World.Current.Guard(static sent => sent.call(sent.handler, sent.argument), (call, handler, argument));
        }
    }
}
