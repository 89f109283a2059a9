namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The glow that marks a target of the spa: it fades in, holds, fades out and again, until it is stopped. Wounds, patches, toes,
/// pimples, bites and stone spots all carry it.
/// </summary>
public class HintBlinker : Component
{
    public SpaLayer hintCanvasGroup = null!;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public float pauseDuration = 1;

    /// <summary>The running blink loop, which a manager may start itself and leave here to be stopped.</summary>
    public Routine? Loop { get; set; }

    public void StartHint()
    {
        Loop?.Stop();
        Loop = StartRoutine(Blink());
    }

    public void StopHint()
    {
        Loop?.Stop();
        Loop = null;
        hintCanvasGroup.Opacity = 0;
    }

    public IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return SpaFade.Over(hintCanvasGroup, 0, 1, fadeInDuration);
            yield return Wait.Seconds(pauseDuration);
            yield return SpaFade.Over(hintCanvasGroup, 1, 0, fadeOutDuration);
        }
    }

    protected override void Start() => hintCanvasGroup.Opacity = 0;
}

/// <summary>A layer's opacity from one value to another over so many seconds of the game's clock.</summary>
public static class SpaFade
{
    /// <summary>As a step of a routine, which ends with the routine.</summary>
    public static Wait Over(SpaLayer layer, float from, float to, float seconds)
    {
        layer.Opacity = from;
        return Motion.Over(seconds, t => layer.Opacity = from + t * (to - from));
    }
}
