namespace Brightnook.Games.Maze;

/// <summary>
/// A prop that answers the finger: when the finger's probe reaches it, it plays its sound and sets off the effects of the prop and
/// of everything on it, then ignores the finger for a while. The families differ in how long, and in what more a touch does.
/// </summary>
public abstract class MazeTouch<TEffect> : Component, ITriggerHandler where TEffect : MazeEffect
{
    public AudioSource audioSources = new();
    public List<AudioClip> audioClip = [];
    public bool lockAnimation;

    /// <summary>The effects set off by the last touch.</summary>
    protected List<TEffect> mazeanim = [];

    protected abstract float LockSeconds { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "Player" || lockAnimation)
            return;
        lockAnimation = true;
        if (audioClip.Count > 0)
            PlaySoundSFX();
        Touched();
        Invoke(UnlockAnimation, LockSeconds);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public virtual void PlaySoundSFX()
    {
        if (audioClip.Count == 0 || audioSources.IsPlaying)
            return;
        audioSources.Clip = audioClip[0];
        audioSources.Play();
    }

    /// <summary>Every effect on the prop and on its shown descendants, or without children its own, starts.</summary>
    public void PlayAnimation()
    {
        if (Node.ChildCount > 0)
        {
            mazeanim = [.. Node.GetAll<TEffect>().Where(effect => effect.Node.ActiveInTree || effect.Node == Node)];
            mazeanim.ForEach(effect => effect.Init());
        }
        else if (Node.TryGet<TEffect>(out var own))
            own.Init();
    }

    protected virtual void Touched() => PlayAnimation();

    protected override void OnAdded() => Node.With(audioSources);

    private void UnlockAnimation() => lockAnimation = false;
}

/// <summary>A toddler maze's touchable prop: it ignores the finger for 2 s after each touch.</summary>
public sealed class MazeCollideAnim : MazeTouch<MazeAnim>
{
    protected override float LockSeconds => 2;
}
