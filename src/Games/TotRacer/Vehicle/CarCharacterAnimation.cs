/*
 * Shows the closed eyes for 0.2 seconds after each 1.5 seconds open: from Start on, two methods
 * keep scheduling each other, so the cycle has no end of its own.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Makes a driver blink.</summary>
public sealed class CarCharacterAnimation(Renderer eyeClose) : Component
{
    private const float OpenSeconds = 1.5f;
    private const float ClosedSeconds = 0.2f;

    protected override void Start() => EyeOpenAnimation();

    private void EyeOpenAnimation()
    {
        eyeClose.Enabled = false;
        Invoke(EyeCloseAnimation, OpenSeconds);
    }

    private void EyeCloseAnimation()
    {
        eyeClose.Enabled = true;
        Invoke(EyeOpenAnimation, ClosedSeconds);
    }
}
