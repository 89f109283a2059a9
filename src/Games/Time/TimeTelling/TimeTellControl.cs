/*
 * Alternates between randomTime, which runs the clock on to a new time and asks for it, and Judge,
 * which compares that time with what the wheels show. In between, the move handlers turn the one
 * wheel in held and settle it on release. lockCheck keeps wheels and check button dead while the
 * clock runs or an answer is judged; unlockCheck opens them again.
 */
namespace Brightnook.Games.Time;

/// <summary>What's the time: the clock runs on by a few hours, and the child turns the wheels of a digital clock to match.</summary>
public sealed class TimeTellControl() : QuestionGame(Label)
{
    public const string Label = "Time_WhatsTheTime";

    /// <summary>A wheel's units for one world unit of the finger's way.</summary>
    private const float Gearing = 300;
    private const float RunDelay = 0.01f;
    private const float NextQuestionDelay = 1;

    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public AnalogClock clock = null!;
    public DayDial dayDial = null!;
    public Node machine = null!;
    public NumberWheel hours = null!;
    public NumberWheel minutes = null!;
    public HalfDayWheel ampmScroll = null!;
    public HintHand hintHand = null!;
    public Node hintPanel = null!;

    /// <summary>
    /// The wheel under the finger, null when there is none; while it is set, touching another wheel
    /// has no effect.
    /// </summary>
    private Wheel? held;
    private Vec2 firstClick;
    private bool isFirst = true;

    /// <summary>What the wheels show. Only one of the hour wheel and the a.m./p.m. wheel can reach into the afternoon.</summary>
    public ClockTime Answer => new(hours.Value + 12 * ampmScroll.Value, minutes.Value);

    protected override ref int CompleteCount => ref completeCount;

    public Gesture NextHint() => new(t => hours.Node.ToWorld((0, Maths.Lerp(-Wheel.RowHeight, Wheel.RowHeight, t))), Seconds: 1);

    public override void updateStartMove(Vec2 click) => firstClick = click;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || lockCheck || held is not null)
            return;
        held = collision.Node.Get<Wheel>();
        isFirst = false;
        hintHand.cancelHint();
    }

    public override void updateStayMove(Vec2 click)
    {
        // The value from before the turn is kept, so that the tick sounds only when a new row
        // reaches the centre.
        if (held is { Value: var before })
        {
            // A finger's way of 0.9 units makes 270, just one row.
            held.Turn((click.Y - firstClick.Y) * Gearing);
            if (held.Value != before)
                Sound("Time/Sounds/tick");
        }
        // Moved up each time, so that the next call turns the wheel by the new distance alone.
        firstClick = click;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (held is null)
            return;
        // Must come before Answer is read, since settling can still move the wheel by a row.
        LetGo();
        Sound("Time/Sounds/tock");
        voiceClockTime(Answer, clockMode);
    }

    /// <summary>The check button.</summary>
    public void checkSolved()
    {
        if (lockCheck)
            return;
        // Settles a wheel that is still held, so that Judge sees a final value; with held cleared,
        // lifting that finger then does nothing.
        LetGo();
        StartRoutine(Judge(clock.Time.ReadIn(clockMode)));
    }

    protected override void ReportStart()
    {
        Analytics.ScreenVisit("Time_What’sTheTime");
        Analytics.LevelStart(Label);
        Analytics.ScreenView(Label + "Screen");
    }

    protected override void Start()
    {
        base.Start();
        dayDial.Follow(clock);
        hours.randomDigitalClock();
        minutes.randomDigitalClock();
        StartRoutine(randomTime());
    }

    private void LetGo()
    {
        held?.Settle();
        held = null;
    }

    private IEnumerable<Wait> randomTime()
    {
        hintPanel.Active = false;
        // Taking off the present minute makes the clock land on the drawn one: from 2:50, with 3
        // hours and minute 15, it runs 180 + 15 - 50 = 145 minutes, to 5:15.
        yield return clock.Run(60 * Dice.Range(3, 6) + ClockSettings.DrawMinute() - clock.Time.Minute, RunDelay);
        yield return Speak(TimeAudio.getAudioList("TimeTell", clock.Time.ReadIn(clockMode), $"{clockMode}"));
        unlockCheck();
    }

    private void unlockCheck()
    {
        lockCheck = false;
        // Holds until a wheel is first touched, so the hint also returns after a wrong answer
        // given without turning one.
        if (isFirst)
            hintHand.restartHint();
    }

    private IEnumerable<Wait> Judge(ClockTime shown)
    {
        lockCheck = true;
        if (Answer != shown)
        {
            // Shown or hidden afresh by each wrong answer, and hidden by the next question.
            hintPanel.Active = isConfuseAMPM(Answer, shown);
            yield return Encourage(machine);
            // The clock hasn't moved, so the child tries again at the same time.
            unlockCheck();
            yield break;
        }

        machine.Punch(0.05f);
        var isStarDue = Cheer(machine);
        yield return Wait.Seconds(NextQuestionDelay);
        if (isStarDue)
            yield return RewardWait.UntilIdle();
        yield return Wait.For(randomTime());
    }
}
