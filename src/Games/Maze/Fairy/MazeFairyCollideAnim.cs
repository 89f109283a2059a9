/*
 * Answers touches on a maze prop and runs a maze's background tunes. MazeFairyHintCollide also
 * calls PlaySoundSFX and PlayParticleFx directly, without going through Touched. In the tune loop
 * PlaySfx and StopPlaying schedule each other through Invoke, so it goes on until PlaySfx finds
 * the win scene active and schedules nothing more.
 */
namespace Brightnook.Games.Maze;

/// <summary>A fairy-tale maze's touchable prop: two sounds, sparkles, its animator's "isTouched", its effects; then 2 s of rest.</summary>
public sealed class MazeFairyCollideAnim : MazeTouch<MazeFairyAnim>
{
    public AudioSource audioSource2 = new();
    public Animator? animator;
    public Particles? particleFx;

    protected override float LockSeconds => 2;

    public override void PlaySoundSFX()
    {
        base.PlaySoundSFX();
        // The second sound is the clip at index 1, so a list of one leaves only the base sound;
        // one still playing is not restarted.
        if (audioClip.Count < 2 || audioSource2.IsPlaying)
            return;
        audioSource2.Clip = audioClip[1];
        audioSource2.Play();
    }

    public void PlayParticleFx()
    {
        if (particleFx is null)
            return;
        particleFx.Play();
        Invoke(StopParticle, 1);
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        Node.With(audioSource2);
    }

    protected override void Touched()
    {
        PlayParticleFx();
        if (animator is not null)
        {
            animator.SetBool("isTouched", true);
            Invoke(isTouchedFalse, 0.7f);
        }
        PlayAnimation();
    }

    private void StopParticle() => particleFx?.Stop();

    private void isTouchedFalse() => animator?.SetBool("isTouched", false);
}

/// <summary>Plays its tunes one after another with four seconds between them, until one would start over the win.</summary>
public sealed class MazeFairyBGMLoop : Component
{
    public AudioSource audioSources = new() { IsMusic = true };
    public List<AudioClip> audioClip = [];
    public Node? winscene;
    public int count;

    protected override void OnAdded() => Node.With(audioSources);

    protected override void Start() => PlaySfx();

    private void PlaySfx()
    {
        // Wraps after the last tune: with 3 clips count runs 0, 1, 2, and 3 becomes 0. The list
        // must hold at least one clip, as index 0 is read next.
        if (count == audioClip.Count)
            count = 0;
        var seconds = audioSources.Play(audioClip[count]);
        if (winscene is { ActiveInTree: true })
        {
            audioSources.Stop();
            return;
        }
        Invoke(StopPlaying, seconds);
    }

    private void StopPlaying()
    {
        audioSources.Stop();
        count++;
        Invoke(PlaySfx, 4);
    }
}
