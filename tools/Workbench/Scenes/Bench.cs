using System.Diagnostics;
using Brightnook.Desktop;
using Brightnook.Driver;
using Brightnook.Games;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Workbench.Scenes;

/// <summary>A tour of situations in the real window, by default with a restless finger. Its steps yield once a frame.</summary>
internal sealed class Bench(IReadOnlyList<Situation> visits, int frames, int sceneChanges)
{
    private const double LoadMs = 300;
    private const double LogicMs = 2;
    private const double FrameMs = 16.7;
    private const double GarbageKb = 8;
    private const double ResidentMib = 300;

    /// <summary>Allocators hand memory back in lumps, so two readings of a steady process differ by about this much.</summary>
    private const double NoiseMib = 10;
    private const int SettlingFrames = 60;
    private const int LongestLoad = 20 * Clock.TicksPerSecond;

    /// <summary>The share of one core that a scene may take at rest, and the main menu.</summary>
    private const double RestPercent = 25;
    private const double MenuRestPercent = 50;

    /// <summary>How long a scene is left alone before it is measured at rest, and then for how long.</summary>
    private static readonly TimeSpan RestSettling = TimeSpan.FromSeconds(2), RestMeasured = TimeSpan.FromSeconds(5);

    private readonly Fidget fidget = new(seed: 1);
    private readonly IReadOnlyList<string> scenes = [.. visits.Select(visit => visit.Scene)];
    private bool isAlone;
    private Device? device;
    private Child? child;
    private FrameCost frame;
    private long frameGarbage;
    private double? rest;

    public int Misses { get; private set; }
    public int Faults { get; private set; }
    public bool IsDone { get; private set; }

    private static string? Shown => World.Current.Scene?.Key;
    private static double Resident => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>Someone at the window who plays the routes and holds the fingers of their own, made at the first that needs them.</summary>
    private Child Child => child ??= Child.Facing(World.Current, device!);

    /// <summary>One staged situation in a launch of its own: its past is stored first, and only its row is printed.</summary>
    public static Bench Alone(Situation situation, int frames) => new([situation], frames, sceneChanges: 0) { isAlone = true };

    public void Start(World world)
    {
        // The bench's own finger and ear are compiled before any scene is measured, so that their first use counts against none.
        Task.Run(() => FirstTouches.Prepare(typeof(Fidget).Assembly.GetTypes()));
        world.Faulted += fault => Console.WriteLine($"Fault {++Faults}: {fault}");
        device = new Device(new DeviceOptions { DataFolder = Scratch.NewFolder() });
        device.SecurePreferences.SetString(MainControl.AppVersionKey, device.Version);
        App.Start(world, device);
        if (isAlone && visits[0].Profile is { } past)
            Store(past);
        if (isAlone)
            visits[0].Files?.Invoke(device.Data);
    }

    /// <summary>Writes the family's record with one child, as an earlier launch would have saved it, before the first tick.</summary>
    private static void Store(Action<PlayerProfile> past)
    {
        var record = GameUser.CreateDefault();
        past(record.players[0]);
        if (!RecordFile.Write(record.ToJson()))
            throw new IOException("The child's record couldn't be written.");
    }

    public void Watch(AppWindow window)
    {
        var (steps, allocated) = (Tour().GetEnumerator(), 0L);
        window.WaitsForDisplay = false;
        window.FrameShown += cost =>
        {
            (frame, frameGarbage) = (cost, GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (IsDone || (IsDone = !steps.MoveNext()))
                window.Exit();
            allocated = GC.GetAllocatedBytesForCurrentThread();
        };
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((values.Count - 1) * percent / 100);

    private static IEnumerable<int> Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited++)
            yield return waited < LongestLoad ? waited : throw new TimeoutException("A scene didn't load.");
    }

    private static IEnumerable<int> Load(string scene)
    {
        var left = World.Current.Scene;
        CentralControl.Instance.SceneLoader.StartLoadScene(scene);
        return Until(() => !ReferenceEquals(World.Current.Scene, left));
    }

    private IEnumerable<int> Tour() =>
        (isAlone ? MenuShown() : Launch()).Concat(visits.SelectMany(Visit))
        .Concat(sceneChanges > 0 && scenes.Count > 0 ? ChangeScenes() : []);

    /// <summary>
    /// Until the menu's first frame has ended. The window lets go of the splash's pictures after that frame is shown, and a first
    /// visit begun as it is shown would count that in its load; a tap comes in a frame after it at the soonest.
    /// </summary>
    private static IEnumerable<int> MenuShown() => Until(() => Shown == ShellScenes.MainMenu).Append(0);

    /// <summary>The program's own launch, timed before this window opened; null when it couldn't be watched.</summary>
    public (double Splash, double Menu, double AtRest)? Launched { get; init; }

    private IEnumerable<int> Launch()
    {
        if (Launched is var (splash, menu, rest))
        {
            Console.WriteLine($"To the splash {Judge(splash, LaunchBench.SplashMs, "0")}ms, to the main menu {Judge(menu, LaunchBench.MenuMs, "0")}ms, "
                + $"the main menu at rest {Judge(rest, LaunchBench.MenuRestPercent, "0.0")}% of a core");
        }
        else
            Faults++;
        foreach (var step in MenuShown())
            yield return step;
        Row("Scene", "load ms ", "logic ms ", "frame ms ", "KB a tick ", "MiB ", "CPU ms ", "rest % ");
        Row("Budget", $"{LoadMs} ", $"{LogicMs} ", $"{FrameMs} ", $"{GarbageKb} ", $"{ResidentMib} ", "", $"{RestPercent} ");
    }

    /// <summary>The load is that of the scene opened, before any route.</summary>
    private IEnumerable<int> Visit(Situation situation)
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var step in Load(situation.Scene))
            yield return step;
        var load = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (situation.Then is { } route && !Reaches(route))
            yield break;

        var scene = Shown;
        List<double> logic = [], whole = [];
        var (garbage, ticks, resident, processor) = (0L, 0, Resident, TimeSpan.Zero);
        var built = World.Current.Scene;
        foreach (var counts in SteadyPlay(situation, scene))
        {
            var before = Environment.CpuUsage.TotalTime;
            yield return 0;
            // A scene that builds itself anew under the same name, as spelling does for each word, has loaded in that frame.
            var reloaded = !ReferenceEquals(World.Current.Scene, built);
            built = World.Current.Scene;
            if (!counts || reloaded || Shown != scene || frame.Ticks == 0)
                continue;
            processor += Environment.CpuUsage.TotalTime - before;
            logic.Add(frame.Logic.TotalMilliseconds / frame.Ticks);
            whole.Add(logic[^1] + frame.Drawing.TotalMilliseconds);
            (garbage, ticks, resident) = (garbage + frameGarbage, ticks + frame.Ticks, Math.Max(resident, Resident));
        }
        foreach (var step in Rest(scene))
            yield return step;
        var restBudget = scene == ShellScenes.MainMenu ? MenuRestPercent : RestPercent;
        Row(situation.Name, Judge(load, LoadMs, "0"), Judge(Percentile(logic, 99), LogicMs, "0.00"),
            Judge(Percentile(whole, 95), FrameMs, "0.0"), Judge(garbage / 1024.0 / Math.Max(ticks, 1), GarbageKb, "0.0"),
            Judge(resident, ResidentMib, "0"), $"{processor.TotalMilliseconds / Math.Max(whole.Count, 1):0.0} ",
            rest is { } share ? Judge(share, restBudget, "0.0") : "- ");
    }

    /// <summary>
    /// Leaves the scene alone with the mouse resting in the middle of the stage, and once it has settled, measures the share of one
    /// core that the whole process takes; null when the scene has gone by then.
    /// </summary>
    private IEnumerable<int> Rest(string? scene)
    {
        rest = null;
        var pointers = World.Current.Service<Pointers>();
        pointers.Cancel();
        pointers.Move(Pointer.Mouse, Vec2.Zero);
        var settling = Stopwatch.StartNew();
        while (settling.Elapsed < RestSettling && Shown == scene)
            yield return 0;

        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (clock.Elapsed < RestMeasured && Shown == scene)
            yield return 0;
        if (Shown == scene)
            rest = 100 * (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    /// <summary>A route that fails is a fault, and leaves its situation unmeasured.</summary>
    private bool Reaches(Action<Child> route)
    {
        try
        {
            route(Child);
            return true;
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"Fault {++Faults}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Yields whether the coming frame counts. Once a touch has led out of the scene, the rest is only watched; a situation that a
    /// route has played to ends there, as its scene can't be opened anew in the same state.
    /// </summary>
    private IEnumerable<bool> SteadyPlay(Situation situation, string? scene)
    {
        var finger = situation.Finger?.Invoke(Child) ?? Situations.Restless(fidget);
        var touching = finger.GetEnumerator();
        for (int settled = 0, counted = 0, returns = 0; counted < frames && returns < 3; settled++)
        {
            if (Shown != scene)
            {
                World.Current.Service<Pointers>().Cancel();
                if (situation.Then is not null || scene is null)
                    yield break;
                foreach (var _ in Load(scene))
                    yield return false;
                (settled, returns) = (0, returns + 1);
            }

            var counts = settled >= SettlingFrames;
            if (counts && returns == 0)
                touching.MoveNext();
            counted += counts ? 1 : 0;
            yield return counts;
        }
    }

    /// <summary>Memory is read in the same scene both times, the first after a round in which every cache has filled.</summary>
    private IEnumerable<int> ChangeScenes()
    {
        var readings = new List<double>();
        foreach (var count in (int[])[Math.Max(scenes.Count, sceneChanges / 4), sceneChanges])
        {
            var round = Enumerable.Range(0, count).Select(index => scenes[index % scenes.Count]).Append(ShellScenes.MainMenu);
            foreach (var step in round.SelectMany(scene => Load(scene).Append(0)).Concat(Enumerable.Range(0, SettlingFrames)))
                yield return step;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            GC.WaitForPendingFinalizers();
            readings.Add(Resident);
        }
        Console.WriteLine($"Over {sceneChanges} scene changes memory grew by {Judge(readings[1] - readings[0], NoiseMib, "0")}MiB, "
            + $"to {Judge(readings[1], ResidentMib, "0")}MiB");
    }

    private string Judge(double value, double budget, string format)
    {
        Misses += value > budget ? 1 : 0;
        return value.ToString(format) + (value > budget ? "!" : " ");
    }

    private static void Row(string name, params string[] cells) =>
        Console.WriteLine($"{name,-48}{string.Concat(cells.Select(cell => $"{cell,11}"))}");
}
