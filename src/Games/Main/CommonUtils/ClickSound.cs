namespace Brightnook.Games.Main;

/// <summary>Gives the button on its node a click that goes on sounding when the click changes the scene.</summary>
public sealed class ClickSound(AudioClip? sound) : Component
{
    private AudioSource? source;

    public void PlaySound() => source?.PlayOneShot(sound);

    protected override void Start()
    {
        if (sound is null || !CentralControl.Exists)
            return;

        source = CentralControl.Instance.CentralBGM.CrossSceneAudio;
        if (Node.TryGet<Button>(out var button))
            button.Clicked += PlaySound;
    }
}
