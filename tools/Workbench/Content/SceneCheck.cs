using Brightnook.Driver;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Content;

/// <summary>Watches a scene open, for texts that are missing, don't fit or don't stand out from what lies under them. A missing key ends the run by itself.</summary>
static class SceneCheck
{
    /// <summary>Long enough for a title to be spoken and a first question to be set.</summary>
    const int Seconds = 6;

    public static void Watch(Child child, List<string> faults)
    {
        for (var second = 0; second < Seconds; second++)
        {
            child.Wait(1);
            faults.AddRange(child.World.Roots.SelectMany(Overflowing));
        }
        faults.AddRange(Legibility.Faults(child.World.Roots));
        faults.AddRange(LanguageSetting.UnknownKeys.Select(key => $"there is no text \"{key}\""));
    }

    /// <summary>Hidden texts count too, but for those that get their box from a layout only once they are shown.</summary>
    public static IEnumerable<string> Overflowing(Node root) => root.GetAll<Text>()
        .Where(text => text.Value != "" && (text.IsLive || !IsLaidOut(text.Node)) && text.Overflows)
        .Select(text => $"\"{text.Value.ReplaceLineEndings(" ")}\" overflows {text.Node.Path}");

    static bool IsLaidOut(Node node) => node.Size == Vec2.Zero || node.TryGet<Anchor>(out _) || node.TryGet<FitText>(out _);
}
