/*
 * Runs VADAnim on a bare prop of four parts and compares where the parts stand after a counted
 * number of ticks. The looped codes are read at the top of their swing and again at rest, while
 * codes 1 and 2 are followed past their end to see that they play once. The last test leaves the
 * bare prop and surveys the props of the real lobby and homes.
 */
using Brightnook.Games.VAD;
using Brightnook.Tests.Engine;

namespace Brightnook.Tests.VAD;

public sealed class AmbienceTests : WorldTest
{
    /// <summary>A prop of four parts, each resting at y 100, with the ambience of <paramref name="code"/>.</summary>
    private (Node Prop, Node[] Parts) Prop(int code)
    {
        var parts = Enumerable.Range(0, 4).Select(i => new Node($"P{i}", (0, 100))).ToArray();
        var prop = new Node("Prop") { parts, new VADAnim { currentAnim = code, movableParts = parts } };
        World.Add(prop);
        return (prop, parts);
    }

    [Theory]
    [InlineData(0, "0 0 20 0", "-10 -10 0 0", "1 1 1 1")]
    [InlineData(3, "0 0 0 0", "0 0 0 0", "0.2 1 1 1")]
    [InlineData(4, "10 0 0 0", "0 -10 0 0", "1 1 1 1")]
    [InlineData(5, "10 0 0 0", "0 -10 0 0", "1 1 1 1")]
    [InlineData(6, "10 0 0 0", "0 10 -10 0", "1 1 1 1")]
    [InlineData(7, "20 20 0 0", "0 0 -10 -10", "1 1 1 1")]
    [InlineData(8, "20 0 0 0", "0 0 0 0", "1 1 1 1")]
    [InlineData(9, "0 0 0 0", "-10 -10 0 0", "1 1 0.9 1")]
    [InlineData(10, "0 0 20 0", "10 -10 0 0", "1 1 1 1")]
    [InlineData(11, "0 0 20 0", "10 -10 0 0", "1 1 1 1")]
    [InlineData(12, "0 0 0 0", "-10 -10 -10 0", "1 1 1 1")]
    [InlineData(13, "0 0 0 0", "-10 -10 0 0", "1 1 1 1")]
    [InlineData(14, "0 0 10 0", "3 10 0 0", "1 1 1 1")]
    [InlineData(15, "0 0 0 0", "0 0 0 0", "1 1 1 1")]
    public void A_looped_code_swings_its_parts_to_the_top_in_a_second_and_back_in_another(int code, string lift, string tilt, string scale)
    {
        // The three strings hold one number per part: for code 7 parts 0 and 1 rise by 20 while
        // parts 2 and 3 tilt by -10.
        var (_, parts) = Prop(code);
        // Code 9 starts this part at scale 3 and still expects 0.9 at the top, so that code must
        // set the scale outright; multiplying would give 2.7.
        parts[2].Scale = code == 9 ? (3, 3) : Vec2.One;
        Tick(60);
        var numbers = (string text) => text.Split(' ').Select(float.Parse).ToArray();
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(numbers(lift)[i], parts[i].Y - 100, tolerance: 0.6f);
            Assert.Equal(numbers(tilt)[i], parts[i].Rotation, tolerance: 0.3f);
            Assert.Equal(numbers(scale)[i], parts[i].Scale.X, tolerance: 0.02f);
        }

        // A part that something else moves keeps bobbing where it is, and everything swings back to rest.
        parts[0].Y += 50;
        parts[2].Y += 50;
        Tick(61);
        // The push of 50 must survive the swing: with code 7 part 0 stands at 120, is pushed to
        // 170, and comes back to 150. An animation that wrote its remembered height would end at
        // 100.
        Assert.Equal(150, parts[0].Y, tolerance: 1);
        Assert.Equal(150, parts[2].Y, tolerance: 1);
        Assert.All(parts, part => Assert.Equal(0, part.Rotation, tolerance: 0.7f));
    }

    [Fact]
    public void The_sinking_part_goes_five_units_down_and_the_glow_turns_and_shrinks_away_each_once()
    {
        var (_, sinking) = Prop(1);
        var (_, glow) = Prop(2);
        glow[0].Scale = (2, 2);
        // About halfway: the glow has turned some 90 degrees and shrunk from 2 to about 1, and
        // both parts still show.
        Tick(50);
        Assert.True(sinking[0].Active && glow[0].Active);
        Assert.InRange(glow[0].Rotation, 80, 100);
        Assert.InRange(glow[0].Scale.X, 0.9f, 1.1f);
        Tick(60);
        Assert.False(sinking[0].Active);
        // From 100 down to -400 is 500 in node coordinates, the five units of the test's name.
        Assert.Equal(-400, sinking[0].Y, tolerance: 10);
        Assert.False(glow[0].Active);
        // Another 60 ticks would show a loop starting over; the sunken part has to stay where it
        // is.
        Tick(60);
        Assert.Equal(-400, sinking[0].Y, tolerance: 10);
    }

    [Fact]
    public void The_lobby_and_the_homes_have_at_least_twenty_props_that_move_and_use_every_code() => Play.Scene(VADFamily.Lobby, child =>
    {
        var homes = Habitat.All.Select(habitat => Assets.Template(habitat.Key).Instantiate()).ToList();
        var props = child.World.Roots.Concat(homes).SelectMany(root => root.Subtree())
            .SelectMany(node => node.Components.OfType<VADAnim>()).ToList();
        Assert.InRange(props.Count, 20, 100);
        // The range is 0 to 14, and the comparison is exact: a code that no prop uses fails it,
        // and so does a prop with a code outside the range.
        Assert.Equal(Enumerable.Range(0, 15), props.Select(prop => prop.currentAnim).Distinct().Order());
        Assert.All(props, prop => Assert.All(prop.movableParts, Assert.NotNull));
    });
}
