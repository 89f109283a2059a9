namespace Brightnook.Games.Main;

/// <summary>The one music player. A game calls <see cref="PlayLoop"/> on entering and <see cref="changeClip"/> on leaving.</summary>
public sealed class CentralBGMControl(string mainMusicClip) : Component
{
    private const float MainVolume = 0.4f;
    private const float GameVolume = 0.8f;
    private const float OnDecibels = 20;
    private const float OffDecibels = -80;

    private bool mainMusic = true;
    private bool hasBegun;

    /// <summary>The source for a click that must outlast its scene.</summary>
    public AudioSource CrossSceneAudio => Node["CrossSceneAudio"].Get<AudioSource>();

    private AudioSource GameAudio => Node.Get<AudioSource>();

    /// <summary>Plays the main menu's tune from its start.</summary>
    public void changeClip()
    {
        mainMusic = true;
        Play(Assets.Clip(mainMusicClip), MainVolume);
    }

    /// <summary>Silences the player, which then accepts one <see cref="insertClip"/>.</summary>
    public void changeSceneClip()
    {
        mainMusic = true;
        GameAudio.Stop();
        GameAudio.Loop = false;
        GameAudio.Volume = 0;
    }

    /// <summary>Plays a game's loop, or nothing for null. Ignored while another game's loop has the player.</summary>
    public void insertClip(AudioClip? audio)
    {
        if (!mainMusic)
            return;

        mainMusic = false;
        GameAudio.Stop();
        if (audio is not null)
            Play(audio, GameVolume);
    }

    public void volumeDown(float volume) => GameAudio.Volume = volume;

    /// <summary>Plays a game's loop in place of whatever is playing.</summary>
    public void PlayLoop(AudioClip loop, float volume = GameVolume)
    {
        changeSceneClip();
        insertClip(loop);
        volumeDown(volume);
    }

    /// <summary>Applies the music switch of the settings file, without restarting the music.</summary>
    public void ToogleBGM()
    {
        GameSettings.readConfig();
        ApplyMusicSwitch();
    }

    /// <summary>Applies the music switch as the table holds it, for a change that the file is still being given.</summary>
    public void ApplyMusicSwitch() =>
        World.Current.Service<Mixer>().MusicDecibels = GameSettings.IsOn(GameSettings.Music) ? OnDecibels : OffDecibels;

    protected override void OnEnable()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        ToogleBGM();
        changeClip();
    }

    private void Play(AudioClip clip, float volume)
    {
        GameAudio.Stop();
        GameAudio.Loop = true;
        GameAudio.Volume = volume;
        GameAudio.Play(clip);
    }
}
