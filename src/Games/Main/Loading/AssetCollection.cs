namespace Brightnook.Games.Main;

/// <summary>Preloads everything under one label into the <see cref="AssetManager"/>, as a list of <typeparamref name="T"/>.</summary>
public sealed class AssetCollection<T>(string assets, bool loadOnAwake = true) : Component where T : class
{
    public void LoadAssetsToManager() => AssetManager.SaveDownloadOpHandle(assets, Assets.LoadAll<T>(assets));

    protected override void Awake()
    {
        if (loadOnAwake)
            LoadAssetsToManager();
    }
}
