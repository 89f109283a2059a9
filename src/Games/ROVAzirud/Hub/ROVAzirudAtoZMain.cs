namespace Brightnook.Games.ROVAzirud;

/// <summary>The lobby of the letters in space: small letters, capitals, and groups to match.</summary>
public sealed class ROVAzirudAtoZMain() : TabbedLobby("DAVEzivuzevi_DazuInSpace", "starlight", ChoiceKeys.LetterTab)
{
    protected override bool IsCompleted(string button) => LetterChoice.Parse(button).TickOf(Player);

    protected override string Choose(string button)
    {
        var choice = LetterChoice.Parse(button);
        choice.Store();
        return ROVAzirudFamily.InSpace(choice.Game);
    }
}
