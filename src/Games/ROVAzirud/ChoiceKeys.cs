namespace Brightnook.Games.ROVAzirud;

/// <summary>The keys of the plain preference store by which one scene of the forest tells the next what was chosen.</summary>
public static class ChoiceKeys
{
    public const string HubTopic = "PreKChoice";
    public const string LetterTab = "LetterAZTopicChoice";
    public const string Letter = "LetterAZSelectedGame";
    public const string SpaceGame = "LoadDazuInSpaceGame";
    public const string Spaceship = "Spaceship";
    public const string PhonicsTab = "PhonicsTopicChoice";
    public const string Phonics = "PhonicsSelectedGame";
    public const string SightWord = "SightWords";

    /// <summary>A choice as it is stored and as its button is named, such as "lower_07".</summary>
    internal static string Join<TTopic>(TTopic topic, int index) where TTopic : struct, Enum => $"{topic}_{index:00}";

    /// <summary>Reads what <see cref="Join"/> wrote. Anything else gives the first item of the first topic.</summary>
    internal static (TTopic Topic, int Index) Split<TTopic>(string name) where TTopic : struct, Enum =>
        name.Split('_') is [var word, var digits] && Enum.TryParse(word, out TTopic topic) && int.TryParse(digits, out var index)
            ? (topic, index)
            : default;
}
