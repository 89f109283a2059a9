namespace Brightnook.Games.Time;

/// <summary>The clock quiz: the owl names a time, and the child picks the one clock of four that shows it.</summary>
public sealed class TimeQuizControl() : QuestionGame(Label)
{
    public const string Label = "Time_TakeTheQuiz";

    private const float QuestionFadeSeconds = 0.12f;
    private const float PauseAfterCelebration = 0.5f;
    private const float PauseAfterReward = 0.3f;

    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public Node question = null!;
    public Text display1 = null!;
    public Text display = null!;
    public HintHand hintHand = null!;

    private TimeQuizClock[] clocks = [];
    private bool isFirst = true;

    /// <summary>The question has been answered before, so a further wrong tap isn't counted.</summary>
    private bool sameQuastion;

    public TimeQuizClock Asked { get; private set; } = null!;

    protected override ref int CompleteCount => ref completeCount;

    public Gesture NextHint() => Gesture.Tap(Asked.Node, Gesture.UntilCancelled);

    /// <summary>The child has tapped a clock.</summary>
    public void checkSolved(TimeQuizClock tapped)
    {
        if (lockCheck)
            return;
        hintHand.cancelHint();
        if (tapped == Asked)
        {
            StartRoutine(Celebrate());
        }
        else
        {
            tapped.displayWrong();
            Encourage(tapped.Node, counts: !sameQuastion);
        }
        sameQuastion = true;
    }

    protected override void Start()
    {
        base.Start();
        clocks = [.. Node.GetAll<TimeQuizClock>()];
        StartRoutine(startQuestion());
    }

    private IEnumerable<Wait> startQuestion()
    {
        var times = new HashSet<ClockTime>();
        while (times.Count < clocks.Length)
            times.Add(new ClockTime(Dice.Range(0, 12), ClockSettings.DrawMinute()));
        foreach (var (clock, time) in clocks.Zip(times))
            clock.updateClock(time);
        (Asked, sameQuastion) = (Dice.Pick(clocks), false);
        yield return Ask(Asked.Time);

        lockCheck = false;
        if (isFirst)
            hintHand.restartHint();
        isFirst = false;
    }

    private Wait Ask(ClockTime time)
    {
        // Past the half hour Spanish names the coming hour, and only one o'clock is singular.
        var isPlural = IsSpanish && (time.Minute > 30 ? time.Hour + 1 : time.Hour) != 1;
        var sentence = TimeAudio.getAudioList(isPlural ? "TimeQuiz2" : "TimeQuiz", time, "QuizTime");
        display1.Value = LanguageSetting.getTranslate(isPlural ? "timegame_takequiz_pickanswer_p" : "timegame_takequiz_pickanswer");
        display.Value = sentence.Caption + (IsGerman ? " ist" : "");
        question.FadeTo(1, QuestionFadeSeconds);
        return Speak(sentence);
    }

    private IEnumerable<Wait> Celebrate()
    {
        lockCheck = true;
        var isStarDue = Cheer(Asked.Node);
        foreach (var other in clocks.Where(clock => clock != Asked))
            other.FadeOut();
        var glide = Asked.successAnimation().Then(() => question.Get<Group>().Alpha = 0);

        // A child who owns every present gets no star, and that wait is over before the glide is.
        if (isStarDue)
            yield return RewardWait.UntilIdle();
        yield return glide;
        yield return Wait.Seconds(isStarDue ? PauseAfterReward : PauseAfterCelebration);
        yield return Wait.For(startQuestion());
    }
}
