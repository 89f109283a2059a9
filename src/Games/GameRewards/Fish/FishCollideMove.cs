namespace Brightnook.Games.GameRewards;

/// <summary>A tap on a creature makes it hurry, with a burst of bubbles and a sound, until its next leg.</summary>
public sealed class FishCollideMove : Component, IPressHandler
{
    public Particles? particleFx;
    public AudioSource? audioSource;
    public AudioClip? audioClip;

    private FishMovement? fishMovements;

    public void OnPress(Pointer pointer)
    {
        fishMovements ??= Node.GetOrNull<FishMovement>();
        if (Node.ChildCount == 0 || fishMovements is null)
            return;

        fishMovements.AddSpeed();
        particleFx?.Play();
        if (audioSource is not null && audioClip is not null)
            audioSource.PlayOneShot(audioClip);
    }
}
