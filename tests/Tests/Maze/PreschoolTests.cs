using Brightnook.Games.Maze;

namespace Brightnook.Tests.Maze;

public class PreschoolTests
{
    private static string Picture(int level) => PreschoolLevel.Of(level).Maze;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_maze_is_won_by_picking_everything_up_on_the_way_and_not_by_going_straight_out(int level) =>
        Play.With(profile: player => player.mazePreschoolCurrLvl = player.mazePreschoolLvl = level).Scene(MazeKind.Preschool.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Straight(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            child.Wait(1);
            Assert.True(child.CanTouch("Canvas/Back"), "went straight out");
        }).Scene(MazeKind.Preschool.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            child.WaitForReward();
            child.WaitForScene(level == 15 ? MazeKind.Preschool.Strip : MazeKind.Preschool.Level(level + 1));
            Assert.Equal(level + 1, child.SavedProfile.mazePreschoolLvl);
            Assert.Equal(1, child.SavedProfile.giftProgress);
        });

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 16)];
}
