namespace Brightnook.Games.Main;

/// <summary>Loads by label that outlive their scene, so that a game can start one early and take its result later.</summary>
public static class AssetManager
{
    private static DownloadRegistry Loads => World.Current.Service<DownloadRegistry>();

    /// <summary>Registers a load, unless the label already has one.</summary>
    public static void SaveDownloadOpHandle(string label, Handle asyncOperation)
    {
        if (!Loads.Contains(label))
            Loads.Save(label, asyncOperation);
    }

    public static bool ContainsDownloadHandle(string label) => Loads.Contains(label);

    public static bool IsDownloadInProgress(string label) => Loads.IsInProgress(label);

    /// <summary>Whether the label's load has ended, which it also has when it failed.</summary>
    public static bool ContainsAsset(string label) => Loads.Contains(label) && Loads[label] is { IsValid: true, IsDone: true };

    /// <exception cref="KeyNotFoundException">The label isn't registered.</exception>
    public static Handle GetDownloadOpHandle(string label) => Loads[label];

    /// <summary>The result of the label's load, which was a <see cref="Handle{T}"/> of this type.</summary>
    public static T GetAsset<T>(string label) => ((Handle<T>)Loads[label]).Result;

    public static void Release(string label) => Loads.Remove(label)?.Release();
}
