namespace Brightnook.Engine;

/// <summary>Lines for whoever runs the current world. Faults take another road, <see cref="World.Report"/>, and are never off.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => World.Current.IsLogging;
        set => World.Current.IsLogging = value;
    }

    public static void Write(string line) => World.Current.WriteLog(line);
}
