namespace Brightnook.Engine;

/// <summary>Lines for whoever runs the current world. Faults take another road, <see cref="World.Report"/>, and are never off.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => World.Current.IsLogging;
        set => World.Current.IsLogging = value;
    }

    /// <summary>Writes to the log of this thread's world; a line written on a worker thread is dropped, since it has no log.</summary>
    public static void Write(string line)
    {
        if (World.IsRunningHere)
            World.Current.WriteLog(line);
    }
}
