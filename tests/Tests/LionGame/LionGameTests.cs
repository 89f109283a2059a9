/*
 * Plays the lion's game from start to finish and checks how its level and the gift progress move
 * and are saved. The long tests let LionPlay answer ten games in a row, with LionBoards judging
 * each board before it is answered. PlayOne returns only when the following game runs, so the
 * result of the finished game can be read straight after it. The short tests set a stored level or
 * pass a score directly to the lion.
 */
using Brightnook.Games.LionGame;

namespace Brightnook.Tests.LionGame;

public class LionGameTests
{
    [Fact]
    public void A_good_cycle_at_level_one_plays_all_ten_games_earns_stars_across_visits_and_raises_the_level() =>
        Play.With(profile: player => player.lionGameLvl = 1).FromMenu("LionGame", child =>
        {
            List<int> played = [];
            for (var game = 0; game < 10; game++)
            {
                played.Add(child.PlayOne(missFirst: true, inspect: board => LionBoards.AssertSizedFor(1, board), film: true));
                child.Snapshot($"game {game + 1}");
                // Integer division gives one star for each third game: 0 after two games, 1 after
                // three, and still 3 after ten.
                Assert.Equal(played.Count / 3, child.SavedProfile.giftProgress);
            }
            // The eleventh game has begun, so the cycle has been scored.
            Assert.Equal(Enumerable.Range(0, 10), played.Order());
            Assert.Equal(1, child.Lion().gameCount);
            Assert.Equal(2, child.Lion().lionGameLevel);
            Assert.Equal(2, child.SavedProfile.lionGameLvl);
            Assert.Equal(3, child.SavedProfile.giftProgress);

            // The tenth game was the first since the last star; the count outlives the visit, so the second game after it earns one.
            child.GoBack();
            child.WaitForMenu();
            child.OpenIcon("LionGame");
            child.PlayOne();
            Assert.Equal(3, child.SavedProfile.giftProgress);
            child.PlayOne();
            Assert.Equal(4, child.SavedProfile.giftProgress);
            Assert.Equal(2, child.SavedProfile.lionGameLvl);
        });

    [Fact]
    public void A_whole_cycle_at_level_five_keeps_the_top_level() =>
        Play.With(profile: player => player.lionGameLvl = 5).FromMenu("LionGame", child =>
        {
            for (var game = 0; game < 10; game++)
                child.PlayOne(inspect: board => LionBoards.AssertSizedFor(5, board));
            Assert.Equal(1, child.Lion().gameCount);
            Assert.Equal(5, child.SavedProfile.lionGameLvl);
            child.GoBack();
            child.WaitForMenu();
        });

    /// <summary>
    /// Each level has its own fixed seed, so a failing run can be repeated with the same boards.
    /// </summary>
    [Theory]
    [InlineData(2, 11)]
    [InlineData(3, 23)]
    [InlineData(4, 37)]
    public void A_cycle_at_a_middle_level_asks_what_that_level_asks(int level, int seed) =>
        Play.With(seed: seed, profile: player => player.lionGameLvl = level).Scene(LionGameFamily.Scene, child =>
        {
            // Every second game starts with a mistake where the game takes one, and the cycle must
            // still score well enough to raise the level.
            for (var game = 0; game < 10; game++)
                child.PlayOne(missFirst: game % 2 == 0, inspect: board => LionBoards.AssertSizedFor(level, board));
            Assert.Equal(Math.Min(level + 1, 5), child.SavedProfile.lionGameLvl);
        });

    [Fact]
    public void The_level_moves_up_above_85_and_down_below_50_within_one_to_five() =>
        Play.With(profile: player => player.lionGameLvl = 1).Scene(LionGameFamily.Scene, child =>
        {
            var lion = child.Lion();
            // The rows build on each other, because each score is applied to the level that the
            // row before left. The pairs 85 and 86, and 50 and 49, sit on either side of the two
            // thresholds. The 10 at level one and the last 100 at level five show that the level
            // stops at its ends, and -4 costs one level only.
            foreach (var (score, level) in new[] { (85, 1), (10, 1), (86, 2), (50, 2), (49, 1), (100, 2), (100, 3), (100, 4), (86, 5), (100, 5), (-4, 4) })
            {
                lion.updateGameLevel(score);
                Assert.Equal(level, lion.lionGameLevel);
                Assert.Equal(level, child.SavedProfile.lionGameLvl);
            }
        });

    [Fact]
    public void A_stored_level_out_of_range_is_played_as_the_nearest_one() =>
        Play.With(profile: player => player.lionGameLvl = 9).Scene(LionGameFamily.Scene, child =>
        {
            // The level is read once a game runs, when the lion has already taken it from the
            // profile.
            child.WaitUntil("a small game runs", () => child.Lion().RunningGame is not null);
            Assert.Equal(5, child.Lion().lionGameLevel);
        });
}
