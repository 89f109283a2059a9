namespace Brightnook.Tests.Engine;

/// <summary>A test with a world of its own, in which no callback may fault unnoticed.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => World.Faulted += Faults.Add;

    protected World World { get; } = new(seed: 1);
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Faults);
    }

    protected void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick();
    }

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
