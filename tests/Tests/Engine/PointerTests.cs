/*
 * Feeds presses, moves and releases to Pointers and checks which handlers hear them and in which
 * order. The handlers write to one shared list, heard; Gesture only hands over input, and Settle
 * ticks the World until Pointers is idle, so the list is complete only after Settle.
 */
namespace Brightnook.Tests.Engine;

public sealed class PointerTests : WorldTest
{
    private readonly List<string> heard = [];
    private readonly Node canvas;
    private readonly Pointers pointers;

    public PointerTests()
    {
        canvas = World.Add(new Node("Root") { new Node("Camera") { new Camera() }, new Node("Canvas") { new Canvas() } })["Canvas"];
        pointers = World.Service<Pointers>();
    }

    [Fact]
    public void Ten_clicks_within_one_frame_all_arrive_even_with_a_wobble()
    {
        canvas.Add(Target("Pad").With(new Dragger(heard)));
        // No Tick runs between the gestures, so all ten wait together. The wobble of 10 by 5 units
        // must not count as a drag, or the click would be lost.
        for (var i = 0; i < 10; i++)
            Gesture((0, 0), (10, 5));
        Assert.Equal(Enumerable.Repeat("press Pad, release Pad, click Pad", 10), Settle().Chunk(3).Select(click => string.Join(", ", click)));
    }

    [Fact]
    public void A_press_and_what_it_touches_are_delivered_before_its_move_and_its_release()
    {
        var probe = new Node("Probe") { new Body(BodyKind.Kinematic), new CircleCollider(5) { Enabled = false }, new Feeler(heard) };
        canvas.Add([Target("Pad").With(new Dragger(heard)), new Node("Jar") { new CircleCollider(50) }, probe]);
        // The probe's collider starts disabled and is switched on by the press. Both colliders are
        // centred on the same point, so the touch must be heard before the drag goes on.
        pointers.Pressed += _ => probe.Get<Collider>().Enabled = true;
        Gesture((0, 0), (100, 0), (200, 0), (900, 0));
        // The moves to 100, 200 and 900 arrive as one drag to the last place, and a dragged pad
        // gets no click.
        Assert.Equal(["press Pad", "touch Jar", "drag to 900", "release Pad", "drop"], Settle());
    }

    [Fact]
    public void A_list_takes_a_drag_over_from_the_button_that_it_began_on()
    {
        canvas.Add(new Node("List") { new Dragger(heard), Target("Card") });
        Gesture((0, 0), (100, 0));
        Assert.Equal(["press Card", "release Card", "drag to 100", "drop"], Settle());
    }

    [Fact]
    public void Losing_the_focus_ends_every_touch_without_a_click()
    {
        canvas.Add(Target("Pad"));
        pointers.Press(0, (0, 0));
        pointers.Press(1, (50, 0));
        pointers.Cancel();
        // This touch has already ended through Cancel, so its release must add nothing to the
        // list.
        pointers.Release(0, (0, 0));
        Assert.Equal(["press Pad", "press Pad", "release Pad", "release Pad"], Settle());
    }

    [Fact]
    public void The_target_drawn_in_front_is_hit_unless_it_is_clipped_hidden_or_lets_the_pointer_through()
    {
        // Hidden and Faint lie on the top layer and would win if they took the pointer. The window
        // is 100 wide and clips Inside to 50 units each way, so at x = 100 the hit falls to Front,
        // whose order beats Later.
        canvas.Add([
            new Node("Raised", order: 1) { Target("Front") },
            Target("Later"),
            Target("Hidden").Set(node => node.Layer = Layer.Top).Hidden(),
            new Node("Ghost", layer: Layer.Top) { new Group { TakesPointer = false }, Target("Faint") },
            new Node("Window", size: (100, 100), layer: Layer.High) { new ClipRect(), Target("Inside") },
        ]);
        Assert.Equal(("Inside", "Front"), (Pointers.HitTest((0, 0))?.Name, Pointers.HitTest((100, 0))?.Name));
    }

    private Node Target(string name) => new(name, size: (400, 400)) { new HitArea(), new Presser(heard) };

    private void Gesture(params Vec2[] path)
    {
        pointers.Press(Pointer.Mouse, path[0]);
        foreach (var point in path)
            pointers.Move(Pointer.Mouse, point);
        pointers.Release(Pointer.Mouse, path[^1]);
    }

    private List<string> Settle()
    {
        while (!pointers.IsIdle)
            Tick();
        return heard;
    }

    private sealed class Presser(List<string> heard) : Component, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnPress(Pointer pointer) => heard.Add($"press {Node.Name}");
        public void OnRelease(Pointer pointer) => heard.Add($"release {Node.Name}");
        public void OnClick(Pointer pointer) => heard.Add($"click {Node.Name}");
    }

    private sealed class Dragger(List<string> heard) : Component, IDragHandler
    {
        public void OnDrag(Pointer pointer) => heard.Add($"drag to {pointer.Position.X}");
        public void OnDragEnd(Pointer pointer) => heard.Add("drop");
    }

    private sealed class Feeler(List<string> heard) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => heard.Add($"touch {other.Node.Name}");
        public void OnTriggerExit(Collider other) => heard.Add($"leave {other.Node.Name}");
    }
}
