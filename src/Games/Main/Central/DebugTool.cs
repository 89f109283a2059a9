namespace Brightnook.Games.Main;

/// <summary>An overlay with the version and the build, hidden unless a developer shows its node.</summary>
public sealed class DebugTool : Component
{
    /// <summary>Takes a diagnostic text and shows it nowhere.</summary>
    public static void ClientLog(string logs)
    {
    }

    internal static Node Build() => new("DebugTool", at: (0, -880), size: (1800, 240), layer: Layer.Overlay, active: false)
    {
        new DebugTool(),
    };

    protected override void Start() => Node.Add(new Text($"Version: {Device.Current.Version}\nBuild: {Device.Current.Build}\n", size: 60));
}
