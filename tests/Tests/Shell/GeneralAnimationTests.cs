/*
 * Checks what a GeneralAnimationScripts component does to its node's scale, draw order and
 * position. Start adds a node of order 5 with the animation and sets it going; the tests then tick
 * the world, 60 ticks to a second, and compare.
 */
using Brightnook.Games.Main;
using Brightnook.Tests.Engine;
using static Brightnook.Games.Main.AnimationKind;

namespace Brightnook.Tests.Shell;

public sealed class GeneralAnimationTests : WorldTest
{
    [Theory]
    [InlineData(EnlargeShrink, new[] { 1, 1.3f, 1, 1.3f })]
    [InlineData(EnlargeFromZeroShrink, new[] { 0, 0.3f, 1, 1 })]
    [InlineData(CustomEnlargeShrinkStop, new[] { 2, 2.3f, 2, 2 })]
    [InlineData(CustomEnlargeShrinkToZero, new[] { 2, 2.3f, 0, 0 })]
    [InlineData(EnlargeFromZeroShrinkCustomFinalScale, new[] { 0, 0.3f, 4, 4 })]
    [InlineData(CustomEnlargeShrinkLoop, new[] { 2, 2.3f, 2, 2.3f })]
    [InlineData((AnimationKind)12, new[] { 1f, 1, 1, 1 })]
    public void A_scaling_kind_passes_through_its_sizes_half_a_second_apart(AnimationKind kind, float[] sizes)
    {
        // For CustomEnlargeShrinkStop these values give 2 at the start, 2 + 0.3 = 2.3 after 30
        // ticks, 2 again after 60 and still 2 after 90.
        var node = Start(new(kind) { speed = 2, scale = 0.3f, initScale = 2, finalScale = 4 });

        foreach (var size in sizes)
        {
            Assert.Equal(size, node.UniformScale, tolerance: 0.001);
            Tick(30);
        }
    }

    [Fact]
    public void A_pulse_is_in_front_while_it_runs_and_goes_back_even_when_restarted()
    {
        var pulse = new GeneralAnimationScripts(CustomEnlargeShrinkStop) { updateSpriteOrder = true };
        var node = Start(pulse);
        Tick(30);
        // Restarted while the node is raised to 15: the order to return to must stay 5, not become
        // the raised one.
        pulse.InitAnim();
        Assert.Equal(15, node.Order);

        Tick(121);
        Assert.Equal(5, node.Order);
    }

    [Fact]
    public void Bobbing_follows_a_node_that_something_else_moves()
    {
        var node = Start(new(MoveUpDownLoop));
        Tick(60);
        AssertNear((0, 100), node.Position);

        // The node stands at 100 and is pushed to 600; the way down takes off 100, so it must end
        // at 500 and not back at 0.
        node.Y += 500;
        Tick(60);
        AssertNear((0, 500), node.Position);
    }

    private Node Start(GeneralAnimationScripts animation)
    {
        var node = World.Add(new Node("Picture", order: 5) { animation });
        animation.InitAnim();
        return node;
    }
}
