namespace Brightnook.Games.Main;

internal static class SceneController
{
    /// <summary>The controller that a helper reports to: the one on the root of its tree, or else the one on its parent.</summary>
    public static T? Above<T>(Node helper) where T : class => helper.Root.GetOrNull<T>() ?? helper.Parent?.GetOrNull<T>();
}
