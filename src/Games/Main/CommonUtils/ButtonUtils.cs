namespace Brightnook.Games.Main;

/// <summary>Squeezes its node once, in a fifth of a second, as the answer to a press.</summary>
public sealed class ButtonUtils : Component
{
    private const float SecondsEachWay = 0.1f;

    public float initScale = 1;
    public float nextScale = 0.9f;

    public void prepareAnimation()
    {
        StopRoutines();
        StartRoutine([Motion.ThereAndBack(SecondsEachWay, t => Node.UniformScale = Maths.Lerp(initScale, nextScale, t))]);
    }
}
