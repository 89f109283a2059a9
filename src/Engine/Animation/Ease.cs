namespace Brightnook.Engine;

/// <summary>How a change gathers and loses pace. "In" shapes its start and "Out" its end.</summary>
public enum Ease
{
    /// <summary>Gentle at both ends.</summary>
    InOutSine,
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time: 0 at 0 and 1 at 1, though it may overshoot in between.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - Maths.Cos(180 * t)) / 2,
        Ease.InSine => 1 - Maths.Cos(90 * t),
        Ease.OutSine => Maths.Sin(90 * t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Backwards(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Backwards(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Backwards(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(1200 * t),
        Ease.OutBounce => Bounce(2.75f * t),
        _ => t,
    };

    private static float Backwards(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    /// <summary>A fall of one unit of time, then three bounces, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        var (peak, halfWidth) = time < 1 ? (0, 1) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (time - peak) * (time - peak);
    }
}
