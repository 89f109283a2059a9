/*
 * Plays the splash animation and, on a timer independent of it, sets the per-world flag that
 * IsReadyToMainScene returns.
 */
namespace Brightnook.Games.Main;

/// <summary>The sun rises and the name's letters spring up one by one. After a second the launch may go on.</summary>
public sealed class SplashScreenAnim : Component
{
    private const float ShownSeconds = 1;
    private const float RiseSeconds = 0.5f;
    private const float RiseHeight = 420;
    private const float LetterSeconds = 0.25f;
    private const float LetterGap = 0.045f;
    private const float SecondsATurn = 6;

    private static readonly PerWorld<bool> shown = new();

    public static bool IsReadyToMainScene() => shown.Current;

    protected override void Start()
    {
        Log.Enabled = false;
        Invoke(() => shown.Current = true, ShownSeconds);

        var sun = Node["Canvas/Sun"];
        var risen = sun.Position;
        // Dropped only after its place was kept, so it rises from -20 back to 400.
        sun.Y -= RiseHeight;
        sun.MoveTo(risen, RiseSeconds, Ease.OutBack);
        sun["Rays"].TurnTo(-360, SecondsATurn, Ease.Linear).Loop();
        foreach (var letter in Node["Canvas/Word"].Children)
        {
            letter.UniformScale = 0;
            // The letter at index 4 starts after 0.18 seconds and is full-sized at 0.43, well
            // within ShownSeconds.
            letter.ScaleTo(1, LetterSeconds, Ease.OutBack).After(letter.SiblingIndex * LetterGap);
        }
    }
}
