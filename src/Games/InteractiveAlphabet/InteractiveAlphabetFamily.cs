namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>The interactive alphabet: a lobby of the 26 letters, and a page on which each letter's picture plays and its word speaks.</summary>
public sealed class InteractiveAlphabetFamily() : Family("InteractiveAlphabet")
{
    public const string Lobby = "InteractiveAlphabet/Local_IA/IA_Main";
    public const string Page = "InteractiveAlphabet/Local_IA/IA_Letter";

    /// <summary>The short name of a letter's template, "A" to "Z".</summary>
    public static string Template(string letter) => $"InteractiveAlphabet/{letter}/Prefabs/{letter}";

    /// <summary>The whole key under which the lobby registers a letter's template, and under which the page looks for it.</summary>
    public static string TemplateKey(string letter) => $"Assets/Games/{Template(letter)}.template";

    /// <summary>The word's voice, English in every language.</summary>
    public static string VoiceKey(string letter) => "InteractiveAlphabet/Voice/InteractiveAlphabet_Voiceover_English_" + letter;

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.InteractiveAlphabet, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => LobbyScene.Build(new AlphabetMain()))
            .Scene(Page, () => PageScene.Build(new AlphabetControl()));
        foreach (var letter in Letters.All)
            shelf.Template(Template(letter.Name), letter.Build);
    }
}
