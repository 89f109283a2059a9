namespace Brightnook.Games.Kit;

/// <summary>An endless round of join-the-dots: one puzzle after another, with a star for every third.</summary>
public abstract class DotsControl : GameControl
{
    private const float PauseSeconds = 2;
    private const float StarDelay = 0.3f;

    /// <summary>How long the praise would have taken, where none has loaded.</summary>
    private const float SilentPraiseSeconds = 1;

    /// <summary>Where the puzzles are put.</summary>
    public Node easel = null!;

    /// <summary>Cheers each finished picture.</summary>
    public Host host = null!;

    /// <summary>The puzzle on the easel.</summary>
    public Line? Puzzle { get; private set; }

    /// <summary>The pictures finished since the last star. Each game keeps its own count, and decides when that starts again.</summary>
    protected abstract ref int CompleteCount { get; }

    /// <summary>Puts up a new puzzle.</summary>
    public void StartGame()
    {
        Puzzle?.Node.Destroy();
        Puzzle = NextPuzzle().Instantiate(easel).Get<Line>();
        Puzzle.Joined += PlayAudio;
        Puzzle.Completed += () => StartRoutine(PlaySuccessClip(Puzzle));
    }

    protected abstract Template NextPuzzle();

    /// <summary>What is said as the dot of that index is joined.</summary>
    protected abstract AudioClip? DotVoice(int index);

    private void PlayAudio(int index)
    {
        Sound("Kit/Sounds/pop");
        Voice.Play(DotVoice(index));
    }

    private IEnumerable<Wait> PlaySuccessClip(Line puzzle)
    {
        yield return Wait.Seconds(PauseSeconds);
        var praise = Praise;
        yield return praise is null ? Wait.Seconds(SilentPraiseSeconds) : Say(praise);

        puzzle.Reveal();
        host.Cheer();
        Confetti.Shower(easel);
        yield return Wait.Seconds((praise?.Length ?? 0) + PauseSeconds);

        // The next picture doesn't wait for the reward bar.
        if (RewardWait.IsStarDue(ref CompleteCount))
            this.GiveStar(after: StarDelay);
        Invoke(StartGame, PauseSeconds);
    }
}
