namespace Brightnook.Games.SoundGame;

/// <summary>On a card: shows the sound's name, says it a second after its voice has loaded, and then plays the sound itself.</summary>
public sealed class SoundAudio : Component
{
    private const float VoiceDelay = 1;
    private const float SoundAfterVoice = 0.5f;

    private AudioSource voice = null!;
    private Handle<AudioClip>? voiceClip;

    public void PlayVoice()
    {
        var seconds = voice.Play(voice.Clip) + SoundAfterVoice;
        Invoke(SfxControl, seconds);
        Invoke(ClearCache, seconds);
    }

    public void SfxControl() => Node["SFX"].Get<AudioSource>().Play();

    public void ClearCache()
    {
        if (voiceClip is { IsValid: true })
            voiceClip.Release();
    }

    protected override void Start()
    {
        voice = Node["Voice"].Get<AudioSource>();
        var name = SoundMainSceneControl.SoundName;
        Node["Name/Text"].Get<Text>().Value = LanguageSetting.getTranslate(name);
        Assets.Load<AudioClip>(SoundCategory.VoiceKey(MainControl.GlobalLanguage(), name)).Then(this, loaded =>
        {
            if (!loaded.Succeeded)
            {
                // The sound is no less the card's for a voice that is missing.
                Invoke(SfxControl, VoiceDelay);
                return;
            }
            voice.Clip = loaded.Result;
            voiceClip = loaded;
            Invoke(PlayVoice, VoiceDelay);
        });
    }
}
