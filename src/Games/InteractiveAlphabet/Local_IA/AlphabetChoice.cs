namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>What passes from the lobby to the page and lasts while the app runs: the letter chosen last, and the letter shown.</summary>
internal sealed class AlphabetChoice
{
    public static AlphabetChoice Current => World.Current.Service<AlphabetChoice>();

    /// <summary>0 to 25: the letter that the lobby opened last.</summary>
    public int alphabetSelected { get; set; }

    /// <summary>0 to 25: the letter that the page shows.</summary>
    public int currentAlpha { get; set; }
}
