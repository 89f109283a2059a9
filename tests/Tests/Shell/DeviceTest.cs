using Brightnook.Platform;
using Brightnook.Tests.Engine;

namespace Brightnook.Tests.Shell;

/// <summary>A test with a world and a new device of its own.</summary>
public abstract class DeviceTest : WorldTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brightnook-");

    protected DeviceTest() => Device = World.Provide(new Device(new DeviceOptions { DataFolder = folder.FullName }));

    protected Device Device { get; }

    void IDisposable.Dispose()
    {
        Dispose();
        // A write handed to another thread may still be finishing in the folder; give it a moment rather than fail the test.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>Ticks until the condition holds, and gives the seconds that it took.</summary>
    protected float TickUntil(Func<bool> condition)
    {
        const int Patience = 30 * Clock.TicksPerSecond;
        var ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < Patience, "The condition never came true.");
            if (World.HasPendingWork)
                Thread.Sleep(5);
            Tick();
        }

        return ticks * Clock.Delta;
    }
}
