/*
 * Tests the counting lobby: when its title is spoken, whether the chosen difficulty survives a
 * visit to a game, and how the strip of cards answers to dragging.
 */
using Brightnook.Games.Counting;

namespace Brightnook.Tests.Counting;

public class LobbyTests
{
    [Fact]
    public void The_title_is_said_only_on_the_way_in_and_the_difficulty_is_kept() => Play.FromMenu("Counting", child =>
    {
        // The clip's number is the selected menu entry in two digits, so 8 would give
        // MainVoiceover_08.
        var title = $"MainVoiceover_{MainControl.selected:00}";
        child.WaitToHear(title);
        child.Tap("Difficulty");
        child.Snapshot("the difficulties");
        child.Tap("Item 2");
        Assert.Equal(2, child.SavedProfile.countingDiff);

        child.OpenGame("Counting_Zero");
        // The title was already heard on the way in; without forgetting it, the check after going
        // back would find that first playing.
        child.Forget();
        child.GoBack();
        Assert.False(child.TryWaitUntil(() => child.Heard(title), seconds: 3));
        Assert.Equal("11 to 20", child.Reads("Difficulty"));
        child.GoBack();
        child.WaitForMenu();
    });

    [Fact]
    public void A_drag_moves_the_cards_but_neither_opens_nor_loses_them() => Play.Scene(CountingFamily.Lobby, child =>
    {
        var strip = child.Find("Strip/Cards");
        child.Drag("Counting_JoinTheDots", to: Spot.OnStage(0, -130));
        // The position is read right after the drag and again two seconds later, so a strip that
        // coasts on or springs back fails.
        var left = strip.X;
        child.Wait(2);
        Assert.InRange(left, -600, -300);
        Assert.Equal(left, strip.X);

        // Three swipes of 3000 units each push the strip far to the left; the card must still be
        // within reach afterwards.
        for (var swipe = 0; swipe < 3; swipe++)
            child.Swipe(Spot.OnStage(1500, -130), Spot.OnStage(-1500, -130));
        Assert.True(child.CanTouch("Counting_Zero"));
        Assert.True(child.IsIn(CountingFamily.Lobby));
    });
}
