/*
 * Answers a touch on a preschool prop: Touched starts the sparkles, the animator's flag and the
 * effects, and Invoke ends the first two after a fixed time.
 */
namespace Brightnook.Games.Maze;

/// <summary>A preschool maze's touchable prop: a sound, sparkles, its animator's "isTouched", its effects; then 4 s of rest.</summary>
public sealed class MazePreCollideAnim : MazeTouch<MazePreAnim>
{
    public Animator? animator;
    public Particles? particleFx;
    public bool playAnimation = true;
    public float timeToUnlockAnimation = 4;

    protected override float LockSeconds => timeToUnlockAnimation;

    protected override void Touched()
    {
        if (particleFx is not null)
        {
            particleFx.Play();
            Invoke(StopParticle, 1);
        }
        // Switches off the flag and the effects only; the sparkles above have already started. The
        // rest between touches comes from timeToUnlockAnimation through LockSeconds.
        if (!playAnimation)
            return;
        if (animator is not null)
        {
            animator.SetBool("isTouched", true);
            Invoke(isTouchedFalse, 0.5f);
        }
        PlayAnimation();
    }

    private void StopParticle() => particleFx?.Stop();

    private void isTouchedFalse() => animator?.SetBool("isTouched", false);
}
