namespace Brightnook.Games.Time;

/// <summary>Explore the time: the child turns the hands at will; the digital clock and the sky follow, and the owl tells the time.</summary>
public sealed class TimeExploreControl() : ClockGame(Label)
{
    public const string Label = "Time_ExploreTime";

    private const float OpeningDelay = 1;
    private const float OpeningSecondsPerMinute = 0.01f;

    /// <summary>The opening run ends before six in the morning.</summary>
    private const int LongestOpening = 6 * 60;

    public AnalogClock clock = null!;
    public HandDrag hands = null!;
    public DayDial dayDial = null!;
    public DigitalClock display = null!;

    public override void updateStartMove(Vec2 click) => hands.Begin(click);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
            return;
        hands.TouchFace();
        StopPlayingVoiceover();
    }

    public override void updateStayMove(Vec2 click)
    {
        var before = clock.Time;
        playerCollid.Enabled &= hands.Move(click);
        if (clock.Time != before)
            display.Show(clock.Time);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!hands.End())
            return;
        display.Node.Punch(0.05f);
        voiceClockTime(clock.Time, clockMode);
    }

    protected override void Start()
    {
        base.Start();
        dayDial.Follow(clock);
        display.Show(clock.Time);
        owl.Wave();
        StartRoutine(randomTime());
    }

    private IEnumerable<Wait> randomTime()
    {
        yield return Wait.Seconds(OpeningDelay);
        hands.End();

        // From wherever an eager finger has put the hands by now, so that the two clocks agree in the end.
        var minutes = Dice.Range(0, LongestOpening);
        display.Show(clock.Time + minutes);
        yield return clock.Run(minutes, secondsPerMinute: OpeningSecondsPerMinute);
        voiceClockTime(clock.Time, clockMode);
    }
}
