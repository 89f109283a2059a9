namespace Brightnook.Games.Campervan;

/// <summary>A way back to the campervan's strip that a scene can give a button; the music is left as it is.</summary>
public sealed class CampervanSceneLoader : Component
{
    public void LoadMainScene() => CentralControl.Instance.SceneLoader.LoadDirectly(CampervanFamily.Lobby);
}
