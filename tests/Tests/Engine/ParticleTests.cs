/*
 * Emits resting particles and reads LocalBounds to learn where they were born and how far their
 * pictures reach. With a size of 0 the bounds hold just the places of birth; with no area they all
 * start in the middle, and the bounds show the reach alone.
 */
namespace Brightnook.Tests.Engine;

public sealed class ParticleTests : WorldTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(400, 100)]
    public void Particles_over_a_picture_are_born_only_where_it_is_opaque(float width, float height)
    {
        // Opaque in its lower left quarter only.
        var picture = new Texture(40, 20);
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 20; x++)
                picture[x, y] = new Pixel(255, 0, 0);
        }
        var particles = new Particles { Area = (width, height), Speed = (0, 0), Size = (0, 0), Lifetime = (5, 5) };
        particles.Over = new Sprite("Corner", picture);
        World.Add(new Node("Sparkles") { particles });

        particles.Emit(300);
        // Without an area of its own, Particles takes the size of the picture, 40 by 20.
        var area = Rect.Centered(Vec2.Zero, (width, height) == (0, 0) ? new Vec2(40, 20) : new Vec2(width, height));
        var opaque = Rect.FromCorners(area.At((0, 0)), area.At((0.5f, 0.5f)));
        var bounds = particles.LocalBounds;
        Assert.True(opaque.Inflated(0.01f).Contains(bounds.Min) && opaque.Inflated(0.01f).Contains(bounds.Max), $"{bounds} leaves {opaque}");
        // With 300 particles the births should span over nine tenths of the quarter each way;
        // bunching in one spot would fail here.
        Assert.True(bounds.Width > 0.9f * opaque.Width && bounds.Height > 0.9f * opaque.Height, $"{bounds} doesn't fill {opaque}");

        (particles.Over, particles.Area) = (null, area.Size);
        particles.Clear();
        particles.Emit(300);
        Assert.True(particles.LocalBounds.Width > 0.9f * area.Width, "without the picture the whole area is used");
    }

    [Theory]
    [InlineData(0, 1, 50)]
    [InlineData(0, 2, 100)]
    [InlineData(0, 0.5f, 50)]
    [InlineData(90, 1, 70.72f)]
    public void The_bounds_hold_each_particle_s_picture_at_its_largest_and_turned_and_no_more(float spin, float endScale, float reach)
    {
        var particles = new Particles { Speed = (0, 0), Size = (100, 100), EndScale = endScale, Spin = (spin, spin), Lifetime = (5, 5) };
        World.Add(new Node("Sparkles") { particles });
        particles.Emit(5);

        // All are born in the middle: the bounds are how far their pictures may reach from it.
        var bounds = particles.LocalBounds;
        // The reach is half the largest size: 50 at first, 100 when it doubles, still 50 when it
        // shrinks. Turning needs half the diagonal, 50 * √2, about 70.71.
        Assert.Equal(Rect.Centered(Vec2.Zero, new Vec2(2 * reach, 2 * reach)), bounds);
    }
}
