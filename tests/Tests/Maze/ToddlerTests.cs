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
            if (level == 2)
                child.WaitForReward();
        }
        child.WaitForScene(MazeKind.Toddler.Level(3));
        Assert.Equal((3, 3, 1), (child.SavedProfile.mazeToddlerLvl, child.SavedProfile.mazeToddlerCurrLvl, child.SavedProfile.giftProgress));
        child.GoBack();
        child.WaitForScene(MazeKind.Toddler.Strip);
        Assert.False(child.CanSee("Cards/3/Lock"));
        Assert.True(child.CanSee("Cards/4/Lock"));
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
                MazeBot.Straight(child, character.Name, MazeBot.Way(Picture(level), "Path" + character.Name[^1]));
                child.Wait(1);
                Assert.True(child.Find($"Canvas/{character.Name}").Get<CircleCollider>().Enabled, $"{character.Name} went straight through");
            }
        }).Scene(MazeKind.Toddler.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            foreach (var character in ToddlerLevel.Of(level).Characters)
                MazeBot.Walk(child, character.Name, MazeBot.Way(Picture(level), "Path" + character.Name[^1]));
            child.WaitForScene(level == 19 ? MazeKind.Toddler.Strip : MazeKind.Toddler.Level(level + 1));
            Assert.Equal(level + 1, child.SavedProfile.mazeToddlerLvl);
        });

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 20)];
}
