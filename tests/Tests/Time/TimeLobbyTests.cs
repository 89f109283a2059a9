/*
 * Checks that the mode, level and skin chosen in the clock lobby are saved and reach the games,
 * and that impossible settings are brought into range.
 */
using Brightnook.Games.Time;

namespace Brightnook.Tests.Time;

public class TimeLobbyTests
{
    [Fact]
    public void Mode_level_and_skin_are_kept_and_reach_the_games() => Play.FromMenu("TimeGame", child =>
    {
        // The number of the greeting varies, so it is taken from the selection and padded to two
        // digits.
        child.WaitToHear($"MainVoiceover_{MainControl.selected:00}");
        child.Tap("Mode");
        child.Tap("Item 1");
        child.Tap("Level");
        child.Snapshot("the levels");
        child.Tap("Item 3");

        child.Enter("Skin");
        child.ScrollTo("Skin8");
        // Scrolling to a skin must not choose it; only the tap does.
        Assert.Equal(0, child.SavedProfile.clockUI);
        child.Tap("Skin8");
        child.Snapshot("the last skin");
        child.GoBack();
        Assert.Equal((1, 3, 8), (child.SavedProfile.clockMode, child.SavedProfile.clockLevel, child.SavedProfile.clockUI));

        child.OpenGame(TimeExploreControl.Label);
        // Skins count from 0 and their sprites from 1, so skin 8 shows "c9".
        Assert.Equal("c9", child.Find("Clock/Face").Get<Image>().Sprite!.Name);
        child.GoBack();
        child.GoBack();
        child.WaitForMenu();
    });

    [Fact]
    public void Settings_out_of_range_are_clamped() => Play.Menu(child =>
    {
        // 7 and 40 fall back to the highest mode and skin, -2 to the lowest level.
        var player = GameUserManager.Player;
        (player.clockMode, player.clockLevel, player.clockUI) = (7, -2, 40);
        child.OpenIcon("TimeGame");
        Assert.Equal(("AM and PM", "Whole hours"), (child.Reads("Mode"), child.Reads("Level")));
        child.OpenGame(SetTheTimeControl.Label);
        child.WaitForQuestion();
        Assert.Equal("c9", child.Find("Clock/Face").Get<Image>().Sprite!.Name);
    });
}
