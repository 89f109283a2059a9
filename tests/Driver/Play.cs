using Brightnook.Games.Main;

namespace Brightnook.Driver;

/// <summary>Plays the real app without a window, on a stepped clock, on a tablet that has never run it.</summary>
public static class Play
{
    /// <summary>A tablet that is set up otherwise than new, in English and with seed 1.</summary>
    public static Tablet With(string language = "EN", int seed = 1, Action<PlayerProfile>? profile = null, Action? before = null) =>
        new() { Language = language, Seed = seed, Profile = profile, Before = before };

    /// <inheritdoc cref="Tablet.Launch"/>
    public static Tablet Launch(Action<Child> script) => new Tablet().Launch(script);

    /// <inheritdoc cref="Tablet.Menu"/>
    public static Tablet Menu(Action<Child> script) => new Tablet().Menu(script);

    /// <inheritdoc cref="Tablet.FromMenu(string, Action{Child})"/>
    public static Tablet FromMenu(string icon, Action<Child> script) => new Tablet().FromMenu(icon, script);

    /// <inheritdoc cref="Tablet.FromMenu(string, string, Action{Child})"/>
    public static Tablet FromMenu(string icon, string game, Action<Child> script) => new Tablet().FromMenu(icon, game, script);

    /// <inheritdoc cref="Tablet.Scene(string, Action{Child})"/>
    public static Tablet Scene(string key, Action<Child> script) => new Tablet().Scene(key, script);

    /// <inheritdoc cref="Tablet.Scene(Func{Node}, Action{Child})"/>
    public static Tablet Scene(Func<Node> build, Action<Child> script) => new Tablet().Scene(build, script);
}
