/*
 * Checks that data saved while the window closes reaches the next launch. A component changes the
 * profile in memory and saves it only on closing; a second launch on the same tablet then reads it
 * back.
 */
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public class ClosingTests
{
    [Fact]
    public void What_a_scene_saves_as_the_window_closes_is_there_at_the_next_launch()
    {
        var tablet = new Tablet();
        tablet.Scene(() => new Node("Test") { new Camper() }, child =>
        {
            child.WaitUntil("a profile is loaded", () => GameUserManager.HasPlayer);
            // Lets Camper start and set its level before the window closes.
            child.Tick(5);
            child.CloseWindow();
        });
        tablet.Menu(child => Assert.Equal(7, child.SavedProfile.glampervanCurrLvl));
    }

    /// <summary>Keeps its level in memory until the program ends.</summary>
    private sealed class Camper : Component
    {
        protected override void Start() => GameUserManager.Player.glampervanCurrLvl = 7;

        protected override void OnClosing() => GameUserManager.SaveUserData();
    }
}
