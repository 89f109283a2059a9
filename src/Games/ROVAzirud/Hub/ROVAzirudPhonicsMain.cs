namespace Brightnook.Games.ROVAzirud;

/// <summary>The phonics lobby: beginning sounds, ending sounds and short vowels.</summary>
public sealed class ROVAzirudPhonicsMain() : TabbedLobby("DAVEzivuzevi_Phonics", "autumn", ChoiceKeys.PhonicsTab)
{
    protected override bool IsCompleted(string button) => PhonicsChoice.Parse(button).TickOf(Player);

    protected override string Choose(string button)
    {
        PhonicsChoice.Parse(button).Store();
        return ROVAzirudFamily.PhonicsGame;
    }
}
