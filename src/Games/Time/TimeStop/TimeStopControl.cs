/*
 * Runs a turn from the overlay's tap to the overlay's return. startGame starts randomTime, which
 * draws a start and a target, asks the question and then ticks the clock on minute by minute. The
 * stop button, or the end of the ticking, leads to checkSolved, which locks further checks, halts
 * the turn and has Judge compare the clock with Target. lockCheck is open only while the clock
 * ticks.
 */
namespace Brightnook.Games.Time;

/// <summary>Stop the clock: it ticks towards the time that the owl has named, and the child must stop it on that very minute.</summary>
public sealed class TimeStopControl() : QuestionGame(Label)
{
    public const string Label = "Time_StopTheClock";

    private const int ShortestRun = 8;
    private const int LongestRun = 59;

    /// <summary>How many minutes past the target the clock gives up.</summary>
    private const int Overrun = 10;

    /// <summary>Each speed's minute lasts this share of the one before; the slowest lasts a second.</summary>
    private const float SpeedUp = 0.6f;
    /// <summary>
    /// An index, not a rate: the second slowest speed, at 0.6 seconds a minute.
    /// </summary>
    private const int FirstSpeed = 1;
    private const float OverlayDelay = 0.5f;

    private static readonly Color ChosenTint = Color.Hex(0x78FF5A);
    private static readonly Color PlainLabel = Color.Hex(0x614957);
    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public AnalogClock clock = null!;
    public Node tapToStartScene = null!;
    public Node banner = null!;
    public Text stopTheClockAt = null!;
    public Text display = null!;
    public Node speeds = null!;

    private Routine? turn;
    /// <summary>
    /// Seconds that each minute lasts; randomTime reads it afresh at every tick, so a change takes
    /// hold from the next minute.
    /// </summary>
    private float clockSpeed;

    public ClockTime Target { get; private set; }

    protected override ref int CompleteCount => ref completeCount;

    /// <summary>The minute that is under way keeps its length.</summary>
    public void SetSpeed(int index)
    {
        // Index 0 gives 1 second, 1 gives 0.6, 2 gives 0.36 and 4 about 0.13.
        clockSpeed = MathF.Pow(SpeedUp, index);
        foreach (var button in speeds.Children)
        {
            var isChosen = button.SiblingIndex == index;
            button["Face"].Get<Box>().Color = isChosen ? ChosenTint : Color.White;
            button["Face/Label"].Get<Text>().Color = isChosen ? Color.Black : PlainLabel;
        }
    }

    /// <summary>The overlay's button.</summary>
    public void startGame()
    {
        tapToStartScene.Active = false;
        turn = StartRoutine(randomTime());
    }

    /// <summary>The stop button.</summary>
    public void checkSolved()
    {
        if (lockCheck)
            return;
        // Locked before anything else, so that a second tap, or the clock giving up, can't have
        // the same turn judged twice.
        lockCheck = true;
        turn?.Stop();
        StartRoutine(Judge());
    }

    protected override void Start()
    {
        base.Start();
        SetSpeed(FirstSpeed);
    }

    private IEnumerable<Wait> randomTime()
    {
        // The upper bound is exclusive, hence the added one: 8 to 59 minutes.
        var minutesToGo = Dice.Range(ShortestRun, LongestRun + 1);
        clock.Time = new ClockTime(Dice.Range(0, 24), Dice.Range(0, 60));
        Target = clock.Time + minutesToGo;
        yield return Ask();

        lockCheck = false;
        // With 8 minutes to go there are 18 ticks; the eighth reaches the target, which then
        // stands for one clockSpeed before the clock moves past it.
        for (var tick = 0; tick < minutesToGo + Overrun; tick++)
        {
            Sound(tick % 2 == 0 ? "Time/Sounds/tick" : "Time/Sounds/tock");
            clock.Time += 1;
            yield return Wait.Seconds(clockSpeed);
        }
        // Nobody stopped the clock, which is now ten minutes past the target, so this is judged as
        // a miss.
        checkSolved();
    }

    private Wait Ask()
    {
        var isOne = Target.Hour == 1;
        stopTheClockAt.Value = LanguageSetting.getTranslate(IsSpanish && !isOne ? "timegame_stoptime_question_p" : "timegame_stoptime_question");
        display.Value = Target.Digits(ClockMode.AMPMSimple) + (IsGerman ? " an" : "");
        banner.Active = true;
        banner.Punch(0.05f);
        return Speak(TimeAudio.getAudioList(IsSpanish && isOne ? "TimeStop2" : "TimeStop", Target.InTheMorning, "StopTime"));
    }

    private IEnumerable<Wait> Judge()
    {
        if (clock.Time == Target)
            yield return Cheer(clock.Node) ? RewardWait.UntilIdle() : Wait.Seconds(OverlayDelay);
        else
            yield return Encourage(clock.Node);
        tapToStartScene.Active = true;
    }
}
