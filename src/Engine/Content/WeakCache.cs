namespace Brightnook.Engine;

/// <summary>Shares what has been loaded for as long as something uses it, so content goes with the last scene that holds it.</summary>
internal sealed class WeakCache<T>
    where T : class
{
    private readonly Dictionary<string, WeakReference<T>> entries = [];

    public T GetOrLoad(string id, Func<T> load)
    {
        lock (entries)
        {
            if (entries.TryGetValue(id, out var entry) && entry.TryGetTarget(out var known))
                return known;
            var loaded = load();
            entries[id] = new WeakReference<T>(loaded);
            return loaded;
        }
    }
}
