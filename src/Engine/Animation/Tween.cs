using System.Numerics;

namespace Brightnook.Engine;

/// <summary>A change over time, made by the methods of <see cref="Tweens"/>. It starts on the next tick and ends with its node.</summary>
public sealed class Tween : Activity
{
    public const int Forever = -1;

    private readonly long length;
    private readonly Property? property;
    private readonly Func<Vector4, float, Vector4>? path;
    private readonly Action<float>? step;
    private readonly Ease ease;
    private long elapsed;
    private int passes = 1;
    private bool reverses;
    private Vector4? from;
    private Action? ended;

    internal Tween(Node node, float seconds, Ease ease, Action<float> step) : this(node, seconds, ease) => this.step = step;

    /// <param name="path">The property's value for its value at the start and the progress.</param>
    internal Tween(Node node, float seconds, Ease ease, Property property, Func<Vector4, float, Vector4> path) : this(node, seconds, ease) =>
        (this.property, this.path) = (property, path);

    private Tween(Node node, float seconds, Ease ease) : base(node) => (length, this.ease) = (Math.Max(1, Clock.ToGrains(seconds)), ease);

    /// <summary>It is only a wobble: when another tween takes its property over, it first puts that back.</summary>
    internal bool Returns { get; init; }

    public Tween After(float seconds)
    {
        elapsed = -Clock.ToGrains(seconds);
        return this;
    }

    /// <summary>Runs it so many times, jumping back to the start for each.</summary>
    public Tween Loop(int times = Forever)
    {
        passes = times;
        return this;
    }

    /// <summary>Runs it there and back so many times.</summary>
    public Tween PingPong(int times = Forever)
    {
        reverses = true;
        return Loop(times == Forever ? Forever : 2 * times);
    }

    /// <summary>Calls back when it has run to its end, but not when it is stopped.</summary>
    public Tween Then(Action callback)
    {
        ended += callback;
        return this;
    }

    /// <summary>Jumps to its end.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        Show(reverses ? 0 : 1);
        Stop();
        ended?.Invoke();
    }

    protected override void Advance()
    {
        elapsed += Clock.GrainsPerTick;
        if (elapsed <= 0)
            return;
        var (pass, within) = Math.DivRem(elapsed, length);
        if (passes != Forever && pass >= passes)
            Complete();
        else
            Show(reverses && pass % 2 == 1 ? 1 - (float)within / length : (float)within / length);
    }

    private void Show(float time)
    {
        step?.Invoke(ease.At(time));
        property?.Write(Owner, path!(from ??= TakeOver(property), ease.At(time)));
    }

    /// <summary>Two tweens of one property would fight, so the later one ends the earlier.</summary>
    private Vector4 TakeOver(Property taken)
    {
        foreach (var activity in World.Current.Activities)
        {
            if (activity is not Tween { IsRunning: true, from: { } start } other || other.Owner != Owner || other.property != taken)
                continue;
            other.Stop();
            if (other.Returns)
                taken.Write(Owner, start);
        }
        return taken.Read(Owner);
    }
}
