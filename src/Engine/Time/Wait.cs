namespace Brightnook.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal long Grains { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait NextTick => default;

    public static Wait Seconds(float seconds) => new() { Grains = Clock.ToGrains(seconds) };

    /// <summary>Goes on at the first later tick at which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps in place and goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);
}
