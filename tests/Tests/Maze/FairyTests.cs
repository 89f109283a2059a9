/*
 * Plays each fairy maze twice, in a fresh scene each time. The first run heads straight along the
 * way and must not get out; the second walks it step by step to the reward and the next scene.
 * MazeBot takes both ways from the level's maze picture.
 */
using Brightnook.Games.Maze;

namespace Brightnook.Tests.Maze;

public class FairyTests
{
    private static string Picture(int level) => FairyLevel.Of(level).Maze;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_tale_is_walked_step_by_step_to_its_end_and_not_straight_through(int level) =>
        Play.With(profile: player => player.mazeFairyCurrLvl = player.mazeFairyLvl = level).Scene(MazeKind.Fairy.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Straight(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            child.Wait(1);
            // The Back button can still be touched, which shows that the maze has not ended.
            Assert.True(child.CanTouch("Canvas/Back"), "went straight out");
        }).Scene(MazeKind.Fairy.Level(level), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Picture(level), "PathA"));
            if (FairyLevel.Of(level).Story == FairyLevel.Tale.River)
            {
                // The second half of a river tale starts only when the player is past x = 100 and
                // its body is dynamic again.
                child.WaitUntil("the boat has crossed", () => child.Find("Canvas/PlayerA").X > 100 && child.Find("Canvas/PlayerA").Get<Body>().Kind == BodyKind.Dynamic);
                child.Wait(0.5f);
                MazeBot.Walk(child, "PlayerA", MazeBot.Way(Picture(level), "PathB"));
            }
            child.WaitForReward();
            // Level 19 is the last and leads back to the strip, yet the saved level still rises to
            // 20.
            child.WaitForScene(level == 19 ? MazeKind.Fairy.Strip : MazeKind.Fairy.Level(level + 1));
            Assert.Equal(level + 1, child.SavedProfile.mazeFairyLvl);
        });

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 20)];
}
