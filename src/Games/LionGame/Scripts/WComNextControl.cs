namespace Brightnook.Games.LionGame;

/// <summary>A number sentence, such as 3 + 2 = ?, with counters under its numbers; the child drags the answer onto the question mark.</summary>
public sealed class WComNextControl : LionSmallGame, ICardGame
{
    public const string Prefab = "WComNext";

    /// <summary>Where the pictures of the numbers 0 to 20 and of "Plus", "Minus" and "Equal" are.</summary>
    public const string NumberArt = "LionGame/Numbers/";

    /// <summary>By lion level: the largest sum, the largest number taken from, and whether taking away is asked at all.</summary>
    private static readonly (int Addition, int Subtraction)[] Ranges = [(5, 0), (10, 5), (15, 10), (20, 15), (20, 20)];

    public Node objects = null!;
    public Node choices = null!;
    public Node giftsEffect = null!;

    private readonly List<string> question = [];

    public int number_1 { get; private set; }

    public int number_2 { get; private set; }

    public int answer { get; private set; }

    /// <summary>0 adds, 1 takes away.</summary>
    public int operator_choose { get; private set; }

    /// <summary>The card that holds the answer.</summary>
    public int randomCorrectIndex { get; private set; }

    private int maxAdditionRange => Ranges[Level - 1].Addition;

    private int maxSubtractionRange => Ranges[Level - 1].Subtraction;

    private bool subtraction => maxSubtractionRange > 0;

    public void PlayPickSound() => Sound($"LionGame/Sounds/pick{Dice.Range(1, 4)}");

    public bool Fill(Node zone, Node card)
    {
        Say(zone.Get<AudioSource>().Clip);
        CorrectAnimation();
        return true;
    }

    /// <summary>The answer comes out from under its cover, one present for each of it, and the lion cheers.</summary>
    public void CorrectAnimation()
    {
        var answerPlace = objects[4];
        answerPlace["Cover"].Active = false;
        answerPlace["Picture"].Get<Image>().Color = Color.White;
        answerPlace["Picture"].Punch(0.3f);
        Confetti.Sparkle(answerPlace, radius: 500);
        var gifts = giftsEffect.Children.Take(int.Parse(question[^1])).ToList();
        gifts.ForEach(gift => gift.Active = true);
        var seconds = CheerLion();
        Invoke(PlayIdleAnimation, seconds);
        Invoke(() => gifts.ForEach(gift => gift.Get<ItemPopUpControl>().EndAnimation()), seconds + 0.4f);
        Invoke(LoadNextGame, seconds + 1);
    }

    public void LoadNextGame()
    {
        clearCache();
        lionGameControl.LoadNextGame();
    }

    protected override void Begin()
    {
        randomCorrectIndex = Dice.Range(0, choices.ChildCount);
        LoadNumbers(OnInitializeComplete);
    }

    private void OnInitializeComplete()
    {
        lionGameControl.lockAnimation();
        PlayIdleAnimation();
        SpawnQuestion();
        lionGameControl.TransitionOpen();
        Invoke(() => Sound("LionGame/Sounds/start"), 0.5f);
    }

    private void SpawnQuestion()
    {
        operator_choose = subtraction && Dice.Chance() ? 1 : 0;
        if (operator_choose == 0)
        {
            do
                (number_1, number_2) = (Dice.Range(1, maxAdditionRange + 1), Dice.Range(1, maxAdditionRange + 1));
            while (number_1 + number_2 > maxAdditionRange);
            answer = number_1 + number_2;
        }
        else
        {
            do
                (number_1, number_2) = (Dice.Range(1, maxSubtractionRange + 1), Dice.Range(1, maxSubtractionRange + 1));
            while (number_1 <= number_2);
            answer = number_1 - number_2;
        }
        question.Clear();
        question.AddRange([$"{number_1}", operator_choose == 0 ? "Plus" : "Minus", $"{number_2}", "Equal", $"{answer}"]);
        var spoken = LionVoice.Clip(operator_choose == 0 ? "sum_question" : "take_away_question");
        var sign = LionVoice.Clip(operator_choose == 0 ? "plus" : "minus");
        StartRoutine(PlayQuestion(NumberVoice(number_1), sign, NumberVoice(number_2), LionVoice.Clip("equals"), spoken));

        List<int> wrong = [];
        foreach (var (index, card) in choices.Children.Index())
        {
            var shown = answer;
            if (index != randomCorrectIndex)
            {
                do
                    shown = Dice.Range(1, 21);
                while (shown == answer || wrong.Contains(shown));
                wrong.Add(shown);
            }
            card["Picture"].Get<Image>().Sprite = NumberPicture(shown);
            card.Get<AudioSource>().Clip = NumberVoice(shown);
        }

        foreach (var (index, place) in objects.Children.Index())
            place["Picture"].Get<Image>().Sprite = Assets.Sprite(NumberArt + question[index]);
        // Both numbers' counters are the same size, so that bigger never looks like more.
        var size = CounterSize(Math.Max(number_1, number_2));
        ShowCounters(objects[0], number_1, size);
        ShowCounters(objects[2], number_2, size);
        objects[0].Get<AudioSource>().Clip = NumberVoice(number_1);
        objects[1].Get<AudioSource>().Clip = LionVoice.Clip(operator_choose == 0 ? "plus" : "minus");
        objects[2].Get<AudioSource>().Clip = NumberVoice(number_2);
        objects[3].Get<AudioSource>().Clip = LionVoice.Clip("equals");
        objects[4].Get<AudioSource>().Clip = NumberVoice(answer);
    }

    /// <summary>
    /// Reads the sentence out, each part bouncing as it is said, and asks for the answer; the cards can be taken 6 s after the board
    /// came, or once the question is over if that is later.
    /// </summary>
    private IEnumerable<Wait> PlayQuestion(params AudioClip?[] parts)
    {
        var earliest = Clock.Time + 6;
        yield return Wait.Seconds(1);
        foreach (var (index, part) in parts.Index())
        {
            if (index < objects.ChildCount)
                objects[index]["Picture"].Punch(0.2f);
            yield return Wait.Seconds(Say(part) + 0.1f);
        }
        yield return Wait.Seconds(earliest - Clock.Time);
        lionGameControl.unlockAnimation();
    }

    public static Sprite NumberPicture(int number) => Assets.Sprite(NumberArt + number);

    /// <summary>The room under a number for its counters: as wide as its share of the board, as high as the board below it.</summary>
    private const float CountersWidth = 680, CountersHeight = 400, LargestCounter = 210;

    /// <summary>The side of each counter when the greater number has that many: rows of up to five fill the room under it.</summary>
    private static float CounterSize(int count) =>
        MathF.Min(LargestCounter, MathF.Min(CountersWidth / Math.Clamp(count, 1, 5), CountersHeight / Math.Max(1, (count + 4) / 5)));

    /// <summary>Shows a counter for each of the number under it, in rows of five from just below the number.</summary>
    private static void ShowCounters(Node place, int count, float size)
    {
        foreach (var (index, counter) in place["Counters"].Children.Index())
        {
            var (row, column, inRow) = (index / 5, index % 5, Math.Min(5, count - index / 5 * 5));
            counter.Active = index < count;
            (counter.Position, counter.Size) = (new Vec2((column - (inRow - 1) / 2f) * size, -200 - size / 2f - row * size), (size * 0.9f, size * 0.9f));
        }
    }
}
