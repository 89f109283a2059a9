/*
 * Schedule queues components for starting and lists those that update, RunStarts drains the queue,
 * and the two update passes walk the list. Entries leave that list only after the late pass, and
 * IsScheduled mirrors membership.
 */
using System.Reflection;

namespace Brightnook.Engine;

/// <summary>Starts components and gives them their per-tick callbacks, in the order in which they became live.</summary>
internal sealed class Updates
{
    private readonly Dictionary<Type, bool> typeUpdates = [];
    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];

    public void Schedule(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);
        // A component that dies and revives before the sweep is still flagged, so it isn't listed
        // twice.
        if (component.IsScheduled || !HasUpdates(component.GetType()))
            return;
        component.IsScheduled = true;
        updating.Add(component);
    }

    public void RunStarts()
    {
        // Components queued by a running start are started in this same loop.
        while (starting.TryDequeue(out var component))
            component.StartOnce();
    }

    public void RunUpdates() => Run(static component => component.Update());

    public void RunLateUpdates()
    {
        Run(static component => component.LateUpdate());
        // The assignment clears the flag of each dropped component, letting Schedule list it
        // again.
        updating.RemoveAll(static component => !(component.IsScheduled = component.IsLive));
    }

    private void Run(Action<Component> callback)
    {
        // Count is reread each turn, so callbacks may append components, which then run in this
        // pass; foreach would throw.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i].WantsUpdates)
                updating[i].Call(callback);
        }
    }

    /// <summary>Most components are pictures and colliders that never update; leaving them out keeps a tick short.</summary>
    private bool HasUpdates(Type type)
    {
        if (!typeUpdates.TryGetValue(type, out var updates))
            typeUpdates[type] = updates = Overrides(type, nameof(Component.Update)) || Overrides(type, nameof(Component.LateUpdate));
        return updates;
    }

    /// <summary>
    /// Reflection finds the most derived version, declared by Component itself unless overridden.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
