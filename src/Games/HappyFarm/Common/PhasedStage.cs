namespace Brightnook.Games.HappyFarm;

/// <summary>
/// A stage whose animations are numbered phases, one running at a time: <see cref="Step"/> advances the running phase by one tick
/// and says whether it goes on, and the step calls itself again until then.
/// </summary>
public abstract class PhasedStage : FarmStage
{
    public int currentAnimation;

    /// <summary>The running phase's progress, from 0; a phase ends by setting it back to 0.</summary>
    public float animationCount;

    /// <summary>While set, the stage ignores touches and drops.</summary>
    public bool animationLock;

    /// <summary>One tick of the running phase.</summary>
    /// <returns>Whether it goes on; false when it waits for the child or has handed on to another that is stepping already.</returns>
    protected abstract bool Step();

    /// <summary>Starts a phase from its beginning, with its first step at once.</summary>
    protected void Go(int phase)
    {
        (currentAnimation, animationCount) = (phase, 0);
        startAnimation();
    }

    /// <summary>Within a step: the next tick starts another phase from its beginning.</summary>
    protected bool Next(int phase)
    {
        (currentAnimation, animationCount) = (phase, 0);
        return true;
    }

    /// <summary>Within a step: the phase is over and the stage waits for the child.</summary>
    protected bool Unlock()
    {
        animationLock = false;
        animationCount = 0;
        return false;
    }

    /// <summary>Steps the running phase, in place of any step already due, so that it never runs twice in one tick.</summary>
    protected void startAnimation()
    {
        CancelInvoke(startAnimation);
        if (Step())
            Invoke(startAnimation, Tick);
    }
}
