/*
 * Plays the jigsaw through its lobby and game scenes, with JigsawBot doing the choosing and
 * solving. The tests follow the run of pictures and its stars, each category at each size, and the
 * ways out of a game: back, a change of difficulty and the star bar's door. What the child has
 * chosen lives in the static JigsawMain.puzzleConfig, which outlasts a scene, so several tests
 * check that a new choice replaces the old one.
 */
using Brightnook.Games.Jigsaw;

namespace Brightnook.Tests.Jigsaw;

public class JigsawTests
{
    [Fact]
    public void From_the_menu_the_farms_seven_pictures_of_two_pieces_earn_two_stars_and_come_round_again() => Play.Menu(child =>
    {
        child.OpenIcon("JigsawPuzzle");
        child.WaitForScene(JigsawFamily.Lobby);
        child.WaitToHear("MainVoiceover_07");
        JigsawBot.OpenCategory(child, "Jigsaw_Farm");
        child.Snapshot("the farm's pictures");
        child.Enter("Pictures/0");
        var farm = JigsawCategory.Of("Jigsaw_Farm")!;
        // The game moves on to the next picture by itself, so the lobby is not visited between
        // rounds.
        for (var picture = 0; picture < JigsawCategory.PictureCount; picture++)
        {
            Assert.Equal($"{picture}", JigsawBot.WaitUntilPlayable(child).PictureName);
            JigsawBot.Solve(child, wrongFirst: picture == 0, hint: picture == 0);
            child.Snapshot($"picture {picture} is whole");
            child.WaitToHear(farm.Things[picture]);
            // With two pieces a star comes on each third picture, which are indexes 2 and 5 of the
            // seven.
            if (picture is 2 or 5)
            {
                child.WaitUntil("the star bar comes", () => RewardControl.SceneLock);
                // The praise must still be sounding when the bar appears, which shows that the
                // star does not wait for it to end.
                Assert.True(child.Find<JigsawControl>().Voice.IsPlaying, "The star came only after the praise.");
                child.WaitForReward();
            }
            // The solved game may still be found for a while; a count of 0 placed pieces tells the
            // new picture from it.
            child.WaitUntil("the next picture comes", () => child.Find<JigsawControl>() is { } next && next.Placed == 0 && next.IsPlayable);
        }
        Assert.Equal(2, child.SavedProfile.giftProgress);
        // After index 6 the run starts again at picture 0.
        Assert.Equal("0", child.Find<JigsawControl>().PictureName);
        child.GoBack();
        child.WaitForScene(JigsawFamily.Lobby);
        child.WaitUntil("the farm's pictures are back", () => child.CanTouch("Pictures/0") && child.Find<JigsawMain>().IsReady);
        child.Tap("Back");
        child.WaitUntil("the categories are back", () => child.CanTouch("Cards/Jigsaw_Farm"));
        child.GoBack();
        child.WaitForMenu();
    });

    /// <summary>
    /// Pairs each category with each grid level, so a category or grid added to those lists is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string, int> Sizes()
    {
        var data = new TheoryData<string, int>();
        foreach (var category in JigsawCategory.All)
            for (var level = 0; level < JigsawGrid.All.Count; level++)
                data.Add(category.Label, level);
        return data;
    }

    /// <summary>
    /// The level also serves as the picture's number, so the sizes are tried on different pictures.
    /// Each run includes one wrong drop, and the hint is tried at level 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_category_is_played_at_each_size(string label, int level) =>
        Play.With(profile: player => player.puzzleLevel = level).Scene(JigsawFamily.Lobby, child =>
        {
            JigsawBot.OpenCategory(child, label);
            child.Enter($"Pictures/{level}");
            JigsawBot.Solve(child, hint: level == 4);
            var category = JigsawCategory.Of(label)!;
            // Names are stored with underscores but spoken with spaces.
            child.WaitToHear(category.Things[level].Replace('_', ' '));
            child.WaitUntil("it moves on", () => child.Find<JigsawControl>().IsMovingOn);
        });

    [Fact]
    public void Back_while_the_picture_fades_stops_the_reload_and_the_lobby_opens_the_picture_newly_chosen() =>
        Play.With(profile: player => player.puzzleLevel = 0).Scene(JigsawFamily.Lobby, child =>
        {
            JigsawBot.OpenCategory(child, "Jigsaw_Ocean");
            child.Enter("Pictures/5");
            JigsawBot.Solve(child, wrongFirst: false);
            // Back has to be tapped after the move to the next picture has begun and before it is
            // done, as that pending reload is what the test is about.
            child.WaitUntil("the picture fades", () => child.Find<JigsawControl>().IsMovingOn);
            child.Tap("Back");
            child.WaitForScene(JigsawFamily.Lobby);
            // Leaves the reload time to arrive, so that the next check can catch it pulling the
            // child out of the lobby.
            child.Wait(4);
            Assert.True(child.IsIn(JigsawFamily.Lobby), "the reload came after back");
            child.WaitUntil("the ocean's pictures are back", () => child.CanTouch("Pictures/0") && child.Find<JigsawMain>().IsReady);
            // The lobby came back showing the ocean's pictures, so another category can be chosen
            // after one more step back.
            child.Tap("Back");
            JigsawBot.OpenCategory(child, "Jigsaw_Transport");
            child.Enter("Pictures/2");
            var game = JigsawBot.WaitUntilPlayable(child);
            Assert.Equal(("Jigsaw_Transport", "2"), (JigsawMain.puzzleConfig[0], game.PictureName));
        });

    [Fact]
    public void The_lobby_can_open_the_game_at_once_with_what_is_chosen() =>
        Play.With(profile: player => player.puzzleLevel = 1).Scene(JigsawFamily.Lobby, child =>
        {
            JigsawBot.OpenCategory(child, "Jigsaw_Transport");
            // Called directly with no picture tapped: the category chosen and the level from the
            // profile must be enough to open the game.
            child.Find<JigsawMain>().LoadJigsaw();
            child.WaitForScene(JigsawFamily.Game);
            Assert.Equal(("Jigsaw_Transport", "1"), (JigsawMain.puzzleConfig[0], JigsawMain.puzzleConfig[2]));
            child.GoBack();
            child.WaitUntil("the transport's pictures are back", () => child.CanTouch("Pictures/0") && child.Find<JigsawMain>().IsReady);
        });

    [Fact]
    public void A_change_of_difficulty_cuts_the_same_picture_again_and_gives_no_star() =>
        Play.With(profile: player => player.puzzleLevel = 0).Scene(JigsawFamily.Lobby, child =>
        {
            JigsawBot.OpenCategory(child, "Jigsaw_Place");
            child.Enter("Pictures/1");
            JigsawBot.WaitUntilPlayable(child);
            child.Tap("Difficulty");
            child.Tap("Item 2");
            // Nine pieces show that level 2 has taken effect, and the name "1" that the picture is
            // still the one chosen. Asking for both in one look-up avoids accepting the old
            // two-piece game.
            child.WaitUntil("the picture comes again in nine pieces", () =>
                child.Find<JigsawControl>() is { IsPlayable: true, PieceCount: 9 } game && game.PictureName == "1");
            Assert.Equal(2, child.SavedProfile.puzzleLevel);
            Assert.Equal(0, child.SavedProfile.giftProgress);
        });

    /// <summary>
    /// At level 4 each finished picture earns a star, so a profile that starts with four needs a
    /// single picture to reach the door.
    /// </summary>
    [Fact]
    public void After_the_star_bars_door_the_lobby_opens_on_its_categories_and_then_the_picture_newly_chosen() =>
        Play.With(profile: player => (player.puzzleLevel, player.giftProgress) = (4, 4)).Menu(child =>
        {
            child.OpenIcon("JigsawPuzzle");
            JigsawBot.OpenCategory(child, "Jigsaw_Farm");
            child.Enter("Pictures/6");
            JigsawBot.Solve(child, wrongFirst: false);
            child.WaitUntil("the star bar comes", () => RewardControl.SceneLock);
            child.TapUntil("Present/Holder", "the way to the fish world shows", () => child.CanTouch("RewardSceneButton"));
            child.Enter("RewardSceneButton");
            child.GoBack();
            child.WaitForMenu();

            child.OpenIcon("JigsawPuzzle");
            // OpenCategory waits until a category card can be touched, so it would time out if the
            // lobby came back on the farm's pictures.
            JigsawBot.OpenCategory(child, "Jigsaw_Transport");
            child.Enter("Pictures/4");
            var game = JigsawBot.WaitUntilPlayable(child);
            Assert.Equal(("Jigsaw_Transport", "4", 0), (JigsawMain.puzzleConfig[0], game.PictureName, game.Placed));
            // Compares the picture behind the sprites by identity, so a background left over from
            // the farm fails here.
            Assert.Same(Assets.Sprite(JigsawCategory.GameBackground("Jigsaw_Transport")).Source, game.gameBackground.Sprite?.Source);
        });
}
