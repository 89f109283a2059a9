namespace Brightnook.Platform;

/// <summary>The events of the two analytics services. Pass names of levels and screens only, never anything about a child.</summary>
public static class Analytics
{
    private const string Levels = "levels";
    private const string Standard = "standard";

    private static AnalyticsLog Events => Device.Current.Analytics;

    /// <summary>What most games send as they start: a screen visit, a level start and a screen view.</summary>
    /// <param name="level">The level's name, which is also that of the visit.</param>
    /// <param name="screen">The screen's name, when it isn't the level's followed by "Screen".</param>
    public static void GameStarted(string level, string? screen = null)
    {
        ScreenVisit(level);
        LevelStart(level);
        ScreenView(screen ?? level + "Screen");
    }

    public static void LevelStart(string level) => Events.Write(Levels, "level_start", ("level_name", level));

    /// <summary>What a game sends as the child leaves it.</summary>
    public static void LevelEnd(string level) => Events.Write(Levels, "level_end", ("level_name", level));

    public static void ScreenView(string screen) => Events.Write(Levels, "screen_view", ("screen_name", screen), ("screen_class", screen));

    public static void ScreenVisit(string screen) => Events.Write(Standard, "screen_visit", ("screen_name", screen));

    public static void Achievement(string name, string parameter, string value) =>
        Events.Write(Standard, "achievement", ("achievement_id", name), (parameter, value));

    public static void SignUp(string method) => Events.Write(Standard, "sign_up", ("method", method));
}
