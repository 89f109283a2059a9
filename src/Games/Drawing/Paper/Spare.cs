namespace Brightnook.Games.Drawing;

/// <summary>
/// A large buffer that a closed page leaves for the next one. Only one canvas is open at a time, so a visit reuses the last one's
/// megabytes instead of leaving them to the collector, which keeps such memory long after. It is held weakly, so that away from the
/// canvas the collector may still take it. Any thread may take and give.
/// </summary>
internal sealed class Spare<T>
    where T : class
{
    private readonly WeakReference<T?> kept = new(null);

    /// <summary>The buffer left over, which is then no one else's, or a new one; its content is whatever was last in it.</summary>
    public T Take(Func<T> make)
    {
        lock (kept)
        {
            if (kept.TryGetTarget(out var buffer) && buffer is not null)
            {
                kept.SetTarget(null);
                return buffer;
            }
        }
        return make();
    }

    /// <summary>Leaves a buffer that its owner will never touch again.</summary>
    public void Give(T buffer)
    {
        lock (kept)
            kept.SetTarget(buffer);
    }
}
