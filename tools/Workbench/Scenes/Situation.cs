using Brightnook.Driver;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// What the bench measures: a scene opened with a child's past, played up to a moment, and then touched for a while. A scene
/// alone is the plainest: a fresh child, the scene as it opens, and a restless finger.
/// </summary>
internal sealed record Situation(string Family, string Name, string Scene)
{
    public const string Folder = "Assets/Games/";

    /// <summary>The child's past, written into the device's record before the app's first tick, long before its launch reads it.</summary>
    public Action<PlayerProfile>? Profile { get; init; }

    /// <summary>Files that the family's data folder holds before the launch, as earlier launches would have left them.</summary>
    public Action<DataFolder>? Files { get; init; }

    /// <summary>
    /// Plays from the opened scene to the moment measured, by touch. Its waits tick the window's world at full speed, undrawn, and
    /// count in no figure; the scene on stage at its end is the one measured.
    /// </summary>
    public Action<Child>? Then { get; init; }

    /// <summary>The finger while measuring: one step a frame, without end. A restless one if left out.</summary>
    public Func<Child, IEnumerable<int>>? Finger { get; init; }

    public static Situation Of(Declaration scene) => new(scene.Family, scene.Key[Folder.Length..^".scene".Length], scene.Key);
}
