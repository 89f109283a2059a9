namespace Brightnook.Engine;

/// <summary>A condition for an <see cref="Animator"/> to change its state.</summary>
public readonly record struct When
{
    private When(string? parameter, int value, bool isTrigger) => (Parameter, Value, IsTrigger) = (parameter, value, isTrigger);

    /// <summary>The state's clip has played through once.</summary>
    public static When Ended => default;

    internal string? Parameter { get; }
    internal int Value { get; }
    internal bool IsTrigger { get; }

    /// <summary>The trigger is set. It stays set until a change of state uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, isTrigger: true);
    public static When Flag(string name, bool value = true) => Integer(name, value ? 1 : 0);
    public static When Integer(string name, int value) => new(name, value, isTrigger: false);
}
