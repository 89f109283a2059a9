/*
 * Builds the shell's node tree, in which CentralControl.Awake finds its services by child name, so
 * a renamed node must be renamed there too.
 */
namespace Brightnook.Games.Main;

/// <summary>The tree that stays on stage from launch to exit, above every scene.</summary>
public static class CentralCanvas
{
    /// <summary>
    /// The music control starts disabled because enabling it starts the tune, which Launch does
    /// just before it loads the first scene.
    /// </summary>
    public static Node Build(CentralControl central) => new("CentralCanvas", layer: Layer.Shell)
    {
        new Canvas(),
        central,
        new PlayFabControl(),
        new LanguageTranslation { dontDestroy = true },
        new Node("CentralBGM")
        {
            new AudioSource { IsMusic = true },
            new CentralBGMControl("Main/Menu/tune") { Enabled = false },
            new Node("CrossSceneAudio") { new AudioSource() },
        },
        new Node("SceneLoader") { new SceneLoader() },
        new Node("RewardsParent", active: false) { new RewardControl() },
        new Node("AuthParent", order: MainParent.Order, active: false) { new MainParent() },
        DebugTool.Build(),
    };
}
