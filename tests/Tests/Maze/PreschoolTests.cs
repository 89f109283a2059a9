/*
 * Plays the preschool mazes through MazeBot along the ways marked in the level pictures. Each
 * level is entered twice: once dragged straight to the exit, which must not win, then walked
 * corner by corner, which must win and be saved. A second test drags a character to and fro past
 * the eyes, and checks that they follow while their count of running steps stays within bounds.
 */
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
            // Gives a wrongly counted win a second to show; a Back button that still answers is
            // the sign that play goes on.
            child.Wait(1);
            Assert.True(child.CanTouch("Canvas/Back"), "went straight out");
        }).Scene(MazeKind.Preschool.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            child.WaitForReward();
            // Level 15 is the last in Levels and leads to the strip, while level 3 leads to level
            // 4. The saved number is one higher in both cases, so it reaches 16 after the last
            // maze.
            child.WaitForScene(level == 15 ? MazeKind.Preschool.Strip : MazeKind.Preschool.Level(level + 1));
            Assert.Equal(level + 1, child.SavedProfile.mazePreschoolLvl);
            Assert.Equal(1, child.SavedProfile.giftProgress);
        });

    [Fact]
    public void Nine_eyes_follow_a_long_drag_with_a_bounded_number_of_steps() =>
        Play.With(profile: player => player.mazePreschoolCurrLvl = player.mazePreschoolLvl = 7).Scene(MazeKind.Preschool.Level(7), child =>
        {
            child.WaitUntilGone("LevelText");
            var eyes = child.Find<MazeEyes>();
            // ToList reads the positions now; a lazy query would read them after the drag, and
            // then no pupil would seem to have moved.
            var pupils = eyes.pupils.Select(pupil => pupil.Position).ToList();
            var way = MazeBot.Way(PreschoolLevel.Of(7).Maze, "PathA");
            child.Press(child.Find("Canvas/PlayerA"));
            for (var lap = 0; lap < 3; lap++)
            {
                // Up to six corners out and the same ones back, so three laps make at most 36
                // moves, with no wait for the character in between.
                foreach (var corner in way.Take(6).Concat(way.Take(6).Reverse()))
                    child.MoveTo(Spot.OnStage(corner), MazeBot.Speed);
            }
            Assert.Equal(9, eyes.eyeBall.Count);
            Assert.InRange(eyes.RunningSteps, 1, MazeEyes.MostSteps);
            Assert.Contains(eyes.pupils, pupil => pupil.Position != pupils[eyes.pupils.IndexOf(pupil)]);
            child.Release();
            child.Wait(1);
            Assert.Equal(0, eyes.RunningSteps);
        });

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 16)];
}
