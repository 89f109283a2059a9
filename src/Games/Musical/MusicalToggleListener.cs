/*
 * Listens to the toggle on its own node while enabled; Awake fetches that toggle first, because
 * OnEnable subscribes to it.
 */
namespace Brightnook.Games.Musical;

/// <summary>A tab's click, which doesn't start again while it still sounds.</summary>
public sealed class MusicalToggleListener(AudioSource buttonAudioSource) : Component
{
    public AudioSource buttonAudioSource = buttonAudioSource;
    public Toggle toggle = null!;

    public void OnSwitch(bool isOn)
    {
        // Switching off does nothing, so a click already sounding plays to its end.
        if (isOn && buttonAudioSource.Clip is not null && !buttonAudioSource.IsPlaying)
            buttonAudioSource.Play();
    }

    protected override void Awake() => toggle = Node.Get<Toggle>();

    protected override void OnEnable() => toggle.Changed += OnSwitch;

    protected override void OnDisable() => toggle.Changed -= OnSwitch;
}
