using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Brightnook.Engine;

/// <summary>One running app: its scene, its kept objects, its clock and its services. Everything in it belongs to one thread.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<ITickService> tickServices = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly HashSet<Node> kept = [];
    private (string Key, Func<Node> Build, Action<Scene?>? Shown)? nextScene;
    private readonly List<Task> awaited = [];

    /// <summary>Makes a world and makes it the current one of this thread.</summary>
    /// <param name="aspect">The window's width over its height; the stage takes the nearest ratio that it supports.</param>
    /// <param name="seed">Fixes <see cref="Dice"/> and <see cref="Flourish"/>; without one every run differs.</param>
    public World(float aspect = StageSize.MinAspect, int? seed = null)
    {
        Stage = StageSize.For(aspect);
        Random = seed is { } value ? new Random(value) : new Random();
        LooksRandom = seed is { } looks ? new Random(looks ^ 0x10C5) : new Random();
        TimedCalls = new TimedCalls(this);
        current = this;
    }

    /// <summary>A callback threw. The world goes on; a test or a tool listens here in order to fail.</summary>
    public event Action<Exception>? Faulted;
    public event Action<string>? Logged;

    /// <summary>A scene has taken the stage and its components are awake, but not yet started.</summary>
    public event Action<Scene>? SceneShown;

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>Whether this thread runs a world, as a worker thread doesn't.</summary>
    internal static bool IsRunningHere => current is not null;

    /// <summary>The visible area in canvas units, with the origin in its centre.</summary>
    public Rect Stage { get; }
    public long TickCount { get; private set; }
    public Scene? Scene { get; private set; }

    /// <summary>The nodes without a parent: the scene's and the kept ones.</summary>
    public ImmutableArray<Node> Roots { get; internal set; } = [];

    /// <summary>Whether an awaited task has yet to answer.</summary>
    public bool HasPendingWork => awaited.Count > 0;

    /// <summary>How often <see cref="ReleaseUnshownPictures"/> has been called.</summary>
    public int PictureReleases { get; private set; }

    internal Random Random { get; }
    internal Random LooksRandom { get; }
    internal TimedCalls TimedCalls { get; }
    internal Updates Updates { get; } = new();
    internal List<Activity> Activities { get; } = [];
    internal bool IsLogging { get; set; } = true;

    /// <summary>The values of every <see cref="PerWorld{T}"/>, by the variable.</summary>
    internal Dictionary<object, object> Slots { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Says that the pictures no longer on screen won't come back soon, as when a scene's day gives way to its night: after the next
    /// frame their pixels are freed, as at a change of scene, rather than kept for a while.
    /// </summary>
    public void ReleaseUnshownPictures() => PictureReleases++;

    /// <summary>The world's one instance of a service: the one provided, else a new one.</summary>
    public T Service<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : Provide((T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public T Provide<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        if (service is ITickService ticking)
            tickServices.Add(ticking);
        return service;
    }

    /// <summary>Puts a tree at the top of the current scene; it ends with that scene.</summary>
    public Node Add(Node root)
    {
        root.SetParent(null);
        if (root.World is null)
        {
            Roots = Roots.Add(root);
            root.Enter(this);
        }
        return root;
    }

    /// <summary>Puts a tree at the top of the world, where it outlives every scene.</summary>
    public Node Keep(Node root)
    {
        kept.Add(root);
        return root.Parent is null && root.World == this ? root : Add(root);
    }

    /// <summary>The first node of that name anywhere in the world, hidden or not.</summary>
    public Node? Find(string name) => Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// Replaces the scene at the start of the next tick. <paramref name="shown"/> gets the new scene, or null when building it failed
    /// (the old one then stays) or when a later request overtook it.
    /// </summary>
    public void ShowScene(string key, Func<Node> build, Action<Scene?>? shown = null)
    {
        var overtaken = nextScene;
        nextScene = (key, build, shown);
        overtaken?.Shown?.Invoke(null);
    }

    /// <summary>Runs an action at the start of the next tick. The only member that another thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Calls back on a later tick once the task has ended, however it ended.</summary>
    public void Await<TTask>(TTask task, Action<TTask> ended) where TTask : Task
    {
        Task? posting = null;
        posting = task.ContinueWith(_ => Post(() =>
        {
            awaited.Remove(posting!);
            ended(task);
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        awaited.Add(posting);
    }

    /// <summary>For a stepped clock: blocks until every awaited task will answer on the next tick. False if time ran out.</summary>
    public bool WaitForAwaited(TimeSpan timeout) => !HasPendingWork || Task.WaitAll([.. awaited], timeout);

    /// <summary>Advances everything by 1/60 s.</summary>
    public void Tick()
    {
        current = this;
        TickCount++;
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);
        Run(TickPhase.Content);
        if (nextScene is var (key, build, shown))
            SwitchScene(key, build, shown);
        Run(TickPhase.Input);
        Run(TickPhase.Physics);
        TimedCalls.RunDue();
        Updates.RunStarts();
        Updates.RunUpdates();
        for (var i = 0; i < Activities.Count; i++)
            Activities[i].Step(this);
        Activities.RemoveAll(static activity => !activity.IsRunning);
        Updates.RunStarts();
        Updates.RunLateUpdates();
        Run(TickPhase.Layout);
        Run(TickPhase.Audio);
    }

    /// <summary>
    /// Tells every awake component that the program is closing (<see cref="Component.OnClosing"/>), then waits as long as
    /// <paramref name="timeout"/> allows for the writes that were started. False if time ran out.
    /// </summary>
    public bool Close(TimeSpan timeout)
    {
        current = this;
        foreach (var component in Roots.SelectMany(root => root.Subtree()).SelectMany(node => node.Components).ToList())
        {
            if (component.IsAwake)
                Guard(static component => component.OnClosing(), component);
        }
        return WaitForAwaited(timeout);
    }

    /// <summary>Runs script code so that its fault is reported and harms nothing else.</summary>
    public void Guard(Action callback) => Guard(static action => action(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    public void Report(Exception fault)
    {
        if (Faulted is null)
            Console.Error.WriteLine(fault);
        Faulted?.Invoke(fault);
    }

    public void Dispose()
    {
        current = this;
        foreach (var root in Roots)
            root.Destroy();
        foreach (var service in services.Values.OfType<IDisposable>().ToList())
            service.Dispose();
        current = null;
    }

    internal void WriteLog(string line)
    {
        if (IsLogging)
            Logged?.Invoke(line);
    }

    private void Run(TickPhase phase)
    {
        Updates.RunStarts();
        for (var i = 0; i < tickServices.Count; i++)
        {
            if (tickServices[i].Phase == phase)
                Guard(static service => service.Tick(), tickServices[i]);
        }
        Updates.RunStarts();
    }

    private void SwitchScene(string key, Func<Node> build, Action<Scene?>? shown)
    {
        nextScene = null;
        Scene? scene = null;
        Guard(() => scene = new Scene(key, build()));
        if (scene is not null)
        {
            kept.RemoveWhere(root => root.IsDestroyed);
            foreach (var root in Roots.Where(root => !kept.Contains(root)))
                root.Destroy();
            Scene = scene;
            Add(scene.Root);
            Guard(() => SceneShown?.Invoke(scene));
        }
        Guard(() => shown?.Invoke(scene));
    }
}
