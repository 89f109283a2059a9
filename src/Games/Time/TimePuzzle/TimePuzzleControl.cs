/*
 * Plays one round of the puzzle as a coroutine, Play, which offers a piece, waits for Slot to
 * become null and then reveals the place. preparePuzzle sets Slot; the collider and move handlers
 * let the child pick the piece up, note in isCorrect whether it is over a place, and on release
 * either clear Slot, which lets Play go on, or put the piece back on the tray. After the last
 * piece Finish runs the clock, settles the reward and leaves for the chooser.
 */
namespace Brightnook.Games.Time;

/// <summary>The clock puzzle: numerals, then the hands, are handed out one by one and dragged onto their places.</summary>
public sealed class TimePuzzleControl() : ClockGame(Label)
{
    public const string Label = "Time_ClockPuzzle";

    private const float CarriedNumeralScale = 160;
    private const float CarriedHandScale = 80;
    private const float OfferedNumeralScale = 2.2f;
    private const float OfferedHandScale = 1.15f;
    private const float FadeStep = 1 / 60f;
    private const float SlideStep = 1 / 120f;
    private const float RunDelay = 0.01f;
    private const float Pause = 0.5f;
    private const float PauseAfterReward = 1;

    /// <summary>
    /// Held outside the control, because Finish leaves the scene after one puzzle and the count has
    /// to run over several; only backHome sets it to zero.
    /// </summary>
    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public AnalogClock clock = null!;

    /// <summary>The covers, each named as the ending of its piece: "1" to "12", "minutehand" and "hourhand".</summary>
    public Node hides = null!;
    public Node tray = null!;
    public Image puzzleSprite = null!;
    public Curtain transition = null!;
    public HintHand hintHand = null!;

    /// <summary>The face, the numerals, the minute hand and the hour hand.</summary>
    public IReadOnlyList<Sprite> puzzleStore = [];

    private bool isFirst = true;
    private bool isCarried;
    private bool isCorrect;

    /// <summary>Where the piece on offer belongs; null between pieces.</summary>
    public Node? Slot { get; private set; }

    protected override string Home => TimeFamily.PuzzleChooser;

    public Gesture? NextHint() => Slot is null ? null : Gesture.Drag(puzzleSprite.Node, Slot, seconds: 1);

    public override void backHome()
    {
        completeCount = 0;
        base.backHome();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // Slot is null while a place is being revealed, so nothing can be picked up until the next
        // piece is laid out.
        if (!isEnter || isCarried || Slot is null)
            return;
        (isCarried, isFirst) = (true, false);
        hintHand.cancelHint();
        Sound("Kit/Sounds/pick");
        Speak(TimeAudio.getAudioList("puzzle_" + Slot.Name));
        playerSprite.Sprite = puzzleSprite.Sprite;
        playerSprite.Node.UniformScale = HandOf(Slot) is null ? CarriedNumeralScale : CarriedHandScale;
        puzzleSprite.Node.Active = false;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter) => isCorrect = isEnter;

    /// <summary>
    /// The "and" can only switch the collider off, so a drag that has picked nothing up by its
    /// first move can't collect the piece by sweeping over it.
    /// </summary>
    public override void updateStayMove(Vec2 click) => playerCollid.Enabled &= isCarried;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!isCarried)
            return;
        (isCarried, playerSprite.Sprite, playerSprite.Node.UniformScale) = (false, null, Sprite.PixelsPerUnit);
        Sound(isCorrect ? "Kit/Sounds/right" : "Kit/Sounds/boing");
        if (isCorrect)
        {
            // This releases the wait in Play. The offered picture stays hidden, as it has been
            // since the pick-up, until preparePuzzle shows the next one.
            Slot = null;
            return;
        }

        // Slot is still set, so Play keeps waiting and the same piece can be tried again.
        puzzleSprite.Node.Active = true;
        puzzleSprite.Node.Punch(Property.Rotation, 12);
    }

    protected override void Start()
    {
        base.Start();
        clock.minuteHand.Get<Image>().Alpha = clock.hourHand.Get<Image>().Alpha = 0;
        StartRoutine(Play());
    }

    /// <summary>
    /// Takes what follows the last underscore: "c1_12" gives "12", and the cover of that name is
    /// looked up among the children of hides.
    /// </summary>
    private Node SlotOf(Sprite piece) => hides[piece.Name[(piece.Name.LastIndexOf('_') + 1)..]];

    private Node? HandOf(Node slot) => slot.Name switch
    {
        "minutehand" => clock.minuteHand,
        "hourhand" => clock.hourHand,
        _ => null,
    };

    private IEnumerable<Wait> Play()
    {
        // Leaves out the face at the front and the two hands at the end; a puzzle without numerals
        // yields an empty list and goes straight to the hands.
        var numerals = Dice.Shuffled(puzzleStore.Take(1..^2));
        foreach (var numeral in numerals)
            SlotOf(numeral).Active = true;

        foreach (var piece in numerals.Concat(puzzleStore.TakeLast(2)))
        {
            var slot = preparePuzzle(piece);
            yield return Wait.Until(() => Slot is null);
            yield return Reveal(slot);
        }
        yield return Wait.For(Finish());
    }

    /// <summary>Lays a piece on the tray, and opens its slot.</summary>
    private Node preparePuzzle(Sprite piece)
    {
        var (slot, offered) = (SlotOf(piece), puzzleSprite.Node);
        slot.Active = slot.Get<Collider>().Enabled = true;
        // A copy with its pivot in the middle, so the sprite in puzzleStore keeps its own.
        puzzleSprite.Sprite = piece with { Pivot = Vec2.Half };
        offered.Size = piece.Size * (HandOf(slot) is null ? OfferedNumeralScale : OfferedHandScale);
        offered.Active = true;
        offered.Punch();
        if (isFirst)
            hintHand.restartHint();
        // Play needs the node handed back, since Slot is null again by the time Reveal runs.
        return Slot = slot;
    }

    private Motion Reveal(Node slot)
    {
        slot.Get<Collider>().Enabled = false;
        Confetti.Sparkle(slot);
        owl.Cheer(jumps: 1);
        var (cover, hand) = (slot.Get<Image>(), HandOf(slot)?.Get<Image>());
        return this.Run(FadeStep, t =>
        {
            // Each step starts from the present value, not from the first one, so the steps
            // compound: at 0.8, a t of 0.5 gives 0.4. A numeral has no hand, and the line below
            // then does nothing.
            cover.Alpha = Maths.Lerp(cover.Alpha, 0, t);
            hand?.Alpha = Maths.Lerp(hand.Alpha, 1, t);
        }).Then(() => slot.Active = false);
    }

    private IEnumerable<Wait> Finish()
    {
        tray.FadeTo(0, Pause);
        this.Run(SlideStep, t => clock.Node.X = Maths.Lerp(clock.Node.X, 0, t));
        // The two motions above aren't waited for, so the tray fades and the clock slides while
        // its hands run on by at least one hour.
        yield return clock.Run(Dice.Range(60, 12 * 60), RunDelay);

        var isStarDue = RewardWait.IsStarDue(ref completeCount);
        if (isStarDue)
            this.GiveStar();
        owl.Cheer();
        Confetti.Shower(clock.Node);
        yield return Speak(TimeAudio.getAudioList("youMadeAClock"));
        yield return Wait.Seconds(Pause);
        yield return SpeakFeedback(Praise);
        yield return Wait.Until(() => !RewardWait.IsBarBusy);
        yield return Wait.Seconds(isStarDue ? PauseAfterReward : Pause);

        yield return transition.Close();
        LeaveFor(TimeFamily.PuzzleChooser);
    }
}
