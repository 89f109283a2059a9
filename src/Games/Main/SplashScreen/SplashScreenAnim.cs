namespace Brightnook.Games.Main;

/// <summary>The sun rises and the name's letters spring up one by one. After a second the launch may go on.</summary>
public sealed class SplashScreenAnim : Component
{
    private const float ShownSeconds = 1;
    private const float RiseSeconds = 0.5f;
    private const float RiseHeight = 420;
    private const float LetterSeconds = 0.25f;
    private const float LetterGap = 0.045f;
    private const float RayDegreesASecond = 60;

    public static bool IsReadyToMainScene() => PerWorld<SplashScreenAnim>.Value is not null;

    protected override void Start()
    {
        Log.Enabled = false;
        Invoke(() => PerWorld<SplashScreenAnim>.Value = this, ShownSeconds);

        var sun = Node["Sun"];
        var top = sun.Y;
        StartRoutine([Ramp.Over(RiseSeconds, t => sun.Y = top - RiseHeight * (1 - Overshoot(t)))]);
        foreach (var letter in Node["Word"].Children)
            StartRoutine(SpringUp(letter));
    }

    protected override void Update() => Node["Sun/Rays"].Rotation -= RayDegreesASecond * Clock.Delta;

    /// <summary>From 0 to a tenth beyond 1, and back to 1.</summary>
    private static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    private static IEnumerable<Wait> SpringUp(Node letter)
    {
        letter.UniformScale = 0;
        yield return Wait.Seconds(letter.SiblingIndex * LetterGap);
        yield return Ramp.Over(LetterSeconds, t => letter.UniformScale = Overshoot(t));
    }
}
