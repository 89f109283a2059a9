namespace Brightnook.Platform;

/// <summary>
/// The writes of one file that run on other threads, one after another, since flushing to the disk can take milliseconds. Each write
/// holds the whole file, so one that a later write, done here or in place, makes pointless is left out, and counts as done.
/// </summary>
public sealed class WriteQueue
{
    private readonly Lock gate = new();
    private Task<bool> last = Task.FromResult(true);

    /// <summary>How many writes and deletions have been asked for, here and in place.</summary>
    private long asked;

    public Task<bool> Add(Func<bool> write)
    {
        lock (gate)
        {
            var number = ++asked;
            return last = last.ContinueWith(_ => IsOvertaken(number) || write(), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Drops what is waiting, since something done in place comes after it, and waits for what has begun.</summary>
    public void Overtake()
    {
        lock (gate)
            asked++;
        Settle();
    }

    /// <summary>Waits until every write asked for has ended.</summary>
    public void Settle()
    {
        Task waiting;
        lock (gate)
            waiting = last;
        waiting.Wait();
    }

    private bool IsOvertaken(long number)
    {
        lock (gate)
            return number < asked;
    }
}
