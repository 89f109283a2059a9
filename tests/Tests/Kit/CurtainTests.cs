/*
 * Checks where the two halves of a curtain stand when open, closed and on the move. Each test
 * builds the curtain in a small scene of its own and reads its Left and Right nodes.
 */
using Brightnook.Games.Kit;

namespace Brightnook.Tests.Kit;

public class CurtainTests
{
    [Theory]
    [InlineData(Curtain.Theatre)]
    [InlineData(Curtain.Clouds)]
    public void An_open_curtain_leaves_even_the_widest_stage_clear(string picture) =>
        new Tablet { Aspect = StageSize.MaxAspect }.Scene(() => new Node("Test") { Curtain.Build(closed: false, picture) }, child =>
        {
            var curtain = World.Current.Roots.SelectMany(root => root.GetAll<Curtain>()).Single().Node;
            foreach (var half in new[] { curtain["Left"], curtain["Right"] })
            {
                // A half that draws nothing would pass the overlap check for the wrong reason, so
                // it is an error.
                var drawn = Sight.Drawn(half) ?? throw new InvalidOperationException($"the {half.Name} half draws nothing");
                Assert.False(drawn.Overlaps(World.Current.Stage), $"the {half.Name} half reaches {drawn} on a stage of {World.Current.Stage}");
            }
        });

    [Fact]
    public void A_curtain_rests_where_its_family_opens_it() =>
        new Tablet().Scene(() => new Node("Test") { Curtain.Build(closed: true, Curtain.Clouds, openX: 3500) }, child =>
        {
            var curtain = World.Current.Roots.SelectMany(root => root.GetAll<Curtain>()).Single();
            // The closed position is the same with a custom openX; that value sets how far each
            // half travels.
            Assert.Equal((-1125f, 1125f), (curtain.Node["Left"].X, curtain.Node["Right"].X));

            curtain.Open();
            child.WaitUntil("the curtain is open", () => curtain.IsOpen);
            Assert.Equal((-3500f, 3500f), (curtain.Node["Left"].X, curtain.Node["Right"].X));

            curtain.Close();
            child.Tick(30);
            // After 30 ticks the right half must have left 3500 without yet reaching 1125, so
            // closing is gradual.
            Assert.InRange(curtain.Node["Right"].X, 1126, 3499);
        });
}
