namespace Brightnook.Engine;

/// <summary>Keeps all that is playing in a world on the game's clock, and hands it to the output if there is one.</summary>
public sealed class Mixer : ITickService
{
    /// <summary>The value of <see cref="MusicDecibels"/> at which music plays as it was made.</summary>
    public const float MusicOn = 20;

    public const float MusicOff = -80;

    private readonly List<Playback> playbacks = [];
    private MixerOutput? output;

    /// <summary>Raised when a clip begins to sound, which is after its delay.</summary>
    public event Action<AudioSource, AudioClip>? Started;

    /// <summary>The level of the sources marked <see cref="AudioSource.IsMusic"/>. Muted music goes on playing.</summary>
    public float MusicDecibels { get; set => field = Math.Clamp(value, MusicOff, MusicOn); } = MusicOn;

    /// <summary>The clips that are sounding or waiting out their delay.</summary>
    public IEnumerable<AudioClip> Playing => playbacks.Where(each => !each.IsOver && !each.IsPaused).Select(each => each.Clip);

    /// <summary>Whether a voice is sounding or waiting out its delay.</summary>
    public bool IsSpeaking => playbacks.Exists(static each => each is { IsOver: false, IsPaused: false, Clip.Words: not null });

    TickPhase ITickService.Phase => TickPhase.Audio;

    private float MusicGain => MusicDecibels <= MusicOff ? 0 : MathF.Pow(10, (MusicDecibels - MusicOn) / 20);

    /// <summary>Connects a sound device. Until this is called, on the game's thread, nothing is decoded or queued.</summary>
    public MixerOutput OpenOutput()
    {
        if (output is not null)
            return output;
        output = new MixerOutput(World.Current);
        foreach (var playback in playbacks.Where(each => each.HasBegun && !each.IsOver))
            output.Add(playback);
        return output;
    }

    void ITickService.Tick()
    {
        var musicGain = MusicGain;
        for (var i = 0; i < playbacks.Count; i++)
        {
            var playback = playbacks[i];
            if (playback.Source.IsDestroyed)
                playback.IsStopped = true;
            playback.Follow(musicGain);

            // Sounds begin here and not when asked for, so that one which is stopped or replaced within its tick is never heard.
            if (playback is { HasBegun: false, IsStopped: false, IsPaused: false, TicksToWait: <= 0 })
                Begin(playback);
            playback.AdvanceOneTick();
        }
        playbacks.RemoveAll(static each => each.IsOver);
    }

    internal void Add(Playback playback) => playbacks.Add(playback);

    internal SourcePlaybacks PlaybacksOf(AudioSource source) => new(playbacks, source);

    private void Begin(Playback playback)
    {
        playback.HasBegun = true;
        output?.Add(playback);
        Started?.Invoke(playback.Source, playback.Clip);
    }

    /// <summary>Walks one source's unfinished playbacks without making garbage.</summary>
    internal struct SourcePlaybacks(List<Playback> all, AudioSource source)
    {
        private int index = -1;

        public readonly Playback Current => all[index];

        public readonly SourcePlaybacks GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < all.Count)
            {
                if (Current.Source == source && !Current.IsOver)
                    return true;
            }
            return false;
        }
    }
}
