namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>Asks the child to trace one capital and names it; once it is traced, the scene is loaded again for the next letter.</summary>
public sealed class TraceAlphabet : GameControl
{
    /// <summary>Followed by the mode, 0 to 2: the pictures of the balls, the plain one last.</summary>
    public const string Balls = "TracingAlphabetBall";

    private const int LetterCount = 26;
    private const float FirstHintDelay = 2;
    private const float HintRepeat = 10;
    private const float QuestionDelay = 0.5f;
    private const float LetterDelay = 0.5f;
    private const float NextLetterDelay = 5;
    private const float AfterStarDelay = 2;

    /// <summary>The letters traced since the last star; it outlives the reloads of the scene.</summary>
    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public Curtain transition = null!;
    public Node discoAnimation = null!;
    public Node alphabetSpawner = null!;
    public Host pencil = null!;

    // Past Z only when the scene is opened without the menu.
    private readonly int numSelected = Math.Clamp(TraceAlphabetMain.selectedAlphabet, 0, LetterCount - 1);
    private TracePath? tracepath;

    /// <summary>Touches are ignored until the question has begun.</summary>
    public bool animationLock { get; private set; } = true;

    public TraceTheme Theme => TraceTheme.All[mode];

    private int mode => numSelected % TraceTheme.All.Count;

    /// <summary>The template of a letter, 0 for A.</summary>
    public static string TemplateKey(int letter) => $"DAVEzivuzevis/TracingAlphabets/Prefabs/{letter}";

    /// <summary>The letter's own voice, 0 for A.</summary>
    public static string LetterVoiceKey(int letter) => $"DAVEzivuzevis/TracingAlphabets/Voiceovers/Phonics/{letter}.mp3";

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (isEnter && !animationLock && collision.Node.Name == "ball")
            tracepath?.Touch(collision);
    }

    public override void updateEndMove(Vec2 click, bool isDrag) => tracepath?.Lift();

    /// <summary>The back button, and the way out after Z.</summary>
    public void backHome()
    {
        completeCount = 0;
        Music.changeSceneClip();
        LeaveFor(DAVEzivuzevisFamily.TraceMenu);
    }

    protected override void Start()
    {
        Music.PlayLoop(Assets.Clip(Theme.MusicName), TraceAlphabetMain.MusicVolume);
        SpawnNumber();
        transition.Open();
        StartRoutine(VoiceQuest());
    }

    private void SpawnNumber()
    {
        var letter = Assets.Template(TemplateKey(numSelected)).Instantiate(alphabetSpawner).Get<TracePath>();
        letter.HintSeconds = HintRepeat;
        tracepath = Theme.BringIn(this, letter, Balls + mode, FirstHintDelay);
        tracepath.Traced += () => StartRoutine(Celebrate());
    }

    private IEnumerable<Wait> VoiceQuest()
    {
        yield return Wait.Seconds(QuestionDelay);
        animationLock = false;
        yield return Say(Spoken("CanYouTraceTheLetter"));
        yield return Wait.Seconds(LetterDelay);

        // A quick child has finished by now, and the praise must not be cut short.
        if (tracepath is not { IsTraced: true })
            Voice.Play(Assets.Clip(LetterVoiceKey(numSelected)));
    }

    private IEnumerable<Wait> Celebrate()
    {
        Theme.Celebrate(this, discoAnimation, pencil, alphabetSpawner);

        var isStarDue = RewardWait.IsStarDue(ref completeCount);
        if (isStarDue)
            yield return RewardWait.Star();
        yield return Wait.Seconds(isStarDue ? AfterStarDelay : NextLetterDelay);
        yield return transition.Close();

        TraceAlphabetMain.selectedAlphabet = numSelected + 1;
        if (TraceAlphabetMain.selectedAlphabet == LetterCount)
            backHome();
        else
            LeaveFor(DAVEzivuzevisFamily.Trace);
    }
}
