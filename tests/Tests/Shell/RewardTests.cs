/*
 * Follows a reward from the win to the saved present. Each win adds a star to giftProgress, the
 * fifth brings a present that waits for a tap, and opening it sets the stars back to 0 and adds an
 * id to fishList. The tests call getReward as a game would and watch SceneLock, which is held
 * until the reward is over. DeclareFishWorld registers what the showing of a present needs, so the
 * tests that show one call it first.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public sealed class RewardTests : AppTest
{
    private static PlayerProfile Player => GameUserManager.Player;

    [Fact]
    public void Five_wins_bring_a_present_that_waits_for_its_tap_and_is_saved()
    {
        DeclareFishWorld();
        Launch(Game);
        for (var stars = 1; stars < 5; stars++)
        {
            Central.Reward.getReward();
            // Comes while the first call holds the lock and must not count: the saved stars rise
            // by one in each round.
            Central.Reward.getReward();
            Assert.Equal(3, TickUntil(() => !RewardControl.SceneLock), tolerance: 0.05);
            Assert.Equal(stars, Saved.players[0].giftProgress);
        }

        Central.Reward.getReward();
        // Twenty seconds without a tap. The present goes on waiting, and its five stars are
        // already saved.
        Tick(1200);
        Assert.Equal((true, 5), (RewardControl.SceneLock, Saved.players[0].giftProgress));

        Tap("Present/Holder");
        // The second tap must not bring a second present; fishList ends with one entry.
        Tap("Present/Holder");
        Assert.Equal(5 + 3 + 1.5, TickUntil(() => !RewardControl.SceneLock), tolerance: 0.2);
        var saved = Saved.players[0];
        Assert.Equal((0, 1, true, 0), (saved.giftProgress, saved.fishList.Count, saved.firstTimeGetReward, Central.Reward.CurrentAnim));
        Assert.Equal(Game, World.Scene!.Key);
    }

    [Theory]
    [InlineData(34, ShellScenes.Aquarium, "Aquarium")]
    [InlineData(35, ShellScenes.Undersea, "Sea")]
    public void An_unopened_present_is_offered_again_and_can_be_followed_home(int owned, string home, string location)
    {
        DeclareFishWorld();
        Launch(Game);
        // The aquarium takes the first 35 presents. With 34 owned the next one still belongs
        // there; with 35 it is full, and the next one lives in the sea.
        Player.fishList = [.. Presents.First(owned)];
        // Five stars and no present opened: the return to the menu has to offer it again.
        Player.giftProgress = 5;

        Central.ReturnToMainMenu();
        TickUntil(() => Central.Reward.CurrentAnim == RewardControl.WaitingForTap);
        Tap("Present/Holder");
        Tick(5 * 60 + 10);
        Tap("RewardSceneButton");

        TickUntil(() => World.Scene!.Key == home && !RewardControl.SceneLock);
        Assert.Contains($"\"Location\":\"{location}\"", Device.Private.ReadText("analytics.log"));
    }

    [Fact]
    public void A_present_that_cannot_be_shown_is_kept_and_the_game_goes_on()
    {
        // DeclareFishWorld is left out, so there is no template to show the fish with. The present
        // must still be saved and the lock released.
        Launch(Game);
        Player.giftProgress = 4;
        Central.Reward.getReward();
        TickUntil(() => Central.Reward.CurrentAnim == RewardControl.WaitingForTap);

        Tap("Present/Holder");

        TickUntil(() => !RewardControl.SceneLock);
        Assert.Equal((0, 1), (Saved.players[0].giftProgress, Saved.players[0].fishList.Count));
    }

    [Fact]
    public void The_bar_shows_the_stars_of_whoever_plays_now_and_rests_for_a_child_who_has_everything()
    {
        Launch(Game);
        Player.giftProgress = 3;
        Central.Reward.getReward();
        TickUntil(() => !RewardControl.SceneLock);
        GameUserManager.User.profileCreation("Ben", "4", null);
        GameUserManager.SetProfileID(1);

        Central.Reward.getReward();
        TickUntil(() => !RewardControl.SceneLock);
        // The first child's win left four stars on the bar. Ben starts with none, so his first win
        // must show exactly one.
        Assert.Single(Find("StarBar/Stars").Children, star => star.Active);

        Player.fishList = [.. Presents.All];
        Central.Reward.getReward();
        // Checked without a tick in between: with every present owned, getReward does not even
        // take the lock.
        Assert.False(RewardControl.SceneLock);
    }

    private void DeclareFishWorld()
    {
        // Empty scenes will do, as the tests look only at which scene is reached.
        Shelf.Scene(ShellScenes.Aquarium, () => Ui.Scene(new Group())).Scene(ShellScenes.Undersea, () => Ui.Scene(new Group()));
        foreach (var id in Presents.All)
            Shelf.Template(Presents.TemplateKey(id), () => new Node(id) { new SpriteRenderer(Assets.Sprite("stock/fish")) });
    }
}
