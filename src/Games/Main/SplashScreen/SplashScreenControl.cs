namespace Brightnook.Games.Main;

/// <summary>Hands over from the first scene to the splash.</summary>
public sealed class SplashScreenControl : Component
{
    public void LoadNextSplashScreen() => Assets.LoadScene(ShellScenes.Splash);

    protected override void Start() => LoadNextSplashScreen();
}
