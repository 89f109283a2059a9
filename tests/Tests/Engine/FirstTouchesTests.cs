using Brightnook.Engine;

namespace Brightnook.Tests.Engine;

public sealed class FirstTouchesTests
{
    /// <summary>The work runs unwatched in the background: a method that can't be compiled ahead would end it early, unseen.</summary>
    [Fact]
    public void Every_method_of_the_apps_own_code_can_be_compiled_ahead()
    {
        var assemblies = new[] { typeof(Node), typeof(Brightnook.Games.App), typeof(Brightnook.Platform.Device) }.Select(type => type.Assembly);
        FirstTouches.Prepare(assemblies.SelectMany(assembly => assembly.GetTypes()));
    }

    /// <summary>Its rehearsal of contacts runs in a world of its own, unwatched as well.</summary>
    [Fact]
    public async Task Preparing_the_engine_ends_without_a_fault() => await FirstTouches.PrepareEngine();
}
