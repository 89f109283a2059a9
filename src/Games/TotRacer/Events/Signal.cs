namespace Brightnook.Games.TotRacer;

/// <summary>An event that can be handed around. Its listeners are called in the order in which they were added.</summary>
public sealed class Signal<T> where T : Delegate
{
    public T? Listeners { get; private set; }

    public void Add(T listener) => Listeners = (T)Delegate.Combine(Listeners, listener);
    public void Remove(T listener) => Listeners = (T?)Delegate.Remove(Listeners, listener);
}
