namespace Brightnook.Engine;

/// <summary>
/// State that outlives a scene, which each world has for itself: two apps in one process, or two runs of a test, never share it.
/// Either the world's one value of a type, <c>PerWorld&lt;Chosen&gt;.Value</c>, or a variable of its own kept in a static readonly
/// field, named where callers expect a static by a property that returns the reference:
/// <code>
/// private static readonly PerWorld&lt;int&gt; wins = new();
/// private static ref int completeCount => ref wins.Current;
/// </code>
/// which reads, assigns and passes by <c>ref</c> just as the field did.
/// </summary>
/// <param name="initial">Gives each world the variable's first value, when that world first reads it.</param>
public sealed class PerWorld<T>(Func<T> initial)
{
    /// <summary>Starts as the type's default in every world.</summary>
    public PerWorld() : this(static () => default!)
    {
    }

    /// <summary>
    /// The current world's one value of the type, the default until it is set. Everything that names the type shares it, so give it a
    /// type of the family's own (a record of what the lobby chose), never a plain <c>int</c> or <c>string</c>.
    /// </summary>
    public static T? Value
    {
        get => Shared.Current;
        set => Shared.Current = value!;
    }

    /// <summary>The current world's value of this variable, to read, assign or pass by reference.</summary>
    public ref T Current => ref Slot.Value;

    private static PerWorld<T> Shared { get; } = new();

    private Holder Slot
    {
        get
        {
            var slots = World.Current.Slots;
            if (slots.TryGetValue(this, out var slot))
                return (Holder)slot;
            var made = new Holder { Value = initial() };
            slots.Add(this, made);
            return made;
        }
    }

    private sealed class Holder
    {
        public T Value = default!;
    }
}
