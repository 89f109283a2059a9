/*
 * Tests the physics bodies, colliders and joints as nodes use them: scaled by a canvas, moved by
 * hand, hidden, shown and copied. Run steps the world at 60 ticks a second, and expected positions
 * come from plain geometry and mechanics.
 */
namespace Brightnook.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    private readonly World world = new(seed: 1);

    /// <summary>
    /// Turns a fault that the world reports while ticking into a failure that carries its text.
    /// </summary>
    public BodyTests() => world.Faulted += fault => Assert.Fail(fault.ToString());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fast_runner_on_the_canvas_stops_at_a_thin_wall_even_while_it_flips_and_passes_once_the_wall_is_hidden()
    {
        // The canvas scale of 0.005 makes a speed of 100 about 333 canvas units a tick, while the
        // runner's radius is 50 and the wall has no thickness. Checking only end positions would
        // let it jump across; it must stop at 1000 - 50 = 950.
        var runner = new Body { GravityScale = 0, FreezeRotation = true };
        var canvas = world.Add(new Node("Canvas", scale: 0.005f)
        {
            new Node("Runner", scale: 100) { runner, new CircleCollider(0.5f) { IsTrigger = false } },
            new Node("Wall", at: (1000, 0)) { new EdgeCollider((0, -900), (0, 900)) { IsTrigger = false } },
        });

        Run(30, () => (runner.Velocity, runner.Node.Scale) = ((100, 0), runner.Node.Scale * new Vec2(-1, 1)));
        Assert.Equal(950, runner.Node.X, tolerance: 5);
        Assert.Equal("Wall", Assert.Single(runner.Touching).Node.Name);

        canvas["Wall"].Active = false;
        // The contact must be gone as soon as the wall is hidden, before another tick.
        Assert.Empty(runner.Touching);
        Run(2, () => runner.Velocity = (100, 0));
        Assert.True(runner.Node.X > 1100);
    }

    [Fact]
    public void A_ball_comes_to_rest_in_a_concave_cup_and_starts_again_where_its_node_is_put()
    {
        // The outline is a cup with its inner floor at y = 0. If it were treated as its convex
        // hull, the ball would rest on the rim at 3.5 instead of 0.5.
        var cup = new PolygonCollider((-3, 3), (-2, 3), (-2, 0), (2, 0), (2, 3), (3, 3), (3, -1), (-3, -1)) { IsTrigger = false };
        world.Add(new Node("Cup") { cup });
        var ball = world.Add(new Node("Ball", at: (0, 6)) { new Body(), new CircleCollider(0.5f) { IsTrigger = false } });
        Run(120);
        Assert.Equal(0.5f, ball.Y, tolerance: 0.05f);

        ball.X = 10;
        Run(60);
        // Put beside the cup, the ball has to wake and fall freely for one second: 9.81 / 2 below
        // its height at rest.
        Assert.Equal(0.5f - 9.81f / 2, ball.Y, tolerance: 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copied_cart_drives_on_its_own_motors_also_after_it_was_hidden(bool sprung)
    {
        world.Add(new Node("Road") { new EdgeCollider((-100, 0), (100, 0)) { IsTrigger = false, Friction = 2 } });
        var chassis = new Body { Mass = 4 };
        var template = new Node("Cart", at: (0, 0.5f))
        {
            new Node("Chassis", at: (0, 0.5f)) { chassis, new BoxCollider((3, 0.4f)) { IsTrigger = false } },
            Wheel(-1),
            Wheel(1),
        };
        // The joints were built with the template's chassis, so the copy drives only if its joints
        // refer to its own. Hiding and showing it must keep them and their motors working.
        var cart = world.Add(template.Clone());
        Run(30);
        cart.Active = false;
        cart.Active = true;
        Run(60);

        // The motor turns 360 degrees a second, and a wheel of radius 0.5 covers 2π * 0.5 = π in
        // that time. The minus sign turns it clockwise, which drives to the right.
        Assert.Equal(MathF.PI, cart["Chassis"].Get<Body>().Velocity.X, tolerance: 0.1f);
        Assert.Equal(cart["Chassis"].X - 1, cart["Wheel"].X, tolerance: 0.1f);

        // Both joint types get the same motor, so the sprung and the rigid cart must reach the
        // same speed.
        Node Wheel(float x)
        {
            Joint joint = sprung ? new WheelJoint(chassis) : new RevoluteJoint(chassis);
            (joint.UseMotor, joint.MotorSpeed, joint.MaxMotorTorque) = (true, -360, 20);
            return new Node("Wheel", at: (x, 0)) { new Body(), new CircleCollider(0.5f) { IsTrigger = false, Friction = 2 }, joint };
        }
    }

    private void Run(int ticks, Action? before = null)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            // Called ahead of every tick, so a speed set here is renewed even after a collision
            // has taken it away.
            before?.Invoke();
            world.Tick();
        }
    }
}
