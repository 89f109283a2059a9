namespace Brightnook.Games.LionGame;

/// <summary>
/// Join the dots in the lion's chain: the picture grows with the lion level, a beaver asks the question, and once the figure is whole
/// the beaver skates along the dots saying their numbers, and rides off.
/// </summary>
public sealed class JoinDotsGame1 : LionSmallGame
{
    public const string Prefab = "JoinDots";

    /// <summary>Canvas units a second; a leg to a dot lasts at least a quarter of a second.</summary>
    private const float speed = 400;

    private const float ShortestLeg = 0.25f;

    /// <summary>Where the beaver rides off to: this far to the right, at this height.</summary>
    private static readonly Vec2 RideOff = (1800, 250);

    public Node parentTrans = null!;
    public Node beaverCarrier = null!;
    public Beaver beaver = null!;

    private Handle<Template>? gameObjAssetList;
    private Node? currentObject;

    public int joindotslevel { get; private set; } = 1;

    /// <summary>The rules of the puzzle on the easel, once it has loaded.</summary>
    public Line? Puzzle { get; private set; }

    /// <summary>The dot that the ride leads to, or has reached.</summary>
    public int moveCount { get; private set; }

    public static string LevelKey(int level) => $"LionGame/JoinDots/Prefabs/Game/{level:00}";

    public override void clearCache()
    {
        base.clearCache();
        if (gameObjAssetList is { IsValid: true })
            gameObjAssetList.Release();
    }

    protected override void Begin()
    {
        LoadNumbers();
        if (Level is >= 1 and <= 5)
            joindotslevel = Level;
        beaver.PlayIdleAnimation();
        lionGameControl.unlockAnimation();
        gameObjAssetList = Assets.Load<Template>(LevelKey(joindotslevel));
        gameObjAssetList.Then(this, OnLevelLoaded);
    }

    private void OnLevelLoaded(Handle<Template> load)
    {
        if (!load.Succeeded)
        {
            LogFailure(load);
            return;
        }
        currentObject = load.Result.Instantiate(parentTrans);
        Puzzle = currentObject.Get<Line>();
        (Puzzle.IsLocked, Puzzle.ClosesLoop, Puzzle.HintSeconds) = (true, false, 9);
        Puzzle.Joined += OnJoined;
        Puzzle.Missed += () => Sound("LionGame/Sounds/dot-wrong");
        Puzzle.Completed += () => StartRoutine(StartPlaySuccess());
        beaver.PlayIdleAnimation();
        lionGameControl.TransitionOpen();
        StartRoutine(AskQuestion());
    }

    private IEnumerable<Wait> AskQuestion()
    {
        yield return Wait.Seconds(0.5f);
        Sound("LionGame/Sounds/beaver-jump");
        beaver.Jump();
        yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(beaver.Say(LionVoice.Clip("dots_question")));
        Puzzle!.IsLocked = false;
    }

    private void OnJoined(int index)
    {
        Sound($"Kit/Scale/{Math.Min(index + 1, 22)}");
        beaver.Say(NumberVoice(index + 1));
    }

    private IEnumerable<Wait> StartPlaySuccess()
    {
        lionGameControl.lockAnimation();
        lionGameControl.currentScore += 10;
        Puzzle!.IsLocked = true;

        // The line and the dots stay for the ride.
        Puzzle.ShowColours();
        currentObject!.Get<AudioSource>().Play();
        beaver.Skate();
        Invoke(() => Say(CommonUsed.feedbackClip("Positive")), 1);
        yield return Wait.Seconds(1.5f);

        var loop = new AudioSource { Clip = Assets.Clip("LionGame/Sounds/skateboard"), Loop = true, Volume = 0.6f };
        beaverCarrier.Add(loop);
        loop.Play();
        var dots = currentObject["Dots"].Children;
        for (moveCount = 0; moveCount < dots.Length; moveCount++)
        {
            yield return Ride(beaverCarrier.Parent!.ToLocal(dots[moveCount].WorldPosition));
            beaver.Say(NumberVoice(moveCount + 1));
            dots[moveCount].Punch(0.4f);
        }
        beaverCarrier.BringToFront();
        yield return Ride(new Vec2(beaverCarrier.X + RideOff.X, RideOff.Y));
        loop.Stop();
        yield return Wait.Seconds(0.5f);
        Invoke(clearCache, 0.5f);
        lionGameControl.LoadNextGame();
    }

    private Wait Ride(Vec2 to)
    {
        var from = beaverCarrier.Position;
        var seconds = Math.Max(Vec2.Distance(from, to) / speed, ShortestLeg);
        beaver.FaceTowards(to.X - from.X);
        return this.Run(Clock.Delta / seconds, t => beaverCarrier.Position = Vec2.Lerp(from, to, t));
    }
}
