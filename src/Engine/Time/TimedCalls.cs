namespace Brightnook.Engine;

/// <summary>The calls that components have asked for, run in the order in which they fall due.</summary>
internal sealed class TimedCalls(World world)
{
    private readonly PriorityQueue<TimedCall, (long Due, long Serial)> queue = new();
    private readonly Stack<TimedCall> spare = new();
    private long serial;
    private long? runningDue;

    private long Now => world.TickCount * Clock.GrainsPerTick;

    public void Add(Component owner, Action method, float seconds)
    {
        var delay = Clock.ToGrains(seconds);

        // Counting from the due time of the running call, not from the tick, keeps a chain from drifting.
        var due = delay > 0 ? (runningDue ?? Now) + delay : Now + Clock.GrainsPerTick;
        var call = spare.TryPop(out var reused) ? reused : new TimedCall();
        call.Owner = owner;
        call.Method = method;
        (owner.PendingCalls ??= []).Add(call);
        queue.Enqueue(call, (due, serial++));
    }

    public void RunDue()
    {
        while (queue.TryPeek(out var call, out var when) && when.Due <= Now)
        {
            queue.Dequeue();
            var method = call.Method;
            call.Owner?.PendingCalls?.Remove(call);
            call.Cancel();
            spare.Push(call);
            if (method is null)
                continue;
            runningDue = when.Due;
            world.Guard(method);
            runningDue = null;
        }
    }
}

/// <summary>A place in the queue. Cancelling empties it, so that it keeps nothing alive until its time comes.</summary>
internal sealed class TimedCall
{
    public Component? Owner { get; set; }
    public Action? Method { get; set; }

    public void Cancel() => (Owner, Method) = (null, null);
}
