/*
 * Update turns the sun by frame time, while a routine begun in Start pulses the letters in list
 * order without end.
 */
namespace Brightnook.Games.Main;

/// <summary>Turns the logo's sun, and lets its letters swell one after another.</summary>
public sealed class LogoAnimation(Node sunTrans, IReadOnlyList<Node> animImage) : Component
{
    private const float SecondsATurn = 2;
    private const float FirstPulseDelay = 1;
    private const float SwellSeconds = 0.5f;
    private const float Swell = 0.35f;

    protected override void Start() => StartRoutine(EnlargeAnimation());

    /// <summary>
    /// A frame of 0.1 s turns the sun by -18 degrees; the remainder stops the angle growing without
    /// bound.
    /// </summary>
    protected override void Update() => sunTrans.Rotation = (sunTrans.Rotation - 360 * Clock.Delta / SecondsATurn) % 360;

    private IEnumerable<Wait> EnlargeAnimation()
    {
        yield return Wait.Seconds(FirstPulseDelay);
        // Needs at least one letter, since a pass that yields nothing would spin here for good.
        while (true)
        {
            foreach (var letter in animImage)
                yield return Motion.ThereAndBack(SwellSeconds, t => letter.UniformScale = 1 + Swell * t);
        }
    }
}
