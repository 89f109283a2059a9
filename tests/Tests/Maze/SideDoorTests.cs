/*
 * Wins a maze with the star that fills a present, follows the present's door to the fish world,
 * and comes back through the menu to win the next level. This shows that leaving a level by that
 * door, and not by its own way on, does not spoil the count of the following one. The same path is
 * taken for the preschool and the fairy family, which differ in their profile fields and level
 * tables.
 */
using Brightnook.Games.Maze;

namespace Brightnook.Tests.Maze;

/// <summary>
/// A level won with the fifth star leaves by the present's door to the fish world, without the level's own way on; the next level
/// then counts its steps from nothing.
/// </summary>
public class SideDoorTests
{
    public static TheoryData<string> Families => [MazeKind.Preschool.Label, MazeKind.Fairy.Label];

    [Theory, MemberData(nameof(Families))]
    public void After_the_fish_world_the_next_level_is_won_as_usual(string label)
    {
        var kind = MazeKind.All.Single(kind => kind.Label == label);
        var isPreschool = kind == MazeKind.Preschool;
        Play.With(profile: player =>
        {
            // One star short, so that winning this single maze completes the present and brings up
            // its door.
            player.giftProgress = Presents.StarsEach - 1;
            if (isPreschool)
                (player.mazePreschoolCurrLvl, player.mazePreschoolLvl) = (1, 1);
            else
                (player.mazeFairyCurrLvl, player.mazeFairyLvl) = (1, 1);
        }).Scene(kind.Level(1), child =>
        {
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Maze(isPreschool, 1), "PathA"));
            child.TapUntil("Present/Holder", "the present is opened", () => CentralControl.Instance.Reward.CurrentAnim > RewardControl.WaitingForTap);
            child.TapUntil("RewardSceneButton", "the fish world opens", () => child.IsIn(ShellScenes.Undersea) || child.IsIn(ShellScenes.Aquarium));
            child.Wait(2);
            child.GoBack();

            child.OpenIcon("Maze");
            child.OpenGame(kind.Label);
            child.WaitForScene(kind.Strip);
            // Cards count from 0 as levels do, so this is level 2, which winning level 1 has just
            // unlocked.
            child.Enter("Cards/2");
            child.WaitForScene(kind.Level(2));
            child.WaitUntilGone("LevelText");
            MazeBot.Walk(child, "PlayerA", MazeBot.Way(Maze(isPreschool, 2), "PathA"));
            child.WaitForReward();
            child.WaitForScene(kind.Level(3));
            // The profile began at 1; the first win made it 2, and the second makes it 3.
            Assert.Equal(3, isPreschool ? child.SavedProfile.mazePreschoolLvl : child.SavedProfile.mazeFairyLvl);
        });
    }

    private static string Maze(bool isPreschool, int level) =>
        isPreschool ? PreschoolLevel.Of(level).Maze : FairyLevel.Of(level).Maze;
}
