namespace Brightnook.Games.TotRacer;

/// <summary>Counts the toys into the score box and the progress bar, and lights a check point for each solved question.</summary>
public sealed class LevelProgressControl : RaceListener
{
    /// <summary>Bars per second.</summary>
    private const float FillSpeed = 1;

    /// <summary>The bar moves once the toy has flown to it.</summary>
    private const float FlightSeconds = 0.5f;

    public Slider progressSlider = null!;
    public Text scoreText = null!;
    public Node[] completedPoint = [];

    private float difficulty = 50;
    private double currentProgress;
    private int scoreCount, maxStars, completeCount;
    private float maxScoreCount;

    public int GetTotalScore() => scoreCount;

    /// <summary>The level's length.</summary>
    public float GetMaxScore() => maxScoreCount;

    /// <summary>How many toys the level has.</summary>
    public float GetMaxStars() => maxStars;

    public void SetMaxScore(float _maxCount) => Log.Write($"Max Count: {maxScoreCount = _maxCount}");
    public void SetMaxStars(int _max) => Log.Write($"Max Count: {maxStars = _max}");

    /// <summary>How many toys fill the bar.</summary>
    public void SetDifficulty(float _diff) => difficulty = _diff;

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnCollectItem, AddScore);
        Listen(CarGameEvents.OnUpdateScore, ScoreAnim);
        Listen(CarGameEvents.OnUpdateScore, UpdateScore);
        Listen(CarGameEvents.OnCompleteQuestion, EnableCompletePoint);
    }

    protected override void Start() => Node.UniformScale = CommonUsed.ResolutionScale;

    private void AddScore(string itemType)
    {
        if (difficulty <= 0 || itemType != RaceTags.Point)
            return;
        scoreCount++;
        currentProgress += 1.0 / difficulty;
        ScoreAnim();
        UpdateScore();
        Invoke(ProgressIncrement, FlightSeconds);
    }

    private void ScoreAnim() => scoreText.Node.Get<TweenAnimation>().InitAnim();
    private void UpdateScore() => scoreText.Value = $"{scoreCount}";

    private void ProgressIncrement()
    {
        CancelInvoke(ProgressIncrement);
        if (progressSlider.Value >= Math.Min(currentProgress, 1))
            return;
        progressSlider.Value += FillSpeed * Clock.Delta;
        Invoke(ProgressIncrement, Clock.Delta);
    }

    private void EnableCompletePoint()
    {
        if (completeCount < completedPoint.Length)
            completedPoint[completeCount++].Active = true;
    }
}
