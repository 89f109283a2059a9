/*
 * Opens the sound player without choosing a card first, and checks that it still lets the child
 * out.
 */
using Brightnook.Games.SoundGame;

namespace Brightnook.Tests.SoundGame;

public class CardPlayerTests
{
    [Fact]
    public void A_card_that_cant_be_made_leaves_no_overlay_and_the_way_back_open_two_seconds_later() =>
        Play.Scene(SoundGameFamily.Player, child =>
        {
            Assert.Empty(child.Sees("GamePlay/*"));
            Assert.False(child.CanSee("LoadingScene"));
            // Too early, so this tap must do nothing; the waits of 0.5 and 1.5 add up to two
            // seconds.
            child.Tap("Canvas/Surface");
            child.Wait(0.5f);
            Assert.True(child.IsIn(SoundGameFamily.Player), "the player waits before it takes a tap");
            child.Wait(1.5f);
            child.Tap("Canvas/Surface");
            child.WaitForScene(SoundGameFamily.Lobby);
        });
}
