/*
 * Flings a strip of twenty cards and checks both how far it glides and that it comes to a full
 * stop. The world is ticked by hand, so each move can be measured.
 */
using Brightnook.Games.Kit;

namespace Brightnook.Tests.Kit;

public sealed class CardStripTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(0.3f)]
    [InlineData(-0.02f)]
    public void A_flung_strip_glides_to_where_friction_takes_it_and_then_stands_still(float fling)
    {
        var holder = world.Add(CardStrip.Build((0, 0), 800, Enumerable.Range(0, 20).Select(i => new Node($"{i}"))));
        var strip = holder["Cards"].Get<CardStrip>();
        // The wide range and the start in its middle keep the ends out of play; the longest glide
        // here is -0.5 * 200 * 21 = -2100.
        strip.maxScroll = 100_000;
        strip.Node.X = -50_000;
        strip.Grab((0, 0));
        strip.Drag((fling, 0));

        // Each step glides 200 times the finger's last move, a twentieth less each time: 21 times the first step in all.
        var glide = fling * 200 * 21;
        var moves = new List<float>();
        for (var tick = 0; tick < 360; tick++)
        {
            var before = strip.Node.X;
            world.Tick();
            moves.Add(strip.Node.X - before);
        }
        Assert.InRange(strip.Node.X - -50_000, glide - 0.3f, glide + 0.3f);
        // The last 160 of the 360 moves must be exactly zero, not merely small.
        Assert.All(moves.Skip(200), move => Assert.Equal(0, move));
    }
}
