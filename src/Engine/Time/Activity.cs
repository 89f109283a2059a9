namespace Brightnook.Engine;

/// <summary>Work that advances once a tick, such as a routine or a tween. It goes on while its node is hidden and ends with it.</summary>
public abstract class Activity
{
    private readonly long startTick;
    private bool stopped;

    protected Activity(Node owner)
    {
        Owner = owner;
        startTick = World.Current.TickCount;
        World.Current.Activities.Add(this);
    }

    public Node Owner { get; }
    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    /// <summary>Lets a routine wait for it to end: <c>yield return this.Run(…);</c> or <c>yield return StartRoutine(…);</c>.</summary>
    public static implicit operator Wait(Activity activity) => Wait.For(activity);

    /// <summary>Ends it where it stands.</summary>
    public void Stop() => stopped = true;

    /// <summary>One tick's work, from the tick after the one in which it was made.</summary>
    protected abstract void Advance();

    internal void Step(World world)
    {
        if (IsRunning && world.TickCount > startTick)
            AdvanceGuarded(world);
    }

    private protected void AdvanceGuarded(World world)
    {
        try
        {
            Advance();
        }
        catch (Exception fault)
        {
            Stop();
            world.Report(fault);
        }
    }
}
