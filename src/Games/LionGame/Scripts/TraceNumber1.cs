namespace Brightnook.Games.LionGame;

/// <summary>Number tracing in the lion's chain: a number from 1 to the lion level + 5, in English, worth 10 points once traced.</summary>
public sealed class TraceNumber1 : LionSmallGame
{
    public const string Prefab = "TraceNumber1";

    /// <summary>The clips "1" to "10", then the question, then the opening.</summary>
    public const string Voices = "TracingNumber_en";

    /// <summary>Followed by 0, 1 or 2.</summary>
    public const string Balls = "LionTracingBall";

    private const float FirstHintDelay = 5;

    public Node numberSpawner = null!;

    private Handle<IReadOnlyList<AudioClip>>? voices;
    private IReadOnlyList<AudioClip> clips = [];
    private TracePath? tracepath;
    private string voiceOver = "";

    /// <summary>The number to trace, less one.</summary>
    public int numSelected { get; private set; } = 1;

    /// <summary>A finger is on the figure.</summary>
    public bool mouseOnclick
    {
        get;
        set
        {
            field = value;
            if (!value)
                tracepath?.Lift();
        }
    }

    public TracePath? Path => tracepath;

    /// <summary>A contact of the probe, passed on by the sequencer while its input is open.</summary>
    public void CheckOnCollision(Collider collision)
    {
        if (collision.Node.Name != "ball" || tracepath is null)
            return;
        mouseOnclick = true;
        tracepath.Touch(collision);
    }

    public override void clearCache()
    {
        base.clearCache();
        if (voices is { IsValid: true })
            voices.Release();
    }

    protected override void Begin()
    {
        if (Level is >= 1 and <= 5)
            numSelected = Dice.Range(0, Level + 5);
        voices = Assets.LoadAll<AudioClip>(Voices);
        voices.Then(this, load =>
        {
            // Without its voices the number is traced in silence.
            if (load.Succeeded)
                clips = load.Result;
            else
                LogFailure(load);
            StartRoutine(Introduce());
            lionGameControl.TransitionOpen();
        });
    }

    private IEnumerable<Wait> Introduce()
    {
        var opening = Say(clips.ElementAtOrDefault(clips.Count - 1));
        Invoke(voiceoverNumber, opening);
        yield return Wait.Seconds(0.8f);
        SpawnNumber();
        yield return Wait.Seconds(1.7f);
        var question = Say(clips.ElementAtOrDefault(clips.Count - 2));
        lionGameControl.Invoke(lionGameControl.unlockAnimation, 2);
        yield return Wait.Seconds(question);
        if (tracepath is { IsTraced: false })
            voiceoverNumber();
    }

    private void voiceoverNumber() => Say(clips.FirstOrDefault(clip => clip.Name == voiceOver));

    private void SpawnNumber()
    {
        var number = numSelected + 1;
        voiceOver = $"{number}";
        var ballType = Dice.Range(0, TraceTheme.All.Count);
        var figure = numberSpawner.Add(TraceFigure.Glyph(voiceOver)).Get<TracePath>();
        tracepath = TraceTheme.All[ballType].BringIn(lionGameControl, figure, Balls + ballType, FirstHintDelay);
        tracepath.Traced += () => StartRoutine(Celebrate());
    }

    private IEnumerable<Wait> Celebrate()
    {
        Say(CommonUsed.feedbackClip("Positive"));
        Sound("Kit/Tracing/Sounds/burst");
        Sound("Kit/Tracing/Sounds/party");
        Confetti.Sparkle(numberSpawner, radius: 900);
        lion.Cheer();
        lionGameControl.lockAnimation();
        lionGameControl.AddScore();
        yield return Wait.Seconds(3);
        clearCache();
        lionGameControl.LoadNextGame();
    }
}
