/*
 * Watches a small figure for four seconds and checks that its body, head, arm and tail move if it
 * breathes and keep their exact pose if it does not.
 */
namespace Brightnook.Tests.Kit;

public sealed class HostTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_figure_that_does_not_breathe_stands_still_while_it_waits(bool breathes, bool still)
    {
        var figure = world.Add(new Node("Figure") { new Node("Body") { new Node("Head") { new Node("Eyes") }, new Node("ArmLeft"), new Node("Tail") } });
        figure.Add(new Host { Breathes = breathes });
        string[] parts = ["Body", "Body/Head", "Body/ArmLeft", "Body/Tail"];
        // Lets the figure settle for a second before the pose to compare with is taken.
        for (var tick = 0; tick < 60; tick++)
            world.Tick();
        var first = parts.Select(Pose).ToList();
        var moved = false;
        for (var tick = 0; tick < 4 * 60; tick++)
        {
            world.Tick();
            // One differing tick is enough, so a figure that returns to its first pose still
            // counts as moved.
            moved |= !parts.Select(Pose).SequenceEqual(first);
        }
        Assert.Equal(still, !moved);

        (Vec2, float, Vec2) Pose(string part) => (figure[part].Position, figure[part].Rotation, figure[part].Scale);
    }
}
