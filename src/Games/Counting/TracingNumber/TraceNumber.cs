namespace Brightnook.Games.Counting;

/// <summary>Counts one number out on the board and lets the child trace it; then the scene is loaded again for the next.</summary>
public sealed class TraceNumber : GameControl
{
    /// <summary>Followed by the language's word: the clips "1" to "10", then the question, then the opening.</summary>
    public const string Voices = "Counting_TraceNum_Voiceover_";

    /// <summary>Followed by the mode.</summary>
    public const string Balls = "TracingBall";

    private const int LastNumber = 10;
    private const float FirstHintDelay = 5;

    /// <summary>The numbers traced since the last star; it outlives the reloads of the scene.</summary>
    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public Curtain transition = null!;
    public Node discoAnimation = null!;
    public Text numberOnBoard = null!;
    public Node dotSpawner = null!;
    public Node numberSpawner = null!;
    public Host bear = null!;

    private readonly int number = TraceMain.selectedNumber + 1;
    private IReadOnlyList<AudioClip> audioStore = [];
    private TracePath? tracepath;
    private Node? preview;

    public TraceTheme Theme => TraceTheme.All[Mode];

    private int Mode => (number - 1) % TraceTheme.All.Count;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (isEnter)
            tracepath?.Touch(collision);
    }

    public override void updateEndMove(Vec2 click, bool isDrag) => tracepath?.Lift();

    public void backHome()
    {
        Music.changeSceneClip();
        completeCount = 0;
        LeaveFor(CountingFamily.TraceMenu);
    }

    protected override void Start()
    {
        Music.PlayLoop(Assets.Clip(Theme.MusicName), TraceMain.MusicVolume);
        audioStore = Assets.All<AudioClip>(Voices + Language.Current.Word);
        preview = numberSpawner.Add(Preview());
        transition.Open();
        StartRoutine(Introduce());
    }

    private IEnumerable<Wait> Introduce()
    {
        Voice.Play(audioStore.ElementAtOrDefault(^1));
        yield return Wait.Seconds(2);
        yield return Wait.For(CountOnBoard());

        SpawnNumber();
        yield return Say(audioStore.ElementAtOrDefault(^2));

        // A quick child has finished by now, and the praise must not be cut short.
        if (tracepath is { IsTraced: true })
            yield break;
        voiceoverNumber(number);
        this.Swing(0.05f, t => numberOnBoard.Node.UniformScale = Maths.Lerp(1, 1.3f, Ease.OutCubic.At(t)));
    }

    private IEnumerable<Wait> CountOnBoard()
    {
        numberOnBoard.Value = LanguageSetting.getTranslate($"{number}");
        numberOnBoard.Node.PopIn();
        yield return Wait.Seconds(0.1f);
        voiceoverNumber(number);
        yield return Wait.Seconds(1.4f);
        for (var dot = 0; dot < number; dot++)
        {
            voiceoverNumber(dot + 1);
            dotSpawner.Add(TraceScenes.BoardDot(dot)).PopIn();
            yield return Wait.Seconds(1);
        }
    }

    private void voiceoverNumber(int spoken) => Voice.Play(audioStore.FirstOrDefault(clip => clip.Name == $"{spoken}"));

    /// <summary>
    /// The number as it will be traced, shown from the first frame while the board counts it out, so that the beach is never empty;
    /// it has no arrow, no hand and nothing to touch until the live figure takes its place.
    /// </summary>
    private Node Preview()
    {
        var figure = TraceFigure.Glyph($"{number}");
        figure.Name = "Preview";
        figure["Arrow"].Destroy();
        figure["Hint"].Destroy();
        figure.Get<TracePath>().Destroy();
        // Only the live figure has balls: these are their pictures.
        foreach (var ball in figure["Balls"].Children)
        {
            ball.Name = "Bead";
            ball.Get<CircleCollider>().Destroy();
        }
        return figure;
    }

    private void SpawnNumber()
    {
        preview?.Destroy();
        preview = null;
        tracepath = Theme.BringIn(this, numberSpawner.Add(TraceFigure.Glyph($"{number}")).Get<TracePath>(), Balls + Mode, FirstHintDelay);
        tracepath.Traced += () => StartRoutine(Celebrate());
    }

    private IEnumerable<Wait> Celebrate()
    {
        Theme.Celebrate(this, discoAnimation, bear, numberSpawner);

        var isStarDue = RewardWait.IsStarDue(ref completeCount);
        if (isStarDue)
            yield return RewardWait.Star();
        yield return Wait.Seconds(isStarDue ? 2 : 5);
        yield return transition.Close();

        if (number == LastNumber)
        {
            backHome();
            yield break;
        }
        TraceMain.selectedNumber++;
        yield return Wait.Seconds(1.5f);
        LeaveFor(CountingFamily.Trace);
    }
}
