/*
 * Runs a round as two routines that take turns: randomTime scrambles the hands, draws Target and
 * asks for it, and Judge compares the clock with Target once checkSolved is called. They share
 * lockCheck, which Judge sets and randomTime clears after the question has been spoken; while it
 * is set, the hands can't be grabbed and no answer is taken. A wrong answer reopens the same
 * question, and a right one leads Judge back into randomTime.
 */
namespace Brightnook.Games.Time;

/// <summary>Set the time: the owl names a time, and the child drags the hands there and presses the tick.</summary>
public sealed class SetTheTimeControl() : QuestionGame(Label)
{
    public const string Label = "Time_SetTheTime";

    private const float FirstQuestionDelay = 1;
    private const float NextQuestionDelay = 1.5f;
    private const float SpinDelay = 0.02f;

    private static readonly PerWorld<int> wins = new();

    /// <summary>
    /// A reference into the static store, so a count written through CompleteCount outlives this
    /// control.
    /// </summary>
    private static ref int completeCount => ref wins.Current;

    public AnalogClock clock = null!;
    public HandDrag hands = null!;
    public DayDial dayDial = null!;
    public Node banner = null!;
    public Text setTimeTo = null!;
    public Text display = null!;
    public HintHand hintHand = null!;
    public Node hintPanel = null!;

    private bool isFirst = true;

    public ClockTime Target { get; private set; }

    protected override ref int CompleteCount => ref completeCount;

    /// <summary>Pushes the hour hand on by two hours.</summary>
    public Gesture NextHint() => new(
        t => clock.Node.ToWorld(AnalogClock.PointAt(clock.Time.finalAngle.Hour + 2 * ClockTime.DegreesPerHour * t, 250)), Seconds: 1);

    public override void updateStartMove(Vec2 click)
    {
        if (!lockCheck)
            hands.Begin(click);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || lockCheck)
            return;
        hands.TouchFace();
        StopPlayingVoiceover();
        hintHand.cancelHint();
    }

    /// <summary>
    /// The &amp;= calls Move on every stay and can only switch the collider off, not on again.
    /// </summary>
    public override void updateStayMove(Vec2 click) => playerCollid.Enabled &= hands.Move(click);

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hands.End())
            voiceClockTime(clock.Time, clockMode);
    }

    /// <summary>The check button.</summary>
    public void checkSolved()
    {
        if (!lockCheck)
            StartRoutine(Judge(clock.Time.ReadIn(clockMode)));
    }

    protected override void Start()
    {
        base.Start();
        dayDial.Follow(clock);
        owl.Wave();
        StartRoutine(randomTime(FirstQuestionDelay));
    }

    private IEnumerable<Wait> randomTime(float delay)
    {
        yield return Wait.Seconds(delay);
        hintPanel.Active = false;
        // Nothing waits for this run, so the question is drawn and shown while the hands still
        // turn.
        clock.Run(Dice.Range(60, 300), SpinDelay);
        // ReadIn puts the target into the same form as the answer from checkSolved; without it the
        // comparison in Judge could fail on a right answer.
        Target = new ClockTime(Dice.Range(0, 24), ClockSettings.DrawMinute()).ReadIn(clockMode);

        // Spanish has the singular for one o'clock: there the text keeps the plain key and the
        // voice takes TimeSet2, while other hours take the _p text and TimeSet.
        var isOne = Target.HourIn(clockMode) == 1;
        setTimeTo.Value = LanguageSetting.getTranslate(IsSpanish && !isOne ? "timegame_settime_question_p" : "timegame_settime_question");
        display.Value = Target.Digits(clockMode) + (clockMode == ClockMode.AMPMNormal ? " " + Target.HalfOfDay : "");
        banner.Active = true;
        banner.Punch(0.05f);
        yield return Speak(TimeAudio.getAudioList(IsSpanish && isOne ? "TimeSet2" : "TimeSet", Target, $"{clockMode}"));

        lockCheck = false;
        if (isFirst)
            hintHand.restartHint();
        isFirst = false;
    }

    private IEnumerable<Wait> Judge(ClockTime answer)
    {
        lockCheck = true;
        // Ends a drag that is still under way, so that the hands rest while the answer is judged.
        hands.End();
        if (answer != Target)
        {
            hintPanel.Active = isConfuseAMPM(answer, Target);
            yield return Encourage(clock.Node);
            lockCheck = false;
            yield break;
        }

        clock.Node.Punch(0.05f);
        var isStarDue = Cheer(clock.Node);
        if (isStarDue)
            yield return RewardWait.UntilIdle();
        // After a star the wait for the reward has been pause enough, so the next question follows
        // without a delay.
        yield return Wait.For(randomTime(isStarDue ? 0 : NextQuestionDelay));
    }
}
