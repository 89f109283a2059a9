/*
 * Holds scene keys as constants, such as the one SplashScreenControl passes to Assets.LoadScene. A
 * public constant is copied into the assemblies that use it, so those must be rebuilt after a key
 * changes.
 */
namespace Brightnook.Games.Main;

/// <summary>The keys of the scenes that the shell opens by itself.</summary>
public static class ShellScenes
{
    public const string First = "Assets/Games/Main/SplashScreen/FirstScene.scene";
    public const string Splash = "Assets/Games/Main/SplashScreen/SplashScreen.scene";
    public const string MainMenu = "Assets/Games/Main/MainMenu/Scenes/MainScene.scene";
    public const string Settings = "Assets/Games/Main/Settings/Scenes/SettingsPanel.scene";
    public const string WorkSheet = "Assets/Games/WorkSheet/WorkSheet.scene";
    public const string Aquarium = "Assets/Games/GameRewards/Aquarium/Aquarium.scene";
    public const string Undersea = "Assets/Games/GameRewards/Undersea/Undersea.scene";
}
