namespace Brightnook.Games.Main;

/// <summary>Replaces the scene by another, and shows the loading overlay when that takes two seconds or more.</summary>
public sealed class SceneLoader : Component
{
    private const float OverlayDelay = 2;

    private Handle<Scene>? handle;

    /// <summary>The flag given with the last load, until that scene is unloaded.</summary>
    public bool unloaded { get; private set; }

    /// <summary>Returns at once. The new scene hides the overlay when it is set up; after a failed load it goes by itself.</summary>
    /// <returns>The load, for a caller that has something to unlock if it fails.</returns>
    public Handle<Scene> StartLoadScene(string sceneName, bool unloaded = false)
    {
        this.unloaded = unloaded;
        handle = LoadDirectly(sceneName);
        StartRoutine(ShowOverlayIfSlow(handle));
        return handle;
    }

    /// <summary>Loads a scene without the overlay's timer, but still takes away an overlay that no scene will come to hide.</summary>
    public Handle<Scene> LoadDirectly(string sceneName)
    {
        var load = Assets.LoadScene(sceneName);
        load.Then(this, ended =>
        {
            if (!ended.Succeeded)
                CentralControl.Instance.InitLoading(false);
        });
        return load;
    }

    /// <summary>Takes the scene of the last load off the stage.</summary>
    public void UnloadScene()
    {
        if (handle is not { IsValid: true, Succeeded: true })
            return;

        handle.Result.Root.Destroy();
        handle.Release();
        unloaded = false;
    }

    private static IEnumerable<Wait> ShowOverlayIfSlow(Handle load)
    {
        var due = Clock.Tick + OverlayDelay * Clock.TicksPerSecond;
        yield return Wait.Until(() => load.IsDone || Clock.Tick >= due);
        if (!load.IsDone && !CentralControl.Instance.IsLoadingShown)
            CentralControl.Instance.InitLoading(true);
    }
}
