/*
 * Plays the drag game from the menu through its whole cycle of scenes, starting at the kitchen and
 * ending when the kitchen comes round again. The bot solves each scene, while the test follows the
 * stars and the analytics events, which cover the visit as a whole and not the single scenes.
 */
using Brightnook.Games.DragDrop;

namespace Brightnook.Tests.DragDrop;

public class DragDropTests
{
    [Fact]
    public void From_one_card_the_whole_cycle_is_played_round_to_it_and_back_leads_to_the_lobby() => Play.Menu(child =>
    {
        child.OpenIcon("DragDrop");
        child.WaitForScene(DragDropFamily.Lobby);
        child.WaitToHear("MainVoiceover_08");
        child.ScrollTo("Cards/DragDrop_Kitchen");
        child.Enter("Cards/DragDrop_Kitchen");
        child.WaitForScene(DragDropFamily.Game);
        child.WaitToHear("The kitchen!");
        Assert.Equal(1, DragDropBot.Events(child, "level_start"));

        var start = DragDropPlace.All.ToList().FindIndex(place => place.Folder == "Kitchen");
        // The loop makes one step more than there are scenes; the last only waits for the first
        // scene to return and leaves it unsolved.
        for (var step = 0; step <= DragDropPlace.All.Count; step++)
        {
            var place = DragDropPlace.All[(start + step) % DragDropPlace.All.Count];
            DragDropBot.WaitForNext(child, place.Name);
            if (step == DragDropPlace.All.Count)
                break;
            // The wrong drop is tried in the first scene and the hint in the second, so the others
            // are solved without either.
            DragDropBot.Solve(child, wrongFirst: step == 0, waitForHint: step == 1);
            if (step == 0)
                child.Snapshot("the kitchen is whole");
            child.WaitForReward();
        }
        Assert.Equal(1, DragDropBot.Events(child, "level_start"));
        // One star is due per scene and each fish stands for five of them; seven scenes would show
        // as one fish and two stars.
        Assert.Equal(DragDropPlace.All.Count, child.SavedProfile.fishList.Count * 5 + child.SavedProfile.giftProgress);
        child.GoBack();
        child.WaitForScene(DragDropFamily.Lobby);
        Assert.Equal(1, DragDropBot.Events(child, "level_end"));
        child.GoBack();
        child.WaitForMenu();
    });
}
