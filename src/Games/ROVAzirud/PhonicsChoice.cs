namespace Brightnook.Games.ROVAzirud;

/// <summary>The tabs of the phonics lobby, spelled as they are stored.</summary>
public enum PhonicsTopic
{
    beginningSound,
    endingSound,
    shortVowel,
}

/// <summary>A button of the phonics lobby. Its index counts among all 21 consonants, or among the five vowels.</summary>
public readonly record struct PhonicsChoice(PhonicsTopic Topic, int Index)
{
    public const string Consonants = "bcdfghjklmnpqrstvwxyz";
    public const string Vowels = "aeiou";

    public static PhonicsChoice Stored => Parse(Prefs.Plain.GetString(ChoiceKeys.Phonics));

    public string Name => ChoiceKeys.Join(Topic, Index);

    /// <summary>The letter whose sound is taught, in lower case.</summary>
    public string Letter => LettersOf(Topic).Substring(Index, 1);

    /// <summary>The buttons of a tab: only those sounds for which English has enough words that a child knows.</summary>
    public static IEnumerable<PhonicsChoice> Tab(PhonicsTopic topic) => (topic switch
    {
        PhonicsTopic.beginningSound => "bcdfghjklmnpqrstvwyz",
        PhonicsTopic.endingSound => "bdfgklmnprstx",
        _ => Vowels,
    }).Select(letter => new PhonicsChoice(topic, LettersOf(topic).IndexOf(letter)));

    /// <summary>A name that stands for no letter gives the first button.</summary>
    public static PhonicsChoice Parse(string name)
    {
        var (topic, index) = ChoiceKeys.Split<PhonicsTopic>(name);
        return Enum.IsDefined(topic) && index >= 0 && index < LettersOf(topic).Length ? new(topic, index) : default;
    }

    /// <summary>Leaves the choice where the next scene looks for it.</summary>
    public void Store() => Prefs.Plain.SetString(ChoiceKeys.Phonics, Name);

    /// <summary>The child's tick for this button.</summary>
    public ref bool TickOf(PlayerProfile child) => ref (Topic switch
    {
        PhonicsTopic.beginningSound => child.beginningSoundCheck,
        PhonicsTopic.endingSound => child.endingSoundCheck,
        _ => child.shortVowelCheck,
    })[Index];

    private static string LettersOf(PhonicsTopic topic) => topic == PhonicsTopic.shortVowel ? Vowels : Consonants;
}
