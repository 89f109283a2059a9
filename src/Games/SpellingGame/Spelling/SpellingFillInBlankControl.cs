namespace Brightnook.Games.SpellingGame;

/// <summary>
/// Fill in the blank: the word stands in its slots but for one letter. One card carries that letter and wears the empty slot's
/// picture; the others carry different letters and wear the pictures of the other slots, so only the one fits.
/// </summary>
public sealed class SpellingFillInBlankControl : SpellingControl
{
    private static readonly PerWorld<int> previous = new();

    private static ref int previousIndex => ref previous.Current;

    /// <summary>Letters still free for the other cards.</summary>
    private readonly List<string> _alphabet = [.. SpellingWords.Alphabet];

    public SpellingFillInBlankControl()
        : base(SpellingGameNames.FillTheBlank)
    {
    }

    /// <summary>The slot left empty.</summary>
    public int blankGameIndex { get; private set; }

    protected override int PreviousIndex { get => previousIndex; set => previousIndex = value; }

    /// <summary>Works also while a star is pending, and touches only the empty slot.</summary>
    public override void ShowHint()
    {
        isShowHint = !isShowHint;
        ShowHintButton();
        Row.SlotHint(blankGameIndex).Value = isShowHint ? $"{selectedWord[blankGameIndex]}" : "";
    }

    /// <summary>The letters of the word are read out as in the other game, but a pick is voiced from the whole alphabet.</summary>
    protected override bool VoicesPicksFromWord => false;

    protected override void Start()
    {
        LoadAllAlphabetVoiceover();
        base.Start();
    }

    protected override void PrepareSlots()
    {
        for (var k = 0; k < Row.Length; k++)
        {
            Row.SlotHint(k).Value = Row.SlotLetter(k).Value = $"{selectedWord[k]}";
        }

        blankGameIndex = Dice.Range(0, Row.Length);
        Row.SlotHint(blankGameIndex).Value = "";
        for (var k = 0; k < Row.Length; k++)
        {
            if (k != blankGameIndex)
                ShowFilled(k);
        }
        _alphabet.Remove($"{selectedWord[blankGameIndex]}");
    }

    // The card dealt for the blank carries the missing letter; each other card a different letter, never the missing one.
    protected override string CardLetterOf(int card)
    {
        if (_correspondingIndex[card] == blankGameIndex)
            return base.CardLetterOf(card);
        var letter = Dice.Pick(_alphabet);
        _alphabet.Remove(letter);
        return letter;
    }

    protected override void ChooseTargets(int card)
    {
        for (var k = 0; k < Row.Length; k++)
            SetTarget(k, k == blankGameIndex);
    }

    protected override bool IsCompleteAfter(Node slot)
    {
        Row.answerPanel.Active = false;
        return true;
    }

    private void LoadAllAlphabetVoiceover()
    {
        foreach (var letter in SpellingWords.Alphabet)
        {
            var clip = Assets.Clip(SpellingKeys.LetterName(letter));
            alphabetAudioClip.TryAdd(letter.ToUpperInvariant(), clip);
        }
    }

    protected override void OnRewardWaitOver() => Log.Write($"current stars : {Central.Reward.CurrentAnim}");
}
