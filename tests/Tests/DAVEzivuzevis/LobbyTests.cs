/*
 * Tests the lobby of the letter games: it speaks no words, its cards open their games, and those
 * games lead back to it. Going back must also win when a card was tapped just before.
 */
using Brightnook.Games.DAVEzivuzevis;

namespace Brightnook.Tests.DAVEzivuzevis;

public class LobbyTests
{
    [Fact]
    public void The_lobby_is_silent_and_going_back_wins_over_a_game_that_is_still_to_open() => Play.FromMenu("LetterAdventures", child =>
    {
        Assert.True(child.IsIn(DAVEzivuzevisFamily.Lobby));
        child.Wait(2);
        // Only clips with words count as speech, so other sounds may play.
        Assert.DoesNotContain(child.Clips, clip => clip.Words is not null);
        child.Snapshot("the lobby");

        child.Tap("JoinDots");
        child.Tap("Back");
        child.WaitForMenu();
        // The game tapped first gets another second to open; a load still pending would replace
        // the menu in that time.
        child.Wait(1);
        Assert.True(child.IsIn(ShellScenes.MainMenu));
    });

    [Fact]
    public void Each_card_opens_its_game_and_the_games_come_back() => Play.Scene(DAVEzivuzevisFamily.Lobby, child =>
    {
        child.Enter("Tracing");
        Assert.True(child.IsIn(DAVEzivuzevisFamily.TraceMenu));
        child.GoBack();
        Assert.True(child.IsIn(DAVEzivuzevisFamily.Lobby));
        child.Enter("JoinDots");
        Assert.True(child.IsIn(DAVEzivuzevisFamily.Dots));
        child.GoBack();
        Assert.True(child.IsIn(DAVEzivuzevisFamily.Lobby));
    });
}
