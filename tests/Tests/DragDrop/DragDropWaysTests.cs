/*
 * Tests the paths by which a visit to the drag game begins and ends, and what must not leak from
 * one visit into the next. Most tests start at a card through OpenCard, and may then solve the
 * scene with the bot before leaving in their own way. What is playing and how many events were
 * written then show whether the new visit is really its own.
 */
using Brightnook.Games.DragDrop;

namespace Brightnook.Tests.DragDrop;

/// <summary>The ways into the game and out of it: each card, back during the win wait, the star bar's door, a scene that is missing.</summary>
public class DragDropWaysTests
{
    /// <summary>
    /// Scrolls first, since a card may lie outside the view, and returns only when a thing is on
    /// offer and the tray can be touched.
    /// </summary>
    private static void OpenCard(Child child, DragDropPlace place)
    {
        child.WaitForScene(DragDropFamily.Lobby);
        child.ScrollTo($"Cards/{place.Label}");
        child.Enter($"Cards/{place.Label}");
        DragDropBot.WaitForOffer(child);
    }

    [Fact]
    public void Each_card_opens_its_own_scene_and_each_visit_sends_its_events() => Play.Scene(DragDropFamily.Lobby, child =>
    {
        foreach (var (i, place) in DragDropPlace.All.Index())
        {
            OpenCard(child, place);
            var game = child.Find<DragControl>();
            Assert.Equal(place.Name, game.Playing);
            Assert.StartsWith(place.Name, child.Find("GamePlay").Children.Single().Name);
            // The offer is compared with the scene's whole list, so the test doesn't depend on
            // which thing comes first.
            Assert.Contains(game.Offered!.Name, place.Things.Select(thing => thing.Name));
            // The title and the name of the thing on offer arrive together, and each goes to its own source.
            child.WaitUntil("both voices are there", () => game.audioSource[0].Clip is not null && game.audioSource[1].Clip is not null);
            Assert.Equal((game.Offered.Name, place.Folder), (game.audioSource[0].Clip!.Name, game.audioSource[1].Clip!.Name));
            // The log keeps the events of earlier visits, so the counts grow by one with each
            // card.
            Assert.Equal(i + 1, DragDropBot.Events(child, "level_start"));
            child.GoBack();
            child.WaitForScene(DragDropFamily.Lobby);
            Assert.Equal(i + 1, DragDropBot.Events(child, "level_end"));
        }
    });

    [Fact]
    public void Back_during_the_win_wait_stops_it_so_the_lobby_opens_and_stays() => Play.Scene(DragDropFamily.Lobby, child =>
    {
        OpenCard(child, DragDropPlace.All[0]);
        DragDropBot.Solve(child);
        // The moving curtain marks the start of the win wait, from which the delay below is
        // measured.
        child.WaitUntil("the curtain closes", () => child.Find<DragControl>().transition.IsMoving);
        // Late in the win wait, whose own load would otherwise come within the fade of back.
        child.Wait(1.3f);
        child.Tap("Back");
        child.WaitForScene(DragDropFamily.Lobby);
        // Four seconds are enough for a leftover load to show itself, which a check right after
        // the lobby opens would miss.
        child.Wait(4);
        Assert.True(child.IsIn(DragDropFamily.Lobby), "the next scene came after back");

        // The third scene is neither the one just played nor the one after it in the cycle, so a
        // leftover of either would show as a wrong name.
        OpenCard(child, DragDropPlace.All[2]);
        Assert.Equal("classroom", child.Find<DragControl>().Playing);
    });

    /// <summary>
    /// The player starts with four stars, so the one for this scene is the fifth and opens the way
    /// to the fish world. That way out ends in the menu without passing the game's lobby, and the
    /// next card must still start a fresh visit.
    /// </summary>
    [Fact]
    public void After_the_star_bars_door_another_card_opens_its_own_scene_with_its_events() =>
        Play.With(profile: player => player.giftProgress = 4).Menu(child =>
        {
            child.OpenIcon("DragDrop");
            OpenCard(child, DragDropPlace.All[1]);
            DragDropBot.Solve(child);
            child.WaitUntil("the star bar comes", () => RewardWait.IsBarBusy);
            child.TapUntil("Present/Holder", "the way to the fish world shows", () => child.CanTouch("RewardSceneButton"));
            child.Enter("RewardSceneButton");
            child.GoBack();
            child.WaitForMenu();

            child.OpenIcon("DragDrop");
            var space = DragDropPlace.All.Single(place => place.Folder == "Space");
            OpenCard(child, space);
            Assert.Equal("space", child.Find<DragControl>().Playing);
            // One start belongs to each of the two visits; a visit that was still taken as running
            // would leave the count at one.
            Assert.Equal(2, DragDropBot.Events(child, "level_start"));
        });

    /// <summary>
    /// The visit is set up by hand with an attic that isn't among the scenes, so there is no
    /// picture to load and nothing can be offered.
    /// </summary>
    [Fact]
    public void A_scene_that_cannot_be_loaded_still_shows_the_way_back() =>
        Play.With(before: () => (DragVisit.Current.dragMainClickedGame, DragVisit.Current.dragMainClickedSpriteName) = ("DragDrop_Attic", "attic"))
            .Scene(DragDropFamily.Game, child =>
            {
                child.WaitUntil("the back button shows", () => child.CanTouch("Back"));
                Assert.Null(child.Find<DragControl>().Offered);
                child.GoBack();
                child.WaitForScene(DragDropFamily.Lobby);
            });
}
