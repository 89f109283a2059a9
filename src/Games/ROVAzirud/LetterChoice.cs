namespace Brightnook.Games.ROVAzirud;

/// <summary>The tabs of the A-Z lobby, spelled as they are stored.</summary>
public enum LetterTopic
{
    lower,
    upper,
    matching,
}

/// <summary>A button of the A-Z lobby: a letter in one case, or a group of letters whose cases are to be matched.</summary>
public readonly record struct LetterChoice(LetterTopic Topic, int Index)
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int GroupSize = 3;

    /// <summary>The letters take turns at the first three games.</summary>
    private const int LetterGames = 3;

    public static LetterChoice Stored => Parse(Prefs.Plain.GetString(ChoiceKeys.Letter));

    public string Name => ChoiceKeys.Join(Topic, Index);

    /// <summary>The letter, or those of the group, in capitals.</summary>
    public string Capitals => Topic == LetterTopic.matching
        ? string.Concat(Alphabet.Skip(Index * GroupSize).Take(GroupSize))
        : Alphabet.Substring(Index, 1);

    /// <summary>The letter in the tab's case.</summary>
    public string Letter => Topic == LetterTopic.upper ? Capitals : Capitals.ToLowerInvariant();

    public string OtherCase => Topic == LetterTopic.upper ? Capitals.ToLowerInvariant() : Capitals;

    /// <summary>The name of the game that teaches it.</summary>
    public string Game => "DazuInSpaceGame" + (Topic == LetterTopic.matching ? 4 : Index % LetterGames + 1);

    /// <summary>The button after this one in its tab, if there is one.</summary>
    public LetterChoice? Next => Index + 1 < CountOf(Topic) ? this with { Index = Index + 1 } : null;

    public static IEnumerable<LetterChoice> Tab(LetterTopic topic) =>
        Enumerable.Range(0, CountOf(topic)).Select(index => new LetterChoice(topic, index));

    /// <summary>A name that no button has gives the first button.</summary>
    public static LetterChoice Parse(string name)
    {
        var (topic, index) = ChoiceKeys.Split<LetterTopic>(name);
        return Enum.IsDefined(topic) && index >= 0 && index < CountOf(topic) ? new(topic, index) : default;
    }

    /// <summary>Leaves the choice where the next scene looks for it.</summary>
    public void Store()
    {
        Prefs.Plain.SetString(ChoiceKeys.Letter, Name);
        Prefs.Plain.SetString(ChoiceKeys.SpaceGame, Game);
    }

    /// <summary>The child's tick for this button.</summary>
    public ref bool TickOf(PlayerProfile child) => ref (Topic switch
    {
        LetterTopic.lower => child.lowerCase,
        LetterTopic.upper => child.upperCase,
        _ => child.matchingLetter,
    })[Index];

    private static int CountOf(LetterTopic topic) =>
        topic == LetterTopic.matching ? (Alphabet.Length + GroupSize - 1) / GroupSize : Alphabet.Length;
}
