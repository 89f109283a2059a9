namespace Brightnook.Games.LionGame;

/// <summary>
/// The lion blows bubbles. Mode 0: bubbles with sets of pictures rise one after another, and the child pops those with the asked
/// number. Mode 1: the same with numbers. Mode 2: a few bubbles float in their places, and the child pops the one with the most, or
/// the fewest, pictures.
/// </summary>
public sealed class PopBallonControl : LionSmallGame
{
    public const string Prefab = "PopBallon";

    private const float RiseEvery = 1.5f;

    /// <summary>By lion level: the largest number of modes 0, 1 and 2, the right bubbles and all bubbles of modes 0 and 1, and the
    /// bubbles of mode 2.</summary>
    private static readonly (int Sets, int Numbers, int Right, int Rising, int Most, int Floating)[] Levels =
        [(6, 6, 10, 30, 6, 2), (7, 11, 15, 35, 7, 3), (8, 11, 15, 40, 8, 4), (9, 16, 20, 45, 9, 5), (10, 21, 20, 50, 10, 6)];

    public Text missionTitle = null!;
    public Text totalballoonPop = null!;
    public Node balloonTextParent = null!;
    public Node balloonText = null!;
    public Node balloonPosition = null!;
    public Node balloonPosList = null!;
    public Node bubbleParticles = null!;
    public IReadOnlyList<Func<Node>> ballonPrefs = [];

    private readonly List<int> ansIndex = [];
    private int currentRow;

    /// <summary>The number of each bubble, in the order in which they come.</summary>
    public List<int> randomQuesPos { get; } = [];

    /// <summary>The asked number, or in mode 2 that of the right bubble.</summary>
    public int selectedNumber { get; private set; }

    public int totalAnswer { get; private set; }

    public int totalBalloon { get; private set; }

    public int currtotalAnswer { get; private set; }

    /// <summary>"most" or "least", in mode 2.</summary>
    public string randomMostLeast { get; private set; } = "";

    public string selectedItem { get; private set; } = "";

    private int minNumber => 1;

    private int maxNumber => gameMode switch { 0 => Levels[Level - 1].Sets, 1 => Levels[Level - 1].Numbers, _ => Levels[Level - 1].Most };

    public string GetSelectedNumber() => $"{selectedNumber}";

    public void AddTotalCorrect() => totalballoonPop.Value = $"{++currtotalAnswer}";

    public void PlayWrongBubbleSound() => Sound("LionGame/Sounds/bubble-wrong");

    /// <summary>The round is over: a cheer, or a shake with no right pop; in modes 0 and 1 the score and the count said aloud.</summary>
    public void CorrectAnimation()
    {
        float seconds;
        if (currtotalAnswer == 0)
        {
            var cheer = Dice.Pick(Lion.lionCorrectAnim);
            WrongAnimation();
            Invoke(() => Say(CommonUsed.feedbackClip("Negative")), 1);
            seconds = Lion.CheerSeconds(cheer);
        }
        else
        {
            seconds = CheerLion();
        }
        bubbleParticles.Active = false;
        if (gameMode != 2)
        {
            lionGameControl.currentScore += RoundScore(currtotalAnswer, totalAnswer);
            StartRoutine(ShowTextAnimation());
            if (currtotalAnswer > 0)
                StartRoutine(LoadAnswerAudio());
        }
        Invoke(PlayIdleAnimation, seconds);
        Invoke(DestroyItems, seconds + 2);
        Invoke(LoadNextGame, seconds + 4);
    }

    /// <summary>What a round of rising bubbles is worth: 10 for at least half of the right ones (rounded down), else 5, even for none.</summary>
    public static int RoundScore(int rightPops, int rightBubbles) => rightPops < rightBubbles / 2 ? 5 : 10;

    /// <summary>The lion puts its wand away, and no more bubbles come from it.</summary>
    public override void PlayIdleAnimation()
    {
        base.PlayIdleAnimation();
        bubbleParticles.Active = false;
    }

    public override void WrongAnimation()
    {
        lion.Wrong();
        Invoke(PlayIdleAnimation, 1);
    }

    protected override void Begin()
    {
        var levels = Levels[Level - 1];
        (totalAnswer, totalBalloon) = gameMode == 2 ? (1, levels.Floating) : (levels.Right, levels.Rising);
        selectedNumber = Dice.Range(minNumber, maxNumber);
        bubbleParticles.Active = false;
        balloonTextParent.Active = false;
        PlayIdleAnimation();
        lionGameControl.TransitionOpen();
        LoadNumbers(OnInitializeComplete);
    }

    private void OnInitializeComplete() => StartRoutine(GenerateRandomNumberList());

    /// <summary>Draws the bubbles and asks the question; the lion blows once the question has been said, and 2 s after the load at the earliest.</summary>
    private IEnumerable<Wait> GenerateRandomNumberList()
    {
        var earliest = Clock.Time + 2;
        randomQuesPos.Clear();
        ansIndex.Clear();
        AudioClip?[] question;
        if (gameMode != 2)
        {
            for (var i = 0; i < totalBalloon; i++)
            {
                int number;
                do
                    number = Dice.Range(minNumber, maxNumber);
                while (number == selectedNumber);
                randomQuesPos.Add(number);
            }
            foreach (var position in Dice.Shuffled(Enumerable.Range(0, totalBalloon)).Take(totalAnswer))
            {
                ansIndex.Add(position);
                randomQuesPos[position] = selectedNumber;
            }
            missionTitle.Value = (gameMode == 0 ? "Pop Bubbles With Sets of " : "Pop Bubbles With The Number ") + selectedNumber;
            question = [LionVoice.Clip(gameMode == 0 ? "bubbles_sets" : "bubbles_number"), NumberVoice(selectedNumber)];
            balloonTextParent.Active = true;
            totalballoonPop.Value = "0";
        }
        else
        {
            randomQuesPos.AddRange(Dice.Shuffled(Enumerable.Range(1, maxNumber - 1)).Take(totalBalloon));
            selectedNumber = selectMostOrLeast(randomQuesPos);
            selectedItem = Dice.Pick(PatternItems.InBubbles);
            missionTitle.Value = "Pop The Bubble With the " + randomMostLeast + " amount of " + selectedItem + "s";
            question = [LionVoice.Clip(randomMostLeast == "most" ? "bubbles_most" : "bubbles_least"), WordVoice(selectedItem + "s")];
        }
        yield return Wait.Seconds(1);
        yield return SayAll(question);
        yield return Wait.Seconds(earliest - Clock.Time);
        yield return Wait.For(PopBalloonAnimation());
    }

    /// <summary>Draws "most" or "least" with equal chance.</summary>
    /// <returns>The largest of the numbers, or the smallest.</returns>
    public int selectMostOrLeast(List<int> numbers)
    {
        var isLeast = Dice.Chance();
        randomMostLeast = isLeast ? "least" : "most";
        return isLeast ? numbers.Min() : numbers.Max();
    }

    private IEnumerable<Wait> PopBalloonAnimation()
    {
        lion.Blow();
        Sound("LionGame/Sounds/blow");
        Invoke(() => bubbleParticles.Active = true, 2);
        if (gameMode == 2)
        {
            yield return Wait.Seconds(2);
            SpawnItemBalloon();
            yield break;
        }

        lionGameControl.unlockAnimation();
        for (var index = 0; index < totalBalloon; index++)
        {
            yield return Wait.Seconds(RiseEvery);
            SpawnBalloon(index);
        }
        Invoke(PlayIdleAnimation, 1);
        yield return Wait.Seconds(9);
        lionGameControl.lockAnimation();
        CorrectAnimation();
    }

    private void SpawnBalloon(int index)
    {
        Sound("LionGame/Sounds/bubble-new");
        var bubble = balloonPosition.Add((gameMode == 0 ? ballonPrefs[0] : Dice.Pick(ballonPrefs))());
        currentRow = index == 0 ? 1 : 1 - currentRow;
        var move = bubble.Get<BalloonMoveControl>();
        move.SelectBalloonMove(gameMode);
        move.SetBalloonRow(currentRow);
        var number = ansIndex.Contains(index) ? selectedNumber : randomQuesPos[index];
        if (gameMode == 1)
        {
            bubble["Content/Number"].Active = true;
            bubble["Content/Number"].Get<Image>().Sprite = WComNextControl.NumberPicture(number);
        }
        else
        {
            ShowSet(bubble, number, Dice.Pick(PatternItems.InBubbles));
        }
        Label(bubble, number);
    }

    private void SpawnItemBalloon()
    {
        var layout = balloonPosList[$"{totalBalloon}"];
        foreach (var (index, marker) in layout.Children.Index())
        {
            var bubble = balloonPosition.Add(ballonPrefs[0]());
            var move = bubble.Get<BalloonMoveControl>();
            move.SelectBalloonMove(gameMode);
            move.SetItemsBalloonPos(marker);
            ShowSet(bubble, randomQuesPos[index], selectedItem);
            Label(bubble, randomQuesPos[index]);
        }
        Invoke(PlayIdleAnimation, 2);
        lionGameControl.Invoke(lionGameControl.unlockAnimation, totalBalloon + 1);
    }

    private static void ShowSet(Node bubble, int count, string item)
    {
        var (places, size) = BubbleSet.Layout(count);
        var picture = PatternItems.Picture(item);
        foreach (var (index, image) in bubble["Content/Grid"].Children.Index())
        {
            image.Active = index < count;
            if (!image.Active)
                continue;
            (image.Position, image.Size) = (places[index], (size, size));
            image.Get<Image>().Sprite = picture;
        }
    }

    /// <summary>Names the bubble with its number, which is how a pop is judged, and gives it its voice and its burst.</summary>
    private void Label(Node bubble, int number)
    {
        bubble.Name = $"{number}";
        bubble.Get<AudioSource>().Clip = NumberVoice(number);
        bubble["Burst"].Get<AudioSource>().Clip = Assets.Clip($"LionGame/Sounds/burst{Dice.Range(1, 4)}");
    }

    private static AudioClip WordVoice(string name) => LionVoice.Clip("bubbles_" + name);

    private IEnumerable<Wait> ShowTextAnimation()
    {
        var (from, fromScale) = (balloonText.Position, balloonText.Scale.X);
        var to = balloonText.Parent!.ToLocal(balloonPosition.Root["Canvas"].WorldPosition);
        yield return this.Run(0.5f * Clock.Delta, t =>
        {
            balloonText.Position = Vec2.Lerp(from, to, Ease.OutBack.At(t));
            balloonText.UniformScale = Maths.Lerp(fromScale, 2, t);
        });
    }

    private IEnumerable<Wait> LoadAnswerAudio()
    {
        yield return Wait.Seconds(1);
        yield return SayAll(LionVoice.Clip("bubbles_you_popped"), NumberVoice(currtotalAnswer), LionVoice.Clip("bubbles_bubbles"));
        yield return Wait.Seconds(1);
        Say(CommonUsed.feedbackClip("Positive"));
    }

    private void DestroyItems()
    {
        balloonPosition.DestroyChildren();
        clearCache();
    }

    private void LoadNextGame()
    {
        lionGameControl.lockAnimation();
        lionGameControl.LoadNextGame();
    }
}
