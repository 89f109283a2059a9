/*
 * Keeps a stack of step iterators, the innermost on top, and resumes the top one once its last
 * wait has run out and any condition holds.
 */
namespace Brightnook.Engine;

/// <summary>A method that pauses at each <see cref="Wait"/> it yields. It runs up to the first one as it is started.</summary>
public sealed class Routine : Activity
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private long grainsLeft;
    private Func<bool>? condition;

    internal Routine(Component starter, IEnumerable<Wait> steps) : base(starter.Node)
    {
        Starter = starter;
        stack.Push(steps.GetEnumerator());
        if (IsRunning)
            AdvanceGuarded(World.Current);
    }

    internal Component Starter { get; }

    protected override void Advance()
    {
        // A wait of 2.5 ticks leaves 1.5, 0.5, then -0.5, so it goes on at the third advance.
        grainsLeft -= Clock.GrainsPerTick;
        if (grainsLeft > 0 || condition?.Invoke() == false)
            return;

        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                // No return here: inner steps begin in the same tick, and the outer ones resume in
                // the tick in which they end.
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                (grainsLeft, condition) = (steps.Current.Grains, steps.Current.Condition);
                return;
            }
        }
        Stop();
    }
}
