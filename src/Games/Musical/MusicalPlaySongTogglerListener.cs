namespace Brightnook.Games.Musical;

/// <summary>A song switch: on, the song of its first child starts; off, it stops.</summary>
public sealed class MusicalPlaySongTogglerListener : Component
{
    public Toggle toggle = null!;
    public AudioSource audioSource = null!;

    public void OnSwitch(bool isOn)
    {
        if (isOn)
        {
            audioSource.Enabled = true;
            return;
        }
        audioSource.Pause();
        audioSource.Enabled = false;
    }

    protected override void Awake() => (toggle, audioSource) = (Node.Get<Toggle>(), Node[0].Get<AudioSource>());

    protected override void OnEnable() => toggle.Changed += OnSwitch;

    protected override void OnDisable() => toggle.Changed -= OnSwitch;
}
