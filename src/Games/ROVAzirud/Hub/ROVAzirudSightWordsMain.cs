namespace Brightnook.Games.ROVAzirud;

/// <summary>The sight-words lobby, whose buttons are named after their words.</summary>
public sealed class ROVAzirudSightWordsMain() : ForestLobby("DAVEzivuzevi_SightWord", "pond")
{
    protected override bool IsCompleted(string button) => Player.sightwordsListCompleted.Contains(button);

    protected override string Choose(string button)
    {
        Prefs.Plain.SetString(ChoiceKeys.SightWord, button);
        return ROVAzirudFamily.SightWordsGame;
    }
}
