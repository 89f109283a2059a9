namespace Brightnook.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots on top. Its state follows the game's clock, with or without a sound device.
/// Hiding or destroying its object stops it, but a sound that is started in the tick of the hiding, or after it, is still heard.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    /// <summary>What <see cref="Play()"/> plays. Setting another clip stops the one that is playing, but no one-shot.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && field is not null)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave up and takes half the time.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    /// <summary>Plays the clip from its start each time that the object is shown.</summary>
    public bool PlayWhenShown { get; set; }

    /// <summary>Puts the source under <see cref="Mixer.MusicDecibels"/>.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding or waiting out its delay; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playback in Mixer.PlaybacksOf(this))
            {
                if (!playback.IsPaused)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The position in the clip in seconds; 0 when stopped.</summary>
    public float Time => (float)(ClipPlayback?.Time ?? 0);

    private static Mixer Mixer => World.Current.Service<Mixer>();

    private Playback? ClipPlayback
    {
        get
        {
            foreach (var playback in Mixer.PlaybacksOf(this))
            {
                if (!playback.IsOneShot)
                    return playback;
            }
            return null;
        }
    }

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (ClipPlayback is { IsPaused: true })
            Resume();
        else
            PlayDelayed(0);
    }

    /// <summary>Makes <paramref name="clip"/> the source's clip and plays it from its start.</summary>
    /// <returns>The seconds that it will take; 0 for no clip.</returns>
    public float Play(AudioClip? clip)
    {
        Clip = clip;
        PlayDelayed(0);
        return (clip?.Length ?? 0) / Pitch;
    }

    public void PlayDelayed(float seconds)
    {
        StopClip();
        if (Clip is { Length: > 0 })
            Mixer.Add(new Playback(this, Clip, isOneShot: false, volumeScale: 1, Math.Max(0, seconds)));
    }

    /// <summary>Plays a clip once without disturbing what is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is { Length: > 0 })
            Mixer.Add(new Playback(this, clip, isOneShot: true, volumeScale, delay: 0));
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Stops the clip, delayed or not, and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in Mixer.PlaybacksOf(this))
            playback.IsStopped = true;
    }

    protected override void OnEnable()
    {
        if (PlayWhenShown)
            PlayDelayed(0);
    }

    protected override void OnDisable()
    {
        foreach (var playback in Mixer.PlaybacksOf(this))
        {
            if (playback.AskedAtTick != Clock.Tick || (Loop && !playback.IsOneShot))
                playback.IsStopped = true;
        }
    }

    private void StopClip() => ClipPlayback?.IsStopped = true;

    private void SetPaused(bool paused)
    {
        foreach (var playback in Mixer.PlaybacksOf(this))
            playback.IsPaused = paused;
    }
}
