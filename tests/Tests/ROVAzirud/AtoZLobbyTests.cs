/*
 * Walks from the menu through the hub and the lobby into a space game, checking what each scene
 * remembers or says on the way. The choice passes between lobby and game through the stored
 * preferences, which the first test reads back.
 */
using Brightnook.Games.ROVAzirud;
using Brightnook.Platform;

namespace Brightnook.Tests.ROVAzirud;

/// <summary>The way from the menu through the forest to the letters in space.</summary>
public class AtoZLobbyTests
{
    [Fact]
    public void The_hub_names_the_forest_once_and_the_lobby_keeps_its_tab_and_takes_one_button() => Play.FromMenu("LetterForest", child =>
    {
        var title = $"MainVoiceover_{MainControl.selected:00}";
        child.WaitToHear(title);
        child.Enter("AtoZ");
        Assert.True(child.CanSee("lower_00"));
        child.Tap("Tabs/2");
        Assert.False(child.CanSee("lower_00"));
        // Clears what was heard so far, so that the title found below could only be a second
        // playing.
        child.Forget();
        child.GoBack();
        child.WaitForScene(ROVAzirudFamily.Hub);
        Assert.False(child.TryWaitUntil(() => child.Heard(title), seconds: 3));

        child.Enter("AtoZ");
        Assert.True(child.CanSee("matching_05"));
        Assert.False(child.CanSee("upper_00"));
        // Both fingers are down before either lifts; the first button pressed is the one that must
        // be stored and opened.
        child.Press("matching_05");
        child.Press("matching_06", finger: 1);
        child.Release();
        child.Release(finger: 1);
        child.WaitForScene(ROVAzirudFamily.InSpace(DazuInSpaceGame4Control.Name));
        Assert.Equal(("matching_05", "DazuInSpaceGame4"), (Prefs.Plain.GetString(ChoiceKeys.Letter), Prefs.Plain.GetString(ChoiceKeys.SpaceGame)));
        Assert.False(child.CanSee("GameOver"));
    });

    [Theory, InlineData("lower_01", "DazuInSpaceGame2"), InlineData("upper_00", "DazuInSpaceGame1"), InlineData("lower_23", "DazuInSpaceGame3")]
    public void A_letter_opens_the_game_of_its_turn(string button, string game) => Play.FromMenu("LetterForest", "AtoZ", child =>
    {
        // The lobby starts on the lower-case tab, so an upper-case button has to be brought up
        // first.
        if (button.StartsWith("upper"))
            child.Tap("Tabs/1");
        child.OpenGame(button);
        child.WaitForScene(ROVAzirudFamily.InSpace(game));
    });
}
