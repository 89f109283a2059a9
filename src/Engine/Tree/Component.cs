namespace Brightnook.Engine;

/// <summary>A behaviour or a look attached to a <see cref="Engine.Node"/>. A fault in a callback is reported and the app goes on.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awakened;
    private bool started;

    /// <summary>The node that carries it; set when it is added to one.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown in a world: true from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal List<TimedCall>? PendingCalls { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Calls a method after a delay; zero or less means the next tick. The call comes even while the node is hidden.</summary>
    public void Invoke(Action method, float seconds)
    {
        if (!IsDestroyed)
            World.Current.TimedCalls.Add(this, method, seconds);
    }

    /// <summary>Like <see cref="Invoke"/>, in place of any pending call of the same method.</summary>
    public void Reinvoke(Action method, float seconds)
    {
        CancelInvoke(method);
        Invoke(method, seconds);
    }

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelInvoke(Action? method = null)
    {
        for (var i = (PendingCalls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (method is not null && PendingCalls![i].Method != method)
                continue;
            PendingCalls![i].Cancel();
            PendingCalls.RemoveAt(i);
        }
    }

    public bool IsInvoking(Action method)
    {
        for (var i = 0; i < PendingCalls?.Count; i++)
        {
            if (PendingCalls[i].Method == method)
                return true;
        }
        return false;
    }

    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopRoutines()
    {
        foreach (var activity in World.Current.Activities)
        {
            if (activity is Routine routine && routine.Starter == this)
                routine.Stop();
        }
    }

    /// <summary>Takes the component off its node for good.</summary>
    public void Destroy()
    {
        Node.Remove(this);
        StopRoutines();
        End();
    }

    /// <summary>It has been put on a node, which may not be in a world yet. Not called on a copy.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Its node has entered a world, hidden or not; comes before any <see cref="Awake"/> of the same tree.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Once, when its node is first shown, even if the component is disabled.</summary>
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }

    /// <summary>Once, in the tick of its first activation, after every <see cref="Awake"/> of the same tree.</summary>
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Only if it was ever awake.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The program is closing, as when its window is shut: the last moment to save what a scene keeps. Comes once to every component
    /// that is awake, shown or hidden; the writes that it starts are awaited before the program ends.
    /// </summary>
    protected internal virtual void OnClosing() { }

    internal bool IsAwake => awakened && !IsDestroyed;

    /// <summary>Called on a fresh copy: forget here whatever ties the original to a world or to a native object.</summary>
    protected virtual void OnCloned() { }

    /// <summary>Brings the callbacks in line with the switches of the component and its node.</summary>
    internal void Refresh()
    {
        if (!awakened && !IsDestroyed && Node.ActiveInTree)
        {
            awakened = true;
            Call(static component => component.Awake());
        }

        var live = enabled && !IsDestroyed && Node.ActiveInTree;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Node.World!.Updates.Schedule(this, needsStart: !started);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started || !IsLive)
            return;
        started = true;
        Call(static component => component.Start());
    }

    internal bool WantsUpdates => started && IsLive;

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        CancelInvoke();
        Refresh();
        if (awakened)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> callback) => World.Current.Guard(callback, this);

    /// <summary>A field-by-field copy that has never been awake; its references still point where the original's do.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.awakened = copy.started = copy.IsLive = copy.IsScheduled = copy.IsDestroyed = false;
        copy.PendingCalls = null;
        return copy;
    }

    internal void FinishCopy() => OnCloned();
}
