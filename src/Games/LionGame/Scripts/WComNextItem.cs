namespace Brightnook.Games.LionGame;

/// <summary>
/// A row with something missing. Mode 0, the item row: a pattern of two or three pictures, repeated, whose last place is empty.
/// Mode 1, the number row: a run of numbers with one to three gaps. The child drags the missing pictures from the cards into the gaps.
/// </summary>
public sealed class WComNextItem : LionSmallGame, ICardGame
{
    public const string Prefab = "WComNextItem";

    private const int itemPattern2 = 5;

    /// <summary>By lion level: the length of the row, the most gaps of the number row, the distinct items of the item row.</summary>
    private static readonly (int Length, int Gaps, int Items)[] Levels = [(5, 1, 2), (6, 2, 2), (7, 2, 3), (8, 3, 3), (9, 3, 3)];

    /// <summary>Between the places of the row.</summary>
    public const float Spacing = 330;

    public Node board = null!;
    public Node objects = null!;
    public Node choices = null!;

    private readonly List<Handle<AudioClip>> audioItemList = [];

    /// <summary>The numbers of the number row, or the items of the item row by their index in <see cref="PatternItems.All"/>.</summary>
    public List<int> question { get; } = [];

    /// <summary>The places that are gaps, in the order in which they were drawn.</summary>
    public List<int> randomObjectCorrectIndex { get; } = [];

    /// <summary>The missing numbers, in the order of their gaps.</summary>
    public List<int> answers { get; } = [];

    public int currentCorrect { get; private set; }

    public int numberToSpawn => Levels[Level - 1].Length;

    private int blank_length => Levels[Level - 1].Gaps;

    private int itemPattern1 => Levels[Level - 1].Items;

    public static string ItemVoiceKey(string item) => $"LionGame/WComNext/Voiceovers/{item.ToLowerInvariant()}";

    public void PlayPickSound() => Sound($"LionGame/Sounds/pick{Dice.Range(1, 4)}");

    public int GetCurNumberCorrect() => currentCorrect;

    public int GetTotalNumberCorrect() => gameMode == 0 ? 1 : answers.Count;

    public void AddNumberCorrect() => currentCorrect++;

    public bool Fill(Node zone, Node card)
    {
        var place = zone.Parent!;
        var placed = zone["Placed"];
        placed.Get<Image>().Sprite = zone["Picture"].Get<Image>().Sprite;
        (placed.Active, zone["Outline"].Active) = (true, false);
        placed.PopIn();
        Confetti.Sparkle(zone);
        Say(place.Get<AudioSource>().Clip);
        CorrectAnimation();
        if (gameMode == 0)
        {
            Invoke(clearCache, 2);
            lionGameControl.Invoke(lionGameControl.LoadNextGame, 3.5f);
            return true;
        }
        zone.Tag = "Untagged";
        card.Get<Collider>().Enabled = false;
        AddNumberCorrect();
        if (GetCurNumberCorrect() < GetTotalNumberCorrect())
        {
            lionGameControl.Invoke(lionGameControl.unlockAnimation, 2);
            return false;
        }
        StartRoutine(voiceoverNumbers());
        return true;
    }

    public void CorrectAnimation()
    {
        var seconds = CheerLion();
        Invoke(PlayIdleAnimation, seconds);
    }

    public override void clearCache()
    {
        base.clearCache();
        foreach (var handle in audioItemList.Where(handle => handle.IsValid))
            handle.Release();
    }

    protected override void Begin()
    {
        FitBoard();
        foreach (var place in objects.Children)
        {
            place.Active = false;
            place["Gap"].Tag = "Untagged";
            place["Gap/Outline"].Active = place["Gap/Placed"].Active = false;
        }
        choices.Active = false;
        LoadNumbers(OnInitializeComplete);
    }

    private void OnInitializeComplete()
    {
        lionGameControl.lockAnimation();
        PlayIdleAnimation();
        Invoke(() => Sound("LionGame/Sounds/start"), 0.5f);
        if (gameMode == 0)
            ItemGameMode();
        else
            NumberGameMode();
        lionGameControl.TransitionOpen();
    }

    private void ItemGameMode()
    {
        var pattern = Dice.Shuffled(Enumerable.Range(0, PatternItems.All.Count)).Take(itemPattern1).ToList();
        for (var repeat = 0; repeat < itemPattern2; repeat++)
            question.AddRange(pattern);
        foreach (var item in question)
        {
            var load = Assets.Load<AudioClip>(ItemVoiceKey(PatternItems.All[item]));
            load.Then(this, OnLoadItemsVoice);
        }
    }

    private void OnLoadItemsVoice(Handle<AudioClip> load)
    {
        if (!load.Succeeded)
        {
            LogFailure(load);
            return;
        }
        audioItemList.Add(load);
        if (audioItemList.Count < itemPattern2 * itemPattern1)
            return;

        for (var p = 0; p < numberToSpawn; p++)
        {
            var item = PatternItems.All[question[p]];
            SetPlace(p, PatternItems.Picture(item), audioItemList.FirstOrDefault(clip => clip.Result.Name == item)?.Result);
        }
        var gap = numberToSpawn - 1;
        MakeGap(gap, withOutline: true);
        randomObjectCorrectIndex.Add(gap);

        var itemCorrectIndex = Dice.Range(0, choices.ChildCount);
        List<int> onCards = [.. question.Take(itemPattern1)];
        foreach (var (index, card) in choices.Children.Index())
        {
            var item = question[gap];
            if (index != itemCorrectIndex)
            {
                do
                    item = Dice.Range(0, PatternItems.All.Count);
                while (onCards.Contains(item));
                onCards.Add(item);
            }
            SetCard(card, PatternItems.Picture(PatternItems.All[item]), Assets.Clip(ItemVoiceKey(PatternItems.All[item])));
        }
        StartRoutine(ShowChoices(LionVoice.Clip("next_question"), numberToSpawn + 2, numberToSpawn + 4));
    }

    private void NumberGameMode()
    {
        var n = numberToSpawn;
        var first = Dice.Range(1, 10 - n + 1);
        var gaps = Dice.Range(1, blank_length + 1);
        for (var p = 0; p < n; p++)
        {
            question.Add(first + p);
            SetPlace(p, WComNextControl.NumberPicture(first + p), NumberVoice(first + p));
        }
        foreach (var gap in Dice.Shuffled(Enumerable.Range(0, n)).Take(gaps))
        {
            randomObjectCorrectIndex.Add(gap);
            answers.Add(question[gap]);
            MakeGap(gap, withOutline: true);
        }

        var answerCards = Dice.Shuffled(Enumerable.Range(0, choices.ChildCount)).Take(gaps).ToList();
        var left = Enumerable.Range(1, 9).Where(number => !answers.Contains(number)).ToList();
        List<int> wrong = [];
        foreach (var (index, card) in choices.Children.Index())
        {
            int shown;
            if (answerCards.IndexOf(index) is var answer and >= 0)
                shown = answers[answer];
            else
            {
                // Only the lower of the numbers that are left go on wrong cards: 1 to 8 less the gaps.
                do
                    shown = Dice.Range(1, left.Count);
                while (answers.Contains(shown) || wrong.Contains(shown));
                wrong.Add(shown);
            }
            SetCard(card, WComNextControl.NumberPicture(shown), NumberVoice(shown));
        }
        StartRoutine(ShowChoices(LionVoice.Clip("missing_question"), n + 1, n + 4));
    }

    /// <summary>Centres the places of the row on a board that is as long as the row.</summary>
    private void FitBoard()
    {
        foreach (var place in objects.Children)
            place.X = (place.SiblingIndex - (numberToSpawn - 1) / 2f) * Spacing;
        board.Size = (numberToSpawn * Spacing + 220, board.Size.Y);
    }

    private void SetPlace(int index, Sprite picture, AudioClip? voice)
    {
        var place = objects[index];
        place.Active = true;
        place["Gap/Picture"].Get<Image>().Sprite = picture;
        place["Gap/Picture"].Get<Image>().Color = Color.White;
        place.Get<AudioSource>().Clip = voice;
        place.PopIn(delay: 0.25f * index);
    }

    private void MakeGap(int index, bool withOutline)
    {
        var gap = objects[index]["Gap"];
        gap["Picture"].Get<Image>().Color = Color.White.WithAlpha(0);
        gap["Outline"].Active = withOutline;
        gap.Tag = Tags.ActiveZone;
    }

    private static void SetCard(Node card, Sprite picture, AudioClip? voice)
    {
        card["Picture"].Get<Image>().Sprite = picture;
        card.Get<AudioSource>().Clip = voice;
    }

    /// <summary>Shows the cards as the question is asked; they can be taken once it is over, and not before the given time.</summary>
    private IEnumerable<Wait> ShowChoices(AudioClip question, float after, float unlockAfter)
    {
        var earliest = Clock.Time + unlockAfter;
        yield return Wait.Seconds(after);
        var asking = Say(question);
        choices.Active = true;
        foreach (var (index, card) in choices.Children.Index())
            card.PopIn(delay: 0.12f * index);
        yield return Wait.Seconds(Math.Max(asking, earliest - Clock.Time));
        lionGameControl.unlockAnimation();
    }

    /// <summary>The finished number row is read back, place by place, each picture bouncing as its number is said.</summary>
    private IEnumerable<Wait> voiceoverNumbers()
    {
        yield return Wait.Seconds(1.5f);
        foreach (var place in objects.Children.Take(numberToSpawn))
        {
            yield return Wait.Seconds(1.7f);
            Say(place.Get<AudioSource>().Clip);
            var picture = place["Gap/Placed"].Active ? place["Gap/Placed"] : place["Gap/Picture"];
            picture.Punch(0.3f);
            yield return Wait.Seconds(0.3f);
        }
        Invoke(() => Say(CommonUsed.feedbackClip("Positive")), 2);
        Invoke(clearCache, 1);
        lionGameControl.Invoke(lionGameControl.LoadNextGame, 3.5f);
    }
}
