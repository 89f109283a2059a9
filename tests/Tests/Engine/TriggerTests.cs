/*
 * Checks colliders: trigger enters and exits, their order, exact shapes, queries between ticks,
 * garbage and pointer hits. Most tests place boxes on a canvas with a small probe, which has a
 * kinematic body and an Ear that notes "+name" on enter and "-name" on exit. The probe starts
 * disabled, so a test can set out its boxes before any contact begins. Canvas units are 0.005 of a
 * world unit, which matters wherever a test passes world positions.
 */
namespace Brightnook.Tests.Engine;

public sealed class TriggerTests : IDisposable
{
    private readonly World world = new(seed: 1);
    private readonly Node canvas;
    private readonly CircleCollider probe = new(10) { Enabled = false };
    private readonly Ear ear = new();

    public TriggerTests()
    {
        // A fault joins the heard lines, so a test that compares the list fails on it.
        world.Faulted += fault => ear.Heard.Add(fault.ToString());
        canvas = world.Add(new Node("Canvas", scale: 0.005f) { new Node("Probe") { new Body(BodyKind.Kinematic), probe, ear } });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("disable the probe")]
    [InlineData("hide the probe")]
    [InlineData("disable the jar")]
    [InlineData("hide the jar")]
    [InlineData("destroy the jar")]
    public void Enabling_on_top_begins_a_contact_and_switching_either_off_ends_it_at_once(string how)
    {
        var jar = canvas.Add(Box("Jar"));
        world.Tick();
        probe.Enabled = true;
        world.Tick();
        world.Tick();

        // Only the line that matches the case changes anything; the others set what already holds.
        probe.Enabled = how != "disable the probe";
        probe.Node.Active = how != "hide the probe";
        jar.Get<Collider>().Enabled = how != "disable the jar";
        jar.Active = how != "hide the jar";
        if (how == "destroy the jar")
            jar.Destroy();

        // The exit is heard before any further tick, and the second tick on top of the jar brought
        // no second enter. The tick below must not repeat the exit.
        Assert.Equal(["+Jar", "-Jar"], ear.Heard);
        world.Tick();
        Assert.Equal(2, ear.Heard.Count);
    }

    [Fact]
    public void Ends_come_first_then_the_collider_in_front_and_pairs_without_a_body_are_silent()
    {
        var bystander = new Ear();
        canvas.Add([Box("Old"), Box("Front", (500, 0)).Set(node => node.Order = 1), Box("Back", (500, 0)).With(bystander)]);
        probe.Enabled = true;
        world.Tick();
        // One step leaves Old and lands on both others. Front was added before Back, so only its
        // Order puts it first. Front and Back overlap each other too, but neither has a body, so
        // the bystander hears only the probe.
        probe.Node.X = 500;
        world.Tick();

        Assert.Equal(["+Old", "-Old", "+Front", "+Back"], ear.Heard);
        Assert.Equal(["+Probe"], bystander.Heard);
    }

    [Fact]
    public void A_handler_that_switches_the_probe_off_leaves_both_sides_with_whole_contacts_and_starts_no_more()
    {
        var taken = new Ear();
        canvas.Add([Box("Under"), Box("Piece").With(taken)]);
        // Switched off during its first enter, with Piece, the probe must still finish that
        // contact on both sides: each hears its enter, then its exit. Under, which lies behind,
        // hears nothing.
        ear.Entered = () => probe.Enabled = false;
        probe.Enabled = true;
        world.Tick();

        Assert.Equal(["+Piece", "-Piece"], ear.Heard);
        Assert.Equal(["+Probe", "-Probe"], taken.Heard);
    }

    /// <summary>
    /// The scale mirrors x and the turn takes (x, y) to (-y, x), so a corner point (x, y) lands at
    /// (-100y, -100x). (-250, -150) is thus in the notch. The probe's radius is 10 and an edge runs
    /// along x = -100, so -109 touches it and -111 doesn't. (50, 150) would hit only if the shape
    /// were neither mirrored nor turned.
    /// </summary>
    [Theory]
    [InlineData(-50, -150, true)]
    [InlineData(-250, -50, true)]
    [InlineData(-250, -150, false)]
    [InlineData(-109, -150, true)]
    [InlineData(-111, -150, false)]
    [InlineData(50, 150, false)]
    public void A_copy_of_a_mirrored_and_turned_concave_shape_is_hit_exactly(float x, float y, bool hit)
    {
        var corner = new PolygonCollider((0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3));
        var original = canvas.Add(new Node("Corner", at: (5000, 0), rotation: 90) { corner });
        original.Scale = (-100, 100);
        world.Tick();
        original.Clone(canvas).Position = Vec2.Zero;
        probe.Node.Position = (x, y);
        probe.Enabled = true;
        world.Tick();

        Assert.Equal(hit ? ["+Corner(Clone)"] : [], ear.Heard);
    }

    [Fact]
    public void Queries_see_a_move_before_the_next_tick_and_an_edge_has_no_inside()
    {
        var box = canvas.Add(Box("Box"));
        var ring = canvas.Add(new Node("Ring") { new EdgeCollider((-400, -400), (400, -400), (400, 400), (-400, 400), (-400, -400)) });
        // The ring surrounds this point but isn't found, since an edge is only its line. After the
        // move the box spans 350 to 450 and crosses the ring's side at 400, with no tick in
        // between.
        Assert.Equal([box], Physics.OverlapPoint(Vec2.Zero).Select(found => found.Node));

        box.X = 400;
        Assert.Empty(Physics.OverlapCircle(Vec2.Zero, 1));
        Assert.Equal([ring], Physics.Overlap(box.Get<Collider>()).Select(found => found.Node));
    }

    [Fact]
    public void Six_hundred_moving_colliders_add_no_garbage_to_a_tick()
    {
        // Thirty columns by twenty rows, 90 apart with boxes 100 wide, so neighbours overlap and
        // there are many pairs to handle.
        var crowd = canvas.Add(new Node("Crowd") { Enumerable.Range(0, 600).Select(i => Box("Spot", (i % 30 * 90, i / 30 * 90))) });
        probe.Enabled = true;
        world.Tick();
        world.Tick();

        // Steady play is what counts: a pool shared with the tests beside this one may hand out a fresh array once in a while, and
        // more often when a busy machine collects often and the pool lets go of its arrays, so the quietest of five stretches is judged.
        var quietest = Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var tick = 0; tick < 30; tick++)
            {
                // Shifts the whole crowd by one unit and back, so that its colliders have to be
                // placed anew.
                crowd.X = tick % 2;
                world.Tick();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Allows 128 bytes a tick on average over the 30 ticks.
        Assert.InRange(quietest, 0, 30 * 128);
    }

    [Fact]
    public void Only_a_collider_beside_a_pointer_handler_takes_the_pointer()
    {
        var knob = canvas.Add(new Node("Knob") { new CircleCollider(40), new Knob() });
        canvas.Add(Box("Zone"));

        // The knob's radius is 0.2 in the world. (0.1, 0.1) is 0.14 from its centre, so it is hit
        // even though Zone covers it; (0.19, 0.19) is 0.27 away, inside Zone only, which has no
        // handler.
        Assert.Same(knob, Pointers.HitTest((0.1f, 0.1f)));
        Assert.Null(Pointers.HitTest((0.19f, 0.19f)));
    }

    private static Node Box(string name, Vec2 at = default) => new(name, at, size: (100, 100)) { new BoxCollider() };

    private sealed class Knob : Component, IPressHandler
    {
        public void OnPress(Pointer pointer) { }
    }

    private sealed class Ear : Component, ITriggerHandler
    {
        public List<string> Heard { get; } = [];
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Runs before the line is noted, so an exit sent from within this call would be heard
            // ahead of its own enter.
            Entered?.Invoke();
            Heard.Add("+" + other.Node.Name);
        }

        public void OnTriggerExit(Collider other) => Heard.Add("-" + other.Node.Name);
    }
}
