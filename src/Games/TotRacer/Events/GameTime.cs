namespace Brightnook.Games.TotRacer;

public static class GameTime
{
    /// <summary>The race is frozen: by a question, the tutorial or the pause panel, or because it is over.</summary>
    public static bool isPaused;

    public static float deltaTime => isPaused ? 0 : Clock.Delta;
}
