/*
 * Leaves each listed game at awkward moments and checks that it can be loaded again. The theory
 * runs once per scene path: four exits by the back button after different waits, then a win whose
 * present leads to the fish world, then a second win that must reach the saved profile. One Child
 * and one profile serve the whole run of a game, so whatever an exit leaves behind meets the next
 * start.
 */
using Brightnook.Driver;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

/// <summary>A game left at any moment, by its back button or by the star bar's door to the fish world, starts cleanly again.</summary>
public sealed class SideDoorPlaythroughs
{
    /// <summary>
    /// The same string loads the scene and is checked by IsIn and WaitForScene, so an entry has to
    /// be the scene's exact path.
    /// </summary>
    public static TheoryData<string> Games =>
    [
        "Assets/Games/Counting/Zero/Scenes/CountingZero.scene",
        "Assets/Games/Counting/Counting123/Scenes/CountingGameScene.scene",
        "Assets/Games/Counting/TracingNumber/Scenes/TraceNumber.scene",
        "Assets/Games/Counting/JoinDots/Scenes/JoinDots.scene",
        "Assets/Games/DAVEzivuzevis/ABC_JoinDots/Scene/JoinDotsAlphabet.scene",
        "Assets/Games/DAVEzivuzevis/TracingAlphabets/Scenes/TraceAlphabet.scene",
        "Assets/Games/SpellingGame.scene",
        "Assets/Games/SpellingFillTheBlank.scene",
        "Assets/Games/Time/SetTheTime/Scenes/SetTheTime.scene",
        "Assets/Games/Time/TimeExplore/Scenes/TimeExplore.scene",
        "Assets/Games/Time/TimeLearn/Scenes/TimeLearn.scene",
        "Assets/Games/Time/TimeTelling/Scenes/TimeTelling.scene",
        "Assets/Games/Time/TimeStop/Scenes/TimeStop.scene",
        "Assets/Games/Time/TimeQuiz/Scenes/TimeQuiz.scene",
        "Assets/Games/Time/TimePuzzle/Scenes/TimePuzzle.scene",
        "Assets/Games/TotRacer/Scenes/CarRacing.scene",
        "Assets/Games/TotRacer/Scenes/ShapePuzzle.scene",
        "Assets/Games/Cooking/Scenes/CookingPizza.scene",
        "Assets/Games/Cooking/Scenes/CookingWaffle.scene",
        "Assets/Games/Cooking/Scenes/CookingIceCream.scene",
        "Assets/Games/Cooking/Scenes/CookingBurger.scene",
        "Assets/Games/Cooking/Scenes/CookingCupCake.scene",
        "Assets/Games/Drawing/Scenes/Drawing.scene",
        "Assets/Games/LionGame/Scenes/LionGame.scene",
        "Assets/Games/ROVAzirud/Game_Phonics/Scenes/PhonicsGame.scene",
        "Assets/Games/ROVAzirud/Game_SightWords/Scenes/SightWordsGame.scene",
        "Assets/Games/ROVAzirud/Game_DazuInSpace/DazuInSpaceGame1/DazuInSpaceGame1.scene",
    ];

    /// <summary>
    /// The profile starts one star short of a present, so the first win is enough to bring one.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void A_game_left_in_its_middle_or_by_the_fish_world_starts_again(string game) =>
        Play.With(profile: player => player.giftProgress = Presents.StarsEach - 1).Scene(game, child =>
        {
            // Back in the curtain, in the first voice and in the first task; each press leads out of the game.
            foreach (var moment in new[] { 0, 0.3f, 1, 2.5f })
            {
                child.Wait(moment);
                child.GoBack();
                // Checked without a wait: the press must have led out of the game by the time
                // GoBack returns.
                Assert.False(child.IsIn(game));
                Reopen(child, game);
            }

            // A win at any moment brings the present, whose button leads into the fish world without the game's own way back.
            child.Wait(0.5f);
            CentralControl.Instance.Reward.getReward();
            // Taps until the animation state has passed WaitingForTap; the comparison relies on
            // the order of RewardControl's states.
            child.TapUntil("Present/Holder", "the present is opened", () => CentralControl.Instance.Reward.CurrentAnim > RewardControl.WaitingForTap);
            child.TapUntil("RewardSceneButton", "the fish world opens", () => child.IsIn(ShellScenes.Undersea) || child.IsIn(ShellScenes.Aquarium));
            child.Wait(2);
            child.GoBack();
            child.WaitForMenu();

            Reopen(child, game);
            child.Wait(2);
            CentralControl.Instance.Reward.getReward();
            child.WaitForReward();
            // The first win completed the present and set the progress back to 0, so the second
            // win makes it 1 beside the one fish.
            Assert.Equal((1, 1), (child.SavedProfile.giftProgress, child.SavedProfile.fishList.Count));
            child.GoBack();
        });

    /// <summary>
    /// Loads the game straight through the scene loader, without passing through the menu's icons
    /// or a lobby.
    /// </summary>
    private static void Reopen(Child child, string game)
    {
        CentralControl.Instance.SceneLoader.StartLoadScene(game);
        child.WaitForScene(game);
    }
}
