namespace Brightnook.Games.Occupation;

/// <summary>
/// The town square: an endless carousel of job cards that follows the finger. The middle card is big and bright, its neighbours
/// smaller and grey; a tap on a neighbour brings it to the middle, and a tap on the middle card says the job's name and opens it.
/// </summary>
public sealed class OccupationMain : GameControl
{
    /// <summary>From one card's centre to the next, in canvas units.</summary>
    public const float Step = 1300;

    /// <summary>The card in the middle of the screen.</summary>
    public const int Middle = 2;

    private const float SlideStep = 1 / 30f;
    private const float SnapDelay = 1 / 30f;

    private static readonly PerWorld<string?> chosen = new();

    /// <summary>The job chosen last, which comes back to the middle when the square is entered again.</summary>
    public static string? selectedName
    {
        get => chosen.Current;
        set => chosen.Current = value;
    }

    /// <summary>The cards' row, which the finger drags.</summary>
    public Node contentTrans = null!;

    /// <summary>The spoken job name.</summary>
    public AudioSource gameAudioSource = null!;

    /// <summary>Each card's place in the row, from the left.</summary>
    private float[] initPosition = [];

    private JobCard[] scrollImage = [];
    private JobCard? previousImage;
    private JobCard? touched;
    private int currentSelected;
    private float grabX, grabContent;
    private Motion? slide;

    /// <summary>The row has moved since it last snapped.</summary>
    private bool dragLock;

    /// <summary>A slide by one card runs.</summary>
    private bool clickedLock;

    /// <summary>The middle card's name is being said before its job opens.</summary>
    private bool isStarting;

    private bool backLock;

    private static IReadOnlyList<Job> Ring => Jobs.All;

    /// <summary>How many cards the row has: enough to fill the screen, and a whole number of rings so that a wrap shows no seam.</summary>
    public static int CardCount => Ring.Count * (int)Math.Ceiling(5f / Ring.Count);

    /// <summary>The row is at rest: not dragged, not sliding, and not about to open a job.</summary>
    public bool IsStill => !dragLock && !clickedLock && !isStarting;

    /// <summary>The job in the middle.</summary>
    public Job Selected => scrollImage[Middle].Job;

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        CancelInvoke(LoadingStart);
        gameAudioSource.Stop();
        LeaveForMenu(endedLevel: "CommunityHelpers");
    }

    public override void updateStartMove(Vec2 click)
    {
        if (isStarting || clickedLock)
            return;
        CancelInvoke(fixedPosition);
        (grabX, grabContent) = (click.X, contentTrans.X);
    }

    public override void updateStayMove(Vec2 click)
    {
        playerCollid.Enabled = false;
        touched = null;
        if (isStarting || clickedLock)
            return;
        contentTrans.X = grabContent + (click.X - grabX) * CanvasPerWorld;
        checkScroll();
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        var card = touched;
        touched = null;
        if (dragLock)
            Invoke(fixedPosition, SnapDelay);
        else if (!isDrag && card is not null)
            clickedButton(card);
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (collision.Node.TryGet<JobCard>(out var card))
            touched = isEnter ? card : touched == card ? null : touched;
    }

    /// <summary>A report of the row's position: cards that leave one end join the other, and each is sized for where it is.</summary>
    public void checkScroll()
    {
        if (clickedLock && slide is null)
            return;
        dragLock = true;
        previousImage = scrollImage[0];
        var x = contentTrans.X;
        var count = scrollImage.Length;
        for (var i = 0; i < count; i++)
        {
            var centre = initPosition[i] + x;
            if (centre < -1.25f * Step)
                initPosition[i] = initPosition[(i + count - 1) % count] + Step;
            else if (centre > (count - 1.25f) * Step)
                initPosition[i] = initPosition[(i + 1) % count] - Step;
            scalingColor(i);
        }
    }

    /// <summary>A tap on a card: a neighbour slides to the middle; the middle card says its name and then opens its job.</summary>
    public void clickedButton(JobCard card)
    {
        if (dragLock || backLock || isStarting || clickedLock)
            return;

        Clicks.Play();
        var slot = Array.IndexOf(scrollImage, card);
        fixedPosition();
        if (slot == Middle)
        {
            // While the name is said the square takes no more taps or drags, so that the job that opens is the one named.
            isStarting = true;
            selectedName = card.Job.Name;
            var clip = Jobs.Spoken.Contains(card.Job.Name) ? Assets.Clip(Language.Current.VoiceKey($"Occupation/{card.Job.Name}")) : null;
            gameAudioSource.Clip = clip;
            Invoke(LoadingStart, gameAudioSource.Play(clip));
        }
        else
        {
            selectionButton(next: slot > Middle);
        }
    }

    /// <summary>Slides the row by one card, forward for the next job.</summary>
    public void selectionButton(bool next)
    {
        if (clickedLock)
            return;
        clickedLock = true;
        slide = this.Run(SlideStep, t =>
        {
            contentTrans.X = (next ? -0.75f : 0.75f) * Step * t;
            checkScroll();
        }).Then(() =>
        {
            slide = null;
            contentTrans.X = (next ? -1 : 1) * Step;
            fixedPosition();
        });
    }

    /// <summary>The snap: the row goes back to rest with whichever job is nearest the middle there.</summary>
    public void fixedPosition()
    {
        CancelInvoke(fixedPosition);
        var x = contentTrans.X / Step;
        var shift = x is > 0.25f and < 0.5f ? 1 : x is < -0.25f and > -0.5f ? -1 : (int)MathF.Round(x, MidpointRounding.ToEven);
        var count = Ring.Count;
        currentSelected = ((currentSelected - shift) % count + count) % count;
        contentTrans.X = 0;
        previousImage = scrollImage[0];
        for (var i = 0; i < scrollImage.Length; i++)
        {
            scrollImage[i].Show(Ring[(currentSelected + i) % count]);
            initPosition[i] = (i - Middle) * Step;
            scalingColor(i);
        }
        (dragLock, clickedLock) = (false, false);
    }

    /// <summary>Places a card, sizes it by its distance from the middle, and keeps only the biggest card bright.</summary>
    public void scalingColor(int index)
    {
        var card = scrollImage[index];
        card.Node.X = initPosition[index];
        var s = Math.Max(0, 2 * MathF.Cos(card.Node.WorldPosition.X * MathF.PI / 45));
        card.Node.Scale = (s, s);
        if (previousImage is null || previousImage == card)
        {
            previousImage = card;
            card.Tint(bright: true);
        }
        else if (s < previousImage.Node.Scale.X)
        {
            card.Tint(bright: false);
        }
        else
        {
            previousImage.Tint(bright: false);
            card.Tint(bright: true);
            previousImage = card;
        }
    }

    public void LoadingStart()
    {
        gameAudioSource.Clip = null;
        Analytics.ScreenVisit("CommunityHelpers");
        Analytics.LevelStart("CommunityHelpers");
        Analytics.ScreenView("CommunityHelpersScreen");
        LeaveFor(OccupationFamily.Frame);
    }

    /// <summary>Unused by the square itself; a button may start the chosen job with it.</summary>
    public void startGame() => LoadingStart();

    protected override void Awake() => scrollImage = [.. contentTrans.Children.Select(card => card.Get<JobCard>())];

    protected override void Start()
    {
        Music.insertClip(Assets.Clip("Occupation/Common/Audio/square"));
        Music.volumeDown(0.1f);
        initPosition = new float[scrollImage.Length];
        var chosen = Ring.Select((job, index) => (job, index)).FirstOrDefault(pair => pair.job.Name == selectedName);
        currentSelected = chosen.job is null ? 0 : (chosen.index - Middle + Ring.Count * Middle) % Ring.Count;
        fixedPosition();
        AnnounceFamily();
        Central.InitLoading(false);
    }

    /// <summary>World units are a hundredth of the canvas's here.</summary>
    private const float CanvasPerWorld = 100;
}
