namespace Brightnook.Engine;

/// <summary>A request to the content system. Callbacks never run within the call that made the request, always on a later tick.</summary>
public abstract class Handle
{
    private readonly World world = World.Current;
    private List<Action>? waiting = [];

    public bool IsDone { get; private protected set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed; null until then and after a success.</summary>
    public Exception? Error { get; private protected set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get => IsDone ? 1 : field;
        internal set;
    }

    /// <summary>Lets go of the result and drops the callbacks that have yet to run. A download goes on. May be repeated.</summary>
    public virtual void Release() => IsValid = false;

    public Handle Then(Action<Handle> done) => Add(null, () => done(this));

    /// <summary>Calls back when the request is done, unless the owner has been destroyed by then.</summary>
    public Handle Then(Component owner, Action<Handle> done) => Add(owner, () => done(this));

    private protected Handle Add(Component? owner, Action callback)
    {
        void Call()
        {
            if (IsValid && owner?.IsDestroyed != true)
                callback();
        }

        if (waiting is null)
            world.Post(Call);
        else
            waiting.Add(Call);
        return this;
    }

    private protected void CallBack()
    {
        var callbacks = waiting ?? [];
        waiting = null;
        foreach (var callback in callbacks)
            world.Guard(callback);
    }
}

/// <summary>A request that gives a <typeparamref name="T"/>.</summary>
public sealed class Handle<T> : Handle
{
    private Func<(T, Exception?)>? load;
    private T? result;

    internal Handle()
    {
    }

    /// <summary>
    /// What was loaded, waiting in place if need be; scenes and downloads can't be waited for and give the default until done. After a
    /// failure it is a harmless stand-in: a silent clip, a blank sprite, an empty text, template or list.
    /// </summary>
    public T Result
    {
        get
        {
            ObjectDisposedException.ThrowIf(!IsValid, this);
            Load();
            return result!;
        }
    }

    public Handle<T> Then(Action<Handle<T>> done) => (Handle<T>)Add(null, () => done(this));

    /// <inheritdoc cref="Handle.Then(Component, Action{Handle})"/>
    public Handle<T> Then(Component owner, Action<Handle<T>> done) => (Handle<T>)Add(owner, () => done(this));

    public override void Release()
    {
        base.Release();
        (load, result) = (null, default);
    }

    /// <summary>A request that answers on the next tick.</summary>
    internal static Handle<T> NextTick(Func<(T, Exception?)> load)
    {
        var handle = new Handle<T> { load = load };
        World.Current.Post(() =>
        {
            handle.Load();
            handle.IsDone = true;
            handle.CallBack();
        });
        return handle;
    }

    internal void Finish(T? value, Exception? error)
    {
        (result, Error, IsDone) = (IsValid ? value : default, error, true);
        CallBack();
    }

    private void Load()
    {
        if (load is not { } pending)
            return;
        load = null;
        (result, Error) = pending();
        IsDone = true;
    }
}
