/*
 * Opens the memory lobby with hard stored in the profile, then picks easy, and checks that the
 * caption, the current visit and the saved profile agree on the choice.
 */
using Brightnook.Games.Memory;

namespace Brightnook.Tests.Memory;

public class MemoryLobbyTests
{
    [Fact]
    public void The_stored_difficulty_is_shown_and_a_new_choice_is_kept_in_the_profile() =>
        Play.With(profile: player => player.memoryGameDiff = 2).Scene(MemoryFamily.Lobby, child =>
        {
            child.Wait(0.5f);
            Assert.Equal("Hard", child.Reads("Difficulty/Caption"));
            Assert.Equal(2, MemoryVisit.Current.memoryDiff);
            MemoryPlayer.Choose(child, 0);
            Assert.Equal("Easy", child.Reads("Difficulty/Caption"));
            Assert.Equal((0, 0), (child.SavedProfile.memoryGameDiff, MemoryVisit.Current.memoryDiff));
        });
}
