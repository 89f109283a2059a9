/*
 * Turns the pages of the book and works its clock. Arrows and tabs both end in TurnTo, which
 * checks the index, after which ShowPage brings pages, tabs, clock, hands and voice in line with
 * pageCount. The buttons that move the hands go through RunBy, which lets one run finish before it
 * starts another and has the time told at the end. One index serves pages and tabs alike, so both
 * need the same number of children in the same order.
 */
namespace Brightnook.Games.Time;

/// <summary>Learn the clock: a picture book that the owl reads aloud, whose buttons work the clock on its left page.</summary>
public sealed class TimeLearnControl() : ClockGame(Label)
{
    public const string Label = "Time_LearnTheClock";

    /// <summary>The book lies between the tab of the open page and the others.</summary>
    public const int BookOrder = 2;

    /// <summary>
    /// The book tells the time in this mode, whatever the player has chosen in the lobby.
    /// </summary>
    private const ClockMode Reading = ClockMode.AMPMSimple;
    private const int HandsPage = 1;
    private const float Faded = 0.5f;
    private const float OpenTabLift = 30;

    private static readonly int[] PagesWithoutClock = [3, 4];

    public AnalogClock clock = null!;
    public Node pages = null!;
    public Node tabs = null!;
    public Node rectButton = null!;
    public Button previous = null!;
    public Button next = null!;

    private Node? heldTab;
    private Routine? run;

    /// <summary>The index of the open page.</summary>
    public int pageCount { get; private set; }

    public void nextPage() => TurnTo(pageCount + 1);

    public void previousPage() => TurnTo(pageCount - 1);

    public void buttonHour() => RunBy(60);

    public void buttonHalf() => RunBy(30);

    public void buttonQuater() => RunBy(15);

    /// <summary>The buttons with example times.</summary>
    public void RunTo(ClockTime example) => RunBy(clock.Time.MinutesRoundTo(example));

    public void hourHandFade() => NameHand("HourHand", clock.hourHand, other: clock.minuteHand);

    public void minuteHandFade() => NameHand("MinuteHand", clock.minuteHand, other: clock.hourHand);

    /// <summary>Sets the clock to any time, which also ends a run.</summary>
    public void randomTime()
    {
        // Stopping the routine first keeps RunAndTell from announcing a time after the halt; the
        // clock itself is then halted before it gets its new time.
        run?.Stop();
        clock.Halt();
        clock.Time = new ClockTime(Dice.Range(0, 24), Dice.Range(0, 60));
        clock.Node.Punch(0.05f);
    }

    /// <summary>The arrow points up once the list is at its end.</summary>
    public void scrollRectCallBack(Vec2 position) => rectButton.Rotation = position.Y <= 0 ? 90 : -90;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // The first tab touched stays held, even when the finger slides off it or onto another.
        if (isEnter)
            heldTab ??= collision.Node;
    }

    /// <summary>
    /// A finger that came down beside the tabs loses its collider here, so it can't pick up a tab
    /// by sliding onto one.
    /// </summary>
    public override void updateStayMove(Vec2 click) => playerCollid.Enabled &= heldTab is not null;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (heldTab is { } tab)
        {
            Clicks.Play();
            TurnTo(tab.SiblingIndex);
        }
        heldTab = null;
    }

    protected override void Start()
    {
        TimeAudio.loadAudio();
        base.Start();
        ShowPage();
    }

    private void TurnTo(int index)
    {
        // With seven pages, -1 and 7 are ignored, and the page stays open without a sound.
        if (index < 0 || index >= pages.ChildCount)
            return;
        pageCount = index;
        Sound("Kit/Sounds/page");
        ShowPage();
    }

    private void ShowPage()
    {
        for (var i = 0; i < pages.ChildCount; i++)
        {
            var isOpen = i == pageCount;
            pages[i].Active = isOpen;
            tabs[i].Order = isOpen ? BookOrder + 1 : BookOrder - 1;
            tabs[i].TweenTo(Property.Y, isOpen ? OpenTabLift : 0, 0.2f, Ease.OutBack);
        }

        clock.Node.Active = !PagesWithoutClock.Contains(pageCount);
        // Both hands start out pale on the page about them, so that NameHand can bring one out; on
        // other pages they return to full strength.
        clock.hourHand.Get<Image>().Alpha = clock.minuteHand.Get<Image>().Alpha = pageCount == HandsPage ? Faded : 1;
        (previous.Interactable, next.Interactable) = (pageCount > 0, pageCount < pages.ChildCount - 1);
        Speak(Assets.Clip($"Time/TimeLearn/Voice/{Language.Current.Code}/{pages[pageCount].Name}"));
    }

    private void RunBy(int minutes)
    {
        // A press during a run is dropped, not queued.
        if (!clock.IsRunning)
            run = StartRoutine(RunAndTell(minutes));
    }

    private IEnumerable<Wait> RunAndTell(int minutes)
    {
        // The time is read after the hands have arrived, so the voice tells where they stopped.
        yield return clock.Run(minutes);
        voiceClockTime(clock.Time, Reading);
    }

    private void NameHand(string template, Node hand, Node other)
    {
        Speak(TimeAudio.getAudioList(template, clock.Time.InTheMorning, $"{Reading}"));
        (hand.Get<Image>().Alpha, other.Get<Image>().Alpha) = (1, Faded);
        hand.Punch(0.25f, seconds: 0.8f);
    }
}
