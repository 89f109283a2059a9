/*
 * Walks the toddler mazes with MazeBot, from the menu for a first visit and directly for each
 * level. A level's characters are first dragged straight at their exits, which must leave them in
 * play, and then walked along their own marked ways in a fresh scene. Further tests look at where
 * the strip opens for a given progress, and at the picture the chick shows in each direction.
 */
using Brightnook.Games.Maze;

namespace Brightnook.Tests.Maze;

public class ToddlerTests
{
    private static string Picture(int level) => ToddlerLevel.Of(level).Maze;

    [Fact]
    public void From_the_menu_the_first_maze_is_walked_and_the_next_one_opens() => Play.FromMenu("Maze", child =>
    {
        child.WaitToHear("Find the way through the maze");
        child.OpenGame(MazeKind.Toddler.Label);
        child.WaitForScene(MazeKind.Toddler.Strip);
        Assert.True(child.CanSee("Cards/1/Lock"));
        child.Enter("Cards/0");
        child.WaitForScene(MazeKind.Toddler.Level(0));
        child.WaitUntilGone("LevelText");
        child.Tap("HintButton");
        child.WaitFor("Hint");
        child.WaitUntilGone("Hint");

        // Every third maze of a visit gives a star.
        for (var level = 0; level < 3; level++)
        {
            child.WaitForScene(MazeKind.Toddler.Level(level));
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            // Levels count from 0, so level 2 is the third win of this visit and the first to
            // bring a star.
            if (level == 2)
                child.WaitForReward();
        }
        child.WaitForScene(MazeKind.Toddler.Level(3));
        Assert.Equal((3, 3, 1), (child.SavedProfile.mazeToddlerLvl, child.SavedProfile.mazeToddlerCurrLvl, child.SavedProfile.giftProgress));
        child.GoBack();
        child.WaitForScene(MazeKind.Toddler.Strip);
        // Three wins unlock cards 0 to 3, so card 3 is open and card 4 is the first that is still
        // locked.
        Assert.False(child.CanSee("Cards/3/Lock"));
        Assert.True(child.CanSee("Cards/4/Lock"));
        // Empties what has been heard so far; the title was heard on the way in and would
        // otherwise fail the check below.
        child.Forget();
        child.GoBack();
        child.WaitForScene(MazeFamily.Lobby);
        child.Wait(2);
        Assert.False(child.Heard("Find the way through the maze"), "the title again on the way back");
        child.GoBack();
        child.WaitForMenu();
    });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_maze_is_won_along_its_way_and_not_straight_through(int level) =>
        Play.With(profile: player => player.mazeToddlerCurrLvl = player.mazeToddlerLvl = level).Scene(MazeKind.Toddler.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            foreach (var character in ToddlerLevel.Of(level).Characters)
            {
                // A character and its way share their last letter: PlayerA belongs to PathA.
                MazeBot.Straight(child, character.Name, MazeBot.Way(Picture(level), "Path" + character.Name[^1]));
                child.Wait(1);
                // A character that gets out has its collider turned off, so one that is still
                // enabled has been held by the walls.
                Assert.True(child.Find($"Canvas/{character.Name}").Get<CircleCollider>().Enabled, $"{character.Name} went straight through");
            }
        }).Scene(MazeKind.Toddler.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            foreach (var character in ToddlerLevel.Of(level).Characters)
                MazeBot.Walk(child, character.Name, MazeBot.Way(Picture(level), "Path" + character.Name[^1]));
            // Only after the last character is home does the level lead on; level 19 is the last
            // and goes back to the strip.
            child.WaitForScene(level == 19 ? MazeKind.Toddler.Strip : MazeKind.Toddler.Level(level + 1));
            Assert.Equal(level + 1, child.SavedProfile.mazeToddlerLvl);
        });

    /// <summary>
    /// With 3 unlocked, levels 4 to 19 are locked, which makes 16. With all 20 won, 19 - 20 would
    /// give -1, so the expected count is held at 0.
    /// </summary>
    [Theory, InlineData(3, -2422f), InlineData(20, 0f)]
    public void The_strip_opens_with_the_newest_level_at_its_left_and_every_later_one_locked(int unlocked, float rowX) =>
        Play.With(profile: player => player.mazeToddlerLvl = unlocked).Scene(MazeKind.Toddler.Strip, child =>
        {
            child.Wait(1);
            Assert.Equal(rowX, child.Find("Cards").X, 1);
            Assert.Equal(Math.Max(0, 19 - unlocked), child.Find("Cards").Children.Count(button => button["Lock"].Active));
        });

    [Fact]
    public void The_chick_shows_its_back_going_up_and_its_face_coming_down() =>
        Play.With(profile: player => player.mazeToddlerCurrLvl = player.mazeToddlerLvl = 3).Scene(MazeKind.Toddler.Level(3), child =>
        {
            child.WaitUntilGone("LevelText");
            var chick = child.Find("Canvas/PlayerA");
            var looks = chick.Get<SpriteRenderer>();
            child.Press(chick);
            // The goal is reckoned from where the chick stands at this moment, and the next move
            // again from where it has come to, so each of them is plainly up or down.
            child.MoveTo(Spot.OnStage(chick.Position + (0, 160)), MazeBot.Speed);
            Assert.Equal("chick-up", looks.Sprite?.Name);
            child.MoveTo(Spot.OnStage(chick.Position + (0, -160)), MazeBot.Speed);
            Assert.Equal("chick-down", looks.Sprite?.Name);
            child.Release();
        });

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 20)];
}
