using System.Diagnostics;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Driver;

/// <summary>Someone in front of the app, who looks, listens, waits and touches. Game time passes only inside these methods.</summary>
public sealed partial class Child
{
    /// <summary>How long a wait lasts before it fails, in seconds of game time.</summary>
    public const float Patience = 60;

    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(30);

    private readonly Film? film;
    private readonly List<Exception> faults = [];

    internal Child(World world, Device device, Film? film)
    {
        (World, Device, this.film) = (world, device, film);
        world.Faulted += faults.Add;
        world.SceneShown += scene => Note("scene", scene.Name);
        world.Service<Mixer>().Started += (_, clip) => Hear(clip);
    }

    /// <summary>Someone in front of a world that something else runs, such as a window's: their waits tick it at full speed, undrawn.</summary>
    public static Child Facing(World world, Device device) => new(world, device, film: null);

    public World World { get; }
    public Device Device { get; }

    /// <summary>The key of the scene on stage.</summary>
    public string Scene => World.Scene?.Key ?? "";

    /// <summary>
    /// The family's record as it stands in its file, once the writes already handed to other threads have ended (unless
    /// <see cref="WaitsForWork"/> is off): a save asked for in this tick is in it.
    /// </summary>
    public GameUser SavedUser
    {
        get
        {
            if (WaitsForWork && !World.WaitForAwaited(LongestBackgroundWork))
                throw new PlayFailure($"A save that the app awaits hasn't ended in {LongestBackgroundWork.TotalSeconds} s of real time.");
            return GameUser.Parse(Device.Data.ReadText(RecordFile.Name)) ?? throw new PlayFailure("The save can't be read.");
        }
    }

    /// <summary>The selected child's profile as it stands in the file right now.</summary>
    public PlayerProfile SavedProfile => SavedUser.players.Single(saved => saved.profileID == GameUserManager.Player.profileID);

    /// <summary>While true, work on other threads takes no game time, so that runs repeat exactly. Clear it to play on meanwhile.</summary>
    public bool WaitsForWork { get; set; } = true;

    internal Transcript Transcript { get; } = new();

    private static StackTrace Here => new(skipFrames: 1, fNeedFileInfo: true);

    /// <summary>Fails on a script's exception or a missing key.</summary>
    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForWork && !World.WaitForAwaited(LongestBackgroundWork))
                throw new PlayFailure($"A task that the app awaits hasn't ended in {LongestBackgroundWork.TotalSeconds} s of real time.");
            World.Tick();
            ThrowAnyFault();
            film?.Tick();
        }
    }

    /// <summary>
    /// Shuts the window as a user would: every scene hears that the program is closing and saves, and its writes are awaited. Play
    /// nothing after it; the next run of the tablet is the relaunch.
    /// </summary>
    public void CloseWindow()
    {
        if (!World.Close(LongestBackgroundWork))
            throw new PlayFailure($"The saves on closing haven't ended in {LongestBackgroundWork.TotalSeconds} s of real time.");
        ThrowAnyFault();
    }

    /// <summary>Does nothing for a while. To wait for something, use <see cref="WaitUntil"/>.</summary>
    public void Wait(float seconds) => Tick(ToTicks(seconds));

    /// <param name="what">Completes "Waited until …" in the failure's message.</param>
    public void WaitUntil(string what, Func<bool> condition, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayFailure($"Waited {seconds} s in vain until {what}.");
    }

    /// <summary>Whether the condition came true in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = ToTicks(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Tick();
        }
        return true;
    }

    /// <summary>Waits for a scene, given by its key or its short name, to be on stage and started.</summary>
    public void WaitForScene(string name) => WaitUntil($"the scene is {name}", () => IsIn(name));

    public bool IsIn(string scene) =>
        World.Scene is { } shown && (shown.Key == scene || shown.Name == scene || shown.Key == SceneKey(scene));

    /// <summary>Puts this moment on the filmstrip and into a picture of its own. Costs nothing unless the run is filmed.</summary>
    public void Snapshot(string name)
    {
        Note("snapshot", name);
        film?.Snapshot(name);
    }

    private static string SceneKey(string name) => name.EndsWith(".scene") ? name : $"Assets/Games/{name}.scene";

    internal void ThrowAnyFault()
    {
        if (faults is [var first, ..])
            throw new PlayFailure($"A script failed. {first.GetType().Name}: {first.Message}", $"{first.StackTrace}\n{Here}");
    }

    private static int ToTicks(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    private void Note(string kind, string text) => Transcript.Add(kind, text);
}
