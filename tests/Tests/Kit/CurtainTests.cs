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
                var drawn = Sight.Drawn(half) ?? throw new InvalidOperationException($"the {half.Name} half draws nothing");
                Assert.False(drawn.Overlaps(World.Current.Stage), $"the {half.Name} half reaches {drawn} on a stage of {World.Current.Stage}");
            }
        });
}
