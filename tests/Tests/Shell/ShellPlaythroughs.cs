/*
 * Plays the app's shell from launch: the splash, the menu, a game card, the gate behind the
 * settings button, and progress that outlives a restart. Each test is a script of steps on a
 * Child, run by Play. The second test chains several scripts, and the later ones find what the
 * earlier ones stored. Its scene has one button that calls getReward directly, so stars are earned
 * without playing a game.
 */
using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public sealed class ShellPlaythroughs
{
    [Fact]
    public void The_splash_gives_way_to_the_menu_and_its_tune_and_a_card_leads_there_and_back() => Play.Launch(child =>
    {
        child.WaitForScene(ShellScenes.Splash);
        var splashShown = Clock.Time;
        child.WaitForScene(ShellScenes.MainMenu);
        Assert.InRange(Clock.Time - splashShown, 1, 1.1);
        child.WaitForMenu();
        Assert.True(child.Heard("tune"));
        child.Snapshot("the menu");

        child.OpenIcon("Counting");
        child.WaitToHear("Let's count!");
        child.GoBack();
        child.WaitForMenu();

        child.Tap("SettingsButton");
        child.WaitToHear("call a grown-up");
        child.WaitUntil("the gate is open", () => CentralControl.Instance.MainParent.panelIn);
        child.Snapshot("the gate");
        child.Tap("PopUp/Close");
        child.WaitUntilGone("PopUp/Words");
    });

    [Fact]
    public void Stars_and_an_unopened_present_are_all_there_after_a_restart() => Play
        .Scene(OneButtonGame, child => Win(child, times: 3))
        .Scene(OneButtonGame, child =>
        {
            // Three wins before the restart and this one make four; the bare tap that follows is
            // the fifth, which brings the present and leaves it unopened for the launch below.
            Win(child, times: 1);
            child.Tap("Win");
            child.WaitUntil("the present waits", () => CentralControl.Instance.Reward.CurrentAnim == RewardControl.WaitingForTap);
            child.Snapshot("the present");
        })
        .Launch(child =>
        {
            child.WaitForScene(ShellScenes.MainMenu);
            child.WaitForReward();
        })
        .Menu(child => Assert.Equal((0, 1), (GameUserManager.Player.giftProgress, GameUserManager.FishList.Count)));

    private static Node OneButtonGame() => Ui.Scene(new Group(),
        Ui.Backdrop("Main/Splash/dawn"),
        Ui.RoundButton("Win", Glyph.Star, at: (0, 0), CentralControl.Instance.Reward.getReward));

    private static void Win(Child child, int times)
    {
        for (var i = 0; i < times; i++)
        {
            child.Tap("Win");
            child.WaitForReward();
        }
    }
}
