namespace Brightnook.Games.TotRacer;

public static class GameTime
{
    /// <summary>The race is frozen: by a question, the tutorial or the pause panel, or because it is over.</summary>
    private static readonly PerWorld<bool> paused = new();

    public static ref bool isPaused => ref paused.Current;

    public static float deltaTime => isPaused ? 0 : Clock.Delta;
}
