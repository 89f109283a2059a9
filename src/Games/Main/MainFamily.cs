/*
 * Registers the shell's four scenes and its loading overlay by key, each with the method that
 * builds it, then gives every language its text table and two groups of voices.
 */
namespace Brightnook.Games.Main;

/// <summary>The shell's own scenes, the translation tables and the voices that all games share.</summary>
public sealed class MainFamily() : Family("Main")
{
    public override void Declare(Shelf shelf)
    {
        shelf.Scene(ShellScenes.First, SplashScene.BuildFirst);
        shelf.Scene(ShellScenes.Splash, SplashScene.Build);
        shelf.Scene(ShellScenes.MainMenu, MainScene.Build);
        shelf.Scene(ShellScenes.Settings, SettingsScene.Build);
        shelf.Template(LoadingAnimation.Template, LoadingAnimation.Build);

        // A language in Language.All is covered by this loop alone, but its voices must lie in
        // folders named by its code.
        foreach (var language in Language.All)
        {
            shelf.Asset(language.TableKey, () => TextTables.Merge(language));
            shelf.Label(CommonVoices.PraiseLabel(language), shelf.Folder($"Language/{language.Code}/Voice/Praise"));
            shelf.Label(CommonVoices.TryAgainLabel(language), shelf.Folder($"Language/{language.Code}/Voice/TryAgain"));
        }
    }
}
