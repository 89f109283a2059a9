/*
 * Steps particles, trails and lines through a set number of ticks, then counts particles or reads
 * pixels of the rendered canvas. The pixel tests choose points where a wrong coordinate space or a
 * doubled layer would show in the colour.
 */
namespace Brightnook.Tests.Widgets;

public sealed class EffectTests : Table
{
    [Fact]
    public void An_emitter_keeps_its_rate_lives_out_its_particles_and_shares_none_with_a_copy()
    {
        var effect = new Particles { Burst = 10, Rate = 20, Duration = 1, Lifetime = 2, PlayWhenShown = true, DestroyWhenDone = true };
        var node = Canvas.Add(new Node("Effect") { effect });
        // After 1.5 seconds the burst of 10 and one second at 20 make 30, and none has yet reached
        // its lifetime of 2.
        Run(90);
        Assert.InRange(effect.Count, 29, 30);
        Assert.Equal(10, node.Clone(Canvas).Get<Particles>().Count);
        Assert.False(node.IsDestroyed);
        // In total 185 ticks, just past the 3 seconds at which the last particle, born at 1
        // second, has lived its 2.
        Run(95);
        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void Particles_fall_down_the_screen_and_go_with_their_node_unless_they_are_in_the_world(bool worldSpace, float x)
    {
        var effect = new Particles { Speed = 0, Gravity = 600, Size = 60, Lifetime = 9, WorldSpace = worldSpace, Colors = [new(1, 0, 0)] };
        var node = Canvas.Add(new Node("Effect", rotation: 90) { effect });
        effect.Emit(1);
        // Moves the node after the particle was emitted at 0: a local particle goes along to 300,
        // one in the world stays. Both fall 600 / 2 = 300 in a second, straight down despite the
        // node's rotation.
        node.X = 300;
        Run(60);
        Assert.Equal((255, 0), PixelAt(Picture(), (x, -300)) is var pixel ? (pixel.R, pixel.G) : default);
    }

    [Fact]
    public void A_trail_covers_the_way_evenly_until_it_is_old()
    {
        var node = Canvas.Add(new Node("Spark", (-400, 0)) { new TrailRenderer { Width = 80, Lifetime = 1, Alpha = 0.5f } });
        foreach (var place in new Vec2[] { (-400, 0), (0, 0), (0, 400) })
        {
            node.Position = place;
            Run(1);
        }
        var picture = Picture();
        // Half alpha is 127 or 128 of 255. The point by the corner would come out denser if the
        // two stretches were painted over each other.
        Assert.All(new Vec2[] { (-200, 0), (-10, 10), (0, 380) }, point => Assert.InRange(PixelAt(picture, point).A, 127, 128));

        Run(70);
        Assert.Equal(0, PixelAt(Picture(), (-200, 0)).A);
    }

    [Fact]
    public void A_line_in_the_world_shows_wherever_its_node_is()
    {
        var line = new LineRenderer { WorldSpace = true, Width = 0.1f, Points = [Canvas.ToWorld((-300, 200)), Canvas.ToWorld((300, 200))] };
        Canvas.Add(new Node("Line", (5000, 0), scale: 3) { line });
        var picture = Picture();
        // The points were given in world coordinates, so the node's place at 5000 must not shift
        // them; 30 above the line is already empty.
        Assert.Equal((255, 0), (PixelAt(picture, (0, 200)).A, PixelAt(picture, (0, 230)).A));
    }
}
