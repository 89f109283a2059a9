/*
 * Checks the timing of the kit's motions tick by tick in a world of its own: swings, repeated runs
 * and wobbles. Swing and Run are started on a bare component that exists to own them, while a
 * Wobble is itself a component added to the node it moves.
 */
namespace Brightnook.Tests.Kit;

public sealed class MotionTests : IDisposable
{
    private readonly World world = new();
    private readonly Component script;

    public MotionTests() => script = world.Add(new Node("Script")).Add(new Group());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A step of 0.1 takes ten ticks up, but a twelfth takes 13 and a sixtieth 61, one more than
    /// the plain division gives. The way down takes one tick more than the way up.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 61, 62)]
    [InlineData(0.1f, 10, 11)]
    [InlineData(1 / 12f, 13, 14)]
    public void A_swing_takes_its_ticks_there_and_back(float step, int up, int down)
    {
        long turned = 0;
        var swing = script.Swing(step, _ => { }).AtFarEnd(() => turned = Clock.Tick);
        while (swing.IsRunning)
            world.Tick();

        // Its first step is taken as it is started.
        Assert.Equal((up, down), (turned + 1, Clock.Tick - turned));
    }

    [Fact]
    public void A_run_shows_both_ends_of_each_cycle_and_tells_of_its_end_once()
    {
        List<float> shown = [];
        var ends = 0;
        script.Run(0.75f, shown.Add, cycles: 2).EachCycle(pause: 0.5f).Then(() => ends++);
        for (var tick = 0; tick < 30; tick++)
            world.Tick();
        // The second step would reach 1.5 and is shown as 1, the end of the cycle. The half-second
        // pause is 30 ticks, so the second cycle has not begun yet.
        Assert.Equal([0, 0.75f, 1], shown);

        for (var tick = 0; tick < 60; tick++)
            world.Tick();
        Assert.Equal([0, 0.75f, 1, 0, 0.75f, 1], shown);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_wobble_with_a_pause_comes_back_to_its_pose_and_stands_still_there()
    {
        var prop = world.Add(new Node("Prop", (100, 50)));
        prop.Add(new Wobble { Lift = 20, Grow = 0.1f, Seconds = 1, Pause = 2 });
        List<(Vec2 Position, Vec2 Scale)> poses = [];
        // One second of motion and two of rest make 180 ticks, one whole cycle.
        for (var tick = 0; tick < 3 * 60; tick++)
        {
            world.Tick();
            poses.Add((prop.Position, prop.Scale));
        }

        // It starts somewhere in its cycle, so within a second it has come home; then it rests there for two, and moves again.
        var still = Enumerable.Range(1, poses.Count - 1).Where(tick => poses[tick] == poses[tick - 1]).ToList();
        Assert.InRange(still.Count, 2 * 60 - 2, 2 * 60 + 2);
        // If the resting ticks follow one another without a gap, last minus first is one less than
        // their number.
        Assert.True(still[^1] - still[0] == still.Count - 1, "the rest is one stretch");
        Assert.True(Vec2.Distance(poses[still[0]].Position, (100, 50)) < 0.01f && MathF.Abs(poses[still[0]].Scale.X - 1) < 0.0001f);
        // The lift is 20 from a height of 50, so passing 65 shows that most of it is really
        // reached.
        Assert.Contains(poses, pose => pose.Position.Y > 65);
    }

    [Fact]
    public void Wobbles_in_step_of_one_cycle_move_and_rest_together_though_they_move_differently()
    {
        var (fire, person) = (world.Add(new Node("Fire")), world.Add(new Node("Person", (300, 0))));
        fire.Add(new Wobble { Grow = 0.08f, Tilt = 5, Seconds = 0.6f, Pause = 3.4f, InStep = true });
        person.Add(new Wobble { Tilt = 6, Seconds = 0.6f, Pause = 3.4f, InStep = true });
        var moving = new List<(bool Fire, bool Person)>();
        // A cycle lasts 0.6 + 3.4 = 4 seconds, so this covers two.
        for (var tick = 0; tick < 8 * 60; tick++)
        {
            var before = (fire.Rotation, fire.Scale, person.Rotation);
            world.Tick();
            moving.Add((fire.Rotation != before.Item1 || fire.Scale != before.Item2, person.Rotation != before.Item3));
        }

        Assert.All(moving, tick => Assert.Equal(tick.Fire, tick.Person));
        // Two cycles of 0.6 s at 60 ticks a second give 72 moving ticks, with four either way
        // allowed. This also rules out a pair that matches because neither moves.
        Assert.InRange(moving.Count(tick => tick.Fire), 2 * 0.6f * 60 - 4, 2 * 0.6f * 60 + 4);
    }
}
