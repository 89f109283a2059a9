namespace Brightnook.Server;

/// <summary>Allows each key so many attempts within a period that begins at its first one.</summary>
internal sealed class Throttle(TimeProvider time, int attempts, TimeSpan period)
{
    private readonly Dictionary<string, (DateTimeOffset Ends, int Used)> keys = new(StringComparer.OrdinalIgnoreCase);
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt, and refuses the request when it is one too many.</summary>
    public void Spend(string key)
    {
        var now = time.GetUtcNow();
        lock (keys)
        {
            Sweep(now);
            if (!keys.TryGetValue(key, out var spent) || spent.Ends <= now)
                spent = (now + period, 0);
            if (spent.Used >= attempts)
                throw Refusal.TooManyAttempts();
            keys[key] = (spent.Ends, spent.Used + 1);
        }
    }

    public void Forgive(string key)
    {
        lock (keys)
            keys.Remove(key);
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
            return;

        nextSweep = now + period;
        foreach (var (key, spent) in keys)
        {
            if (spent.Ends <= now)
                keys.Remove(key);
        }
    }
}
